using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>Keeps its widget within the part of the screen that nothing of the device covers.</summary>
public sealed class SafeAreaSetter : Component
{
    private CanvasRoot? canvas;
    private Widget? panelSafeArea;
    private Rect currentSafeArea;
    private ScreenOrientation currentOrientation;

    protected override void OnStarted()
    {
        panelSafeArea = Owner as Widget;
        canvas = panelSafeArea?.Canvas;
        ApplySafeArea();
    }

    protected override void OnStep()
    {
        if (Stage.Display.Orientation != currentOrientation || Stage.Display.SafeArea != currentSafeArea)
            ApplySafeArea();
    }

    private void ApplySafeArea()
    {
        currentOrientation = Stage.Display.Orientation;
        currentSafeArea = Stage.Display.SafeArea;
        if (canvas is null || panelSafeArea is null)
            return;

        panelSafeArea.AnchorMin = currentSafeArea.Min / canvas.PixelRect.Size;
        panelSafeArea.AnchorMax = currentSafeArea.Max / canvas.PixelRect.Size;
    }
}
