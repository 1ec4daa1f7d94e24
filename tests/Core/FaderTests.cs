/*
 * Checks that Fader lets a fade in win over running fade outs, while fade outs do not cancel one
 * another. Each test moves the host's clock by hand. It then reads the panel's alpha and the
 * shared count of end callbacks.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Game.Core;

namespace LanternPost.Tests.Core;

public sealed class FaderTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    private readonly Widget _panel;
    private readonly Fader _fader;
    private int _ends;

    public FaderTests()
    {
        _panel = _host.Scene.Canvas.Add(new Widget());
        _fader = new Fader(_panel) { fadeInSettings = new(0.5f, Delay: 0.25f) };
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Showing_a_panel_stops_every_fade_out_so_that_none_clears_it()
    {
        _fader.FadeOut(() => _ends++);
        _host.Wait(0.1f);
        _fader.FadeOut(() => _ends++);
        Assert.False(_panel.Interactable);
        _host.Wait(0.1f);
        var dimmest = _panel.Alpha;

        _fader.FadeIn();
        Assert.True(_panel.Interactable);
        // Still inside the 0.25 s delay, so alpha has not moved; 0.6 s more makes 0.8 s, past the
        // end at 0.25 + 0.5 = 0.75 s.
        _host.Wait(0.2f);
        Assert.Equal(dimmest, _panel.Alpha);
        _host.Wait(0.6f);

        Assert.InRange(dimmest, 0.01f, 0.99f);
        Assert.Equal((1, 0), (_panel.Alpha, _ends));
    }

    [Fact]
    public void Fades_of_one_direction_all_reach_their_end()
    {
        _fader.FadeOut(() => _ends++);
        _fader.FadeOut(() => _ends++);
        _host.Wait(0.45f);
        Assert.Equal(0, _ends);

        _host.Wait(0.05f);
        Assert.Equal((0, 2), (_panel.Alpha, _ends));
    }
}
