namespace LanternPost.Game.Loading;

/// <summary>Collects faults, so that a writer sees all of them at once. The same fault found twice counts once.</summary>
public sealed class FaultList
{
    private readonly HashSet<ContentFault> _faults = [];

    /// <summary>Safe on any thread.</summary>
    public void Add(Place place, string message)
    {
        lock (_faults)
            _faults.Add(new ContentFault(place, message.ReplaceLineEndings(" ")));
    }

    public List<ContentFault> InFileOrder() =>
        [.. _faults.OrderBy(fault => fault.Place.File, StringComparer.Ordinal).ThenBy(fault => fault.Place.Line)];
}
