using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.Widgets;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.UI;

/// <summary>Tells the player that something went wrong with the saved game. It stays until it is dismissed, and play goes on under it.</summary>
public sealed class Notice(SimpleFadePanel panel, LocalizedText text, Button closeButton) : Component
{
    public void Show(string term)
    {
        text.Initialize(term);
        panel.Show();
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += panel.Hide;
        Stage.Store.FlushFailed += OnFlushFailed;
    }

    protected override void OnDestroyed() => Stage.Store.FlushFailed -= OnFlushFailed;

    private void OnFlushFailed() => Show("UI/Notice_NotSaved");
}
