using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.StoryBoard;

/// <summary>A line under an option that says how much stamina it brings.</summary>
public sealed class Story_ResourceGainInfo(Label text) : Component
{
    private readonly Label _text = text;

    public void Initialize(int resourceAmount)
    {
        var sign = resourceAmount switch
        {
            > 0 => "+",
            < 0 => "-",
            _ => " ",
        };
        _text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}{1}", sign, Math.Abs((long)resourceAmount));
    }
}
