using LanternPost.Engine.Motion;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>A link in a sequencer's chain: when it is due, what it plays, and what happens at its end.</summary>
public readonly partial record struct AssetClip(InspectorCondition ICondition, Timeline Clip, WrapMode Mode)
{
    public bool IsDue => !ICondition.IsSetToNull && ICondition.HoldsNow;
}
