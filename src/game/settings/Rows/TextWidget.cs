/*
 * Steps through a list of names and shows the current one translated, while its event carries the
 * untranslated name for the setting to store.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;

namespace LanternPost.Game.Settings;

/// <summary>A stepper over named choices. A choice that is a term shows its translation, any other shows as it is.</summary>
public sealed class TextWidget(Label text, Button leftButton, Button rightButton) : Stepper(leftButton, rightButton)
{
    private readonly Label _text = text;
    private IReadOnlyList<string> _options = [];

    public event Action<string>? OnOptionChanged;

    protected override int Count => _options.Count;

    public void Initialize(IReadOnlyList<string> options, int index)
    {
        _options = options;
        Select(index);
    }

    /// <summary>
    /// An index outside the list, such as -1, gives null and so an empty label. The same holds
    /// before Initialize, when the list is empty.
    /// </summary>
    protected override void ShowCurrent() =>
        _text.Text = _options.ElementAtOrDefault(GetCurrentOption()) is { } option ? Stage.Translations.Translate(option) : "";

    protected override void AnnounceCurrent() => OnOptionChanged?.Invoke(_options[GetCurrentOption()]);

    /// <summary>
    /// Bound to start and destruction, not to enabling, so a disabled widget keeps following the
    /// language.
    /// </summary>
    protected override void OnStarted() => Stage.Translations.LanguageChanged += UpdateSetting;

    protected override void OnDestroyed() => Stage.Translations.LanguageChanged -= UpdateSetting;
}
