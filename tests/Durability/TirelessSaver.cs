using System.Diagnostics;
using LanternPost.Game.Core;

namespace LanternPost.Tests.Durability;

/// <summary>A process that continues the stored game and saves it again and again, printing the number of each save once it has returned.</summary>
internal static class TirelessSaver
{
    public const string Command = "save-without-pause";
    public const string Riddle = "Postmarks";

    /// <summary>It gets ready, begins at the first line on its input, and ends with that input.</summary>
    public static Process Start(string dataFolder) => Process.Start(
        new ProcessStartInfo(Environment.ProcessPath!, [Command, dataFolder]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;

    /// <summary>
    /// What tells one save from another. They grow and shrink over hundreds of the store's pages: a save of the usual size is
    /// written so quickly that a hundred kills may all miss it, and a store without a journal would pass.
    /// </summary>
    public static string NotesOf(int save) => string.Concat(Enumerable.Repeat($"{save} ", 1 + save % 2000 * 79_193 % 200_000));

    public static int NumberOf(string notes) => int.Parse(notes.Split(' ')[0]);

    public static int Run(string dataFolder)
    {
        var content = Game.Loading.ContentLoader.Load(Repository.Content).Content;
        TestGame.Start(content).Dispose();
        if (Console.ReadLine() is null)
            return 0;

        using var game = TestGame.Launch(content, new HostOptions { DataFolder = dataFolder }).Continue();
        var riddle = game.Riddle(Riddle);
        var abandoned = Task.Run(Console.In.ReadToEnd);
        for (var save = NumberOf(riddle.notes) + 1; !game.Errors.Any() && !abandoned.IsCompleted; save++)
        {
            riddle.notes = NotesOf(save);
            SaveSystem.SaveGame(game.Context);
            Console.WriteLine(save);
        }

        Console.Error.WriteLine(game.Errors.FirstOrDefault());
        return 1;
    }
}
