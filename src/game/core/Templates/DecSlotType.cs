namespace LanternPost.Game.Core;

/// <summary>The layers of the interface that take decorations.</summary>
public enum DecSlotType
{
    MiddleBackground = 0,
    AllCornersBackground = 1,
    AllwaysOnTop = 2,
}
