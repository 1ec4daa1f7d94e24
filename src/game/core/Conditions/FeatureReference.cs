/*
 * Gives content fixed names for features whose instances come and go with scenes. Each reference
 * stores a lookup instead of an instance, and runs it against the current game's AppFlow whenever
 * its state is asked for. Being an IFeature itself, it can stand in a
 * FeatureOpenInspectorCondition like a real one.
 */
namespace LanternPost.Game.Core;

/// <summary>A feature as content names it. Content outlives scenes, so the feature is found in the running game each time.</summary>
public sealed record FeatureReference(string Name, Func<AppFlow, IFeature> Find) : IFeature
{
    /// <summary>
    /// These must stay above the list of all references: static initializers run in textual order,
    /// and the list would otherwise collect nulls.
    /// </summary>
    public static FeatureReference Inventory { get; } = new("Inventory", app => app.inventoryPanel);
    public static FeatureReference Symbols { get; } = new("Symbols", app => app.symbolsPanel);
    public static FeatureReference RiddleTable { get; } = new("RiddleTable", app => app.riddleTable);
    public static FeatureReference Realisation { get; } = new("Realisation", app => app.realisationPanel);
    public static FeatureReference Inspection { get; } = new("Inspection", app => app.cardInspectionPanel);
    public static FeatureReference Chooser { get; } = new("Chooser", app => app.filteredCardChoicer);
    public static FeatureReference Vision { get; } = new("Vision", app => app.visionPanel);
    public static FeatureReference Ending { get; } = new("Ending", app => app.finalScreenFeature);
    public static FeatureReference Menu { get; } = new("Menu", app => app.uiManager);
    public static FeatureReference Loading { get; } = new("Loading", app => app.loadingScreenFeatrue);

    /// <summary>Every feature that content may name.</summary>
    public static IReadOnlyList<FeatureReference> All { get; } = [Inventory, Symbols, RiddleTable, Realisation, Inspection, Chooser, Vision, Ending, Menu, Loading];

    /// <summary>
    /// Without a running game this is false; with one, a feature not yet set makes the AppFlow
    /// getter throw.
    /// </summary>
    public bool IsActive => GameContext.I is { } game && Find(game.AppFlow).IsActive;
}
