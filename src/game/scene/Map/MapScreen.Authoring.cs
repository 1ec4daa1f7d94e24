using LanternPost.Engine.Canvas;
using LanternPost.Engine.World;
using LanternPost.Game.Loading.Dioramas;
using LanternPost.Game.Scenes.Map.Scenery;

namespace LanternPost.Game.Scenes.Map;

public static partial class MapScreen
{
    /// <summary>Fills a scene with a diorama alone, as the game shows it once the given timelines have played.</summary>
    public static void BuildPreview(Scene scene, Diorama diorama, IEnumerable<string> timelines)
    {
        var world = scene.Root.Add(new WorldRoot());
        var view = scene.Canvas.Add(new WorldView(world) { Margins = Theme.Margin }.Stretched());
        var scenery = new SceneryObjects(SceneryModel.Of(diorama));
        world.Containing(MapCamera.Build(view), scenery.Root);
        foreach (var name in timelines)
        {
            var player = scenery.NewPlayer();
            player.Asset = diorama.Timelines[name];
            player.Time = player.Asset.Duration;
            player.Evaluate();
        }
    }
}
