using LanternPost.Engine.Canvas;
using LanternPost.Engine.Motion;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Widgets;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>The widgets of a panel that slides out from the right edge.</summary>
/// <param name="Root">Its width is the distance of the slide.</param>
/// <param name="MovingRoot">At X = 0 while open, and at the root's width while only the tab shows.</param>
/// <param name="ToggleButton">The tab.</param>
/// <param name="Chevron">Mirrored while the panel is open.</param>
/// <param name="InfoIndicator">The tab's count of what is new.</param>
/// <param name="Fader">Fades the panel's content.</param>
/// <param name="SoftMask">The mask over the grid.</param>
/// <param name="Grid">The widget whose layout places the slots.</param>
/// <param name="Duration">Of opening and of closing, in seconds.</param>
/// <param name="EasingCurve">Of opening and of closing.</param>
public sealed record SidePanelView(
    Widget Root,
    Widget MovingRoot,
    Button ToggleButton,
    Widget Chevron,
    InfoIndicator InfoIndicator,
    Fader Fader,
    SoftMask SoftMask,
    Widget Grid,
    float Duration,
    Easing EasingCurve);
