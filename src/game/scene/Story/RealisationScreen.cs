/*
 * Builds the layer that lies over the map during a choice, and the RealisationPanel that runs it.
 * Build makes one hidden root, gives the panel its backdrops, postcard and fader, and stores the
 * panel on the app. CustomPanel goes along as a callback, so each call makes a separate layer from
 * the template it is given.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.CardRealisationPanel;

namespace LanternPost.Game.Scenes.Story;

/// <summary>What lies over the map while a choice is open: the card's picture, a dimming, or a custom panel.</summary>
public static class RealisationScreen
{
    /// <summary>Clear of the top bar and of the side panels' tabs.</summary>
    private static readonly Insets PictureRoom = new(Left: 72, Top: Theme.TopBarHeight + 16, Right: 108, Bottom: Theme.TopBarHeight);

    public static RealisationPanel Build(SceneSetup setup)
    {
        var ui = setup.Ui;
        var behindPicture = Ui.Scrim().Hidden();
        var plain = new Box(Theme.LightScrim).Stretched().PointerTarget();
        var root = Ui.Layer("Choice", plain, behindPicture, ui.Postcard(out var picture).Stretched(PictureRoom)).Hidden();
        root.Alpha = 0;

        var panel = new RealisationPanel(root, Ui.Fader(root), picture, behindPicture, plain, template => CustomPanel(ui, template));
        root.Attach(new Button()).Clicked += panel.BlockedInputClicked;
        setup.Layers.Realisation.Containing(root).Attach(panel);
        setup.App.realisationPanel = panel;
        return panel;
    }

    private static CustomRealisationPanel CustomPanel(Ui ui, CustomPanelTemplate template)
    {
        var picture = Ui.Layer("Picture", new Image(template.Art) { Fit = ImageFit.Cover });
        // The spread runs the query at once, so the highlights are already in the picture, hidden,
        // before the postcard is made. They share the art's Cover fit, which keeps them in line
        // with it when the images have one shape.
        List<Option> options =
        [
            .. template.Options.Select(option =>
                new Option(option.Action, option.Label, picture.Add(new Image(option.Highlight) { Fit = ImageFit.Cover }.Hidden()))),
        ];

        var root = Ui.Layer("CustomPanel", Ui.Scrim(), ui.Postcard(picture).Stretched(PictureRoom));
        root.Alpha = 0;
        root.FadeTo(1, Theme.Fade).Play();
        return root.Attach(new CustomRealisationPanel(options));
    }
}
