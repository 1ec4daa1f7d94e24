using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

public sealed partial class MapPrefab
{
    /// <summary>Has the hold button offer the portals' exits in place of the portals.</summary>
    public void FillConditions()
    {
        exitConditions.Clear();
        foreach (var portal in Owner.FindAll<ExitPortalVisualisation>().Where(portal => portal.Owner.IsActiveInHierarchy).ToList())
        {
            exitConditions.Add(new ExitCondition(portal.Condition, portal.InvokeAction));
            portal.Owner.Active = false;
        }
    }
}
