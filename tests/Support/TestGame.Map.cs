using LanternPost.Engine.World;
using LanternPost.Game.Screens.LocationMap;

namespace LanternPost.Tests.Support;

internal sealed partial class TestGame
{
    /// <summary>Long enough for a portal to fill.</summary>
    private const float PortalTime = 2.8f;

    /// <param name="sector">Its coordinate: "R_2_3".</param>
    public TestGame ClickSector(string sector)
    {
        ClickAt(OnMap(sector));
        return Settle();
    }

    public TestGame HoldPortal(string portal, float seconds = PortalTime)
    {
        HoldAt(OnMap(portal), seconds);
        return Settle();
    }

    /// <summary>The pixel at which a sector or a portal is drawn.</summary>
    public Vector2 OnMap(string name)
    {
        return Camera.Main!.ScreenPointOf(MapObject(name).WorldPosition);
    }

    /// <summary>A sector or a portal by its name.</summary>
    public WorldObject MapObject(string name) =>
        Camera.Main!.World.FindAll<MouseInputProxy>().Select(relay => (WorldObject)relay.Owner).FirstOrDefault(found => found.Name == name)
        ?? throw new InvalidOperationException($"The map has no sector or portal called '{name}'.");
}
