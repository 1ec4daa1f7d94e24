using LanternPost.Game.Core;
using LanternPost.Game.Screens.Chrome;

namespace LanternPost.Game.Scenes.Chrome;

/// <summary>The pointer's images.</summary>
public static class CursorScene
{
    public static CursorManager Build(SceneSetup setup)
    {
        var cursors = setup.Scene.Root.Attach(new CursorManager(
            new CursorData(CursorType.DEFAULT, setup.Ui.Art("cursors/default"), new Vector2(2, 2)),
            new CursorData(CursorType.BRUSH, setup.Ui.Art("cursors/brush"), new Vector2(2, 30)),
            new CursorData(CursorType.ERASER, setup.Ui.Art("cursors/eraser"), new Vector2(6, 26))));
        // The title has the game's own pointer too, also when the last game was left with a pencil in hand.
        cursors.ChangeCursor(CursorType.DEFAULT);
        setup.App.baseCursorManager = cursors;
        return cursors;
    }
}
