namespace LanternPost.SoundGenerator.Signals;

/// <summary>Randomness seeded by a name, so that changing one sound leaves every other as it was.</summary>
internal sealed class Dice(string name)
{
    private readonly Random _random = new(name.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter)));

    public double Between(double low, double high) => low + ((high - low) * _random.NextDouble());

    public double Around(double spread) => Between(-spread, spread);

    /// <summary>The value, off by up to the given fraction.</summary>
    public double Vary(double value, double fraction) => value * (1 + Around(fraction));

    /// <summary>Moments scattered like raindrops over a span of time.</summary>
    public IEnumerable<double> Moments(double seconds, double perSecond)
    {
        for (double at = Gap(); at < seconds; at += Gap())
        {
            yield return at;
        }

        double Gap() => -Math.Log(1 - _random.NextDouble()) / perSecond;
    }

    /// <summary>
    /// A smooth curve between 0 and 1 that takes a new direction about every <paramref name="pace"/> seconds, and repeats.
    /// </summary>
    public Func<double, double> Wander(double pace, double period)
    {
        double[] points = [.. Enumerable.Range(0, Math.Max(2, (int)(period / pace))).Select(_ => _random.NextDouble())];
        return time =>
        {
            double place = time / period * points.Length;
            int index = (int)place;
            return double.Lerp(points[index % points.Length], points[(index + 1) % points.Length], Signal.Ease(place - index));
        };
    }
}
