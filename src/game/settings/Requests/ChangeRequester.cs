namespace LanternPost.Game.Settings;

/// <summary>The pending changes: the last one of each setting, in the order in which the settings were first changed.</summary>
public sealed class ChangeRequester
{
    private readonly OrderedDictionary<string, IRequest> requests = [];

    public bool AnyChanges => requests.Count > 0;

    public void AddRequest(string label, IRequest request) => requests[label] = request;

    public void Apply()
    {
        foreach (var request in requests.Values)
            request.Apply();
        Clear();
    }

    public void Revert()
    {
        foreach (var request in requests.Values)
            request.Revert();
        Clear();
    }

    public void Clear() => requests.Clear();

    public List<IRequest> GetRequests() => [.. requests.Values];
}
