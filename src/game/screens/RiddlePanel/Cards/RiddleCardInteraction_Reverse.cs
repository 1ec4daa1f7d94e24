/*
 * Puts the reverse picture on an image and switches the whole overlay through its root object, so
 * populating it does not by itself show it.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>A card's other side, laid over its front.</summary>
public sealed class RiddleCardInteraction_Reverse(SceneObject wholeRoot, Image image) : Component
{
    private readonly SceneObject _wholeRoot = wholeRoot;
    private readonly Image _image = image;

    public void Populate(Sprite? reverse) => _image.Sprite = reverse;

    public void UpdateState(bool shown) => _wholeRoot.Active = shown;
}
