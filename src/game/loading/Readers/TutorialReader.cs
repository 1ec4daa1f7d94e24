/*
 * Turns the tutorials section into a list in the order written, using a catalog only for its
 * checks on names.
 */
namespace LanternPost.Game.Loading;

/// <summary>Reads the section "tutorials".</summary>
internal static class TutorialReader
{
    public static List<HowToSubject> Read(LoadContext load)
    {
        var subjects = new Catalog<HowToSubject>("tutorial", "tutorials");
        // Each body is read in full while it is declared, so no Fill follows; a repeated name is
        // faulted and its body is not read.
        subjects.Declare(load.Section("tutorials"), load.Subject);
        return [.. subjects.Records];
    }

    private static HowToSubject Subject(this LoadContext load, YamlEntry entry)
    {
        var pages = entry.Value.Required("pages").NotEmpty("a tutorial needs a page; give it a picture and a text");
        var when = entry.Value["when"];

        // A missing 'when' is passed on as null and not as a condition that always holds.
        return new HowToSubject(
            entry.Name,
            load.Paragraph(entry.Value["title"], $"HowTo/{entry.Name}"),
            pages.List(load.Page),
            when.IsMissing ? null : load.Condition(when));
    }

    private static HowToPage Page(this LoadContext load, YamlValue body) => new(
        load.Pictures.Sprite(body.Required("picture")),
        load.Paragraph(body.Required("text")),
        body["tip"].IsMissing ? null : load.Paragraph(body["tip"]));
}
