namespace LanternPost.Game.Loading;

/// <summary>Guesses what a mistyped name was meant to be.</summary>
public static class Spelling
{
    /// <summary>The end of a fault's message: the nearest of the known names when one is near, else the given advice.</summary>
    public static string Mend(string written, IEnumerable<string> known, string otherwise)
    {
        var limit = Math.Clamp(written.Length / 3, 1, 3);
        var nearest = known
            .Where(name => Math.Abs(name.Length - written.Length) <= limit)
            .Select(name => (Name: name, Distance: Distance(written.ToLowerInvariant(), name.ToLowerInvariant())))
            .Where(candidate => candidate.Distance <= limit)
            .OrderBy(candidate => candidate.Distance)
            .Select(candidate => candidate.Name)
            .FirstOrDefault();
        return nearest is null ? otherwise : $"did you mean '{nearest}'?";
    }

    /// <summary>As <see cref="Mend"/>, for names so few that they can all be listed.</summary>
    public static string OneOf(string written, IReadOnlyCollection<string> known) =>
        Mend(written, known, "use one of " + string.Join(", ", known));

    // The number of letters added, dropped, changed or swapped with a neighbour.
    private static int Distance(string a, string b)
    {
        var cost = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++)
        {
            for (var j = 0; j <= b.Length; j++)
            {
                if (i == 0 || j == 0)
                {
                    cost[i, j] = i + j;
                    continue;
                }

                cost[i, j] = Math.Min(Math.Min(cost[i - 1, j], cost[i, j - 1]) + 1, cost[i - 1, j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1));
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    cost[i, j] = Math.Min(cost[i, j], cost[i - 2, j - 2] + 1);
            }
        }

        return cost[a.Length, b.Length];
    }
}
