/*
 * Turns the collected series into figures, most of them ratios that divide out the machine's own
 * speed, and holds each against a limit. The figures are printed first, then the spread of each
 * series that has values, then the remarks and the missed limits.
 */
namespace LanternPost.Benchmark;

/// <summary>Works the figures out from the samples, and prints them with the samples after them.</summary>
internal static class Report
{
    public static void Print(Samples samples)
    {
        var (floor, frame) = (samples.Median("floor_frame_ms"), samples.Median("map_frame_ms"));
        (string Name, double Value, double Limit)[] figures =
        [
            ("start_ratio", samples.Median("start_ms") / samples.Median("floor_start_ms"), 6),
            ("frame_ratio", frame / floor, 16),
            ("update_ratio", samples.Median("map_update_ms") / floor, 0.5),
            ("hitch_ratio", samples.Most("playthrough_frame_ms") / frame, 5),
            ("log_growth", samples.Median("long_log_frame_ms") / samples.Median("short_log_frame_ms"), 1.25),
            ("alloc_bytes", samples.Most("frame_thread_bytes"), 1024),
            ("idle_cores", Math.Max(samples.Most("idle_menu_cores"), samples.Most("idle_table_cores")), 0.15),
            ("memory_mb", samples.Most("playthrough_peak_mb"), 380),
            ("memory_growth", samples.Most("round_20_mb") / samples.Most("round_2_mb"), 1.1),
        ];

        // Samples gives NaN for a series without values, and NaN spreads through the divisions and
        // Math.Max, so a run of a few scenarios prints just the figures it measured.
        foreach (var (name, value, _) in figures.Where(figure => !double.IsNaN(figure.Value)))
            Console.WriteLine($"{name} {value:0.###}");

        Console.WriteLine($"\n{"raw",-26}{"count",8}{"least",11}{"median",11}{"99%",11}{"most",11}");
        foreach (var (name, values) in samples.Series.Where(series => series.Value.Count > 0))
        {
            // The order must match the headings above. Of 240 sorted values the 99% column shows
            // index 237, the third largest.
            double[] spread = [values.Min(), Samples.Median(values), Samples.Percentile(values, 0.99), values.Max()];
            Console.WriteLine($"{name,-26}{values.Count,8}{string.Concat(spread.Select(value => $"{value,11:0.000}"))}");
        }

        Console.WriteLine();
        samples.Remarks.ForEach(Console.WriteLine);
        // A comparison with NaN is false, so a figure that was not measured cannot miss its limit.
        foreach (var (name, _, limit) in figures.Where(figure => figure.Value > figure.Limit))
            Console.WriteLine($"# MISSED: {name} should be at most {limit}");
    }
}
