/*
 * Lets a sector's replay run an ordinary action, by default only until its first run has spent it.
 * CanBePlayed and PlayRequest share that test, so a spent replay is neither offered nor run.
 */
namespace LanternPost.Game.Core;

/// <summary>Runs an action when another action plays the sector; a click on the map never does.</summary>
public sealed class LocationInvokeAction(
    BaseAction? action,
    bool useOnlyOnce = true,
    bool unloadFirst = false,
    InputInvokeType inputType = InputInvokeType.OnHold) : BaseLocationPartReplayed
{
    private readonly bool _instantlyUnloadLocationOnInvoke = unloadFirst;
    private readonly BaseAction? _action = action;
    private readonly bool _useOnlyOnce = useOnlyOnce;
    private readonly InputInvokeType _inputType = inputType;
    private bool _used;

    public BaseAction? Action => _action;

    public bool UnloadsMap => _instantlyUnloadLocationOnInvoke;

    private bool IsSpent => _useOnlyOnce && _used;

    public override bool CanBePlayed(GameModel model) => _action is not null && !IsSpent;

    public override void PlayRequest()
    {
        if (IsSpent)
            return;

        // The old map goes first; unloading after the action would also remove a map that the
        // action had just loaded.
        if (_instantlyUnloadLocationOnInvoke)
            GameContext.Running.UnloadChapter();
        _action?.Execute();
        _used = true;
    }

    public override InputInvokeType GetInpuType() => _inputType;

    /// <summary>
    /// The copy starts unspent, so a once-only action can run again on a newly built map.
    /// </summary>
    public override BaseLocationPartReplayed Fresh() =>
        new LocationInvokeAction(_action, _useOnlyOnce, _instantlyUnloadLocationOnInvoke, _inputType);
}
