using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.CardRealisationPanel;

/// <summary>A custom panel with a fixed list of options.</summary>
public sealed class CustomRealisationPanel(IReadOnlyList<Option> options) : BaseCustomRealisationPanel
{
    private readonly IReadOnlyList<Option> _options = options;

    public override IReadOnlyList<Option> Initialize(Action? onComplete) => _options;
}
