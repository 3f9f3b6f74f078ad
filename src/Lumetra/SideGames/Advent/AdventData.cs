namespace Lumetra;

/// <summary>One row of the advent calendar's table.</summary>
public sealed record AdventData(int day, int game, string iconMain, string[] iconsRewards, string[] rewards)
{
    public enum CSVCols
    {
        Day,
        Game,
        IconMain,
        IconRewards,
        Rewards,
    }

    /// <summary>None for a row that is too short or whose numbers are not numbers.</summary>
    public static AdventData? Parse(string[] row)
    {
        string Cell(CSVCols column) => row[(int)column];

        return row.Length > (int)CSVCols.Rewards && int.TryParse(Cell(CSVCols.Day), out var day)
            && int.TryParse(Cell(CSVCols.Game), out var game)
            ? new AdventData(day, game, Cell(CSVCols.IconMain), Cell(CSVCols.IconRewards).Split(','), Cell(CSVCols.Rewards).Split(','))
            : null;
    }
}
