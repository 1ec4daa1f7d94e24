/*
 * Turns the YAML of one diorama's scenery into a tree of pieces. Read walks a list, Piece builds
 * each entry and calls back into Read for nested parts, and Prop does the same for a prop's
 * definition, in a scope that Arguments makes for it. One running total counts the pieces through
 * the whole recursion, so an instance serves a single diorama. Filled-in props are kept by name
 * and arguments, and later uses share the same list of parts, which must therefore not be changed
 * afterwards.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading.Dioramas;

/// <summary>Reads one diorama's scenery, filling in props and repeats.</summary>
/// <param name="palette">The colours that everything may use.</param>
/// <param name="props">The props' definitions by name.</param>
internal sealed class PieceReader(Scope palette, Dictionary<string, YamlValue> props)
{
    private const int MostPieces = 100_000;
    private const int MostRepeats = 200;
    private const int MostScattered = 2000;
    /// <summary>
    /// Keeps zero and negative spacings out and bounds the copies: at 0.05, a line ten units long
    /// takes 200.
    /// </summary>
    private const float SmallestSpacing = 0.05f;

    private static readonly string[] Kinds = [.. ShapeReader.Kinds, "light", "prop", "parts"];
    private static readonly Color Lamplight = Color.Hex(0xffb35c);

    /// <summary>
    /// The key is the prop's name followed by its argument values. Size is what filling it in added
    /// to the total, so that a reuse can be charged the same.
    /// </summary>
    private readonly Dictionary<string, (List<Piece> Parts, int Size)> _filledIn = [];
    /// <summary>
    /// The props on the current path of nested calls. Only names count, so a prop that contains
    /// itself with other arguments is refused too.
    /// </summary>
    private readonly HashSet<string> _beingFilledIn = [];
    private int _size;

    public List<Piece> Read(YamlValue list, Scope scope)
    {
        var pieces = new List<Piece>();
        foreach (var body in list.Items())
        {
            // One that is left out is read all the same, so that its faults do not wait for the day it is used.
            var count = scope.Number(body["if"], 1) > 0 ? (int)scope.Number(body["repeat"], 1, 0, MostRepeats) : 0;
            // Asked apart from the count, because a repeat of 1 still defines i, as 0. Without a
            // repeat the scope is passed on as it is, so a piece nested in a repeated one sees the
            // outer i.
            var isRepeated = !body["repeat"].IsMissing;
            for (var i = 0; i < Math.Max(count, 1) && Fits(1, body); i++)
            {
                var piece = Piece(body, isRepeated ? scope.With("i", i) : scope);
                if (count > 0)
                    pieces.Add(piece);
            }
        }

        return pieces;
    }

    /// <summary>
    /// Adds to the total and reports the limit once: at 99,990 pieces, 20 more give 100,010 and a
    /// fault. From then on the total stays above the limit, so later calls return false without
    /// adding or reporting again, which ends the loops in Read.
    /// </summary>
    private bool Fits(int more, YamlValue body)
    {
        if (_size <= MostPieces && (_size += more) > MostPieces)
            body.Fault($"the diorama has more than {MostPieces} pieces by this one; repeat less");
        return _size <= MostPieces;
    }

    private Piece Piece(YamlValue body, Scope scope)
    {
        var (position, placement) = Place(body, scope);
        var piece = new Piece
        {
            Transform = WorldObject.Compose(position, scope.Turn(body["turn"]), scope.Triple(body["scale"], Vector3.One)),
            Placement = placement,
            Actor = body["name"].IsMissing ? null : Actor(body, scope),
        };
        // A null kind leaves a bare piece, which still counts towards the total. Whatever is not
        // one of the three named here comes from ShapeReader.Kinds.
        return body.Kind("piece", Kinds) switch
        {
            null => piece,
            "parts" => piece with { Parts = Read(body["parts"], scope) },
            "prop" => piece with { Parts = Prop(body, scope) },
            "light" => piece with { Lamp = Lamp(body, scope) },
            var shape => piece with { Shape = scope.Shape(shape, body) },
        };
    }

    private static Actor Actor(YamlValue body, Scope scope) => new(
        body["name"].Text(),
        scope.Number(body["glow"], 1, 0, 1),
        scope.Number(body["opacity"], 1, 0, 1),
        body["shown"].Flag(true),
        body["shadow"].Flag(true));

    private static Lamp Lamp(YamlValue body, Scope scope) => new(
        scope.Color(body["color"], Lamplight),
        scope.Number(body["light"], 1, min: 0.01f),
        scope.Number(body["strength"], 1, min: 0),
        scope.Number(body["halo"], 0, min: 0));

    /// <summary>
    /// The first that is given wins: sector, on, along, scatter. Beside a sector, "on" is an offset
    /// from its centre: sector 23 has its centre at (1.5, 0), so "on" of (0.5, 1) gives x 2 and z
    /// 1, to which "at" is added.
    /// </summary>
    private static (Vector3 Position, Placement? Placement) Place(YamlValue body, Scope scope)
    {
        var position = scope.Triple(body["at"]);
        if (body["sector"].Choice<Coordinates>() is { } sector)
            return (OnPlan(SectorGrid.CenterOf(sector) + scope.Pair(body["on"])), new Placement.OnGround());
        if (!body["on"].IsMissing)
            return (OnPlan(scope.Pair(body["on"])), new Placement.OnGround());
        if (!body["along"].IsMissing)
            return (position, new Placement.Along(scope.Pairs(body["along"]), scope.Number(body.Required("every"), 1, SmallestSpacing)));
        return (position, body["scatter"].IsMissing ? null : Scatter(body, scope));

        Vector3 OnPlan(Vector2 place) => position + new Vector3(place.X, 0, place.Y);
    }

    /// <summary>
    /// The count loses its fraction, so 2.9 gives 2. The default heights set no limit; being a
    /// fallback, they are not checked against the range that written numbers must keep.
    /// </summary>
    private static Placement.Scattered Scatter(YamlValue body, Scope scope) => new(
        (int)scope.Number(body["scatter"], 0, 0, MostScattered),
        scope.Area(body["area"], Rect.Between(-SectorGrid.HalfSize, SectorGrid.HalfSize)),
        scope.Pair(body["sizes"], new Vector2(0.8f, 1.2f)),
        scope.Pair(body["heights"], new Vector2(float.MinValue, float.MaxValue)),
        scope.Number(body["clear"], 0.1f, 0, 3));

    private List<Piece> Prop(YamlValue body, Scope scope)
    {
        var name = body["prop"].Text();
        if (!props.TryGetValue(name, out var definition) || _beingFilledIn.Contains(name))
        {
            // Whatever else it says was meant for that prop, and is not a fault of its own.
            body.Entries();
            body["prop"].Fault(definition is null
                ? $"prop '{name}' does not exist; {Spelling.Mend(name, props.Keys, "add it under 'props:'")}"
                : $"prop '{name}' contains itself; take it out");
            return [];
        }

        var (inner, use) = Arguments(definition["with"], body, scope);
        // The piece that uses the prop was counted in Read; this charges for the parts inside it,
        // although they are shared.
        if (_filledIn.TryGetValue(name + use, out var known))
            return Fits(known.Size, body) ? known.Parts : [];

        var sizeBefore = _size;
        // The name must be in the set while the parts are read, or a prop within itself would
        // recurse without end, and out of it afterwards, or a second use elsewhere would be taken
        // for a cycle.
        _beingFilledIn.Add(name);
        var parts = Read(definition.Required("parts"), inner);
        _beingFilledIn.Remove(name);
        _filledIn[name + use] = (parts, _size - sizeBefore);
        return parts;
    }

    /// <returns>The scope inside a prop, and a text that is the same for uses with the same arguments.</returns>
    private (Scope Inner, string Use) Arguments(YamlValue parameters, YamlValue body, Scope outer)
    {
        // Starts from the palette and not from the outer scope, so a prop sees the caller's names,
        // such as i, only through its arguments. Otherwise uses with equal arguments could differ
        // and not share their parts.
        var (inner, use) = (palette, "");
        foreach (var (name, usual) in parameters.Entries().Select(entry => (entry.Name, entry.Value)))
        {
            // The default decides the type. It is read in the inner scope, so it may use the
            // parameters before it, while the given value is read in the caller's. With w at 2 and
            // h defaulting to twice w, a use that sets w to 3 gets h 6 and the text " 3 6".
            var isColor = inner.IsColor(usual);
            inner = isColor
                ? inner.With(name, outer.Color(body[name], inner.Color(usual, Color.White)))
                : inner.With(name, outer.Number(body[name], inner.Number(usual)));
            use += isColor ? $" {inner.Colors[name].ToSkia()}" : $" {inner.Numbers[name]}";
        }

        return (inner, use);
    }
}
