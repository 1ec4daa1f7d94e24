namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>Draws the remark that meets an answer, in the current language.</summary>
public static class SolveShoutService
{
    public static string GetGoodRandomShout() => Draw(L2.GoodKeys);

    public static string GetBadRandomShout() => Draw(L2.FailKeys);

    private static string Draw(IReadOnlyList<string> terms) =>
        Stage.Current.Translations.Translate(terms[Stage.Current.Random.Next(terms.Count)]);
}
