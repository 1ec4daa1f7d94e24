namespace LanternPost.Tests.Playthrough;

/// <summary>Sees and makes everything before moving on, and takes a choice's first option, unless it has a wish on offer.</summary>
/// <param name="wishes">Names of moves to make, once each, as soon as they can be made.</param>
internal sealed class ThoroughMind(params string[] wishes) : IMind
{
    private readonly Dictionary<string, int> _timesMade = [];

    public string Description => $"A thorough player who wishes for [{string.Join(", ", wishes)}]";

    public Move Pick(IReadOnlyList<Move> moves)
    {
        var move = moves.MinBy(move => (!IsWished(move), move.Kind, TimesMade(move)))!;
        _timesMade[move.Name] = TimesMade(move) + 1;
        return move;
    }

    private bool IsWished(Move move) => wishes.Contains(move.Name) && TimesMade(move) == 0;

    private int TimesMade(Move move) => _timesMade.GetValueOrDefault(move.Name);
}
