using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Settings;

/// <summary>A control that walks through a range, a step for each click on its left or right button.</summary>
public abstract class Stepper(Button leftButton, Button rightButton) : Component
{
    private readonly Button _leftButton = leftButton;
    private readonly Button _rightButton = rightButton;
    private int _currentID;

    protected abstract int Count { get; }

    /// <summary>Nothing reads it yet.</summary>
    public bool initialized { get; private set; }

    public int GetCurrentOption() => _currentID;

    public void UpdateSetting()
    {
        ShowCurrent();
        UpdateButtonVisuals();
    }

    public void UpdateButtonVisuals()
    {
        _leftButton.Interactable = _currentID > 0;
        _rightButton.Interactable = _currentID < Count - 1;
    }

    protected abstract void ShowCurrent();

    protected abstract void AnnounceCurrent();

    /// <summary>Shows an index, even one outside the range, and tells nobody.</summary>
    protected void Select(int index)
    {
        _currentID = index;
        UpdateSetting();
    }

    protected override void OnEnabled()
    {
        _leftButton.Clicked += StepLeft;
        _rightButton.Clicked += StepRight;
    }

    protected override void OnDisabled()
    {
        _leftButton.Clicked -= StepLeft;
        _rightButton.Clicked -= StepRight;
    }

    private void StepLeft() => StepTo(_currentID - 1);

    private void StepRight() => StepTo(_currentID + 1);

    private void StepTo(int index)
    {
        Select(Math.Clamp(index, 0, Count - 1));
        AnnounceCurrent();
    }
}
