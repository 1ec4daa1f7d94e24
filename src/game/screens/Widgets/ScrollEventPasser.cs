using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>Hands the wheel on to a scroll view that would not hear it otherwise.</summary>
public sealed class ScrollEventPasser(ScrollView scrollRect) : Component, IScrollHandler
{
    public void OnScroll(PointerEvent pointer) =>
        PointerRouter.Send<IScrollHandler>(scrollRect, pointer, static (handler, turned) => handler.OnScroll(turned));
}
