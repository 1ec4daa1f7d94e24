using nietras.SeparatedValues;

namespace LanternPost.Engine.Localization;

/// <summary>One line of a translation file: a term and one cell for each language.</summary>
public sealed record TranslationRow(string Term, string[] Cells, int Line);

/// <summary>Reads a CSV file whose first column is the term and whose other columns are the languages.</summary>
public static class TranslationFile
{
    /// <param name="csv">The file's text.</param>
    /// <param name="languages">The columns that must follow "Term", in order.</param>
    /// <param name="reportFault">Told the line and the fault of whatever is skipped.</param>
    public static List<TranslationRow> Parse(string csv, IReadOnlyList<string> languages, Action<int, string> reportFault)
    {
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, DisableColCountCheck = true };
        using var reader = options.FromText(csv);
        string[] header = ["Term", .. languages];
        var rows = new List<TranslationRow>();
        foreach (var row in reader)
        {
            var cells = row[..].ToStringsArray();
            if (row.RowIndex == 0)
            {
                if (!cells.SequenceEqual(header))
                    reportFault(1, $"the first line must be '{string.Join(',', header)}'");
            }
            else if (cells.Length == header.Length)
            {
                rows.Add(new TranslationRow(cells[0], cells[1..], row.LineNumberFrom));
            }
            else if (cells is not [""])
            {
                reportFault(row.LineNumberFrom, $"the row has {cells.Length} cells, not {header.Length}; put text with a comma in double quotes");
            }
        }

        return rows;
    }
}
