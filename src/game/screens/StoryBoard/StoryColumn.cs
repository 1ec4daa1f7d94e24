/*
 * Spawns the entries of a story column from prototypes and keeps each kind in its own list, so
 * that they can be finished or destroyed together. Derived classes add lines through SpawnLine,
 * initialise them, and report the start and end of the typing through the two Raise methods.
 * Scrolling is separate: adding an entry does not move the view, so the caller has to ask for it
 * afterwards.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.StoryBoard;

/// <summary>A scroll view, and the prototypes of the entries that go in it.</summary>
public sealed record StoryColumnView(
    ScrollView Scroll, Template<StoryTextLine> Line, Template<StoryDivider> Divider, Template<StoryDecisionOption> Decision);

/// <summary>What the story log and the doom card's log share: a scrolling column of paragraphs, dividers and buttons.</summary>
public abstract class StoryColumn(StoryColumnView view) : Component
{
    protected readonly List<StoryTextLineRecord> _textLines = [];
    /// <summary>
    /// DestroyEntries destroys and clears these as well, but nothing in this class adds to them.
    /// </summary>
    protected readonly List<Story_ResourceGainInfo> _resGains = [];

    private const float _scrollDuration = 1;
    private const float ScrollDelay = 0.001f;

    private readonly Template<StoryDecisionOption> _storyDecisionPrototype = view.Decision;
    private readonly Template<StoryTextLine> _storyTextLinePrototype = view.Line;
    private readonly Template<StoryDivider> _storyDividerPrototype = view.Divider;
    private readonly ScrollView _scrollRect = view.Scroll;
    private readonly Widget content = view.Scroll.Content;
    private readonly List<StoryDivider> _textDivider = [];
    private readonly List<StoryDecisionOption> _textButtons = [];
    private Sequence? _scrollSequence;

    public event Action? OnTextStartAnimating;

    public event Action? OnTextEndAnimating;

    public virtual void AddDivider()
    {
        var divider = _storyDividerPrototype.Spawn();
        divider.Initialize();
        _textDivider.Add(divider);
    }

    public virtual StoryDecisionOption AddButton(NamedAction action)
    {
        var button = _storyDecisionPrototype.Spawn();
        button.Initialize(action);
        _textButtons.Add(button);
        return button;
    }

    public void ScrollToBottom()
    {
        // Layout is pulled, so measuring the entries is what lays them out now.
        _ = content.Size;
        // A scroll still under way is stopped first, or two sequences would move the same view.
        _scrollSequence.ForceStop();
        _scrollSequence = _scrollRect.ScrollTo(0, _scrollDuration).After(ScrollDelay).Play();
    }

    /// <summary>
    /// Position 0 is the bottom. A running scroll sequence is not stopped by this.
    /// </summary>
    public void ScrollToBottomImmediate() => _scrollRect.VerticalPosition = 0;

    public virtual void ForceFinish() => _textLines.ForEach(static record => record.TextLine.ForceFinish());

    /// <summary>Adds a line that is still to be initialised.</summary>
    protected StoryTextLine SpawnLine(string translationKey)
    {
        // The line is listed before the caller initialises it, so ForceFinish and DestroyEntries
        // reach it from here on.
        var line = _storyTextLinePrototype.Spawn();
        _textLines.Add(new StoryTextLineRecord(line, translationKey));
        return line;
    }

    protected void RaiseTextStarted() => OnTextStartAnimating?.Invoke();

    protected void RaiseTextEnded() => OnTextEndAnimating?.Invoke();

    protected void DestroyEntries()
    {
        // Lines, buttons and dividers go newest first, the resource gains in the order of their
        // list.
        IEnumerable<Component> entries =
        [
            .. _textLines.Select(static record => record.TextLine).Reverse(),
            .. Enumerable.Reverse(_textButtons),
            .. _resGains,
            .. Enumerable.Reverse(_textDivider),
        ];
        foreach (var entry in entries)
            entry.Owner.Destroy();

        // Cleared once the entries are destroyed, or a later ForceFinish would call lines that are
        // gone.
        _textLines.Clear();
        _textButtons.Clear();
        _resGains.Clear();
        _textDivider.Clear();
    }
}
