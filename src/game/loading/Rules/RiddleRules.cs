using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>A riddle fits the table, is told from the others by its cards and its symbol, and clears up after itself.</summary>
internal static class RiddleRules
{
    private const int TableSlots = 6;

    public static void Check(LoadContext load, DataBase dataBase)
    {
        var owners = new Dictionary<RiddleCard, RiddleScriptable>();
        foreach (var riddle in dataBase.Riddles)
        {
            if (riddle.Cards.Count > TableSlots)
                load.Fault(riddle, $"'{riddle.name}' has {riddle.Cards.Count} cards and the table has room for {TableSlots}; remove some");

            foreach (var card in riddle.Cards.Where(card => !owners.TryAdd(card, riddle)))
                load.Fault(riddle, $"riddle card '{card.name}' already belongs to '{owners[card].name}'; list each card once");

            CheckSymbol(load, riddle, dataBase.Riddles.TakeWhile(other => other != riddle));
            CheckSolvedCard(load, riddle);
        }

        foreach (var card in load.RiddleCards.Records.Except(owners.Keys))
            load.Fault(card, $"riddle card '{card.name}' belongs to no riddle; list it in a riddle's 'cards'");
    }

    private static void CheckSymbol(LoadContext load, RiddleScriptable riddle, IEnumerable<RiddleScriptable> earlier)
    {
        var twin = earlier.FirstOrDefault(other =>
            other.RiddleSymbol == riddle.RiddleSymbol && other.RelatedLocations.Intersect(riddle.RelatedLocations).Any());
        if (twin is not null && riddle.RiddleSymbol is { } symbol)
            load.Fault(riddle, $"symbol '{symbol.name}' already marks '{twin.name}' in the same location; give each riddle its own");
    }

    private static void CheckSolvedCard(LoadContext load, RiddleScriptable riddle)
    {
        var solved = riddle.SolvedCard;
        var left = riddle.Cards.FindAll(card =>
            !new Outcome(action => action is RemoveRiddleCardAction removal && removal.ItemCards.Contains(card)).FollowsFrom(solved));
        var mend = $"add {{ removeRiddleCards: [{string.Join(", ", left)}] }}";
        if (left is not [] && load.IsPlaced(solved))
            load.Fault(solved, $"'{solved.name}' solves '{riddle.name}' but leaves its cards; {mend}");
    }
}
