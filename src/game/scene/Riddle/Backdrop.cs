using LanternPost.Engine.Canvas;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>Dims the table behind a sheet. A click on it closes the sheet, as the sheet's own button does.</summary>
internal static class Backdrop
{
    public static Widget Build(Color color, UIButton close)
    {
        var scrim = new Box(color).Named("Backdrop").Stretched();
        scrim.Attach(new Button()).Clicked += close.Button.RaiseClicked;
        return scrim;
    }
}
