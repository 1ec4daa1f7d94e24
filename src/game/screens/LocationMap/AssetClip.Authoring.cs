/*
 * Logs whether the clip's condition holds now, whatever IsSetToNull says.
 */
namespace LanternPost.Game.Screens.LocationMap;

public readonly partial record struct AssetClip
{
    public void Test() => Log.Info(ICondition.HoldsNow.ToString());
}
