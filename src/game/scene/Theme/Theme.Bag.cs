using LanternPost.Engine.Text;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Scenes;

// The bag, the symbols, the inspection, the oil and the doom card.
// What derives from the shared values is a property: the fields of a partial class are set in no fixed order.
public static partial class Theme
{
    /// <summary>The inside of the post bag: dark, so that the stamps and their lit marks stand out.</summary>
    public static readonly Color Satchel = Color.Hex(0x43291d);

    public static readonly Color SatchelFlap = Color.Hex(0x6b4029);
    public static readonly Color StampPaper = Color.Hex(0xfaf3e0);

    public static TextLook PanelTitle => new(38, Paper);
    public static TextLook PanelNote => new(24, ShadedPaper, TextStyle.Italic);
    public static TextLook SheetTitle => Heading with { Size = 44 };
    public static TextLook Count => new(26, Paper, TextStyle.Bold);

    public const float SidePanelWidth = 520;
    public const float TabWidth = 84;
    public const float TabHeight = 116;
    public const float SymbolsHeight = 208;
    public const float StampSide = 136;

    /// <summary>How eagerly a stamp in the bag swells under the pointer: the share of the remaining way in a second.</summary>
    public const float StampSwell = 16;

    /// <summary>The scale of a stamp in the bag while it is pressed.</summary>
    public const float StampPressed = 0.92f;

    /// <summary>For a button whose picture keeps its own colours, and whose accent is a frame.</summary>
    public static ButtonStateProfile FramedButton => ButtonLooks(Twine, hover: Wax, pressed: Ink, inactive: Twine);
}
