using LanternPost.Game.Core;
using LanternPost.Game.Screens.MonoConditions;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>Holds the current chapter's map, and builds it afresh at every load.</summary>
/// <param name="mapRoot">The object under which maps stand.</param>
/// <param name="uIInputBlocker">Handed to each new map.</param>
/// <param name="build">Makes a detached map whose root carries a <see cref="MapPrefab"/>.</param>
public sealed class LocationMap3D(SceneObject mapRoot, UIInputBlocker uIInputBlocker, Func<MapTemplate, SceneObject> build)
    : BaseMonoFeature, ILocationMap
{
    private readonly SceneObject _mapRoot = mapRoot;
    private MapPrefab? _currentMapPrefab;

    public IReadOnlyList<ExitCondition>? ExitConditions => LiveMap?.ExitConditions;

    private MapPrefab? LiveMap => _currentMapPrefab is { IsAlive: true } ? _currentMapPrefab : null;

    public void OnChapterChanged(StoryChapter chapter)
    {
        if (chapter.mapPrefab is not { } template)
        {
            if (AppSettings.I.IsDebugLevel(DebugTag.GameContext))
                Log.Info("MapPrefab " + chapter.chapterName + " is null");
            return;
        }

        var root = _mapRoot.Add(build(template));
        if (root.Get<MapPrefab>() is not { } map)
        {
            Log.Error("MapPrefab is null");
            root.Destroy();
            return;
        }

        map.Initialize(uIInputBlocker);
        UnloadMap();
        _currentMapPrefab = map;
    }

    public void UnloadMap() => LiveMap?.Owner.Destroy();

    public void InitializeSave() => LiveMap?.InitializeSave();

    public override void UpdateManually() => LiveMap?.UpdateManually();
}
