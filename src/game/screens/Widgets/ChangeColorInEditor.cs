using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>Recolours an image for writers only, so that they see what is invisible to players.</summary>
public sealed class ChangeColorInEditor(Graphic colorImage, Color colorInEditor) : Component
{
    private readonly Color _colorInEditor = colorInEditor;
    private readonly Graphic _colorImage = colorImage;

    protected override void OnStarted()
    {
        if (Stage.IsAuthoring)
            _colorImage.Color = _colorInEditor;
    }
}
