using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>What the bag and the symbols share: a tab that appears with the first oil, the slide, the badge and the grid's mask.</summary>
public abstract class SidePanel(SidePanelView view) : BaseMonoFeature
{
    private const float TabEntranceTime = 2;
    private const int MostSlotsUnmasked = 9;
    private const float MaskedPadding = 200;
    private const float UnmaskedPadding = 40;

    private readonly Widget root = view.Root;
    private readonly Button toggleButton = view.ToggleButton;
    private readonly Widget movingRoot = view.MovingRoot;
    private readonly Easing easingCurve = view.EasingCurve;
    private readonly InfoIndicator infoIndicator = view.InfoIndicator;
    private readonly float duration = view.Duration;
    private readonly Fader fader = view.Fader;
    private readonly Widget chevron = view.Chevron;
    private readonly SoftMask softMask = view.SoftMask;
    private readonly Widget gridLayout = view.Grid;
    private bool isOpen;
    private bool isInitialized;
    private int infoCount;
    private Sequence? _slide;
    private Sequence? _turn;

    public override bool IsActive => isOpen;

    public abstract int SlotCount { get; }

    /// <summary>The key that this panel answers together with the other one; without it, the key toggles this panel alone.</summary>
    internal SidePanelKey? SharedKey { get; set; }

    protected float Width => root.Size.X;

    public override void UpdateManually()
    {
        if (!isInitialized && HasHadOil(GameModel.Running))
            InitializeAnimation();
        if (isInitialized && Stage.Input.WentDown(Key.I))
            AnswerTheKey();
    }

    /// <summary>Brings the closed tab into view.</summary>
    public void InitializeAnimation()
    {
        isInitialized = true;
        if (!isOpen)
            Slide(open: false, TabEntranceTime, Ease.Default);
    }

    public void ToggleInventory()
    {
        if (isOpen)
            CloseInventory();
        else
            OpenInventory();
    }

    public void OpenInventory()
    {
        fader.FadeIn();
        infoCount = 0;
        UpdateInfoIndicator();
        Slide(open: true, duration, easingCurve);
    }

    public void CloseInventory()
    {
        fader.FadeOut();
        Slide(open: false, duration, easingCurve);
    }

    public void ForceCloseInventory()
    {
        // The fade stops a fade-in that is still under way; switching off alone would not.
        fader.FadeOut();
        fader.ToggleOff();
        Slide(open: false, 0, easingCurve);
    }

    public void UpdateInfoIndicator()
    {
        if (infoCount == 0)
        {
            infoIndicator.Hide();
            return;
        }

        infoIndicator.SetNumeric(infoCount);
        infoIndicator.Show();
    }

    public void UpdateMask()
    {
        var isLong = SlotCount > MostSlotsUnmasked;
        if (gridLayout.Layout is { } layout)
            gridLayout.Layout = layout with { Padding = layout.Padding with { Bottom = isLong ? MaskedPadding : UnmaskedPadding } };
        softMask.Mode = isLong ? MaskMode.Soft : MaskMode.Normal;
        softMask.Enabled = false;
        softMask.Enabled = true;
    }

    /// <summary>Counts a new slot on the badge, unless the player can already see it.</summary>
    protected void CountAsNew()
    {
        if (isOpen)
            return;

        infoCount++;
        UpdateInfoIndicator();
    }

    /// <summary>The badge never promises more new slots than the panel still holds, after some have gone.</summary>
    protected void ForgetGoneSlots()
    {
        if (infoCount <= SlotCount)
            return;

        infoCount = SlotCount;
        UpdateInfoIndicator();
    }

    protected override void OnStarted()
    {
        toggleButton.Clicked += ToggleInventory;
        UpdateMask();
    }

    private void AnswerTheKey()
    {
        if (SharedKey is null)
        {
            ToggleInventory();
        }
        else if (SharedKey.Shuts(Clock.FrameCount))
        {
            if (isOpen)
                CloseInventory();
        }
        else if (!isOpen)
        {
            OpenInventory();
        }
    }

    // A game that is continued with a dry lantern had its oil before the save, and must not come back without its tabs.
    private static bool HasHadOil(GameModel model) => model.CurrentStaminaPoints > 0 || model.Sectors.Any(static sector => sector.used);

    // An earlier slide that outlasted this one, as the tab's slow entrance does, would drag an open panel shut.
    private void Slide(bool open, float seconds, Easing easing)
    {
        _slide.ForceStop();
        _turn.ForceStop();
        _slide = movingRoot.MoveXTo(open ? 0 : Width, seconds).Eased(easing).Play();
        _turn = chevron.ScaleXTo(open ? -1 : 1, seconds).Play();
        isOpen = open;
    }
}
