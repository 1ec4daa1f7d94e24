using LanternPost.Game.Core;
using LanternPost.Game.Screens.MonoConditions;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>The root of one map: its sectors, its animations and the exits that the hold button offers.</summary>
public sealed partial class MapPrefab(GridReference sectors, MapAnimationsHandler mapAnimationsHandler, IEnumerable<ExitCondition> exits)
    : Component
{
    private readonly GridReference _mapPrefab = sectors;
    private readonly List<ExitCondition> exitConditions = [.. exits];

    public IReadOnlyList<ExitCondition> ExitConditions => exitConditions;

    public void Initialize(UIInputBlocker blocker)
    {
        _mapPrefab.InitializeMap(GameModel.Running);
        mapAnimationsHandler.Initialize(blocker);
    }

    public void InitializeSave() => mapAnimationsHandler.InitializeSave();

    public void UpdateManually() => mapAnimationsHandler.UpdateManually();
}
