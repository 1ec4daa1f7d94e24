using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>How the badge looks for one verdict.</summary>
public sealed record AnswerData(Color BackgroundColor, Color TextColor, Color IconColor, Sprite? Icon);

/// <summary>The badge that says whether an answer was right.</summary>
public sealed class AnswerImage(Label text, Image iconImage, Image backgroundImage, AnswerData correctAnswerData, AnswerData wrongAnswerData)
    : Component
{
    public void Populate(bool correct)
    {
        var data = correct ? correctAnswerData : wrongAnswerData;
        text.Color = data.TextColor;
        iconImage.Sprite = data.Icon;
        iconImage.Color = data.IconColor;
        backgroundImage.Color = data.BackgroundColor;
    }
}
