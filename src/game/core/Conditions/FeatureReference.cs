namespace LanternPost.Game.Core;

/// <summary>A feature as content names it. Content outlives scenes, so the feature is found in the running game each time.</summary>
public sealed record FeatureReference(string Name, Func<AppFlow, IFeature> Find) : IFeature
{
    public static IReadOnlyList<FeatureReference> All { get; } =
    [
        new("Inventory", app => app.inventoryPanel),
        new("Symbols", app => app.symbolsPanel),
        new("RiddleTable", app => app.riddleTable),
        new("Realisation", app => app.realisationPanel),
        new("Inspection", app => app.cardInspectionPanel),
        new("Chooser", app => app.filteredCardChoicer),
        new("Vision", app => app.visionPanel),
        new("Ending", app => app.finalScreenFeature),
        new("Menu", app => app.uiManager),
        new("Loading", app => app.loadingScreenFeatrue),
    ];

    public bool IsActive => GameContext.I is { } game && Find(game.AppFlow).IsActive;
}
