using LanternPost.Engine.Canvas;

namespace LanternPost.Game.DevTools;

/// <summary>An entry of the debug menu, which takes the clicks of the button on its own object.</summary>
public abstract class DebugMode_Button : Component
{
    public abstract void ButtonClicked();

    protected override void OnStarted() => Owner.Get<Button>()?.Clicked += ButtonClicked;
}
