namespace LanternPost.Game.Core;

/// <summary>Which part of a click plays a used sector.</summary>
public enum InputInvokeType
{
    OnClickDown = 0,
    OnHold = 1,
    OnClickUp = 2,
}
