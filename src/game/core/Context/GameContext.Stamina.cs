namespace LanternPost.Game.Core;

public sealed partial class GameContext
{
    private readonly List<DoomCard> _doomCards;
    private bool _staminaInitialized;

    /// <param name="stamina">The new level; there are no bounds.</param>
    public void ChangeStamina(int stamina)
    {
        if (!_staminaInitialized)
        {
            _app.staminaFeature.StaiminaInitialized(true);
            _staminaInitialized = true;
        }

        _model.SetStamina(stamina);
        _app.staminaFeature.StaminaChanged(stamina);
    }

    public void AddStaminaPoints(int points) => ChangeStamina(_model.CurrentStaminaPoints + points);

    /// <summary>Back to the stamina of a game that has not begun. No feature is told.</summary>
    public void ResetStaminaService()
    {
        _staminaInitialized = false;
        _model.SetStamina(0);
    }

    /// <summary>Draws the first doom card that is not played yet; when all are, they come round again.</summary>
    public void TakeDoomCard()
    {
        if (_doomCards.TrueForAll(card => card.Played))
        {
            Log.Error("Shoud be impossible -> Reseting doomCards");
            _doomCards.ForEach(card => card.InitializeCardState());
        }

        if (_doomCards.Find(card => !card.Played) is not { } drawn)
            return;

        AutoSaveGame("TakeDoomCard");
        drawn.MarkAsPlayed();
        _app.storyBoard.PlayDoomCard(drawn);
        _app.visionPanel.PlayDoomCard(drawn);
    }
}
