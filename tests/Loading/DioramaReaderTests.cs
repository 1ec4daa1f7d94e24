/*
 * Tests how dioramas are read: props with parameters, sums in place of numbers, copies, names and
 * timelines. The constructor writes a shared file with the prop post, and each test then adds a
 * diorama named yard that uses it or stands alone. One test compares the finished shapes with
 * numbers worked out by hand, and the others expect a single fault, either in the diorama or in a
 * map that refers to it.
 */
using LanternPost.Game.Loading.Dioramas;

namespace LanternPost.Tests.Loading;

public sealed class DioramaReaderTests : IDisposable
{
    private readonly SmallContent _content = new();

    /// <summary>
    /// The width of post is by default a quarter of its height, so a caller who gives only h
    /// changes both. The color iron is black here and blue in the yard of the first test, which
    /// shows whose color is used.
    /// </summary>
    public DioramaReaderTests() => _content.Write("dioramas/props/shared.yaml", """
        colors: { iron: "#000000", moss: "#00ff00" }
        props:
          post: { with: { h: 1, w: h/4, paint: iron }, parts: [ { box: [w, h, w], color: paint } ] }
        """);

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Props_take_arguments_in_the_terms_of_where_they_are_used_and_defaults_in_their_own()
    {
        _content.Write("dioramas/yard.yaml", """
            colors: { iron: "#0000ff" }
            scenery:
              - { repeat: 2, prop: post, h: (i+1)*-2*cos(180), paint: moss, at: [1+i*2-5%3, 0, 0] }
              - { prop: post }
              - { prop: post, if: 1-1 }
            """);

        var (content, faults) = _content.Load();
        var posts = content.Dioramas["yard"].Scenery.Parts
            .Select(use => (use.Transform.Translation.X, ((Shape.Box)use.Parts[0].Shape!).Size, use.Parts[0].Shape!.Color));

        Assert.Empty(faults);
        // For i = 0, h is 1*-2*cos(180) = 2 with the angle in degrees, w is 2/4 = 0.5 and X is
        // 1+0-2 = -1. For i = 1 they are 4, 1 and 1. The bare post keeps h = 1 and w = 0.25 and
        // turns out in the yard's blue iron, not the shared black. The last post is missing
        // because its "if" comes to 0.
        Assert.Equal([(-1, new(0.5f, 2, 0.5f), new(0, 1, 0)), (1, new(1, 4, 1), new(0, 1, 0)), (0, new(0.25f, 1, 0.25f), new(0, 0, 1))], posts);
    }

    /// <summary>
    /// A piece that "if: 0" leaves out is still checked, as the row with "mos" shows. The three
    /// nested repeats would make 200*200*200 = 8,000,000 lights.
    /// </summary>
    [Theory]
    [InlineData("scenery: [ { prop: psot, h: 2 } ]", "did you mean 'post'?")]
    [InlineData("scenery: [ { prop: post, height: 2 } ]", "field 'height' is unknown")]
    [InlineData("scenery: [ { prop: post, paint: mos, if: 0 } ]", "did you mean 'moss'?")]
    [InlineData("scenery: [ { prop: post, h: 2*k } ]", "'k' is neither a number nor a parameter")]
    [InlineData("scenery: [ { prop: post, h: 1/0 } ]", "does not work out to a number")]
    [InlineData("scenery: [ { prop: post, at: [1, 2] } ]", "expected 3 numbers")]
    [InlineData("scenery: [ { beam: [[0, 0, 0]], width: 1, color: iron } ]", "too short")]
    [InlineData("scenery: [ { prop: post, name: Twin, repeat: 2 } ]", "'Twin' is taken more than once")]
    [InlineData("scenery: [ { prop: post, name: Lost, scatter: 2 } ]", "a scattered piece has a name")]
    [InlineData("scenery: [ { name: Garden, parts: [ { prop: post, scatter: 2 } ] } ]", "lies within a named one")]
    [InlineData("scenery: [ { prop: post, name: Fence, along: [[0, 0], [4, 0]], every: 1 } ]", "only its last copy would follow")]
    [InlineData("scenery: [ { prop: post, name: Scenery } ]", "'Scenery' is taken more than once")]
    [InlineData("{ props: { knot: { parts: [ { prop: knot } ] } }, scenery: [ { prop: knot } ] }", "contains itself")]
    [InlineData("scenery: [ { repeat: 200, parts: [ { repeat: 200, parts: [ { repeat: 200, light: 1 } ] } ] } ]", "repeat less")]
    [InlineData("{ scenery: [ { prop: post, name: Gate } ], timelines: { open: [ { target: Gaet } ] } }", "did you mean 'Gate'?")]
    [InlineData("timelines: { dawn: [ { target: Sky, glow: { 0: 1 } } ] }", "field 'glow' is unknown")]
    public void A_slip_is_one_fault_at_its_line(string diorama, string message)
    {
        _content.Write("dioramas/yard.yaml", "# A yard\n" + diorama);
        var fault = Assert.Single(_content.Load().Faults);
        Assert.Equal("content/dioramas/yard.yaml:2", fault.Place.ToString());
        Assert.Contains(message, fault.Message);
    }

    [Theory]
    [InlineData("diorama: yrad", "did you mean 'yard'?")]
    [InlineData("diorama: yard\n    events: [ { timeline: opne } ]", "did you mean 'open'?")]
    [InlineData("diorama: yard\n    sequences: { Water: [ { timeline: rise } ] }", "timeline 'rise' does not exist")]
    public void A_map_names_only_a_diorama_and_timelines_that_exist(string fields, string message)
    {
        _content.Write("dioramas/yard.yaml", "timelines: { open: [] }");
        // The fields become the first ones of the map High. Rows with a second line bring their
        // own indent of four spaces to stay within that map.
        _content.Edit("  High:\n", $"  High:\n    {fields}\n");
        Assert.Contains(message, Assert.Single(_content.Load().Faults).Message);
    }
}
