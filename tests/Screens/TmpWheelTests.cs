/*
 * Turns the wheel ten times, one frame apart, over the middle of a story's scroll view and writes
 * its range, offset and sizes to a file, asserting nothing, so only a thrown exception fails it.
 */
using LanternPost.Engine.Canvas;
namespace LanternPost.Tests.Screens;

public sealed class TmpWheelTests
{
    [Fact]
    public void Wheel()
    {
        using var game = TestGame.OnTheMap().ClickSector("R_3_2").Settle(5);
        var scroll = (ScrollView)game.Find("StoryColumn/Scroll");
        var log = $"range={scroll.Range} offset={scroll.Offset} content={scroll.Content.Size.Y} view={scroll.Size.Y}\n";
        game.MoveTo(scroll.ScreenRect.Center);
        for (var i = 0; i < 10; i++) { game.TurnWheel(1); game.Step(1); }
        game.Settle(1);
        log += $"after 10 up: offset={scroll.Offset}\n";
        File.WriteAllText("/tmp/wheel.txt", log);
    }
}
