using LanternPost.Engine.Text;

namespace LanternPost.Game.Settings;

/// <summary>Shows a term in the current language, followed by a postfix, and shows it anew whenever the language changes.</summary>
public sealed partial class LocalizedText(Label text, string key = "") : Component
{
    private string _key = key;
    private string _postfix = "";
    private bool _isSubscribed;

    public string Key => _key;

    public void Initialize(string term)
    {
        _key = term;
        OnLanguageChanged();
        Subscribe();
    }

    /// <summary>Shows from the next refresh on. Any separator belongs to the postfix.</summary>
    public void AddPostfix(string postfix) => _postfix = postfix;

    public void OnLanguageChanged()
    {
        // A text destroyed in this frame is unsubscribed only at the frame's end.
        if (IsAlive)
            text.Text = Stage.Translations.Translate(_key) + _postfix;
    }

    protected override void OnStarted()
    {
        Subscribe();
        OnLanguageChanged();
    }

    protected override void OnDestroyed() => Stage.Translations.LanguageChanged -= OnLanguageChanged;

    private void Subscribe()
    {
        if (!_isSubscribed && IsAlive)
            Stage.Translations.LanguageChanged += OnLanguageChanged;
        _isSubscribed = true;
    }
}
