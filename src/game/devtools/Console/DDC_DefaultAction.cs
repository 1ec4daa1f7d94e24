using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>The console's row for any action, whose name is plain text and not a term.</summary>
public sealed class DDC_DefaultAction(Label description, Button button, Label buttonText) : Component
{
    private readonly Label _descrption = description;
    private readonly Button _button = button;
    private readonly Label _buttonDescrption = buttonText;

    public void LoadIt(NamedAction action)
    {
        _descrption.Text = action.ActionName;
        _button.RemoveAllListeners();
        _button.Clicked += action.InvokeAction;
        _buttonDescrption.Text = "Do it";
    }
}
