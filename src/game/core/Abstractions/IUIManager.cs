namespace LanternPost.Game.Core;

/// <summary>The menus and popups.</summary>
public interface IUIManager : IFeature
{
    void OpenPopup(PopupID popupID, IUIData? data);

    void ShowPauseMenu();
}

public enum PopupID
{
    NONE = 0,
    GENERIC = 1,
    OVERWRITE_SAVE = 3,
}

/// <summary>What a panel or popup is handed when it opens.</summary>
public interface IUIData;
