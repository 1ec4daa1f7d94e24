/*
 * Fills a riddle from its YAML body and checks that its answers can be typed and fit. Locations
 * are matched against those of the chapters, so each chapter must have its location set before a
 * riddle is read.
 */
using LanternPost.Game.Core;
using static LanternPost.Game.Core.RiddleAnswer;

namespace LanternPost.Game.Loading;

/// <summary>Reads the section "riddles".</summary>
internal static class RiddleReader
{
    public static void ReadRiddle(this LoadContext load, RiddleScriptable riddle, YamlValue body)
    {
        riddle.RiddleId = body["id"].Text(riddle.name);
        riddle.Cards.AddRange(load.RiddleCards.FindAll(NotEmpty(body, "cards")));
        riddle.RelatedLocations.AddRange(NotEmpty(body, "locations").OneOrMany().Select(load.Location).OfType<Location>());
        riddle.SolvingAnimation = load.Pictures.Picture(body.Required("picture"));
        riddle.RiddleSymbol = load.Tags.Find(body.Required("symbol"));
        // A solved card that is not found leaves the present one in place.
        riddle.SolvedCard = load.Cards.Find(body.Required("solved")) ?? riddle.SolvedCard;
        riddle.Hints.AddRange(body["hints"].OneOrMany().Select(hint => new RiddleHint(load.Paragraph(hint))));

        // A length of 0 means that none is set: answers are then measured against MostLetters,
        // while RiddleAnswer still receives the 0.
        var length = body["length"].Integer(min: 0, max: MostLetters);
        // Select is lazy, so Answer runs and raises its faults only as RiddleAnswer goes through
        // the sequence.
        var answers = NotEmpty(body, "answers").OneOrMany().Select(answer => Answer(answer, length > 0 ? length : MostLetters));
        riddle.ExpectedAnswer = new RiddleAnswer(answers, length);
    }

    private static YamlValue NotEmpty(YamlValue body, string field) =>
        body.Required(field).NotEmpty($"a riddle needs '{field}'; give at least one");

    private static Location? Location(this LoadContext load, YamlValue reference)
    {
        var id = reference.Integer();
        // Compares ids and takes the first chapter that matches, so the riddle shares that
        // chapter's Location object instead of making its own.
        var location = load.Chapters.Records.Select(chapter => chapter.location).FirstOrDefault(known => known.locationID == id);
        if (location is null)
            reference.Fault($"no chapter has location {id}; use the 'location' of the riddle's chapter");
        return location;
    }

    /// <summary>
    /// With 5 cells, "LANTERN" has 7 letters and is reported, with the advice to raise "length"; at
    /// MostLetters that advice is left out, since no larger length is allowed. Small letters pass
    /// the check. The answer is returned unchanged even after a fault.
    /// </summary>
    private static string Answer(YamlValue value, int cells)
    {
        var answer = value.Text();
        if (answer.Length == 0 || !answer.All(char.IsAsciiLetterOrDigit))
            value.Fault($"the answer '{answer}' cannot be typed on the answer keyboard; use A-Z and 0-9");
        else if (answer.Length > cells)
            value.Fault($"the answer '{answer}' does not fit {cells} cell{(cells == 1 ? "" : "s")}; shorten it{(cells < MostLetters ? " or raise 'length'" : "")}");
        return answer;
    }
}
