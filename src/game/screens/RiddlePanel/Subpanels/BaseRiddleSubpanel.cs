/*
 * Keeps the open or closed state of a riddle sheet in one flag and leaves the visible part to the
 * derived class. Initialized must run first, since it hooks the button to Toggle and puts the
 * sheet in its starting state. Maximalize and Minimalize set the flag before they call the derived
 * class.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>A sheet beside the cards that one button brings out and puts away.</summary>
public abstract class BaseRiddleSubpanel(UIButton maximalizeButton) : Component
{
    private readonly UIButton _maximalizeButton = maximalizeButton;
    private bool _minimalized;

    public bool _startMaximalized { private get; init; } = true;

    /// <summary>Setting it changes the flag alone.</summary>
    public bool Minimalized { get => _minimalized; set => _minimalized = value; }

    public void Initialized()
    {
        // The derived class sets itself up first, because the starting state below already calls
        // its maximalize or minimalize step.
        InitializeImplementation();
        _maximalizeButton.Populate(Toggle);
        if (_startMaximalized)
            Maximalize();
        else
            Minimalize();
    }

    public void Maximalize()
    {
        _minimalized = false;
        MaximalizeImplementation();
    }

    public void Minimalize()
    {
        _minimalized = true;
        MinmalizeImplementation();
    }

    public void Toggle()
    {
        if (_minimalized)
            Maximalize();
        else
            Minimalize();
    }

    public abstract void RiddleLoadedImplementation(RiddleState riddle);

    protected abstract void InitializeImplementation();

    protected abstract void MinmalizeImplementation();

    protected abstract void MaximalizeImplementation();
}
