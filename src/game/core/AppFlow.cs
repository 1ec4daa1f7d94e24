/*
 * Holds one reference for each feature of the game screen, so that callers reach features through
 * their interfaces. The scene must set a property before anyone reads it: a getter that finds null
 * throws an exception naming the property, instead of letting a null travel on to fail elsewhere.
 * The order of the assignments themselves doesn't matter.
 */
using System.Runtime.CompilerServices;

namespace LanternPost.Game.Core;

/// <summary>The features of the game screen, by which the game and the screens reach them. The scene fills it as it is built.</summary>
public sealed class AppFlow
{
    public IInventoryPanel inventoryPanel { get => field ?? throw NotWired(); set; }

    public ISymbolsPanel symbolsPanel { get => field ?? throw NotWired(); set; }

    public IUIManager uiManager { get => field ?? throw NotWired(); set; }

    /// <summary>
    /// May be null, unlike the others, so callers must check it.
    /// </summary>
    public SaveSystem? saveSystem { get; set; }

    public IStoryBoard storyBoard { get => field ?? throw NotWired(); set; }

    public IVisionPanel visionPanel { get => field ?? throw NotWired(); set; }

    public IInputBlocker baseInputBlocker { get => field ?? throw NotWired(); set; }

    public ICursorManager baseCursorManager { get => field ?? throw NotWired(); set; }

    public IRiddleTable riddleTable { get => field ?? throw NotWired(); set; }

    public IRealisationPanel realisationPanel { get => field ?? throw NotWired(); set; }

    public ICardInspectionPanel cardInspectionPanel { get => field ?? throw NotWired(); set; }

    public IStaminaFeature staminaFeature { get => field ?? throw NotWired(); set; }

    public ICardChoicer filteredCardChoicer { get => field ?? throw NotWired(); set; }

    public ILocationMap locationMap3D { get => field ?? throw NotWired(); set; }

    public IDecorations uIDecorationsFeature { get => field ?? throw NotWired(); set; }

    public ILoadingScreen loadingScreenFeatrue { get => field ?? throw NotWired(); set; }

    public IFinalScreen finalScreenFeature { get => field ?? throw NotWired(); set; }

    /// <summary>
    /// The compiler fills in the name of the calling property, so reading uiManager too early
    /// reports 'uiManager'. Callers pass no argument.
    /// </summary>
    private static InvalidOperationException NotWired([CallerMemberName] string feature = "") =>
        new($"The feature '{feature}' is used before the scene has built it.");
}
