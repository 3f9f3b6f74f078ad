/*
 * Compares each figure with its goal, counts it and prints it as a row below the heading that the
 * constructor writes. AtMost and AtLeast differ in the direction of the comparison, and a figure
 * equal to its goal meets it. BenchCommand reads both counts at the end.
 */
namespace Lumetra.Workshop;

/// <summary>Prints each figure beside its goal and its floor, and counts the misses.</summary>
public sealed class Scoreboard
{
    public Scoreboard() => Console.WriteLine($"{"",-52}{"measured",14}{"goal",14}{"floor",14}");

    public int Figures { get; private set; }

    public int Misses { get; private set; }

    /// <summary>
    /// The floor is only shown; a goal that depends on it is worked out by the caller.
    /// </summary>
    public void AtMost(string what, double measured, double goal, string unit, double? floor = null) =>
        Print(what, measured, goal, unit, floor, measured <= goal);

    public void AtLeast(string what, double measured, double goal, string unit) =>
        Print(what, measured, goal, unit, null, measured >= goal);

    private void Print(string what, double measured, double goal, string unit, double? floor, bool met)
    {
        Figures++;
        Misses += met ? 0 : 1;
        Console.WriteLine($"{what,-52}{Show(measured),14}{Show(goal),14}{Show(floor),14}{(met ? "" : "  MISSED")}");

        string Show(double? value) => value is null ? "" : $"{value:0.##} {unit}";
    }
}
