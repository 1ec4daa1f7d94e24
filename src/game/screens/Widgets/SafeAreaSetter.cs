using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>Keeps its widget within the part of the screen that nothing of the device covers.</summary>
public sealed class SafeAreaSetter : Component
{
    private CanvasRoot? canvas;
    private Widget? panelSafeArea;
    private Rect currentSafeArea;
    private ScreenOrientation currentOrientation;
    private Rect? _canvasPixels;

    protected override void OnStarted()
    {
        panelSafeArea = Owner as Widget;
        canvas = panelSafeArea?.Canvas;
        ApplySafeArea();
    }

    protected override void OnStep()
    {
        // A resolution set within a frame changes the safe area at once, but reaches the canvas only in the next.
        if (Stage.Display.Orientation != currentOrientation || Stage.Display.SafeArea != currentSafeArea || canvas?.PixelRect != _canvasPixels)
            ApplySafeArea();
    }

    private void ApplySafeArea()
    {
        currentOrientation = Stage.Display.Orientation;
        currentSafeArea = Stage.Display.SafeArea;
        _canvasPixels = canvas?.PixelRect;
        if (canvas is null || panelSafeArea is null)
            return;

        panelSafeArea.AnchorMin = currentSafeArea.Min / canvas.PixelRect.Size;
        panelSafeArea.AnchorMax = currentSafeArea.Max / canvas.PixelRect.Size;
    }
}
