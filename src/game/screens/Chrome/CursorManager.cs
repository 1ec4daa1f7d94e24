using LanternPost.Engine.Assets;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Chrome;

/// <summary>One of the pointer's images.</summary>
public sealed record CursorData(CursorType CursorType, Sprite? Texture, Vector2 Offset)
{
    /// <summary>What the image stands for.</summary>
    public CursorType CursorType { get; set; } = CursorType;

    public Sprite? Texture { get; set; } = Texture;

    /// <summary>Its hot spot, in pixels from its top left corner.</summary>
    public Vector2 Offset { get; set; } = Offset;
}

/// <summary>Gives the pointer one of a list of images.</summary>
public sealed class CursorManager(params CursorData[] cursors) : BaseCursorManager
{
    private readonly CursorData[] _cursors = cursors;

    public override void ChangeCursor(CursorType type)
    {
        if (Array.Find(_cursors, cursor => cursor.CursorType == type) is { } match)
            Stage.Display.SetCursor(match.Texture, match.Offset);
    }
}
