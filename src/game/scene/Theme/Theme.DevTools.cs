using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Scenes;

// The developer's tools: dark and compact, so that none is taken for a part of the game.
public static partial class Theme
{
    public const float ToolRowHeight = 48;
    public const float ToolGap = 8;
    public const float ToolCorner = 6;

    public static TextLook ToolText => new(24, Paper);

    public static TextLook ToolHeading => new(32, Lamp);

    public static Color ToolWell => Night.WithAlpha(0.6f);

    public static ButtonStateProfile ToolButton => ButtonLooks(Paper, hover: PaleLamp, pressed: Lamp, inactive: Mist, growth: 0.02f);

    public static Color LogBadge => Slate;

    public static Color WarningBadge => Color.Hex(0x7d5712);

    public static Color ErrorBadge => Wax;

    public static Color AssertBadge => Color.Hex(0x44603f);

    public static Color ExceptionBadge => Color.Hex(0x73294f);

    public static Color DefaultBadge => FadedInk;

    /// <summary>The console lies over the map, clear of the oil, the side tabs and the command panel.</summary>
    public static Insets ConsoleRoom => new(Left: ColumnWidth + Gap, Top: TopBarHeight, Right: 100, Bottom: 190);
}
