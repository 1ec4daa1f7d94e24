/*
 * Moves a level per drop towards full or empty over time, and starts a drop's animation when its
 * level crosses the mark. UpdateStaminaValue only stores the target and flags the drops that
 * should be full. UpdateManually then recounts the full drops in each frame and moves one drop, by
 * Fill or Drain. ShowAtOnce relies on those flags, so the value has to be set before it is called.
 */
using System.Globalization;
using LanternPost.Engine.Text;
using LanternPost.Game.Screens.MonoConditions;

namespace LanternPost.Game.Screens.Stamina;

/// <summary>Fills and drains the gauge's drops one at a time, and labels the oil that they cannot show.</summary>
public sealed class StaminaBarPointsPresenter(Label additionalStaminaInfo, IEnumerable<StaminaPoint> points, MonoCondition animationBlocker)
{
    public const int PointsShown = 6;

    private readonly List<StaminaPointWrapper> _points = [.. points.Select(point => new StaminaPointWrapper(point))];
    private readonly MonoCondition _animationBlocker = animationBlocker;
    private int _targetStaminaValue;
    private int _currentStaminaValue;
    private string _surplus = "";

    /// <summary>The level at which a point counts as full.</summary>
    public float _animationDelay { get; init; } = 0.5f;

    /// <summary>Level per second.</summary>
    public float _addingSpeedMultiplayer { get; init; } = 2;

    /// <summary>Level per second.</summary>
    public float _substractingSpeedMultiplayer { get; init; } = 1;

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void UpdateStaminaValue(int stamina)
    {
        _targetStaminaValue = stamina;
        // A stamina of 8 gives "+2", and 6 or less gives no text.
        _surplus = stamina > PointsShown ? string.Format(CultureInfo.InvariantCulture, "+{0}", stamina - PointsShown) : "";
        for (var i = 0; i < _points.Count; i++)
            _points[i].shouldBeFull = i < stamina;
    }

    public void UpdateManually()
    {
        if (_animationBlocker.IsMeet())
            return;

        // Counted anew from the levels, so a drop that is half drained stops counting as soon as
        // it falls below the delay.
        _currentStaminaValue = 0;
        foreach (var point in _points)
            _currentStaminaValue += point.currentValue >= _animationDelay ? 1 : 0;

        // An equal count must still drain: going from 5 to 3, the fourth drop falls below 0.5 and
        // the count is already 3, but its level has yet to reach zero.
        if (_currentStaminaValue < _targetStaminaValue)
            Fill(Stage.Current.Clock.FrameTime);
        else
            Drain(Stage.Current.Clock.FrameTime);

        // Written beside six full drops only, or a gauge still filling would show less oil than there is.
        additionalStaminaInfo.Active = _targetStaminaValue > PointsShown && _currentStaminaValue >= PointsShown;
        additionalStaminaInfo.Text = _surplus;
    }

    /// <summary>Shows the level that was set last without filling or draining towards it.</summary>
    public void ShowAtOnce()
    {
        foreach (var point in _points)
        {
            // Just above the delay, because Fill still picks a drop whose level equals it and
            // would start its animation again.
            point.currentValue = point.shouldBeFull ? MathF.BitIncrement(_animationDelay) : 0;
            if (point.shouldBeFull)
                point.AnimateAsFull();
            else
                point.AnimateAsNotFull();
        }
    }

    private void Fill(float seconds)
    {
        // The first match is the leftmost drop, so the gauge fills from the left. At 2 per second,
        // a drop at 0 needs 0.25 s to reach 0.5.
        if (_points.Find(point => point.shouldBeFull && point.currentValue <= _animationDelay) is not { } next)
            return;

        next.currentValue += seconds * _addingSpeedMultiplayer;
        if (next.currentValue >= _animationDelay)
            next.AnimateAsFull();
    }

    private void Drain(float seconds)
    {
        // Searches from the right. A drop at exactly 0 is still taken, and one below zero is
        // finished and passed over.
        if (_points.FindLast(static point => point is { shouldBeFull: false, currentValue: >= 0 }) is not { } last)
            return;

        last.currentValue -= seconds * _substractingSpeedMultiplayer;
        if (last.currentValue <= 0)
            last.AnimateAsNotFull();
    }

    private sealed class StaminaPointWrapper(StaminaPoint staminaPoint)
    {
        private readonly StaminaPoint _staminaPoint = staminaPoint;

        public float currentValue { get; set; }

        public bool shouldBeFull { get; set; }

        public void AnimateAsFull() => _staminaPoint.StartAnimation(true);

        public void AnimateAsNotFull() => _staminaPoint.StartAnimation(false);
    }
}
