using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>The cell for one letter of an answer.</summary>
public sealed class Character(Label letter) : Component
{
    public void Populate(string text) => letter.Text = text;

    public void Toggle(bool shown) => Owner.Active = shown;
}
