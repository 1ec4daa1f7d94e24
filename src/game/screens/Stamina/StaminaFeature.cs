using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Stamina;

/// <summary>Shows the oil: a gauge while there is some, and the lantern that offers a doom card when there is none.</summary>
public sealed class StaminaFeature(
    StaminaSlideInOutPresenter slideInOutPresenter, StaminaBarPointsPresenter pointsPresenter, StaminaDoomButtonPresenter staminaButton)
    : BaseMonoFeature, IStaminaFeature
{
    private readonly StaminaSlideInOutPresenter _slideInOutPresenter = slideInOutPresenter;
    private readonly StaminaBarPointsPresenter _pointsPresenter = pointsPresenter;
    private readonly StaminaDoomButtonPresenter _staminaButton = staminaButton;

    // The first level of a game begun or continued is its oil, not a gain, and filling up to it looked like oil lost.
    private bool _showsNextAtOnce;

    public override void Initialize()
    {
        _staminaButton.Initialize();
        _slideInOutPresenter.Initizlize();
    }

    public override void UpdateManually()
    {
        _staminaButton.UpdateManually();
        _pointsPresenter.UpdateManually();
    }

    public override void Dispose()
    {
        _staminaButton.Dispose();
        _slideInOutPresenter.Dispose();
    }

    public void StaiminaInitialized(bool initialized)
    {
        _slideInOutPresenter.OnStaminaInitalized(initialized);
        _showsNextAtOnce = initialized;
    }

    public void StaminaChanged(int stamina)
    {
        _slideInOutPresenter.OnStaminaChanged(stamina);
        _pointsPresenter.UpdateStaminaValue(stamina);
        if (_showsNextAtOnce)
            _pointsPresenter.ShowAtOnce();
        _showsNextAtOnce = false;
    }

    public void NotEnoughStamina() => _staminaButton.NotEnoughStamina();
}
