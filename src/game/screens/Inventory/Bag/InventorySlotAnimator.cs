/*
 * Drives one animator and two faders together: Open and Close animate the change, and
 * OpenInstantly shows both parts without a transition.
 */
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>Shows and hides a slot's tag and the marks of its combination.</summary>
public sealed class InventorySlotAnimator(Animator animator, Fader iconFader, Fader conditionalsFader)
{
    private readonly Animator _animator = animator;
    private readonly Fader _iconFader = iconFader;
    private readonly Fader _conditionalsFader = conditionalsFader;

    public void Open()
    {
        // Both are switched off first, so the fade starts from hidden even if they were showing.
        _iconFader.ToggleOff();
        _conditionalsFader.ToggleOff();
        _animator.SetTrigger("Open");
        _iconFader.FadeIn();
        _conditionalsFader.FadeIn();
    }

    public void Close()
    {
        _animator.SetTrigger("Close");
        _iconFader.FadeOut();
        _conditionalsFader.FadeOut();
    }

    public void OpenInstantly()
    {
        // The animator gets no trigger here; only the faders change.
        _iconFader.ToggleOn();
        _conditionalsFader.ToggleOn();
    }
}
