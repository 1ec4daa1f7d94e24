/*
 * Fills the label at once on start, then refreshes it at a fixed interval from the latest frame's
 * duration alone, without averaging.
 */
using System.Globalization;
using LanternPost.Engine.Text;

namespace LanternPost.Game.DevTools;

/// <summary>Shows the rate of the last frame, ten times a second.</summary>
public sealed class FpsCounter(Label counter) : Component
{
    private const float Interval = 0.1f;

    public float count { get; private set; }

    protected override void OnStarted()
    {
        UpdateCounter();
        CallRepeatedly(UpdateCounter, Interval, Interval);
    }

    private void UpdateCounter()
    {
        // A frame of 0.02 seconds gives 50; one of zero gives infinity, which shows as a dash.
        count = 1 / Clock.UnscaledFrameTime;
        counter.Text = float.IsFinite(count) ? MathF.Round(count).ToString("0", CultureInfo.InvariantCulture) : "–";
    }
}
