namespace Ashfang.Playtest.Bench;

/// <summary>The figures of one run, each with its limit and the machine's load when it was taken.</summary>
internal sealed class Scorecard
{
    private const string LoadFile = "/proc/loadavg";

    private readonly List<string> rows = [];
    private int misses;

    private static string Load => File.Exists(LoadFile) ? File.ReadAllText(LoadFile).Split(' ')[0] : "";

    /// <param name="beside">The floor that the figure is to be read against, or where it arose.</param>
    public void AtMost(double limit, string unit, string what, double figure, string beside) =>
        Add(figure <= limit, "OVER", $"{limit}", unit, what, figure, beside);

    /// <inheritdoc cref="AtMost"/>
    public void AtLeast(double limit, string unit, string what, double figure, string beside) =>
        Add(figure >= limit, "LOW", $">={limit}", unit, what, figure, beside);

    private void Add(bool holds, string miss, string limit, string unit, string what, double figure, string beside)
    {
        misses += holds ? 0 : 1;
        rows.Add($"{(holds ? "ok" : miss), -4} {what, -38} {figure, 8:0.##} {limit, 6} {unit, -3} {Load, 5}  {beside}");
    }

    /// <returns>Whether every figure is within its limit.</returns>
    public bool Print()
    {
        Console.WriteLine($"\n{"", -43} {"figure", 8} {"limit", 6} {"load", 9}  beside");
        rows.ForEach(Console.WriteLine);
        Console.WriteLine($"{rows.Count - misses} of {rows.Count} figures are within their limits.");
        return misses == 0;
    }
}
