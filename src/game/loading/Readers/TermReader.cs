using LanternPost.Engine.Localization;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Loading;

/// <summary>Reads the wording of every term from the files in text/.</summary>
public static class TermReader
{
    /// <summary>In the order of the columns; the first is the one that the others fall back to.</summary>
    public static IReadOnlyList<string> Languages { get; } = Enum.GetNames<LanguageType>();

    internal static Translations Read(ContentFolder folder, FaultList faults)
    {
        var cells = new Dictionary<string, string[]>();
        var places = new Dictionary<string, Place>();
        foreach (var file in folder.Files("text", ".csv"))
        {
            foreach (var row in Rows(folder, file, faults))
            {
                var place = folder.PlaceOf(file, row.Line);
                if (!places.TryAdd(row.Term, place))
                    faults.Add(place, $"term '{row.Term}' is already defined at {places[row.Term]}; keep one of them");
                else if (row.Cells[0].Length == 0)
                    faults.Add(place, $"term '{row.Term}' has no {Languages[0]} text; write it");
                cells.TryAdd(row.Term, row.Cells);
            }
        }

        return new Translations(Languages, cells);
    }

    private static List<TranslationRow> Rows(ContentFolder folder, string file, FaultList faults)
    {
        try
        {
            return TranslationFile.Parse(folder.ReadText(file), Languages, (line, fault) => faults.AddUnread(folder.PlaceOf(file, line), fault));
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // The parser has no exception of its own.
            faults.AddUnread(folder.PlaceOf(file), $"this is not valid CSV ({failure.Message}); check its quotes");
            return [];
        }
    }
}
