namespace LanternPost.Tests.Looks;

/// <summary>Collects the faults of a whole tour, each with the place where it was first seen.</summary>
internal sealed class Findings
{
    private readonly OrderedDictionary<string, string> _places = [];

    public void Add(string place, IEnumerable<string> faults)
    {
        foreach (var fault in faults)
            _places.TryAdd(fault, place);
    }

    public void AssertNone() => Assert.True(_places.Count == 0, string.Join('\n', _places.Select(found => $"{found.Value}: {found.Key}")));
}
