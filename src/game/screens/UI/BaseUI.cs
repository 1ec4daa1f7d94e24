using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.UI;

/// <summary>A menu panel or a popup. It opens and closes by activating and deactivating its object.</summary>
public class BaseUI : Component
{
    protected UIManager? manager { get; private set; }

    /// <summary>The payload of the last opening that was not a return.</summary>
    protected IUIData? data { get; private set; }

    public virtual bool IsOpened() => Owner.Active;

    public void Initialize(UIManager uiManager)
    {
        manager = uiManager;
        Initialize();
    }

    public void Open(IUIData? uiData, bool backFromPrevious)
    {
        if (!backFromPrevious)
            data = uiData;
        Owner.Active = true;
        OnOpen();
    }

    public void Close()
    {
        Owner.Active = false;
        OnClose();
    }

    /// <summary>Esc was pressed while this was the current panel. The manager tells one panel, so one press does one thing.</summary>
    public virtual void OnEscape()
    {
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnClose()
    {
    }

    protected virtual void Initialize()
    {
    }

    protected virtual void AssignCallbacks()
    {
    }

    protected virtual void UnassignCallbacks()
    {
    }

    protected virtual void OnEnableImplementation()
    {
    }

    protected virtual void OnDisableImplementation()
    {
    }

    protected sealed override void OnEnabled()
    {
        AssignCallbacks();
        OnEnableImplementation();
    }

    protected sealed override void OnDisabled()
    {
        UnassignCallbacks();
        OnDisableImplementation();
    }
}
