namespace LanternPost.Game.Loading;

/// <summary>Collects faults, so that a writer sees all of them at once. The same fault found twice counts once.</summary>
public sealed class FaultList
{
    private readonly HashSet<ContentFault> _faults = [];

    /// <summary>Safe on any thread.</summary>
    public void Add(Place place, string message) => Add(new ContentFault(place, message.ReplaceLineEndings(" ")));

    /// <summary>As <see cref="Add(Place, string)"/>, for a file or a row that could not be read at all.</summary>
    public void AddUnread(Place place, string message) => Add(new ContentFault(place, message.ReplaceLineEndings(" "), IsUnread: true));

    /// <summary>
    /// What could not be read comes first, since it is often the cause of the rest: a file cut short leaves its names undefined
    /// wherever they are used. Then the faults go in the order of the files and lines.
    /// </summary>
    public List<ContentFault> InOrderToMend() =>
        [.. _faults.OrderBy(fault => !fault.IsUnread).ThenBy(fault => fault.Place.File, StringComparer.Ordinal).ThenBy(fault => fault.Place.Line)];

    private void Add(ContentFault fault)
    {
        lock (_faults)
            _faults.Add(fault);
    }
}
