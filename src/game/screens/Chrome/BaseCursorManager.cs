using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Chrome;

/// <summary>The feature that the game asks to change the pointer's image.</summary>
public abstract class BaseCursorManager : BaseMonoFeature, ICursorManager
{
    public abstract void ChangeCursor(CursorType type);
}
