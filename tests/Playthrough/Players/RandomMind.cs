namespace LanternPost.Tests.Playthrough;

/// <summary>Does anything that can be done. The seed also gives it a character, so that some hurry and some leave nothing behind.</summary>
internal sealed class RandomMind : IMind
{
    private readonly Random _random;
    private readonly double _haste;
    private readonly bool _collects;

    public RandomMind(int seed)
    {
        _random = new Random(seed);
        _haste = _random.Next(2) == 0 ? 20 : 0.5;
        _collects = _random.Next(2) == 0;
        Description = $"The random player of seed {seed}";
    }

    public string Description { get; }

    public Move Pick(IReadOnlyList<Move> moves)
    {
        // A kind first, or twelve sectors would crowd out the one way to leave.
        var kind = moves.GroupBy(move => move.Kind).MinBy(alike => -Math.Log(_random.NextDouble()) / Weight(alike.Key))!.ToList();

        // Where a choice is between a keepsake and oil, the keepsake comes first.
        var takesFirst = _collects && kind[0].Kind == MoveKind.Choose && _random.Next(4) > 0;
        return kind[takesFirst ? 0 : _random.Next(kind.Count)];
    }

    private double Weight(MoveKind kind) => kind switch
    {
        MoveKind.Leave => _haste,
        MoveKind.Revisit => 5,
        MoveKind.Back => 3,
        MoveKind.Dawdle => 0.5,
        MoveKind.Quit => 0.25,
        _ => 10,
    };
}
