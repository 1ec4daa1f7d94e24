/*
 * Builds the sketching layer of the riddle table: a drawing surface, a tray of tools and a picker
 * of pencil colours. Build creates the surface and three grouped toggles, wraps the toggles in
 * buttons through Tool, and hands everything to a DrawingSystem, which it returns through an out
 * parameter. The system's start and end events drive PencilSound, while halos and the picker's
 * animation follow the state of the tools.
 */
using LanternPost.Engine.Assets;
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.RiddlePanel;
using Pelk.DrawTexture.Runtime;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>The surface that is drawn on, and the tray of tools at the table's left edge.</summary>
internal static class DrawingTools
{
    private const float TrayPadding = 12;

    public static Widget Build(SceneSetup setup, Widget wood, out DrawingSystem system)
    {
        var ui = setup.Ui;

        // The blocker takes the pointer in the image's place, so that a card stays a card whenever the arrow is the tool.
        var blocker = new Box(Color.Clear).Named("Blocker").Stretched();
        var image = new DrawingImage { SizeDelta = Theme.Table.DrawingSize, IgnoresPointer = true };
        var surface = image.Attach(new DrawTextureUI(image, PicturesIn, blocker, wood));

        // The same three toggles go to the group, to their buttons and to the DrawingSystem, so
        // they are made before any of these.
        var (pointer, pencil, eraser) = (new Toggle(), new Toggle(), new Toggle());
        Toggle.Group(pointer, pencil, eraser);
        var picker = Picker(ui, out var pencils, out var pickerAnimator);
        // The pencil's halo gets a function and not a colour, so it follows surface.Color whenever
        // another pencil is picked. The picker lies in the pencil's own widget, so its position is
        // reckoned from that button.
        var tray = Tray(
            new ColumnLayout(),
            Tool(ui, "pointer", pointer, () => Theme.Lamp),
            new Widget("Pencil").Sized(Theme.IconButtonSide).Containing(Tool(ui, "brush", pencil, () => surface.Color), picker),
            Tool(ui, "eraser", eraser, () => Theme.Lamp),
            new Box(Theme.Twine).High(2),
            ui.IconButton("eye", out var hide),
            ui.IconButton("eye-off", out var show).Hidden(),
            ui.IconButton("clear", out var clear));

        // The tray comes last, so the tools stay above the blocker and the drawing and can still
        // be clicked.
        var root = Ui.Layer("Sketch", blocker, image, tray.Named("Tools").At(Anchor.Left, x: Theme.Table.Edge));
        system = root.Attach(new DrawingSystem(surface, new(blocker))
        {
            _colorButtons = pencils,
            _eraserDefinition = Theme.Table.Eraser,
            _coloringBrushDefinition = Theme.Table.Pencil,
            _visibleButton = hide,
            _invisibleButton = show,
            _clearButton = clear,
            _rubberButton = eraser,
            _colorPickerButton = pencil,
            _selectButton = pointer,
            _colorPickerAnimator = pickerAnimator,
        });

        var scratch = root.Attach(new PencilSound(setup.Content.Sounds.Loop("Pencil")));
        system.OnStartDrawing += scratch.Begin;
        system.OnEndDrawing += scratch.End;
        return root;

        // The slash keeps a folder from matching another that merely begins with its name: "a"
        // takes "a/x" but not "ab/x". OfType drops any name for which Art gives no sprite.
        IReadOnlyList<Sprite> PicturesIn(string folder) =>
            [.. setup.Content.Sprites.Names.Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal)).Select(ui.Art).OfType<Sprite>()];
    }

    private static Widget Tray(Layout layout, params Widget[] tools)
    {
        // The radius is half the width of a column one button wide, so its ends are half circles:
        // a button of 64 makes a tray of 88 and a radius of 44.
        var plate = new Box(Theme.Table.Tray) { CornerRadius = Theme.IconButtonSide / 2 + TrayPadding }.Stretched();
        return Ui.Stack(layout with { Gap = Theme.SmallGap + 4, Padding = TrayPadding }, [plate, .. tools]).PointerTarget();
    }

    /// <summary>The tool in hand wears a halo.</summary>
    private static Widget Tool(Ui ui, string icon, Toggle toggle, Func<Color> haloColor)
    {
        var tool = ui.IconButton(icon, out _, inner: toggle);
        // The negative inset lets the halo reach 7 units beyond the button on each side, and
        // SendToBack puts it behind the button's face, so only the rim shows.
        var halo = tool.Add(ui.Tinted("ui/disc", Color.Clear).Stretched(-7));
        halo.SendToBack();
        return tool.With(new EachFrame(() => halo.Color = toggle.IsOn ? haloColor() : Color.Clear));
    }

    private static Widget Picker(Ui ui, out List<DrawingSystem.DefinedColorButton> pencils, out Animator animator)
    {
        pencils = [];
        var tray = Tray(new RowLayout()).Named("Pencils").At(Anchor.Left);
        foreach (var (name, color) in Theme.Table.Pencils)
        {
            var swatch = tray.Add(new Widget(name).Sized(Theme.IconButtonSide).Containing(
                ui.Tinted("ui/disc", color).Stretched(),
                ui.Icon("brush", Theme.Paper, Theme.IconButtonSide / 2).As(out var glyph)));
            pencils.Add(new(Ui.MakeButton(swatch, Theme.LightButton, [glyph]), color));
        }

        // As open goes from 0 to 1 the tray fades in and slides right by Theme.Gap, from one
        // button's width to that plus the gap. It ignores the pointer until fully open, so a
        // pencil that is still fading cannot be picked, nor can a closed tray block the table.
        animator = new Animator().Blend(DrawingSystem.Open, Theme.Quick, open =>
        {
            tray.Alpha = open;
            tray.IgnoresPointer = open < 1;
            tray.AnchoredPosition = new Vector2(Theme.IconButtonSide + Theme.Gap * open, 0);
        });
        return tray.With(animator);
    }

    /// <summary>Every release ends a stroke, also one that began none; the loop needs exactly one stop for each start.</summary>
    private sealed class PencilSound(ILoopingSound? loop) : Component
    {
        private bool _isPlaying;

        public void Begin()
        {
            if (!_isPlaying)
                loop?.Play();
            // Set even when there is no loop to play, so Begin and End pair up in the same way
            // with or without sound.
            _isPlaying = true;
        }

        public void End()
        {
            if (_isPlaying)
                loop?.Stop();
            _isPlaying = false;
        }
    }
}
