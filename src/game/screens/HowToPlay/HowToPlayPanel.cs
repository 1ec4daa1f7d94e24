/*
 * Shows one HowToRecord at a time and turns its pages. Each way in leads to InvokeHowToPlay, which
 * wires the buttons, shows or hides the subject arrows, and loads the subject before opening. From
 * then on the page buttons go through TurnPage, and the subject buttons through Neighbour and
 * ShowSubject; both paths rewrite the counter. _howToRecord is the state they share, and it is
 * kept when the viewer closes.
 */
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.UI;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Screens.HowToPlay;

/// <summary>The viewer of the instructions. Pages stop at either end; subjects go round.</summary>
public sealed class HowToPlayPanel : BaseUI
{
    private HowToRecord? _howToRecord;

    public required UIButton _exitButton { private get; init; }

    public required UIButton _nextScreenButton { private get; init; }

    public required Label _countLabel { private get; init; }

    public required UIButton _previousScreenButton { private get; init; }

    public required UIButton _nextSubjectButton { private get; init; }

    public required LocalizedText _subjectLabel { private get; init; }

    public required UIButton _previousSubjectButton { private get; init; }

    public List<HowToRecord> _subjects { private get; init; } = [];

    public required Fader _fader { private get; init; }

    /// <summary>The subject that is shown, or that was when the viewer closed.</summary>
    public HowToRecord? Subject => _howToRecord;

    /// <summary>
    /// With an empty list this passes null, and the viewer does not open.
    /// </summary>
    public void InvokeAsSwitchable() => InvokeAsSwitchable(_subjects.FirstOrDefault());

    public void InvokeAsSwitchable(HowToRecord? subject) => InvokeHowToPlay(subject, switchable: true);

    public void InvokeAsUnswitchable(HowToRecord? subject) => InvokeHowToPlay(subject, switchable: false);

    public void InvokeHowToPlay(HowToRecord? subject, bool switchable)
    {
        // Populate replaces the earlier callback, so wiring the buttons at each opening still
        // leaves one action on each.
        _exitButton.Populate(OnExitButtonClicked);
        _nextScreenButton.Populate(OnNextScreenCliced);
        _previousScreenButton.Populate(OnPrevScreenClicked);
        _nextSubjectButton.Populate(OnNextSubjectClicked);
        _previousSubjectButton.Populate(OnPreviousSubjectClicked);
        _nextSubjectButton.Owner.Active = _previousSubjectButton.Owner.Active = switchable;
        // Without a subject the buttons are wired but nothing is loaded or opened.
        if (subject is null)
            return;

        ShowSubject(subject);
        Open(null, backFromPrevious: false);
    }

    public void OnExitButtonClicked() => Close();

    public void CloseIt() => Close();

    public void OnNextScreenCliced() => TurnPage(static subject => subject.LoadNext());

    public void OnPrevScreenClicked() => TurnPage(static subject => subject.LoadPrevious());

    public void OnNextSubjectClicked() => ShowSubject(GetNextSubject(_howToRecord));

    public void OnPreviousSubjectClicked() => ShowSubject(GetPrevSubject(_howToRecord));

    public HowToRecord? GetNextSubject(HowToRecord? current) => Neighbour(current, 1);

    public HowToRecord? GetPrevSubject(HowToRecord? current) => Neighbour(current, -1);

    protected override void OnOpen() => _fader.FadeIn();

    protected override void OnClose() => _fader.FadeOut();

    /// <summary>
    /// Adding the count before the remainder keeps the index from going negative. With three
    /// subjects, the next after index 2 is (2 + 1 + 3) % 3 = 0, and the one before index 0 is (0 -
    /// 1 + 3) % 3 = 2. A current subject that is null or not in the list gives the first one, or
    /// null when the list is empty.
    /// </summary>
    private HowToRecord? Neighbour(HowToRecord? current, int step) =>
        current is not null && _subjects.IndexOf(current) is >= 0 and var index
            ? _subjects[(index + step + _subjects.Count) % _subjects.Count]
            : _subjects.FirstOrDefault();

    private void ShowSubject(HowToRecord? subject)
    {
        if (subject is null)
            return;

        // The old subject is unloaded before the new one is loaded. The order matters when both
        // are the same, as with a single subject whose neighbour is itself: the other way round
        // would leave it unloaded.
        _howToRecord?.UnloadIt();
        _howToRecord = subject;
        subject.LoadIt();
        // Read after LoadIt, so the counter describes the subject as loaded.
        _countLabel.Text = subject.ComposeCurrentCounter;
        _subjectLabel.Initialize(subject.recordName.pId);
    }

    /// <summary>
    /// Does the work shared by both page buttons; the record decides whether there is a page to
    /// turn to, and the counter is rewritten either way.
    /// </summary>
    private void TurnPage(Action<HowToRecord> turn)
    {
        // Reached when a page is turned before any subject has been shown; closing the viewer does
        // not clear the field.
        if (_howToRecord is null)
        {
            Log.Error("Should not be posible to click");
            return;
        }

        turn(_howToRecord);
        _countLabel.Text = _howToRecord.ComposeCurrentCounter;
    }
}
