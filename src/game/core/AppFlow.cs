namespace LanternPost.Game.Core;

/// <summary>The features of the game screen, by which the game and the screens reach them. The scene fills it as it is built.</summary>
public sealed class AppFlow
{
    public IInventoryPanel inventoryPanel { get; set; } = EmptyFeatures.Instance;

    public ISymbolsPanel symbolsPanel { get; set; } = EmptyFeatures.Instance;

    public IUIManager uiManager { get; set; } = EmptyFeatures.Instance;

    public SaveSystem? saveSystem { get; set; }

    public IStoryBoard storyBoard { get; set; } = EmptyFeatures.Instance;

    public IVisionPanel visionPanel { get; set; } = EmptyFeatures.Instance;

    public IInputBlocker baseInputBlocker { get; set; } = EmptyFeatures.Instance;

    public ICursorManager baseCursorManager { get; set; } = EmptyFeatures.Instance;

    public IRiddleTable riddleTable { get; set; } = EmptyFeatures.Instance;

    public IRealisationPanel realisationPanel { get; set; } = EmptyFeatures.Instance;

    public ICardInspectionPanel cardInspectionPanel { get; set; } = EmptyFeatures.Instance;

    public IStaminaFeature staminaFeature { get; set; } = EmptyFeatures.Instance;

    public ICardChoicer filteredCardChoicer { get; set; } = EmptyFeatures.Instance;

    public ILocationMap locationMap3D { get; set; } = EmptyFeatures.Instance;

    public IDecorations uIDecorationsFeature { get; set; } = EmptyFeatures.Instance;

    public ILoadingScreen loadingScreenFeatrue { get; set; } = EmptyFeatures.Instance;

    public IFinalScreen finalScreenFeature { get; set; } = EmptyFeatures.Instance;
}
