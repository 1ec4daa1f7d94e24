using LanternPost.Engine.Motion;

namespace LanternPost.Game.Screens.Stamina;

/// <summary>One drop of the gauge. It appears when it is first filled, and from then on is either full or used.</summary>
public sealed class StaminaPoint(Animator animator) : Component
{
    public const string UsedKey = "Used";
    public const string EnteredKey = "Entered";

    private readonly Animator _animator = animator;
    private bool used;
    private bool enter;

    public bool IsFull => enter && !used;

    /// <param name="state">Whether the drop is full.</param>
    public void StartAnimation(bool state)
    {
        if (enter)
            used = !state;
        else
            enter = state;
    }

    protected override void OnStep()
    {
        _animator.SetBool(EnteredKey, enter);
        _animator.SetBool(UsedKey, used);
    }
}
