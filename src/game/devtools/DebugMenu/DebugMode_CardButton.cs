using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>An entry of the debug menu that shows a card and gives it to the running game.</summary>
public abstract class DebugMode_CardButton(Image icon, Label label) : DebugMode_Button
{
    private Action? _give;

    public sealed override void ButtonClicked() => _give?.Invoke();

    protected void Fill(string name, BaseScreenAnimation? picture, Action give)
    {
        _give = give;
        label.Text = name;
        icon.Sprite = picture?.GetSprite();
    }
}
