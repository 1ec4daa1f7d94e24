/*
 * Remembers the slot it was spawned on and turns that slot's picture by a quarter at each toggle,
 * to the side fixed at construction.
 */
using LanternPost.Engine.Assets;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>Turns a card's picture by a quarter.</summary>
public sealed class RotateImageInteraction(string name, Sprite? icon, ISound? sfx, RotateImageInteraction.RotationDirection direction)
    : BaseCardInteraction(name, icon, sfx)
{
    private readonly RotationDirection _direction = direction;
    private RiddleCardSlot? _riddleCardSlot;

    public enum RotationDirection
    {
        Right = 0,
        Left = 1,
    }

    public override SceneObject? Spawn(RiddleCardSlot slot)
    {
        _riddleCardSlot = slot;
        // The slot itself is turned, so there is no view for it to keep or destroy.
        return null;
    }

    public override void Toggle()
    {
        base.Toggle();
        if (_direction == RotationDirection.Left)
            _riddleCardSlot?.RotateLeft();
        else
            _riddleCardSlot?.RotateRight();
    }

    /// <summary>
    /// A toggle after this still plays its sound but turns nothing.
    /// </summary>
    public override void Forget() => _riddleCardSlot = null;
}
