/*
 * Holds the translation keys of the riddle screens as constants, plus two lists of shout keys, for
 * good and for failed answers, that are built once from a prefix and a number.
 */
namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>The terms of the riddle screens.</summary>
public static class L2
{
    public const string RiddlePanel_Check = "UI/RiddlePanel_Check";
    public const string RiddlePanel_Ok = "UI/RiddlePanel_Ok";
    public const string RiddlePanel_TryAgain = "UI/RiddlePanel_TryAgain";
    public const string RiddlePanel_Solve = "UI/RiddlePanel_Solve";
    public const string CardInspectionPanel_Use = "UI/CardInspectionPanel_Use";
    public const string RealiationPanel_Ok = "UI/RealisationPanel_Ok";
    public const string Hint_JustSolveIt = "UI/Hint_JustSolveIt";
    public const string Hint_CheckSolution = "UI/Hint_CheckSolution";
    public const string Hint_TakeHint = "UI/Hint_TakeHint";
    public const string Hint_Empty = "UI/Hint_Empty";

    private const int ShoutsOfAKind = 7;

    public static IReadOnlyList<string> GoodKeys { get; } = Numbered("UI/Hint_Shout_Good_");

    public static IReadOnlyList<string> FailKeys { get; } = Numbered("UI/Hint_Shout_Bad_");

    /// <summary>
    /// Counts from 1, so the good list runs from "UI/Hint_Shout_Good_1" to "UI/Hint_Shout_Good_7".
    /// Both lists share the count, and a translation must exist under each number.
    /// </summary>
    private static string[] Numbered(string prefix) => [.. Enumerable.Range(1, ShoutsOfAKind).Select(number => prefix + number)];
}
