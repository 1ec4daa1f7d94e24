namespace LanternPost.Game.Scenes;

/// <summary>Keeps a look in step with some state, for as long as its object is active.</summary>
public sealed class EachFrame(Action refresh) : Component
{
    protected override void OnStep() => refresh();
}
