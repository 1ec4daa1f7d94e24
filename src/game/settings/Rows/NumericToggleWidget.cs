/*
 * Shows a number as one lit dot that two buttons move. The base class keeps the index and calls
 * back here to redraw it and, after a click, to announce it.
 */
using LanternPost.Engine.Canvas;

namespace LanternPost.Game.Settings;

/// <summary>A stepper over a row of dots, which count from 0.</summary>
public sealed class NumericToggleWidget(IReadOnlyList<NumericToggleIndicator> indicators, Button leftButton, Button rightButton)
    : Stepper(leftButton, rightButton)
{
    public event Action<int>? OnOptionChanged;

    protected override int Count => indicators.Count;

    public void Initialize(int index) => Select(index);

    public void UpdateIndicators()
    {
        // An index outside the row, such as 5 with five dots, lights none.
        for (var i = 0; i < indicators.Count; i++)
            indicators[i].SetSelected(i == GetCurrentOption());
    }

    protected override void ShowCurrent() => UpdateIndicators();

    protected override void AnnounceCurrent() => OnOptionChanged?.Invoke(GetCurrentOption());
}
