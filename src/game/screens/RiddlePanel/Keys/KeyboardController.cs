/*
 * Shows one page of the full keyboard at a time by switching whole rows on and off. The public
 * methods only name a page, and Show sets every row from that name alone, so it does not matter
 * which page was open before. The one thing remembered is which letter page was used last, which
 * decides the way back from the signs.
 */
namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>Turns the full keyboard's pages: small letters, capitals, and two of signs under a row of digits.</summary>
public sealed class KeyboardController : Component
{
    /// <summary>
    /// Starts as true, so a signs page opened before any letter page leads back to small letters.
    /// </summary>
    private bool isSmallLettersShown = true;

    private enum Page
    {
        SmallLetters,
        CapitalLetters,
        SpecialCharsNum,
        SpecialChars,
    }

    public required SceneObject smallAlphaRow1 { private get; init; }

    public required SceneObject smallAlphaRow2 { private get; init; }

    public required SceneObject smallAlphaRow3 { private get; init; }

    public required SceneObject capitalAlphaRow1 { private get; init; }

    public required SceneObject capitalAlphaRow2 { private get; init; }

    public required SceneObject capitalAlphaRow3 { private get; init; }

    public required SceneObject numbers { private get; init; }

    public required SceneObject splCharsNum1 { private get; init; }

    public required SceneObject splCharsNum2 { private get; init; }

    public required SceneObject splChars1 { private get; init; }

    public required SceneObject splChars2 { private get; init; }

    public required SceneObject actionNumbers { private get; init; }

    public required SceneObject actionCapitalLetters { private get; init; }

    public required SceneObject actionSmallLetters { private get; init; }

    public void ShowCapitalLetters() => Show(Page.CapitalLetters);

    public void ShowSmallLetters() => Show(Page.SmallLetters);

    public void ShowSpecialCharsNum() => Show(Page.SpecialCharsNum);

    public void ShowSpecialChars() => Show(Page.SpecialChars);

    private void Show(Page page)
    {
        var hasLetters = page is Page.SmallLetters or Page.CapitalLetters;
        // The signs pages leave the flag alone; otherwise going from capitals to signs would lose
        // the way back to capitals.
        if (hasLetters)
            isSmallLettersShown = page == Page.SmallLetters;

        smallAlphaRow1.Active = smallAlphaRow2.Active = smallAlphaRow3.Active = page == Page.SmallLetters;
        capitalAlphaRow1.Active = capitalAlphaRow2.Active = capitalAlphaRow3.Active = page == Page.CapitalLetters;
        // The digits belong to both signs pages, so they stay when one is changed for the other.
        numbers.Active = !hasLetters;
        splCharsNum1.Active = splCharsNum2.Active = page == Page.SpecialCharsNum;
        splChars1.Active = splChars2.Active = page == Page.SpecialChars;

        // The bottom row leads from the letters to the signs, or back to the letters that were left.
        actionNumbers.Active = hasLetters;
        // After capitals and then signs, the flag is false, so the key to capitals shows and this
        // one is hidden. On a letter page both are hidden and only the key to the signs is left.
        actionSmallLetters.Active = !hasLetters && isSmallLettersShown;
        actionCapitalLetters.Active = !hasLetters && !isSmallLettersShown;
    }
}
