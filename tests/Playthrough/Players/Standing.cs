using LanternPost.Game.Core;

namespace LanternPost.Tests.Playthrough;

/// <summary>How far a game has come, in the same words whether it is read from the running game or from a save.</summary>
/// <param name="Oil">The stamina.</param>
/// <param name="Held">Items and riddle cards.</param>
/// <param name="Done">Cards played and riddles solved, which nothing may undo.</param>
/// <param name="Visited">The used sectors of this chapter.</param>
internal sealed record Standing(int Oil, List<string> Held, List<string> Done, List<Coordinates> Visited)
{
    public IEnumerable<string> Facts => [$"oil {Oil}", .. Held, .. Done, .. Visited.Select(sector => sector.ToString())];

    public static Standing Of(GameContext game) => new(
        game.Model.CurrentStaminaPoints,
        [.. game.Model.items.Select(item => item.ComposeUniqueID()), .. game.Model.riddleCards.Select(SaveParser.ComposeRiddleCardId)],
        [
            .. game.AllCards.Where(card => card.Played).Select(card => card.CardId),
            .. game.Model.Riddles.Where(riddle => riddle.solved).Select(riddle => riddle.RiddleScriptable.UniqueId),
        ],
        [.. game.Model.Sectors.Where(sector => sector.used).Select(sector => sector.SectorCoordinates)]);

    public static Standing Of(SaveFile save) => new(
        save.playerRecord.stamina,
        [
            .. save.InventoryItems.Select(item => item.uniqueItemId),
            .. save.Riddles.SelectMany(riddle => riddle.riddleCards).Where(card => card.owned).Select(card => card.uniqueCardId),
        ],
        [
            .. save.cardsHistory.cards.Where(card => card.played).Select(card => card.id),
            .. save.Riddles.Where(riddle => riddle.solved).Select(riddle => riddle.uniqueRiddleId),
        ],
        [.. save.locationRecord.parts.Where(part => part.used).Select(part => (Coordinates)part.coordinates)]);
}
