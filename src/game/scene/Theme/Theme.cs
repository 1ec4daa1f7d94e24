using LanternPost.Engine.Text;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Scenes;

/// <summary>How a kind of text looks.</summary>
public sealed record TextLook(float Size, Color Color, TextStyle Style = TextStyle.Normal);

/// <summary>Every colour, text size, spacing and duration that the screens share. Sizes are in canvas units, durations in seconds.</summary>
/// <remarks>Another part of this class derives from these colours in properties: a field there may be set first, and come out clear.</remarks>
public static partial class Theme
{
    public static readonly Color Night = Color.Hex(0x0d1321);
    public static readonly Color DeepWater = Color.Hex(0x16283c);
    public static readonly Color Slate = Color.Hex(0x34506b);
    public static readonly Color Mist = Color.Hex(0x8fa9b8);
    public static readonly Color Paper = Color.Hex(0xefe4cb);
    public static readonly Color Lamp = Color.Hex(0xf4b552);
    public static readonly Color Moss = Color.Hex(0x5d7a5a);

    public static readonly Color Ink = Color.Hex(0x1f1c1e);
    public static readonly Color FadedInk = Color.Hex(0x6a6053);

    /// <summary>The red of sealing wax, dark enough to write with on paper and to write on in paper's colour.</summary>
    public static readonly Color Wax = Color.Hex(0x96331f);

    /// <summary>A second sheet, or a well, on a sheet of paper.</summary>
    public static readonly Color ShadedPaper = Color.Hex(0xe0d1af);

    /// <summary>A fresh slip, or a stamp, on a sheet of paper.</summary>
    public static readonly Color BrightPaper = Color.Hex(0xfaf4e4);

    public static readonly Color Twine = Color.Hex(0xa8946c);
    public static readonly Color PaleLamp = Color.Hex(0xffdf9e);

    /// <summary>What dims the map and the menus. Under it paper turns to the blue of the pictures' night, where black would leave it grey.</summary>
    public static readonly Color Dusk = Color.Hex(0x03122c);

    public static readonly Color Scrim = Dusk.WithAlpha(0.89f);

    /// <summary>Over what the player will come back to in a moment, and should not lose sight of.</summary>
    public static readonly Color LightScrim = Dusk.WithAlpha(0.55f);

    public static readonly Color Shadow = Color.Black.WithAlpha(0.55f);
    public static readonly Color Grain = Color.White.WithAlpha(0.045f);

    public static readonly TextLook Title = new(132, Paper);
    public static readonly TextLook Heading = new(52, Ink);
    public static readonly TextLook SettingName = new(32, Ink, TextStyle.Bold);
    public static readonly TextLook SettingHint = new(26, Slate, TextStyle.Italic);
    public static readonly TextLook Story = new(30, Ink);
    public static readonly TextLook Body = new(28, Ink);
    public static readonly TextLook Caption = new(24, FadedInk, TextStyle.Italic);
    public static readonly TextLook Note = new(24, Ink, TextStyle.Italic);
    public static readonly TextLook BodyOnDark = new(28, Paper);
    public static readonly TextLook CaptionOnDark = new(24, Mist, TextStyle.Italic);

    /// <summary>A shade lighter than a caption, since a long line of it reaches the moonlit hills behind the title.</summary>
    public static readonly TextLook Tagline = CaptionOnDark with { Size = 34, Color = Color.Lerp(Mist, Paper, 0.3f) };
    public static readonly TextLook Remark = new(36, PaleLamp, TextStyle.Italic);
    public static readonly TextLook ButtonLabel = new(30, Paper);
    public static readonly TextLook MenuEntry = new(46, Paper);

    /// <summary>No text shrinks below this to fit.</summary>
    public const float SmallestText = 22;

    public const float SmallGap = 12;
    public const float Gap = 24;
    public const float Margin = 48;
    public const float ButtonHeight = 68;
    public const float IconButtonSide = 64;
    public const float ColumnWidth = 700;

    /// <summary>Where the menu and highlights buttons stand at the top left of the map: how far down, and how far they reach.</summary>
    public const float TopButtonsDrop = 18;
    public static readonly Vector2 TopButtonsReach = new(Margin + (2 * IconButtonSide) + SmallGap, TopButtonsDrop + IconButtonSide);

    /// <summary>The strips of the map area that carry controls, and that a picture or a sheet keeps clear of.</summary>
    public const float TopBarHeight = 100;

    public const float Quick = 0.12f;
    public const float Fade = 0.25f;
    public const float Slide = 0.35f;
    public const float Reveal = 1;
    public const float Hold = 1;

    /// <summary>Light on a dark plate or a dark picture.</summary>
    public static readonly ButtonStateProfile LightButton = ButtonLooks(Paper, hover: PaleLamp, pressed: Lamp, inactive: ShadedPaper);

    /// <summary>The paper of a stamp.</summary>
    public static readonly ButtonStateProfile StampButton = ButtonLooks(BrightPaper, hover: PaleLamp, pressed: Lamp, inactive: ShadedPaper);

    /// <summary>A line of the main menu.</summary>
    public static readonly ButtonStateProfile MenuButton = ButtonLooks(Paper, hover: Lamp, pressed: PaleLamp, inactive: Mist);

    /// <summary>Ink straight on paper.</summary>
    public static readonly ButtonStateProfile InkButton = ButtonLooks(Slate, hover: Wax, pressed: Ink, inactive: Twine);

    /// <summary>A page's tab, whose wax red is kept for the page that is open.</summary>
    public static readonly ButtonStateProfile TabButton = ButtonLooks(Slate, hover: Ink, pressed: Wax, inactive: Twine);

    /// <summary>An option in a story; the one that was chosen stays as part of the tale.</summary>
    public static readonly ButtonStateProfile StoryOption = ButtonLooks(Wax, hover: Ink, pressed: Ink, inactive: FadedInk, growth: 0);

    /// <summary>A button that swells a little under the pointer and gives way when pressed.</summary>
    public static ButtonStateProfile ButtonLooks(Color normal, Color hover, Color pressed, Color inactive, float growth = 0.04f)
    {
        return new ButtonStateProfile(
            Look(ButtonState.Normal, normal, 1),
            Look(ButtonState.Hover, hover, 1 + growth),
            Look(ButtonState.Pressed, pressed, 1 - growth),
            Look(ButtonState.Inactive, inactive, 1));

        static ButtonStateParameters Look(ButtonState state, Color accent, float scale) =>
            new(accent, Vector2.One, state, new Vector2(scale), mainStateTransitionSpeed: 1);
    }
}
