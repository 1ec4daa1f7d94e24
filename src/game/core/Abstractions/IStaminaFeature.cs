namespace LanternPost.Game.Core;

/// <summary>The oil gauge and the lantern that offers a doom card.</summary>
public interface IStaminaFeature : IFeature
{
    void StaiminaInitialized(bool initialized);

    void StaminaChanged(int stamina);

    void NotEnoughStamina();
}
