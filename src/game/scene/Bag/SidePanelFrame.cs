using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Screens.MonoConditions;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Scenes.Bag;

/// <summary>What the two side panels look like alike: a piece of the satchel with a tab, and a grid of stamps on it.</summary>
internal sealed class SidePanelFrame
{
    /// <summary>How far the leather runs on past the window's edge, and the tab under the leather.</summary>
    private const float Overhang = 60;

    private const float MaskSoftness = 22;
    private const float FootnoteHeight = 64;

    /// <param name="name">Of the panel; its tab is called the same with "Tab" after it, and its title is the term name/Title.</param>
    /// <param name="icon">On the tab.</param>
    /// <param name="tabCorner">The panel's left corner that the tab stands by.</param>
    /// <param name="stampSide">Of the grid's cells.</param>
    /// <param name="gridRoom">What the panel's own words keep free around the grid.</param>
    /// <param name="choiceOpen">While it holds the player may look, but not touch.</param>
    public SidePanelFrame(Ui ui, string name, string icon, Vector2 tabCorner, float stampSide, Insets gridRoom, MonoCondition choiceOpen)
    {
        var grid = new Widget("Grid")
        {
            Layout = new GridLayout(new Vector2(stampSide)) { Gap = 16, Padding = new Insets(Top: 16, Right: 4), Alignment = Anchor.Top },
        };
        var area = Ui.Scroll(grid, out var scroll).Stretched(gridRoom);
        var veil = Ui.Layer("Veil").PointerTarget().With(new ScrollEventPasser(scroll)).Hidden();
        Content = Ui.Layer("Content", area.Containing(veil));
        Content.Alpha = 0;
        Content.Interactable = false;

        var past = new Insets(Right: -Overhang);
        var shadow = Ui.Layer("Shadow", ui.Shadow()).Stretched(past);
        var leather = Ui.Layer("Leather", ui.Panel(Theme.Satchel), Ui.Grain().Stretched(4), ui.Frame(Theme.Twine.WithAlpha(0.55f)));
        var tab = Tab(ui, name, icon, out var button, out var chevron, out var badge).At(tabCorner, -Theme.TabWidth, (0.5f - tabCorner.Y) * 28);
        var moving = Ui.Layer("Sliding", shadow, tab, leather.Stretched(past).PointerTarget(), Content);
        moving.AnchoredPosition = new Vector2(Theme.SidePanelWidth + Theme.TabWidth + Overhang, 0);

        Root = new Widget(name).Wide(Theme.SidePanelWidth).Containing(moving).With(new EachFrame(() =>
        {
            shadow.Alpha = Content.Alpha;
            veil.Active = choiceOpen.IsMeet();
            scroll.Alpha = veil.Active ? 0.55f : 1;
        }));
        Scroll = scroll;
        var mask = scroll.Attach(new SoftMask(MaskSoftness));
        View = new SidePanelView(Root, moving, button.Button, chevron, badge, Ui.Fader(Content), mask, grid, Theme.Slide, Ease.OutCubic);
    }

    public Widget Root { get; }

    /// <summary>What fades with the panel: the place for its words.</summary>
    public Widget Content { get; }

    public SidePanelView View { get; }

    /// <summary>The window onto the grid.</summary>
    public ScrollView Scroll { get; }

    /// <summary>The map takes no clicks while either panel is open, and looks it.</summary>
    public static void DimMapWhileOpen(Widget layer, MonoCondition open)
    {
        var dusk = layer.Add(new Box(Theme.LightScrim).Stretched());
        var animator = dusk.Attach(new Animator().Blend("Dim", Theme.Slide, dim => dusk.Alpha = dim));
        dusk.With(new EachFrame(() => animator.SetBool("Dim", open.IsMeet()))).SendToBack();
    }

    /// <summary>Puts a label along the panel's foot, with room for two lines.</summary>
    public Label AddFootnote(Label label) => Content.Add(
        label.Centred().High(FootnoteHeight).Between(Anchor.BottomLeft, Anchor.BottomRight, new Insets(Left: 28, Right: 16, Bottom: 12)));

    private static Widget Tab(Ui ui, string name, string icon, out UIButton button, out Image chevron, out InfoIndicator indicator)
    {
        var tucked = new Insets(Right: -Overhang);
        var glyph = ui.Icon(icon, Theme.Paper, 48).At(Anchor.Top, 4, -20);
        chevron = ui.Icon("chevron", Theme.Paper, 26).At(Anchor.Bottom, 4, 16);
        var count = ui.Plain(Theme.Count).Centred().Stretched();
        var badge = ui.Tinted("ui/disc", Theme.Wax).Named("Badge").Sized(48).At(Anchor.TopLeft, -22, 12)
            .Containing(ui.Tinted("ui/ring", Theme.Paper).Stretched(), count);
        badge.Alpha = 0;
        indicator = badge.Attach(new InfoIndicator(count, Ui.Fader(badge)));

        var tab = new Widget(name + "Tab").Sized(Theme.TabWidth, Theme.TabHeight).Containing(
            ui.Panel(Theme.SatchelFlap).Stretched(tucked), ui.Frame(Theme.Twine).Stretched(tucked), glyph, chevron, badge);
        button = Ui.MakeButton(tab, Theme.LightButton, [glyph, chevron]);
        return ui.WithHoverNote(tab, name + "/Title", from: Anchor.Left, by: Anchor.Right);
    }
}
