/*
 * Turns each YAML file that lies directly in the folder into a Diorama. ReadAll parses the shared
 * files once and hands their roots to Read, which merges them with the diorama's own colours and
 * props, reads the scenery, checks its names, and then reads timelines, sky and land. Mistakes in
 * the scenery's names are reported as faults, and reading goes on. The extension methods on Scope
 * set the fallback and the range of each value.
 */
namespace LanternPost.Game.Loading.Dioramas;

/// <summary>Reads the files in dioramas/, with the colours and props that they share from dioramas/props/.</summary>
internal static class DioramaReader
{
    private const string Folder = "dioramas";
    private const string Extension = ".yaml";

    private static readonly Color Earth = Color.Hex(0x6b5a4a);

    /// <returns>The dioramas by the names of their files, and a bare block by the empty name.</returns>
    public static Dictionary<string, Diorama> ReadAll(ContentFolder content)
    {
        // Includes deeper subfolders. Files come in the ordinal order of their paths, so where two
        // shared files define the same name, the later path wins.
        var shared = content.Files($"{Folder}/props", Extension).ConvertAll(content.ReadYaml);
        // Staying out of subfolders keeps the shared props from being read as dioramas, and keeps
        // the file names, which become the keys, unique.
        var dioramas = content.Files(Folder, Extension, deep: false)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => Read(content.ReadYaml(file), shared));
        // With no fields to read, the parts take their fallbacks. The fault list is a throwaway
        // one, so nothing about this block reaches the player's list of faults.
        dioramas[""] = Read(new YamlValue(default, new FaultList()), shared);
        return dioramas;
    }

    private static Diorama Read(YamlValue file, List<YamlValue> shared)
    {
        // The diorama's own colours and props come last, and so replace shared ones of the same name.
        var (palette, props) = (Scope.Empty, new Dictionary<string, YamlValue>());
        foreach (var source in shared.Append(file))
        {
            // A colour is read with the palette as it stands so far, so it can build only on
            // colours further up or in earlier files.
            foreach (var color in source["colors"].Entries())
                palette = palette.With(color.Name, palette.Color(color.Value, Color.White));
            // Kept as YAML for now: PieceReader gets the props after the loop, along with the
            // finished palette.
            foreach (var prop in source["props"].Entries())
                props[prop.Name] = prop.Value;
        }

        var scenery = new Piece { Parts = new PieceReader(palette, props).Read(file["scenery"], palette) };
        var actors = scenery.ActorNames.ToList();
        // The two reserved names join the count, so a single piece called "Sky" already counts as
        // two and is reported.
        foreach (var (name, _) in actors.Append(Sky.TargetName).Append(Diorama.SceneryName).CountBy(name => name).Where(count => count.Value > 1))
            file["scenery"].Fault($"the name '{name}' is taken more than once; rename all but one, and name no piece that is repeated");
        // Gives the first such fault only; another one shows up once that is mended.
        if (Unfollowable(scenery, isNamedAbove: false) is { } fault)
            file["scenery"].Fault(fault);

        // Needs the actors' names, and so follows the scenery.
        var timelines = file["timelines"].Entries().ToDictionary(entry => entry.Name, entry => palette.Timeline(entry.Value, actors));
        return new Diorama(palette.ReadSky(file["sky"]), palette.ReadLand(file["land"]), scenery, timelines);
    }

    /// <summary>What timelines could not change as they are told: the copies that a placement makes share one name, and what is
    /// scattered is baked with the land.</summary>
    private static string? Unfollowable(Piece piece, bool isNamedAbove) => piece.Placement switch
    {
        Placement.Scattered when piece.ActorNames.Any() =>
            "a scattered piece has a name, but timelines cannot change what is scattered; take the name away",
        Placement.Scattered when isNamedAbove =>
            "a scattered piece lies within a named one, but what is scattered does not follow it; move it out of the named piece",
        Placement.Along when piece.ActorNames.Any() =>
            "a piece laid along a line has a name, but only its last copy would follow timelines; take the name away",
        _ => piece.Parts.Select(part => Unfollowable(part, isNamedAbove || piece.Actor is not null)).FirstOrDefault(fault => fault is not null),
    };

    /// <summary>
    /// Whatever alpha the haze colour has is replaced by hazeAmount, which is 0.3 when left out.
    /// </summary>
    private static Sky ReadSky(this Scope scope, YamlValue body) => new(
        scope.Triple(body["moon"], new Vector3(-0.6f, 0.75f, 0.3f)),
        scope.Color(body["moonlight"], Color.Hex(0xa9c2dc)),
        scope.Color(body["skylight"], Color.Hex(0x5a7099)),
        scope.Color(body["haze"], Color.Hex(0x34506b)).WithAlpha(scope.Number(body["hazeAmount"], 0.3f, 0, 1)));

    /// <summary>
    /// Without heights the land gets one row with a single 0, which is level ground, 0.8 above the
    /// default floor.
    /// </summary>
    private static Land ReadLand(this Scope scope, YamlValue body) => new()
    {
        Floor = scope.Number(body["floor"], -0.8f, -10, 10),
        Heights = [.. body["heights"].List(scope.ReadHeights).DefaultIfEmpty([0])],
        Roughness = scope.Number(body["roughness"], 0.05f, 0, 1),
        Turf = scope.ColorList(body["turf"], Color.Hex(0x5d7a5a)),
        Rock = scope.Color(body["rock"], Earth),
        Strata = scope.ColorList(body["strata"], Earth),
        Earthworks = [.. body["earthworks"].List(scope.ReadEarthwork)],
    };

    private static float[] ReadHeights(this Scope scope, YamlValue row) => Scope.AtLeast(1, row, height => scope.Number(height, 0, -10, 10));

    /// <summary>
    /// Triples is given no range here, so the height is clamped afterwards to the -10 to 10 that
    /// ReadHeights allows: 12 becomes 10, with x and z untouched. The slope stays above zero. A
    /// missing colour becomes null, which leaves the ground unpainted, instead of the fallback.
    /// </summary>
    private static Earthwork ReadEarthwork(this Scope scope, YamlValue body) => new(
        Array.ConvertAll(scope.Triples(body.Required("line"), least: 1), point => point with { Y = Math.Clamp(point.Y, -10, 10) }),
        scope.Number(body.Required("radius"), 0, min: 0),
        scope.Number(body["slope"], 0.5f, min: 0.01f),
        body["color"].IsMissing ? null : scope.Color(body["color"], Earth));

    /// <summary>
    /// Only a list that is missing gets the fallback as its one colour; one that is present, even
    /// if empty, goes through AtLeast.
    /// </summary>
    private static Color[] ColorList(this Scope scope, YamlValue list, Color fallback) =>
        list.IsMissing ? [fallback] : Scope.AtLeast(1, list, color => scope.Color(color, fallback));
}
