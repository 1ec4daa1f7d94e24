using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;

namespace LanternPost.Game.Scenes;

// Text that can be selected and edited.
public sealed partial class Ui
{
    /// <summary>A scrolling text field. It has no size of its own.</summary>
    public Widget Field(TextLook look, Color accent, out TextField field, bool readOnly = false)
    {
        var label = Plain(look).Named("Field");
        field = label.Attach(new TextField(label, accent) { IsReadOnly = readOnly });
        var area = Scroll(label, out var view);
        view.Stretched(new Insets(Right: Theme.Gap));
        return area;
    }
}
