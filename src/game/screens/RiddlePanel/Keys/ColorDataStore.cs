/*
 * Copies the colours of an instance into static fields when it is created, so that keys can read
 * them without a reference to it. KeyboardButtonController reads them once, as it starts, so the
 * store must be created before that.
 */
namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>The colours that every key takes when it starts.</summary>
public sealed class ColorDataStore(Color borderColor, Color fillColor, Color textColor, Color actionTextColor) : Component
{
    private static Color _borderColor;
    private static Color _fillColor;
    private static Color _textColor;
    private static Color _actionTextColor;

    public static Color GetKeyboardBorderColor() => _borderColor;

    public static Color GetKeyboardFillColor() => _fillColor;

    public static Color GetKeyboardTextColor() => _textColor;

    public static Color GetKeyboardActionTextColor() => _actionTextColor;

    protected override void OnCreated() =>
        (_borderColor, _fillColor, _textColor, _actionTextColor) = (borderColor, fillColor, textColor, actionTextColor);
}
