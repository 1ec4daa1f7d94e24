/*
 * Joins two nodes by port name, and silently draws nothing for a self-link, an unknown port name,
 * differing port kinds or an existing line.
 */
namespace LanternPost.Game.Core;

/// <summary>Draws the lines of a writer's chart.</summary>
public static class NodeExtensions
{
    public static void Connect(this BaseNode from, BaseNode to, string outputName, string inputName)
    {
        var (output, input) = (from.GetOutputPort(outputName), to.GetInputPort(inputName));
        if (from != to && output is not null && input is not null && output.CanConnectTo(input))
            output.Connect(input);
    }
}
