namespace LanternPost.Game.Settings;

/// <summary>The pace of paragraphs. It is stored with the rest, but nothing reads it, so it has no row.</summary>
public sealed class ChangeParagraphSpeed(string label, int defaultValue, ParagraphSettings paragraphSettings)
    : IntChangeSettingMethod(label, defaultValue)
{
    public override void ChangeSetting(int value)
    {
        base.ChangeSetting(value);
        paragraphSettings.ParagraphSpeed = value;
    }
}
