/*
 * Keys for UIManager's panels; NONE means no panel is current.
 */
namespace LanternPost.Game.Screens.UI;

public enum PanelID
{
    NONE = 0,
    MENU = 1,
    SETTINGS = 2,
    PAUSE_MENU = 3,
}
