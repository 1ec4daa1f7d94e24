namespace LanternPost.Game.Core;

/// <summary>Draws the lines of a writer's chart.</summary>
public static class NodeExtensions
{
    public static void Connect(this BaseNode from, BaseNode to, string outputName, string inputName)
    {
        if (from != to && from.GetOutputPort(outputName) is { } output && to.GetInputPort(inputName) is { } input && output.CanConnectTo(input))
            output.Connect(input);
    }
}
