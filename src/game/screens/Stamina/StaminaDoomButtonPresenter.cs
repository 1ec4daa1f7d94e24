using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.MonoConditions;

namespace LanternPost.Game.Screens.Stamina;

/// <summary>The lantern: it opens when the oil has run out and nothing else is going on, and a click on it draws a doom card.</summary>
public sealed class StaminaDoomButtonPresenter(
    Button takeDoomCardButton, Animator animator, SceneObject particles, MonoCondition blockingCondition, ISound? openSfx, ISound? pingSfx)
{
    public const string Open = "Open";
    public const string Ping = "Ping";

    private readonly Button _takeDoomCardButton = takeDoomCardButton;
    private readonly Animator _animator = animator;
    private readonly SceneObject _particles = particles;
    private readonly MonoCondition _blockingCondition = blockingCondition;
    private readonly ISound? _openSFX = openSfx;
    private readonly ISound? _pingSFX = pingSfx;

    // Below zero too: sectors refuse a click there as well, and the player would be stuck.
    private static bool IsOutOfOil => GameModel.Running.CurrentStaminaPoints <= 0;

    public void Initialize()
    {
        _particles.Active = false;
        _takeDoomCardButton.Clicked -= TakeDoomCard;
        _takeDoomCardButton.Clicked += TakeDoomCard;
    }

    public void UpdateManually() => SetButotnState(!_blockingCondition.IsMeet() && IsOutOfOil);

    public void SetButotnState(bool active)
    {
        _takeDoomCardButton.Interactable = active;
        if (active != _animator.GetBool(Open))
        {
            _animator.SetBool(Open, active);
            _openSFX?.Play();
        }

        _particles.Active = active;
    }

    public void NotEnoughStamina()
    {
        _pingSFX?.Play();
        _animator.SetTrigger(Ping);
    }

    public void TakeDoomCard()
    {
        if (IsOutOfOil)
            GameContext.Running.TakeDoomCard();
    }

    public void Dispose()
    {
    }
}
