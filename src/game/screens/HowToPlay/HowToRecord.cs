/*
 * Walks through a subject's pages by their position in the list. LoadIt forgets the current page
 * and so starts at the first; LoadNext and LoadPrevious move one along, and at either end the
 * neighbour is null and the page stays. UnloadIt hides the pages but keeps the current one, so
 * reopening at the start has to go through LoadIt.
 */
using System.Globalization;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.HowToPlay;

/// <summary>One subject of the instructions: a title and a few pages, of which one shows.</summary>
public sealed class HowToRecord(StoryParagraphText title, IEnumerable<HowToMonoScreen> screens) : Component
{
    private readonly List<HowToMonoScreen> _screens = [.. screens];
    private HowToMonoScreen? _currentScreen;

    public StoryParagraphText recordName { get; } = title;

    public string ComposeCurrentCounter => string.Format(
        CultureInfo.InvariantCulture, "{0}/{1}", _currentScreen is null ? 0 : _screens.IndexOf(_currentScreen) + 1, _screens.Count);

    public bool HasNext => GetNext(_currentScreen) is not null;

    public bool HasPrevious => GetPrevious(_currentScreen) is not null;

    public void LoadIt()
    {
        _currentScreen = null;
        LoadNext();
    }

    public void LoadNext() => Load(GetNext(_currentScreen));

    public void LoadPrevious() => Load(GetPrevious(_currentScreen));

    public void UnloadIt() => _screens.ForEach(static screen => screen.Hide());

    public HowToMonoScreen? GetNext(HowToMonoScreen? screen) => Neighbour(screen, 1);

    public HowToMonoScreen? GetPrevious(HowToMonoScreen? screen) => Neighbour(screen, -1);

    /// <summary>
    /// With no current page the step is ignored and the first page is the answer, in both
    /// directions. ElementAtOrDefault gives null for positions -1 and Count.
    /// </summary>
    private HowToMonoScreen? Neighbour(HowToMonoScreen? screen, int step) =>
        _screens.ElementAtOrDefault(screen is null ? 0 : _screens.IndexOf(screen) + step);

    private void Load(HowToMonoScreen? screen)
    {
        if (screen is null)
            return;

        UnloadIt();
        screen.Show();
        _currentScreen = screen;
    }
}
