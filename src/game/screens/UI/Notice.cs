using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.Widgets;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.UI;

/// <summary>
/// Tells the player that something went wrong with what is kept between runs. It stays until it is dismissed, and play goes on
/// under it; news that a write failed also goes once a later one has gone through.
/// </summary>
/// <param name="concernsTheGame">Whether a write that failed now was the game's, as against the settings' alone.</param>
public sealed class Notice(SimpleFadePanel panel, LocalizedText text, Button closeButton, Func<bool> concernsTheGame) : Component
{
    private const string NotSaved = "UI/Notice_NotSaved";
    private const string SettingsNotSaved = "UI/Notice_SettingsNotSaved";

    private string? _term;

    public void Show(string term)
    {
        _term = term;
        text.Initialize(term);
        panel.Show();
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += panel.Hide;
        Stage.Store.FlushFailed += OnFlushFailed;
        Stage.Store.Flushed += OnFlushed;
    }

    protected override void OnDestroyed()
    {
        Stage.Store.FlushFailed -= OnFlushFailed;
        Stage.Store.Flushed -= OnFlushed;
    }

    private void OnFlushFailed() => Show(concernsTheGame() ? NotSaved : SettingsNotSaved);

    private void OnFlushed()
    {
        if (_term is NotSaved or SettingsNotSaved && panel.IsActive())
            panel.Hide();
    }
}
