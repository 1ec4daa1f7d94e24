using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Scenes.Riddle;

/// <summary>Names the icon button under the pointer. A button explains itself when there is a term for its name.</summary>
internal sealed class HoverLabel(Widget table, Widget tag, LocalizedText text) : Component
{
    private const string TermPrefix = "UI/Tool_";

    private Widget? _pointedAt;

    public static Widget Build(Ui ui, Widget table)
    {
        var tag = ui.Note("", out var text).At(Anchor.BottomLeft).Hidden();
        tag.IgnoresPointer = true;
        return Ui.Layer("Labels", tag).With(new HoverLabel(table, tag, text));
    }

    protected override void OnStep()
    {
        var target = Stage.Scene.Pointer.Target;
        if (target != _pointedAt)
            Explain(_pointedAt = target);
        if (Stage.Input.IsHeld(Key.PrimaryButton))
            tag.Active = false;
    }

    private void Explain(Widget? target)
    {
        tag.Active = target is not null && target.IsWithin(table) && Stage.Translations.HasTerm(TermPrefix + target.Name);
        if (target is null || !tag.Active)
            return;

        text.Initialize(TermPrefix + target.Name);
        var (canvas, size) = (Stage.Scene.Canvas, tag.Size);
        var button = Rect.Between(target.ScreenRect.Min / canvas.ScaleFactor, target.ScreenRect.Max / canvas.ScaleFactor);

        // Above the button, where the pointer does not cover it; beside it where the window's left edge leaves no room.
        var corner = new Vector2(button.Center.X - size.X / 2, button.Max.Y + Theme.SmallGap);
        if (button.X < button.Width)
            corner = new Vector2(button.Max.X + Theme.Gap, button.Center.Y - size.Y / 2);
        tag.AnchoredPosition = Vector2.Clamp(corner, Vector2.Zero, canvas.Size - size);
    }
}
