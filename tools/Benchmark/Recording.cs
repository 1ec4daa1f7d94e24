using System.Numerics;
using LanternPost.Engine.Input;
using LanternPost.Engine.Storage;
using LanternPost.Game.Core;

namespace LanternPost.Benchmark;

/// <summary>A whole game as the tests' thorough player played it: its input, frame by frame, and the saves that it left.</summary>
internal sealed class Recording(string folder)
{
    private static readonly string SaveKey = SaveSystem.ComposeSaveKey(SaveSystem.SlotID);

    public float FrameTime => float.Parse(File.ReadLines(Input).First());

    public IEnumerable<string> Frames => File.ReadLines(Input).Skip(1);

    /// <summary>The last save of each chapter, by which time its story column is full.</summary>
    public IEnumerable<string> ChapterSaves => Directory.GetFiles(folder, "chapter-*.json").Order(StringComparer.Ordinal).Select(File.ReadAllText);

    /// <summary>A data folder with the first chapter's save. It is made once, so that making it is no part of a timed start.</summary>
    public string ReturningPlayer => Path.Combine(folder, "returning-player") is var data && Directory.Exists(data) ? data : Fill(data, ChapterSaves.First());

    private string Input => Path.Combine(folder, "input.txt");

    public static void Post(string frame, InputQueue queue)
    {
        foreach (var action in frame.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (action.Split(' '))
            {
                case ["move", var x, var y]:
                    queue.MovePointer(new Vector2(float.Parse(x), float.Parse(y)));
                    break;
                case ["press", var key]:
                    queue.Press(Enum.Parse<Key>(key));
                    break;
                case ["release", var key]:
                    queue.Release(Enum.Parse<Key>(key));
                    break;
                case ["wheel", var notches]:
                    queue.TurnWheel(float.Parse(notches));
                    break;
                default:
                    throw new InvalidDataException($"The recording holds '{action}'.");
            }
        }
    }

    public string NewDataFolder() => Path.Combine(folder, $"data-{Guid.NewGuid():N}");

    /// <summary>A data folder with this save, of a player whom no tutorial will interrupt.</summary>
    public string NewDataFolder(string save) => Fill(NewDataFolder(), save);

    /// <summary>Whether a game has come to where the recorded one ended, on whatever day.</summary>
    public bool EndsLike(PreferenceStore store)
    {
        static string Undated(string save) => save.Replace(SaveFile.Parse(save).saveDate!, "");
        return Undated(store.GetString(SaveKey)) == Undated(File.ReadAllText(Path.Combine(folder, "last-save.json")));
    }

    private string Fill(string data, string save)
    {
        var tutorials = File.ReadAllText(Path.Combine(folder, "tutorials.json"));
        new SqlitePreferenceFile(data).Write(new Dictionary<string, object?> { [SaveKey] = save, ["TutorialTrigger"] = tutorials });
        return data;
    }
}
