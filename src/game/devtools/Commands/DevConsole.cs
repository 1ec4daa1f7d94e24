/*
 * Spawns one button per command when it starts, each running its command's Invoke through a
 * NamedAction, and then flips the root object's active state whenever the key combination is
 * completed.
 */
using LanternPost.Engine.Input;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.DevTools;

/// <summary>The command panel: a button for each command, shown and hidden by a combination of keys.</summary>
public sealed class DevConsole(SceneObject root, Template<UIButton> buttonPrefab, params IEnumerable<BaseCommand> commands) : Component
{
    private readonly SceneObject _root = root;
    private readonly Template<UIButton> _buttonPrefab = buttonPrefab;
    private readonly List<BaseCommand> _commands = [.. commands];

    public List<Key> _toggleCombination { private get; init; } = [Key.LeftControl, Key.RightControl, Key.H];

    protected override void OnStarted()
    {
        foreach (var command in _commands)
            _buttonPrefab.Spawn().Populate(new NamedAction(command.Description, command.Invoke));
    }

    protected override void OnStep()
    {
        // Every key must be held and at least one must have gone down in this step, so holding the
        // combination flips the panel once and not at each step.
        if (_toggleCombination.TrueForAll(static key => Stage.Input.IsHeld(key))
            && _toggleCombination.Exists(static key => Stage.Input.WentDown(key)))
        {
            _root.Active = !_root.Active;
        }
    }
}
