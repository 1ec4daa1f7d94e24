/*
 * Flips its target's active state on each Invoke; with an empty description, the label is built
 * from the target's name.
 */
namespace LanternPost.Game.DevTools;

/// <summary>Switches an object on and off.</summary>
public sealed class ToggleObjectCommand(SceneObject target, string description = "") : BaseCommand
{
    public SceneObject Target { get; } = target;

    public override string Description => description.Length > 0 ? description : "Toggle " + Target.Name;

    public override void Invoke() => Target.Active = !Target.Active;
}
