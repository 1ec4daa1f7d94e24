using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>What the console can do to the running game. At the main menu each does nothing.</summary>
public sealed class ContextDebugActions : IDebugActions
{
    private const int MostStamina = 12;

    public void AddStamina() => ChangeStaminaBy(1);

    public void RemoveStamina() => ChangeStaminaBy(-1);

    public void TakeDoomCard() => GameContext.I?.TakeDoomCard();

    private static void ChangeStaminaBy(int points) =>
        GameContext.I?.ChangeStamina(Math.Clamp(GameModel.Running.CurrentStaminaPoints + points, 0, MostStamina));
}
