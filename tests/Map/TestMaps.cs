using LanternPost.Engine.World;
using LanternPost.Game.Core;

namespace LanternPost.Tests.Map;

/// <summary>Small maps of a test's own in the real game, whose conditions are switched by the amount of oil.</summary>
internal static class TestMaps
{
    public static InspectorCondition Oil(int atLeast) => new HasEnoughStaminaInspectorConditionn(atLeast);

    public static TestGame Load(this TestGame game, MapTemplate? map)
    {
        game.Context.InvokeLoadChapter(new StoryChapter("Test") { mapPrefab = map, location = game.Context.GetCurrentStoryChapter!.location });
        game.Step(2);
        return game;
    }

    /// <summary>The last word of the picture that a sector's badge shows, or none while it is off.</summary>
    public static string? Badge(this TestGame game, string sector) =>
        game.MapObject(sector).Children.Single(child => child.Name == "Badge").Get<MeshRenderer>() is { Enabled: true } badge
            ? badge.Material.Picture!.Name.Replace("map/sector-", "")
            : null;
}

/// <summary>Counts how often it is run.</summary>
internal sealed class CountedAction : BaseAction
{
    public int Runs { get; private set; }

    public override void Execute() => Runs++;
}
