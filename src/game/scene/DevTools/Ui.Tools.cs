using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Settings;

namespace LanternPost.Game.Scenes;

// What the developer's tools are built from. Their words are plain English and not terms.
public sealed partial class Ui
{
    /// <summary>A dark sheet holding a column. It stops the pointer.</summary>
    public Widget ToolSheet(string name, params IEnumerable<SceneObject> children) => Stack(
        new ColumnLayout { Gap = Theme.SmallGap, Padding = Theme.Gap },
        [Shadow(), Panel(Theme.DeepWater), .. children]).Named(name).PointerTarget();

    /// <summary>Text that is shown as it is written, tags and all.</summary>
    public Label ToolText(string text = "", TextLook? look = null)
    {
        var label = Plain(look ?? Theme.ToolText, text).Aligned(Anchor.Left);
        label.IsRichText = false;
        return label;
    }

    /// <summary>A row in a well of its own.</summary>
    public static Widget ToolRow(params IEnumerable<SceneObject> children) =>
        Stack(new RowLayout { Gap = Theme.SmallGap, Padding = Theme.ToolGap, Alignment = Anchor.Left }, [ToolWell(), .. children]);

    public static Box ToolWell() => new Box(Theme.ToolWell) { CornerRadius = Theme.ToolCorner }.Stretched();

    public static Widget ToolList() => Column(Theme.ToolGap);

    /// <summary>A scroll view that takes the room left in its column, and keeps its content clear of the thumb.</summary>
    public static Widget ToolScroll(params IEnumerable<SceneObject> children) =>
        Scroll(Stack(new ColumnLayout { Gap = Theme.SmallGap, Padding = new Insets(Right: Theme.Gap) }, children), out _).Flexible();

    /// <summary>A small button.</summary>
    /// <param name="isLit">Whether it stands for something that is on at present.</param>
    /// <param name="icon">Stands before the label.</param>
    /// <param name="binding">For a button that is populated with a term.</param>
    public static UIButton Chip(Button inner, Label label, Func<bool>? isLit = null, Image? icon = null, LocalizedText? binding = null)
    {
        var plate = new Box(Theme.Slate) { CornerRadius = Theme.ToolCorner }.Stretched();
        var layout = new RowLayout { Gap = Theme.ToolGap, Padding = Insets.Symmetric(Theme.SmallGap + 4, 2), Alignment = Anchor.Center };
        var chip = Stack(layout, icon is null ? [plate, label] : [plate, icon, label]).Named(label.Text);
        chip.MinSize = new Vector2(Theme.ToolRowHeight);
        if (isLit is not null)
            chip.Attach(new EachFrame(() => plate.Color = isLit() ? Theme.Wax : Theme.Slate));
        return MakeButton(chip, Theme.ToolButton, [label], binding, inner);
    }

    /// <summary>A chip whose words its screen writes.</summary>
    public Widget Chip(string name, out Button button, out Label label) =>
        (Widget)Chip(button = new Button(), label = ToolText(name)).Owner;

    public Widget ToggleChip(string text, Toggle toggle) => (Widget)Chip(toggle, ToolText(text), () => toggle.IsOn).Owner;
}
