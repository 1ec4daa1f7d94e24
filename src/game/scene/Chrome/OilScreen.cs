/*
 * Builds the oil gauge and the dry lantern and joins their presenters in one StaminaFeature, which
 * is stored on the App and returned. Gauge and Lantern make the widgets and describe the motion as
 * blends from 0 to 1, while the presenters drive these through the keys they share with the
 * animators. Drop makes a single point of the gauge, and Embers makes the glow behind the lantern,
 * which moves by the stage's clock and not by an animator.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.MonoConditions;
using LanternPost.Game.Screens.Stamina;

namespace LanternPost.Game.Scenes.Chrome;

/// <summary>The gauge of oil at the top right, and the dry lantern that rises at the bottom left.</summary>
public static class OilScreen
{
    private const float DropSide = 44;
    private const float LanternHeight = 234;
    private const float LanternWidth = 156;
    private const float LabelMaxWidth = 400;
    private const int Sparks = 7;

    public static StaminaFeature Build(SceneSetup setup, MonoCondition choiceOpen)
    {
        // The gauge gets this condition alone. The lantern is blocked by it or by an open choice,
        // whichever holds.
        var covered = new AnyFeaturePanelOpened(FeatureReference.RiddleTable, FeatureReference.Ending, FeatureReference.Loading);

        var (slide, points) = Gauge(setup, covered);
        var feature = setup.Scene.Root.Attach(new StaminaFeature(slide, points, Lantern(setup, new AnyConditionTrue(choiceOpen, covered))));
        setup.App.staminaFeature = feature;
        return feature;
    }

    private static (StaminaSlideInOutPresenter, StaminaBarPointsPresenter) Gauge(SceneSetup setup, MonoCondition covered)
    {
        var ui = setup.Ui;
        // The query is run once into a list because the drops are used twice, in the row and in
        // the presenter. Left lazy, it would build a second set, and the presenter would drive
        // drops that are not on screen.
        List<StaminaPoint> drops = [.. Enumerable.Range(0, StaminaBarPointsPresenter.PointsShown).Select(_ => Drop(ui))];
        var surplus = ui.Plain(Theme.Count with { Size = 30, Color = Theme.Lamp }).Named("Surplus").Hidden();
        var (plate, outline) = ui.TicketBacking(Theme.DeepWater);
        var gauge = Ui.Stack(
            new RowLayout { Gap = Theme.SmallGap, Padding = Insets.Symmetric(30, 0), Alignment = Anchor.Center },
            plate,
            outline,
            ui.Text("Oil/Title", Theme.BodyOnDark),
            Ui.Row(-6, drops.Select(drop => drop.Owner)),
            surplus).Named("Oil").High(Theme.ButtonHeight + 4).At(Anchor.TopRight).PointerTarget();
        setup.Layers.TopBar.Add(ui.WithHoverNote(gauge, "Oil/Note", from: Anchor.BottomRight, by: Anchor.TopRight));

        // It moves only in the first part of the way, so that on leaving it waits for the last drop to drain.
        var animator = gauge.Attach(new Animator().Blend(StaminaSlideInOutPresenter.Open, 4 * Theme.Slide, open =>
        {
            // The blend lasts four slides, but the alpha is full from 0.25 onwards. On closing,
            // the value falls from 1 to 0.25 with nothing to see, which is three quarters of the
            // time, and only then does the gauge go.
            gauge.Alpha = Ease.OutQuad(Math.Min(1, 4 * open));
            // The height follows the alpha set just above, easing included, so the order of the
            // two lines matters.
            gauge.AnchoredPosition = new Vector2(-Theme.Gap, float.Lerp(Theme.TopBarHeight, -14, gauge.Alpha));
        }));
        return (new StaminaSlideInOutPresenter(animator), new StaminaBarPointsPresenter(surplus, drops, covered));
    }

    private static StaminaPoint Drop(Ui ui)
    {
        var oil = ui.Picture("ui/oil-drop").Stretched();
        // A wrapper takes the scale of entering while the picture inside takes the fade and fall
        // of being used, so the two blends never write to the same property.
        var entering = Ui.Layer("Entering", oil);
        var drop = new Widget("Drop").Sized(DropSide).Containing(ui.Picture("ui/oil-drop-empty").Stretched(2), entering);
        // Entering grows the oil from nothing to full size. Using it fades it out and lowers it by
        // 14, which uncovers the empty drop beneath: at 0.5 it has half its alpha and is 7 down.
        var animator = drop.Attach(new Animator()
            .Blend(StaminaPoint.EnteredKey, Theme.Fade, entered => entering.Scale = new Vector2(entered))
            .Blend(StaminaPoint.UsedKey, Theme.Fade, used => (oil.Alpha, oil.AnchoredPosition) = (1 - used, new Vector2(0, -14 * used))));
        return drop.Attach(new StaminaPoint(animator));
    }

    private static StaminaDoomButtonPresenter Lantern(SceneSetup setup, MonoCondition blocked)
    {
        var (ui, sounds) = (setup.Ui, setup.Content.Sounds);
        var embers = Embers(ui);
        var flare = ui.Tinted("ui/glow", Theme.PaleLamp).Sized(2 * LanternHeight);
        var lit = ui.Picture("ui/lantern-lit").Stretched();
        var glass = ui.Picture("ui/lantern-dark").Stretched().Containing(lit);
        // With the pivot at the top the glass swings like something hung up, instead of turning
        // about its middle.
        glass.Pivot = Anchor.Top;

        var call = ui.Text("Lantern/Tend", Theme.ButtonLabel with { Style = TextStyle.Bold });
        var (plate, outline) = ui.TicketBacking(Theme.Wax);
        var label = Ui.Stack(
            new ColumnLayout { Padding = Insets.Symmetric(34, 16) },
            plate, outline, ui.Text("Lantern/Dry", Theme.PanelNote with { Color = Theme.Paper }), call);
        label.MaxWidth = LabelMaxWidth;

        var body = Ui.Stack(
            new RowLayout { Alignment = Anchor.BottomLeft },
            new Widget().Sized(LanternWidth, LanternHeight).Containing(embers, flare, glass),
            label).Named("DoomButton").At(Anchor.BottomLeft);
        var button = Ui.MakeButton(body, Theme.LightButton, [outline, call]);

        // Ping swings the glass three times with a shrinking reach: at t = 1/12 the first swing
        // stands at 16 * 11/12, about 14.7, and at t = 1 it is back at 0. The flare is brightest
        // at t = 0.5 and also ends at 0, so the pulse leaves nothing behind.
        var animator = body.Attach(new Animator()
            .Blend(StaminaDoomButtonPresenter.Open, Theme.Slide, open =>
            {
                body.Alpha = open;
                // Closed, the body lies its own height and a gap below the edge, so it is wholly
                // out of view. Open, it stands one gap above it.
                body.AnchoredPosition = new Vector2(Theme.Margin, float.Lerp(-LanternHeight - Theme.Gap, Theme.Gap, open));
            })
            .Blend("Hover", Theme.Fade, hover => lit.Alpha = hover)
            .Pulse(StaminaDoomButtonPresenter.Ping, Theme.Reveal, t =>
                (glass.Rotation, flare.Alpha) = (16 * MathF.Sin(3 * MathF.Tau * t) * (1 - t), MathF.Sin(MathF.PI * t))));
        body.Attach(new HoverRelay(() => animator.SetBool("Hover", true), () => animator.SetBool("Hover", false)));
        setup.Layers.MapControls.Add(body);

        // The button starts out dead, as the lantern has not risen yet.
        button.SetInteractivity(false);
        return new StaminaDoomButtonPresenter(button.Button, animator, embers, blocked, sounds.Effect("DoomOpen"), sounds.Effect("DoomPing"));
    }

    /// <summary>A breathing glow with sparks that rise through it.</summary>
    private static Widget Embers(Ui ui)
    {
        const float RiseTime = 3.2f;
        var glow = ui.Tinted("ui/glow", Theme.Lamp).Sized(1.9f * LanternHeight);
        // The remainder of i gives the sizes 5, 7, 9, 5, 7, 9 and 5.
        Image[] sparks = [.. Enumerable.Range(0, Sparks).Select(i => ui.Tinted("ui/disc", Theme.PaleLamp).Sized(5 + i % 3 * 2))];
        return Ui.Layer("Embers", [glow, .. sparks]).Hidden().With(new EachFrame(() =>
        {
            // The phase runs from 0 up to 1 every 3.2 seconds. At 4 seconds it is 0.25, where the
            // glow reaches its full alpha of 1; at 0.75 it is down to 0.6.
            var phase = (float)(Stage.Current.Clock.Time / RiseTime % 1);
            glow.Alpha = 0.8f + 0.2f * MathF.Sin(MathF.Tau * phase);
            for (var i = 0; i < Sparks; i++)
            {
                // Sparks are spread evenly over the rise, and the cast keeps i / Sparks from being
                // whole-number division, which would give 0 for them all. With phase 0.7 and i = 3
                // the sum is about 1.13, which wraps to 0.13.
                var risen = (phase + (float)i / Sparks) % 1;
                var sway = MathF.Sin(2.4f * i + 2 * risen);
                // A spark climbs from 58.5 below the layer's anchor point to 175.5 above it, and
                // sways at most 78 to either side.
                sparks[i].AnchoredPosition = new Vector2(LanternWidth / 2 * sway, LanternHeight * (risen - 0.25f));
                // The alpha is 0 at both ends of the rise, which hides the jump from the top back
                // to the bottom.
                sparks[i].Alpha = MathF.Sin(MathF.PI * risen);
            }
        }));
    }
}
