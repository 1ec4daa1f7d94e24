namespace LanternPost.Game.Core;

/// <summary>A record on a writer's chart of what leads to what. It takes no part in play.</summary>
public class BaseNode
{
    public ProgressPort input { get; } = new();

    public ProgressPort output { get; } = new();

    public DataAsset? SO { get; set; }

    public BaseScreenAnimation? animation { get; set; }

    /// <summary>Only the connections matter: no value flows along them.</summary>
    public object? GetValue(NodePort port) => null;

    public virtual NodePort? GetInputPort(string name) => name == nameof(input) ? input : null;

    public virtual NodePort? GetOutputPort(string name) => name == nameof(output) ? output : null;
}

/// <summary>An item on the chart, with ports for where it is used.</summary>
public sealed class ItemCardNode : BaseNode
{
    public ItemPort inputUsage { get; } = new();

    public ItemPort outputUsage { get; } = new();

    public ItemCard? GetCard() => SO as ItemCard;

    public override NodePort? GetInputPort(string name) => name == nameof(inputUsage) ? inputUsage : base.GetInputPort(name);

    public override NodePort? GetOutputPort(string name) => name == nameof(outputUsage) ? outputUsage : base.GetOutputPort(name);
}

/// <summary>A riddle card on the chart, which leads to its riddle.</summary>
public sealed class RiddleCardNode : BaseNode
{
    public RiddlePort riddleOutput { get; } = new();

    public override NodePort? GetOutputPort(string name) => name == nameof(riddleOutput) ? riddleOutput : base.GetOutputPort(name);
}

/// <summary>A riddle on the chart, which its cards lead to.</summary>
public sealed class RiddleNode : BaseNode
{
    public RiddlePort riddleInput { get; } = new();

    public override NodePort? GetInputPort(string name) => name == nameof(riddleInput) ? riddleInput : base.GetInputPort(name);
}
