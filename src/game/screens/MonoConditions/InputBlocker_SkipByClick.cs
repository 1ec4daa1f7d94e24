using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.MonoConditions;

/// <summary>An overlay for as long as input is not normal; a click on it finishes the text that is being typed.</summary>
public sealed class InputBlocker_SkipByClick(SceneObject root) : BaseInputBlocker
{
    private readonly SceneObject _root = root;

    public override void Initialize() => _root.Active = false;

    public override void OnInputStateChanged(InputState state) => _root.Active = state != InputState.Normal;

    /// <summary>The press does nothing: were the overlay to go now, the release would land on what lies under it.</summary>
    public void OnButtonClick()
    {
    }

    public void OnButtonUnclicked() => GameContext.I?.FinishTypingRightNow();
}
