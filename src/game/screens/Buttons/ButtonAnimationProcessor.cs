/*
 * Passes a button's state on to an animator, and sets its parameters just when the state differs
 * from the last one entered, or on a reset.
 */
using LanternPost.Engine.Motion;

namespace LanternPost.Game.Screens.Buttons;

/// <summary>Shows a button's state through an animator with one bool parameter a state.</summary>
public sealed class ButtonAnimationProcessor(Animator animator) : BaseButtonViewProcessor
{
    private ButtonState currentState = ButtonState.Normal;

    public override void Proces(ButtonStateParameters state)
    {
        if (state.buttonState != currentState)
            Enter(state.buttonState);
    }

    /// <summary>
    /// The given look is ignored: a reset enters Normal, and the next Proces moves on if the state
    /// differs.
    /// </summary>
    public override void ResetState(ButtonStateParameters state) => Enter(ButtonState.Normal);

    private void Enter(ButtonState state)
    {
        currentState = state;
        animator.SetBool("Hover", state == ButtonState.Hover);
        animator.SetBool("Normal", state == ButtonState.Normal);
        animator.SetBool("Pressed", state == ButtonState.Pressed);
        animator.SetBool("Inactive", state == ButtonState.Inactive);
    }
}
