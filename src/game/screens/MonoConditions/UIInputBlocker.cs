/*
 * Turns a condition into blocked input by setting its objects active or inactive on each manual
 * update. Between updates they keep the last result, whereas IsInputBlocked evaluates the
 * condition afresh.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.MonoConditions;

/// <summary>Shows its blocking objects exactly while its condition holds.</summary>
public sealed class UIInputBlocker(MonoCondition blockInputCondition, params SceneObject[] inputBlockingObjects) : BaseMonoFeature
{
    private readonly SceneObject[] _inputBlockingObject = inputBlockingObjects;
    private readonly MonoCondition _blockInputCondition = blockInputCondition;

    public bool IsInputBlocked() => _blockInputCondition.IsMeet();

    public override void UpdateManually()
    {
        // Evaluated once, so the objects share one answer.
        var blocked = IsInputBlocked();
        foreach (var blocker in _inputBlockingObject)
            blocker.Active = blocked;
    }
}
