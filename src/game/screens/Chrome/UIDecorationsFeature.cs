/*
 * Builds a chapter's decorations when the chapter changes and puts each one under the interface
 * layer of its slot type. The layers are handed in and stay; the built objects are recorded in
 * _spawnedDecorations, so that the next reload or Dispose can destroy them.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Chrome;

/// <summary>A layer of the interface that takes decorations.</summary>
public sealed class UIDecorationSpotParent(DecSlotType slotType, SceneObject rootParent) : Component
{
    private readonly DecSlotType _slotType = slotType;
    private readonly SceneObject _rootParent = rootParent;

    public DecSlotType SlotType => _slotType;

    public SceneObject RootParent => _rootParent;
}

/// <summary>Dresses the interface with each chapter's decorations, unless the player has switched environmental animation off.</summary>
public sealed class UIDecorationsFeature(
    AppSettings appSettings, Func<DecorationTemplate, SceneObject> build, params UIDecorationSpotParent[] decorationSlots)
    : BaseMonoFeature, IDecorations
{
    private readonly UIDecorationSpotParent[] _decorationSlots = decorationSlots;
    private readonly List<SceneObject> _spawnedDecorations = [];

    public void OnChapterChanged(StoryChapter chapter)
    {
        // The setting is read at the moment the chapter changes, not while decorations are
        // standing.
        if (appSettings.EnvironmentalAnimation)
            ReloadDecorationsPerChapter(chapter);
    }

    public override void Dispose() => DeleteOldOnes();

    private void ReloadDecorationsPerChapter(StoryChapter chapter)
    {
        // The old set goes first, so announcing the same chapter twice does not double its
        // decorations.
        DeleteOldOnes();
        chapter.decorationsPrefabs.ForEach(CreateDecoratios);
    }

    private void CreateDecoratios(DecorationPrefab decoration)
    {
        // The first layer of the right type is used; a decoration whose type has no layer is
        // skipped without being built.
        if (Array.Find(_decorationSlots, candidate => candidate.SlotType == decoration.slotType) is { } slot)
            _spawnedDecorations.Add(slot.RootParent.Add(build(decoration.prefab)));
    }

    private void DeleteOldOnes()
    {
        _spawnedDecorations.ForEach(static decoration => decoration.Destroy());
        // Emptying the list makes a second call find nothing to destroy.
        _spawnedDecorations.Clear();
    }
}
