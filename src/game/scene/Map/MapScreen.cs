/*
 * Sets up the map's world, the view of it and the two features attached to it. The order matters:
 * the view is made on the world, the camera needs that view as its viewport, and the map builder
 * stands its overlays in it. LocationMap3D is given maps.Build as a method to call.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.World;
using LanternPost.Game.Screens.LocationMap;
using LanternPost.Game.Screens.MonoConditions;

namespace LanternPost.Game.Scenes.Map;

/// <summary>The world with its camera, the view of it in the map area, and the map's two features.</summary>
public static partial class MapScreen
{
    public static (LocationMap3D Locations, InputFeature Input) Build(SceneSetup setup, UIInputBlocker blocker)
    {
        var world = setup.Scene.Root.Add(new WorldRoot());
        var view = setup.Layers.Map.Add(new WorldView(world, "MapView") { Margins = Theme.MapMargins }.Stretched());
        world.Add(MapCamera.Build(view));

        var maps = new MapBuilder(setup.Ui, setup.Content.Dioramas, setup.Content.Sounds.MapProfile, view);
        var locations = world.Attach(new LocationMap3D(world, blocker, maps.Build));
        setup.App.locationMap3D = locations;
        return (locations, world.Attach(new InputFeature(Key.Escape, Key.SecondaryButton)));
    }
}
