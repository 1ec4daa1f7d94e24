namespace LanternPost.Benchmark;

/// <summary>Named series of measurements, which a scenario's process prints and the benchmark collects.</summary>
internal sealed class Samples
{
    /// <summary>Printed by a scenario when its first frame is on screen. Only the process that started it can time that.</summary>
    public const string FirstFrame = "first-frame";

    private const string Remark = "# ";

    public OrderedDictionary<string, List<double>> Series { get; } = [];

    public List<string> Remarks { get; } = [];

    public static void Print(string name, params IEnumerable<double> values) => Console.WriteLine($"{name} {string.Join(' ', values)}");

    public static void PrintRemark(string text) => Console.WriteLine(Remark + text);

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    public static double Percentile(IEnumerable<double> values, double share) =>
        values.Order().ToList() is { Count: > 0 } sorted ? sorted[(int)(share * (sorted.Count - 1) + 0.5)] : double.NaN;

    /// <summary>Not a number for a series that was not measured.</summary>
    public double Median(string name) => Series.TryGetValue(name, out var values) ? Median(values) : double.NaN;

    public double Most(string name) => Series.TryGetValue(name, out var values) && values.Count > 0 ? values.Max() : double.NaN;

    public void Add(string name, params IEnumerable<double> values)
    {
        Series.TryAdd(name, []);
        Series[name].AddRange(values);
    }

    public void Read(string line)
    {
        if (line.StartsWith(Remark, StringComparison.Ordinal))
            Remarks.Add(line);
        else if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var name, .. var values])
            Add(name, values.Select(double.Parse));
    }
}
