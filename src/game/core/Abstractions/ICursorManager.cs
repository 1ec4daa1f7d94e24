/*
 * Lets game code switch the pointer between default, brush and eraser images.
 */
namespace LanternPost.Game.Core;

/// <summary>Changes the pointer's image.</summary>
public interface ICursorManager : IFeature
{
    void ChangeCursor(CursorType type);
}

public enum CursorType
{
    DEFAULT = 0,
    BRUSH = 1,
    ERASER = 2,
}
