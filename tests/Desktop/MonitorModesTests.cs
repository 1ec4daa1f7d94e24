/*
 * Checks how MonitorModes turns a desktop mode, a work area and a list of reported sizes into the
 * sizes on offer, the first window and the size asked for. Each test builds the object from plain
 * numbers, so no real monitor takes part.
 */
using LanternPost.Desktop.Window;

namespace LanternPost.Tests.Desktop;

public sealed class MonitorModesTests
{
    [Theory]
    [InlineData(1920, 1080, 1040, 1600, 900)]
    [InlineData(3440, 1440, 1400, 1920, 1080)]
    [InlineData(1366, 768, 728, 1152, 648)]
    [InlineData(1080, 1920, 1920, 960, 540)]
    [InlineData(800, 600, 600, 800, 600)]
    public void A_monitor_that_reports_no_modes_and_no_refresh_rate_still_gives_a_first_window_that_fits_and_is_on_offer(
        int width, int height, int workHeight, int windowWidth, int windowHeight)
    {
        var modes = new MonitorModes(new Resolution(width, height, 0, 1), (width, workHeight), []);

        // The refresh rate goes in as 0 and is expected back as 60. At 1366 by 768 the work height
        // is 728, where a 1280 by 720 window would not fit with its frame, so 1152 by 648 is
        // expected.
        Assert.Equal(new Resolution(windowWidth, windowHeight, 60, 1), modes.FirstWindow);
        Assert.Contains(modes.FirstWindow, modes.Resolutions);
        Assert.Equal(new Resolution(width, height, 60, 1), modes.Resolutions[^1]);
    }

    [Theory]
    [InlineData(1024, 768, 1008, 720)]
    [InlineData(960, 540, 960, 540)]
    public void A_window_is_asked_no_larger_than_the_work_area_holds_with_its_frame(int width, int height, int askedWidth, int askedHeight)
    {
        var modes = new MonitorModes(new Resolution(1024, 768, 60, 1), (1024, 768), []);

        // On this monitor the frame takes 16 of the width and 48 of the height, so 1024 by 768
        // becomes 1008 by 720, while 960 by 540 fits already and stays as it is.
        Assert.Equal((askedWidth, askedHeight), modes.WindowFor(modes.WithSize(width, height)));
    }

    [Fact]
    public void Each_playable_size_is_offered_once_smallest_first()
    {
        var modes = new MonitorModes(new Resolution(1280, 800, 144, 1), (1280, 800),
            [(1280, 800), (1280, 800), (1024, 768), (640, 480), (1920, 1200)]);

        // The doubled size comes once, 640 by 480 is too small to be offered and 1920 by 1200
        // exceeds the monitor. Three expected sizes were never reported: 960 by 540, 1152 by 648
        // and 1280 by 720.
        Assert.Equal([(960, 540), (1024, 768), (1152, 648), (1280, 720), (1280, 800)],
            modes.Resolutions.Select(mode => (mode.Width, mode.Height)));
    }
}
