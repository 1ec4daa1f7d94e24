namespace LanternPost.Game.Settings;

/// <summary>The pending changes: the last one of each setting, in the order in which the settings were first changed.</summary>
public sealed class ChangeRequester
{
    private readonly OrderedDictionary<string, IRequest> _requests = [];

    public bool AnyChanges => _requests.Count > 0;

    public void AddRequest(string label, IRequest request) => _requests[label] = request;

    public void Apply()
    {
        foreach (var request in _requests.Values)
            request.Apply();
        Clear();
    }

    public void Revert()
    {
        foreach (var request in _requests.Values)
            request.Revert();
        Clear();
    }

    public void Clear() => _requests.Clear();

    public List<IRequest> GetRequests() => [.. _requests.Values];
}
