namespace LanternPost.Game.Screens.LocationMap;

/// <summary>How an object of the map hears of the pointer.</summary>
public abstract class BaseMouseGridInput : Component
{
    public abstract void PopulateInputEvents(Action over, Action enter, Action exit, Action down, Action hold, Action up);

    public abstract void MouseOver();

    public abstract void MouseEnter();

    public abstract void MouseExit();

    public abstract void MouseDown();

    public abstract void MouseHold();

    public abstract void MouseUp();
}
