using LanternPost.Engine.Text;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.StoryBoard;

/// <summary>One paragraph in a story column. It counts as fully shown from the moment it is added.</summary>
public sealed class StoryTextLine(Label text, LocalizedText localizedText) : Component
{
    private readonly Label _text = text;
    private readonly LocalizedText _localizedText = localizedText;
    private Action? OnFullyShowed;

    public void Initialize(string textKey, Action? onFullyShowed)
    {
        Stage.Translations.LanguageChanged += LanguageChanged;
        _localizedText.Initialize(textKey);
        OnFullyShowed = onFullyShowed;
        ForceFinish();
    }

    /// <summary>Runs the finish callback if the line still owes it.</summary>
    public void ForceFinish()
    {
        var owed = OnFullyShowed;
        OnFullyShowed = null;
        owed?.Invoke();
    }

    public void ApplyColor(Color color) => _text.Color = color;

    /// <summary>Nothing waits for the text: the <see cref="Typewriter"/> reveals it by itself.</summary>
    public void UpdateManually(float speedMultiplayer)
    {
    }

    /// <summary>The bound text follows the language by itself.</summary>
    public void LanguageChanged()
    {
    }

    protected override void OnDestroyed() => Stage.Translations.LanguageChanged -= LanguageChanged;
}

public sealed record StoryTextLineRecord(StoryTextLine TextLine, string TranslationKey);
