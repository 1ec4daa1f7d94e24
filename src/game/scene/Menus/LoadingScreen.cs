using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.Chrome;

namespace LanternPost.Game.Scenes.Menus;

/// <summary>The carrier on the road, shown while a game is set up.</summary>
public static class LoadingScreen
{
    public static LoadingScreenFeature Build(SceneSetup setup)
    {
        // Not marked opaque: the map and the first pictures are drawn behind it, and so are ready when it goes.
        var ui = setup.Ui;
        var root = setup.Layers.Loading.Hidden().PointerTarget().Containing(
            new Box(Theme.Night).Stretched(),
            Ui.CentredColumn(Theme.Gap,
                ui.InLamplight("title/loading", 480),
                ui.Text("UI/Loading", Theme.Remark)));

        var feature = setup.Scene.Root.Attach(new LoadingScreenFeature(root));
        setup.App.loadingScreenFeatrue = feature;
        return feature;
    }
}
