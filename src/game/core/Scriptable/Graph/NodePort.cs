namespace LanternPost.Game.Core;

/// <summary>One end of a line on a writer's chart. Only ports of the same kind connect, and only once.</summary>
public abstract class NodePort
{
    private readonly List<NodePort> _connections = [];

    public IReadOnlyList<NodePort> Connections => _connections;

    public bool CanConnectTo(NodePort other) => other.GetType() == GetType() && !_connections.Contains(other);

    internal void Connect(NodePort other)
    {
        _connections.Add(other);
        other._connections.Add(this);
    }
}

public sealed class ProgressPort : NodePort;

public sealed class ItemPort : NodePort;

public sealed class RiddlePort : NodePort;
