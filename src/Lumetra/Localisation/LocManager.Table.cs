using Lumetra;

namespace Corvane;

// Reading the string table: one row to a line, a name that is not read, then a tab-separated cell for each language.
public sealed partial class LocManager
{
    private const string TableName = LocalisationOverrides.Configuration.LocCSVFileName;
    private const int EnglishCell = 0;

    private static int[] locLanguageCellIndexIds = [];

    private LanguageStrings[] allText = [];

    public static LanguageStrings[] GetLanguageStrings()
    {
        const string File = $"strings/{TableName}.csv";
        return Resources.Exists(File)
            ? ParseTable(Resources.ReadText(File))
            : throw new FileNotFoundException($"Could not open CSV file Resources/{TableName}. Put it back as content/{File}.");
    }

    /// <summary>Reads the rows of a table, and learns from the first of them which cell holds which language.</summary>
    public static LanguageStrings[] ParseTable(string text)
    {
        LanguageStrings[] rows =
        [
            .. text.Replace("\r\n", "\n").Split('\n').Index()
                .Where(line => line.Item == " " || !string.IsNullOrWhiteSpace(line.Item))
                .Select(line => ParseRow(line.Item, line.Index)),
        ];
        if (rows is [var header, ..])
            locLanguageCellIndexIds = [.. Enum.GetValues<LocLanguages>().Select(language => FindCell(header, language))];
        return rows;
    }

    private static LanguageStrings ParseRow(string line, int lineIndex)
    {
        var cells = line[(line.IndexOf('\t') + 1)..].Replace("\\n", "\n").Split('\t');
        if (cells.Length < LocLanguagesInfo.Count)
        {
            throw new InvalidDataException($"Error parsing '{TableName}.csv' line {lineIndex}: " +
                $"Incorrect number of columns (has {cells.Length}, expected {LocLanguagesInfo.Count}\n{line}");
        }

        return new LanguageStrings(cells);
    }

    private static int FindCell(LanguageStrings header, LocLanguages language)
    {
        if (language == LocLanguages.English)
            return EnglishCell;

        var cell = Array.FindIndex(header.strings, name => name.Equals(language.ToString(), StringComparison.OrdinalIgnoreCase));
        if (cell >= 0)
            return cell;

        Log.Error($"Could not find \"{language}\" in the Localisation Strings file. Did you rename this language? " +
            "Please ensure both match up. Defaulting to English text for this language.");
        return EnglishCell;
    }

    /// <summary>One row of the table.</summary>
    public sealed class LanguageStrings(string[] cells)
    {
        public readonly string[] strings = cells;

        /// <summary>The language's cell, or the English one where the row ends before it.</summary>
        public string Get(LocLanguages language) =>
            strings.ElementAtOrDefault(locLanguageCellIndexIds[(int)language]) ?? strings[EnglishCell];
    }
}
