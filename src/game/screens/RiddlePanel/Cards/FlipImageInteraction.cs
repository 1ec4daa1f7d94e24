/*
 * Lays a hidden view of the reverse sprite over a card slot, then flips a flag on each toggle and
 * shows or hides the view to match. UpperSide reads the same flag, so the enlarged picture agrees
 * with the table.
 */
using LanternPost.Engine.Assets;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>Shows and hides a card's other side.</summary>
public sealed class FlipImageInteraction(string name, Sprite? icon, ISound? sfx, Sprite? reverse) : BaseCardInteraction(name, icon, sfx)
{
    private readonly Sprite? _sprite = reverse;
    private RiddleCardInteraction_Reverse? _ui;
    private bool _isOn;

    /// <summary>The other side while it is the one shown.</summary>
    public Sprite? UpperSide => _isOn ? _sprite : null;

    public override SceneObject Spawn(RiddleCardSlot slot)
    {
        _ui = slot._uiPrefab.Spawn();
        _ui.Populate(_sprite);
        // The flag outlives the view, so a side left showing by an earlier spawn must be reset
        // here.
        _isOn = false;
        _ui.UpdateState(_isOn);
        return _ui.Owner;
    }

    public override void Toggle()
    {
        base.Toggle();
        _isOn = !_isOn;
        _ui?.UpdateState(_isOn);
    }

    public override void Forget() => _ui = null;
}
