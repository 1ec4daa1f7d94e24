/*
 * Runs navigation between menu panels, the popups above them and the Esc key. SwitchPanel is the
 * normal way forward: it drops popups, pushes the panel being left and hands over to
 * TransitionBetweenPanels, which closes the old panel before opening the new.
 * SwitchToPreviousPanel pops that stack to go back. The root object's active state says whether
 * the menu as a whole is up, apart from which panel is current.
 */
using LanternPost.Engine.Input;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.UI;

/// <summary>A panel or popup under its identifier.</summary>
public record struct UIKeyValue<T>(T Key, BaseUI Value);

/// <summary>Owns the menus: one current panel with a back stack, one popup with a queue behind it, and the Esc key.</summary>
public sealed class UIManager(SceneObject rootObject, GameLoop gameLoop) : BaseMonoFeature, IUIManager
{
    private readonly SceneObject _rootObject = rootObject;
    private readonly GameLoop _gameLoop = gameLoop;
    private Stack<PanelID> previousPanels = [];
    private Queue<PopupData> popupsQueue = [];
    private PanelID currentPanel;
    private PopupID currentPopup;

    public List<UIKeyValue<PanelID>> panels { get; } = [];

    public List<UIKeyValue<PopupID>> popups { get; } = [];

    public override bool IsActive => _rootObject.Active;

    public bool IsContinueGameAvailable() => _gameLoop.IsContinueGameAvailable();

    public void NewGameClicked()
    {
        HideMenu();
        _gameLoop.StartNewGame();
    }

    public void ContinueGameClicked()
    {
        HideMenu();
        _gameLoop.LoadSavedGame();
    }

    public void ShowMenu() => _rootObject.Active = true;

    /// <summary>
    /// Leaves currentPanel at its last value, so whether the menu is up must be read from the root
    /// object.
    /// </summary>
    public void HideMenu()
    {
        CloseAllPanels();
        _rootObject.Active = false;
    }

    public void ShowPauseMenu()
    {
        if (_rootObject.Active)
            return;

        ShowMenu();
        // Opens directly instead of through SwitchPanel: after a game is started from the main
        // menu, currentPanel is still MENU, and SwitchPanel would push it as a place to go back
        // to.
        OpenPanel(PanelID.PAUSE_MENU, backFromPrevious: false, null);
    }

    /// <summary>Goes to a panel and remembers the one left. Every popup, shown or waiting, is dropped.</summary>
    public void SwitchPanel(PanelID id, IUIData? data = null)
    {
        // Emptied before the popup is closed, because CloseCurrentPopup opens the next one
        // waiting.
        popupsQueue.Clear();
        CloseCurrentPopup();
        // Asking for the panel on top of the stack counts as going back. With PAUSE_MENU on top
        // and SETTINGS current, switching to PAUSE_MENU pops it instead of pushing SETTINGS; data
        // is not passed on, and the panel keeps its earlier payload.
        if (previousPanels.TryPeek(out var top) && top == id)
        {
            SwitchToPreviousPanel(PanelID.NONE);
            return;
        }

        if (currentPanel != PanelID.NONE && currentPanel != id)
            previousPanels.Push(currentPanel);
        TransitionBetweenPanels(currentPanel, id, backFromPrevious: false, data);
    }

    /// <param name="jumpToPanel">A panel further down the back stack to return to, or none for the last one left.</param>
    public void SwitchToPreviousPanel(PanelID jumpToPanel)
    {
        // NONE is never pushed, so passing it skips the loop. With MENU, PAUSE_MENU and SETTINGS
        // stacked in that order, jumping to MENU discards the upper two and the pop below returns
        // MENU. An empty stack leaves the current panel open.
        while (previousPanels.Contains(jumpToPanel) && previousPanels.Peek() != jumpToPanel)
            previousPanels.Pop();

        if (previousPanels.TryPop(out var previous))
            TransitionBetweenPanels(currentPanel, previous, backFromPrevious: true, null);
    }

    public void TransitionBetweenPanels(PanelID toClose, PanelID toOpen, bool backFromPrevious, IUIData? data)
    {
        CloseCurrentPanel(toClose);
        OpenPanel(toOpen, backFromPrevious, data);
    }

    public void OpenPanel(PanelID id, bool backFromPrevious, IUIData? data)
    {
        if (FindPanel(id) is not { } panel)
            return;

        currentPanel = id;
        panel.Open(data, backFromPrevious);
    }

    public void CloseCurrentPanel(PanelID id)
    {
        // NONE is tested first because FindPanel would log an error for it.
        if (id == PanelID.NONE || FindPanel(id) is not { } panel)
            return;

        panel.Close();
        currentPanel = PanelID.NONE;
    }

    public void OpenPopup(PopupID popupID, IUIData? data)
    {
        if (currentPopup != PopupID.NONE)
        {
            popupsQueue.Enqueue(new PopupData(data, popupID));
        }
        else if (Find(popups, popupID) is { } popup)
        {
            popup.Open(data, backFromPrevious: false);
            currentPopup = popupID;
        }
        else
        {
            Log.Error($"There is no {popupID} in popups list!");
        }
    }

    public void CloseCurrentPopup()
    {
        if (currentPopup == PopupID.NONE || Find(popups, currentPopup) is not { } popup)
            return;

        popup.Close();
        // Reset before the next popup is opened, since OpenPopup would otherwise see one still
        // showing and put it back in the queue.
        currentPopup = PopupID.NONE;
        if (popupsQueue.TryDequeue(out var next))
            OpenPopup(next.PopupID, next.Data);
    }

    protected override void OnCreated()
    {
        // Hands each entry the manager it calls back into, so the lists must be filled by now.
        panels.ForEach(entry => entry.Value.Initialize(this));
        popups.ForEach(entry => entry.Value.Initialize(this));
    }

    protected override void OnEnabled()
    {
        previousPanels = [];
        popupsQueue = [];
    }

    protected override void OnStarted()
    {
        // Leaves MENU as the only open panel, whichever panel objects were active beforehand.
        CloseAllPanels();
        SwitchPanel(PanelID.MENU);
    }

    protected override void OnStep()
    {
        if (!Stage.Input.WentDown(Key.Escape))
            return;

        // Uses Find rather than FindPanel, so Esc with no current panel is ignored without an
        // error in the log.
        if (_rootObject.Active)
            Find(panels, currentPanel)?.OnEscape();
        else
            ShowPauseMenu();
    }

    /// <summary>
    /// When no key matches, List.Find returns a default entry whose Value is null, which callers
    /// treat as not registered.
    /// </summary>
    private static BaseUI? Find<T>(List<UIKeyValue<T>> registry, T id)
        where T : Enum => registry.Find(entry => entry.Key.Equals(id)).Value;

    private BaseUI? FindPanel(PanelID id)
    {
        var panel = Find(panels, id);
        if (panel is null)
            Log.Error($"There is no {id} in panels list!");
        return panel;
    }

    private void CloseAllPanels() => panels.ForEach(static entry => entry.Value.Close());

    /// <summary>A popup that waits for the one being shown.</summary>
    private readonly record struct PopupData(IUIData? Data, PopupID PopupID);
}
