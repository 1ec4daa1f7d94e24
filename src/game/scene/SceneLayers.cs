using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes;

/// <summary>The places that screens are put in, from the back to the front. Each starts empty.</summary>
/// <remarks>The choice blocker stops the pointer. The others let it through unless their screen makes them block, as the story's does.</remarks>
public sealed class SceneLayers
{
    public SceneLayers(CanvasRoot canvas)
    {
        canvas.Background = Theme.Night;
        var mapArea = BesideStory("MapArea").Containing(
            Map, Decorations, Realisation, MapControls, Inspection, ChoiceBlocker, SidePanels, MapShade);
        var story = StoryColumn.Wide(Theme.ColumnWidth).Between(Anchor.BottomLeft, Anchor.TopLeft);
        canvas.Containing(
            Ui.Layer("Game", mapArea, story, Doom, Chooser, BesideStory("OverMapArea").Containing(TopBar)).With(new SafeAreaSetter()),
            RiddleTable, Ending, TopDecorations, HowToPlay, Loading, Menus, Popups, DevTools);
    }

    // Within the map area, to the right of the story column.
    public Widget Map { get; } = Ui.Layer(nameof(Map));

    public Widget Decorations { get; } = Ui.Layer(nameof(Decorations));

    public Widget Realisation { get; } = Ui.Layer(nameof(Realisation));

    /// <summary>The lantern and the button that leaves a chapter.</summary>
    public Widget MapControls { get; } = Ui.Layer(nameof(MapControls));

    public Widget Inspection { get; } = Ui.Layer(nameof(Inspection));

    /// <summary>Active while a choice is open. Whatever could play another card, and so cause a save, lies behind it.</summary>
    public Widget ChoiceBlocker { get; } = Ui.Layer(nameof(ChoiceBlocker)).PointerTarget().Hidden();

    /// <summary>They can be looked into during a choice, so they block their own slots.</summary>
    public Widget SidePanels { get; } = Ui.Layer(nameof(SidePanels));

    /// <summary>For dimming the map area while the story's paper, with its torn edge, stays bright.</summary>
    public Widget MapShade { get; } = Ui.Layer(nameof(MapShade));

    /// <summary>Over the story column too, as is the chooser.</summary>
    public Widget Doom { get; } = Ui.Layer(nameof(Doom));

    public Widget Chooser { get; } = Ui.Layer(nameof(Chooser));

    /// <summary>The menu button, the highlights and the oil.</summary>
    public Widget TopBar { get; } = Ui.Layer(nameof(TopBar));

    public Widget StoryColumn { get; } = new(nameof(StoryColumn));

    // Over the whole window.
    public Widget RiddleTable { get; } = Ui.Layer(nameof(RiddleTable));

    public Widget Ending { get; } = Ui.Layer(nameof(Ending));

    public Widget TopDecorations { get; } = Ui.Layer(nameof(TopDecorations));

    public Widget HowToPlay { get; } = Ui.Layer(nameof(HowToPlay));

    public Widget Loading { get; } = Ui.Layer(nameof(Loading));

    public Widget Menus { get; } = Ui.Layer(nameof(Menus));

    public Widget Popups { get; } = Ui.Layer(nameof(Popups));

    public Widget DevTools { get; } = Ui.Layer(nameof(DevTools));

    private static Widget BesideStory(string name) => new Widget(name) { ClipsChildren = true }.Stretched(new Insets(Left: Theme.ColumnWidth));
}
