/*
 * Plays a running TestGame at random in bursts, to bring out exceptions that sensible play would
 * not reach. A burst picks a frame rate, draws pranks one by one, reports each and plays it, and
 * finally releases the keys. Aim chooses where a prank goes: a control, a map sector, the previous
 * spot or anywhere in the window. All choices come from one seeded generator, so adding or
 * reordering a draw changes everything that follows for a given seed.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Game.Core;
using LanternPost.Tests.Playthrough;
using SkiaSharp;

namespace LanternPost.Tests.Durability;

/// <summary>Clicks, drags, holds, scrolls, types and resizes without sense, and faster than any panel fades.</summary>
internal sealed class Monkey(TestGame game, int seed)
{
    private const int BurstsToAPicture = 20;

    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1440, 1080), new(1920, 1080), new(2560, 1080), new(3840, 2160), new(640, 900)];

    /// <summary>
    /// The rate for 60 frames a second is listed twice so that it comes up twice as often as the
    /// others.
    /// </summary>
    private static readonly float[] FrameTimes = [1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, 0.1f];
    /// <summary>
    /// The range leaves out the first value of the enum.
    /// </summary>
    private static readonly Key[] AnyKeys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] GameKeys = [Key.Escape, Key.I, Key.Return, Key.SecondaryButton];
    private static readonly string[] Texts = ["a", "7", " ", "ż", "e\u0301", "<b>", "🐔", "dear Pellam"];

    private readonly Random _random = new(seed);
    private Vector2 _lastAim;
    private int _bursts;

    public int Pranks { get; private set; }

    /// <summary>Plays some pranks in quick succession, at a frame rate of its own, and lets go of everything.</summary>
    public void Burst(Action<string> report)
    {
        var calmFrame = game.FrameTime;
        game.FrameTime = OneOf(FrameTimes);
        if (_random.Next(25) == 0)
            ChangeASetting(report);
        // Makes 1 to 29 pranks, as the upper bound is exclusive.
        for (var left = _random.Next(1, 30); left > 0; left--, Pranks++)
        {
            var (name, play) = NextPrank();
            // Reporting comes before playing, so that the last report names the prank during which
            // an exception was thrown.
            report(name);
            play();
            // Between 0 and 2 frames pass, so a prank can follow the last one with no frame in
            // between.
            game.Step(_random.Next(3));
        }

        if (++_bursts % BurstsToAPicture == 0)
            Paint();
        // Some pranks keep a key or button down on purpose, which may span several pranks but must
        // not reach into the next burst.
        foreach (var key in AnyKeys.Where(game.Stage.Input.IsHeld))
            game.Release(key);
        game.FrameTime = calmFrame;
    }

    /// <summary>Has every widget draw itself as the burst left it. Only an exception would matter, so no pixel is filled.</summary>
    private void Paint()
    {
        using var nowhere = new SKNoDrawCanvas((int)game.Display.Size.X, (int)game.Display.Size.Y);
        game.Stage.Draw(nowhere);
    }

    /// <summary>Chance alone leads there too seldom for anything to be changed and applied.</summary>
    private void ChangeASetting(Action<string> report)
    {
        game.Tap(Key.Escape);
        ClickIfShown("UI/Settings");
        // If no control can be reached, any other aim will do, so there is always something to
        // hammer.
        var (target, at) = Control() ?? Aim();
        report($"try for the settings, hammer {target} and apply");
        Hammer(at);
        ClickIfShown("Settings/Apply");
    }

    private (string Name, Action Play) NextPrank()
    {
        var (target, at) = Aim();
        var key = OneOf(_random.Next(3) == 0 ? AnyKeys : GameKeys);
        var size = OneOf(WindowSizes);
        // The bounds add up, so an arm's share is the gap to the one before: 53 in 100 for a
        // click, 5 for hammering, and the last arm takes 98 and 99. The condition on the drag
        // always holds and is there to draw a second target, for that arm only.
        return _random.Next(100) switch
        {
            < 53 => ($"click {target}", () => game.ClickAt(at)),
            < 58 => ($"hammer {target}", () => Hammer(at)),
            < 68 when Aim() is var (onto, to) => ($"drag {target} to {onto}", () => game.Drag(at, to)),
            < 71 => ($"hold {target}", () => Hold(at)),
            < 74 => ($"press {target} and keep it down", () => PressAt(at)),
            < 77 => ($"point at {target}", () => game.MoveTo(at)),
            < 84 => ($"turn the wheel over {target}", () => TurnWheelAt(at)),
            < 93 => ($"tap {key}", () => game.Tap(key)),
            < 95 => ($"press {key} and keep it down", () => game.Press(key)),
            < 97 => ("type", () => game.Type(OneOf(Texts))),
            < 98 => ("leave the window", () => game.Post(input => input.RemovePointer())),
            _ => ($"resize to {size}", () => game.Display.Size = size),
        };
    }

    /// <summary>
    /// Drawing a control or a sector can come back empty, and the aim then falls back to a random
    /// point. Each aim is stored, so the same place means the last one drawn, even if its prank did
    /// not use it.
    /// </summary>
    private (string Name, Vector2 Pixel) Aim()
    {
        var aim = _random.Next(100) switch
        {
            < 60 => Control(),
            < 75 => Sector(),
            < 85 => ("the same place", _lastAim),
            _ => null,
        };
        var anywhere = new Vector2(_random.NextSingle(), _random.NextSingle()) * game.Display.Size;
        _lastAim = aim?.Pixel ?? anywhere;
        return (aim?.Name ?? $"{anywhere:0}", _lastAim);
    }

    /// <summary>Any that the pointer can get at, usable or not: one that is fading out is the best of targets.</summary>
    private (string Name, Vector2 Pixel)? Control()
    {
        var controls = game.Showing().Where(widget => widget.Components.Any(part => part is IClickHandler or IDragHandler)).ToArray();
        // Shuffling first and then taking the first reachable control gives a random one without
        // testing them all for reach.
        _random.Shuffle(controls);
        return controls.FirstOrDefault(game.IsReachable) is { } control
            ? ($"{control.Parent?.Name}/{control.Name}", control.ScreenRect.Center)
            : null;
    }

    /// <summary>
    /// Gives null when there is no game, when it has no sectors, or when the first of them is no
    /// longer alive.
    /// </summary>
    private (string Name, Vector2 Pixel)? Sector() =>
        GameModel.I?.Sectors is [{ IsAlive: true }, ..] sectors && OneOf(sectors).Owner.Name is var name ? (name, game.OnMap(name)) : null;

    private void ClickIfShown(string path)
    {
        if (game.FindAll(path).FirstOrDefault() is { } button)
            game.ClickAt(button.ScreenRect.Center);
    }

    private void Hammer(Vector2 pixel)
    {
        // Clicks 2 to 5 times with no pause of its own between them.
        for (var clicks = _random.Next(2, 6); clicks > 0; clicks--)
            game.ClickAt(pixel);
    }

    /// <summary>For up to three seconds, which is enough to fill a portal.</summary>
    private void Hold(Vector2 pixel)
    {
        // The hold runs at the player's quick frame time and then returns to the rate of the
        // burst, not to the calm one.
        var frameTime = game.FrameTime;
        game.FrameTime = Player.QuickFrame;
        game.HoldAt(pixel, 3 * _random.NextSingle());
        game.FrameTime = frameTime;
    }

    private void PressAt(Vector2 pixel)
    {
        game.MoveTo(pixel);
        game.Press();
    }

    private void TurnWheelAt(Vector2 pixel)
    {
        game.MoveTo(pixel);
        // Turns by -8 to 8 steps, and 0 is possible too.
        game.TurnWheel(_random.Next(-8, 9));
    }

    private T OneOf<T>(IReadOnlyList<T> things) => things[_random.Next(things.Count)];
}
