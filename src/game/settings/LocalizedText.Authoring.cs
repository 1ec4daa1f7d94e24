namespace LanternPost.Game.Settings;

public sealed partial class LocalizedText
{
    public static List<string> GetIDs() => [.. Stage.Translations.Terms];

    /// <summary>Previews the term in English, without the postfix.</summary>
    public void PopulateButtonText() => text.Text = Stage.Translations.Translate(_key, "English");

    public void SetUpEditor(string term)
    {
        _key = term;
        PopulateButtonText();
    }
}
