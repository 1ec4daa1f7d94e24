namespace LanternPost.Game.Settings;

/// <summary>How fast the story is typed out.</summary>
public sealed class ChangeTextSpeed(string label, int defaultValue, ParagraphSettings paragraphSettings)
    : IntChangeSettingMethod(label, defaultValue)
{
    public override void ChangeSetting(int value)
    {
        base.ChangeSetting(value);

        // Only a damaged store holds a speed below 0, at which a paragraph would never be typed to its end.
        paragraphSettings.TextSpeed = Math.Max(value, 0);
    }
}
