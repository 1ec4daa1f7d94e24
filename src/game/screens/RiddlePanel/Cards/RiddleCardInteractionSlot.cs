using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>One button under a card. Like every icon button, it is named after its icon.</summary>
public sealed class RiddleCardInteractionSlot(UIButton button, Image imageIcon) : Component
{
    private readonly UIButton _button = button;
    private readonly Image _imageIcon = imageIcon;

    public void Populate(Action action, Sprite? icon)
    {
        _button.Populate(action);
        _imageIcon.Sprite = icon;
        Owner.Name = Path.GetFileName(icon?.Name ?? "");
    }
}
