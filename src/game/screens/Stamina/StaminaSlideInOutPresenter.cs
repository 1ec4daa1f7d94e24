/*
 * Sets a single animator flag from two signals, the last of which wins: a level above zero opens
 * the gauge, zero or less closes it, and OnStaminaInitalized sets it directly.
 */
using LanternPost.Engine.Motion;

namespace LanternPost.Game.Screens.Stamina;

/// <summary>Keeps the gauge in view while there is oil.</summary>
public sealed class StaminaSlideInOutPresenter(Animator animator)
{
    public const string Open = "Open";

    private readonly Animator _animator = animator;

    public void OnStaminaChanged(int staminaPoints) => _animator.SetBool(Open, staminaPoints > 0);

    public void OnStaminaInitalized(bool active) => _animator.SetBool(Open, active);

    public void Initizlize()
    {
    }

    public void Dispose()
    {
    }
}
