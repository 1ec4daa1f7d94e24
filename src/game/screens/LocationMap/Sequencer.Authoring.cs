using LanternPost.Engine.Motion;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

public sealed partial class Sequencer
{
    /// <summary>Appends the timeline that the player holds, as a clip that no condition starts.</summary>
    public void GetClipFromPlayer()
    {
        if (director.Asset is { } timeline)
            clips.Add(new AssetClip(InspectorCondition.Never, timeline, WrapMode.Hold));
    }
}
