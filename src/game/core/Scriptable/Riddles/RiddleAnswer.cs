namespace LanternPost.Game.Core;

/// <summary>The answers that a riddle accepts.</summary>
/// <param name="answers">Compared without regard to case, and otherwise exactly.</param>
/// <param name="expectedLength">The number of letter cells; 0 takes the length of the longest answer.</param>
public sealed class RiddleAnswer(IEnumerable<string> answers, int expectedLength = 0)
{
    /// <summary>The most letters that an answer may have: the answer panel has as many cells.</summary>
    public const int MostLetters = 10;

    private readonly int _answerExpectedLength = expectedLength;

    public List<string> Answers { get; } = [.. answers];

    public int ExpectedAnswerLenght =>
        _answerExpectedLength != 0 ? _answerExpectedLength : Answers.Select(answer => answer.Length).DefaultIfEmpty().Max();

    // Not by the device's culture: in Turkish, "I" does not lower to "i".
    public bool ValidateAnswer(string given) => Answers.Exists(answer => answer.ToLowerInvariant() == given.ToLowerInvariant());
}
