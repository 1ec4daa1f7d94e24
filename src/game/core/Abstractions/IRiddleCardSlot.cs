namespace LanternPost.Game.Core;

/// <summary>A card's slot on the riddle table, as far as its remembered layout goes.</summary>
public interface IRiddleCardSlot
{
    Vector2 WorldPosition { get; set; }

    IMovableElement Mover { get; }

    IResizableElement Resizer { get; }
}

/// <summary>The handler by which a slot is dragged.</summary>
public interface IMovableElement
{
    Vector2 TargetPosition { get; }
}

/// <summary>The handler by which a slot is resized.</summary>
public interface IResizableElement
{
    Vector2 CurrentSize { get; }

    void ApplySizeDelta(Vector2 size);
}
