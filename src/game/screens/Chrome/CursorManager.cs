using LanternPost.Engine.Assets;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Chrome;

/// <param name="CursorType">What the image stands for.</param>
/// <param name="Texture">The image.</param>
/// <param name="Offset">Its hot spot, from its top left corner.</param>
public sealed record CursorData(CursorType CursorType, Sprite? Texture, Vector2 Offset);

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
