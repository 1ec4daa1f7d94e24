using LanternPost.Engine.Text;
using LanternPost.Game.Screens.Buttons;
using LanternPost.Game.Screens.RiddlePanel;

namespace LanternPost.Game.Scenes;

public static partial class Theme
{
    /// <summary>The riddle table: a bar along the top, the tools on the left, the cards in the middle and sheets on the right.</summary>
    public static class Table
    {
        public const float Edge = 20;
        public const float BarHeight = 100;
        public const float SheetWidth = 500;
        public const float SheetPadding = 30;
        public const float NotepadHeight = 300;

        public const float CardSide = 400;
        public const float LargestCard = 860;
        public const float CardButtonSide = 48;
        public const float CardButtonsHeight = 60;

        public const float KeyHeight = 56;
        public const float KeyGap = 3;
        public const float CellWidth = 74;
        public const float CellHeight = 88;
        public const float AnswerHeight = 964;
        public const float EnlargedSide = 940;
        public const float ReadingWidth = 960;
        public const float ShoutWidth = 720;
        public const float BadgeSide = 190;

        public const float CardTurn = 0.2f;

        /// <summary>From the window's centre. The first four make a square, clear of the sheets; the last two lie to the left of it.</summary>
        public static readonly Vector2[] Spots =
            [new(-220, 228), new(200, 228), new(-220, -250), new(200, -250), new(-640, 228), new(-640, -250)];

        /// <summary>The area that can be drawn on, about the window's centre. It has the drawing's shape and covers 5:4 and 21:9 alike.</summary>
        public static readonly Vector2 DrawingSize = new(2736, 1539);

        /// <summary>Mid-tones, which show on pale paper and on dark wood.</summary>
        public static readonly (string Name, Color Color)[] Pencils =
        [
            ("Red", Color.Hex(0xe04a32)),
            ("Blue", Color.Hex(0x3b86cc)),
            ("Green", Color.Hex(0x3f9e55)),
            ("Violet", Color.Hex(0xa862c4)),
            ("Orange", Color.Hex(0xe08e22)),
        ];

        public static readonly BrushDefinition Pencil = new(size: 0.2f, opacity: 1);
        public static readonly BrushDefinition Eraser = new(size: 0.925f, opacity: 1);

        public static readonly Color Tray = Night.WithAlpha(0.6f);
        public static readonly Color Lamplight = Lamp.WithAlpha(0.3f);
        public static readonly Color Stamp = Color.Hex(0xfbf5e4);
        public static readonly Color Album = Color.Hex(0x8a7552);
        public static readonly Color Approved = Color.Hex(0x3d6140);

        /// <summary>A brown shadow, under which the wood stays wood.</summary>
        public static readonly Color Scrim = Color.Hex(0x1c0c04).WithAlpha(0.8f);

        /// <summary>Light enough that the answer can still be read off the cards.</summary>
        public static readonly Color AnswerScrim = Color.Hex(0x3c1a04).WithAlpha(0.16f);

        public static readonly TextLook Remark = new(24, ShadedPaper, TextStyle.Italic);
        public static readonly TextLook SheetHeading = new(40, Ink);
        public static readonly TextLook Translation = new(27, Ink, TextStyle.Italic);
        public static readonly TextLook KeyLetter = new(28, Ink);
        public static readonly TextLook KeyDigit = new(32, Ink, TextStyle.Bold);
        public static readonly TextLook KeyWord = new(22, Wax);
        public static readonly TextLook CellLetter = new(52, Wax, TextStyle.Bold);
        public static readonly TextLook Shout = new(42, Ink);

        /// <summary>A key's accent is a wash of lamplight over its face.</summary>
        public static readonly ButtonStateProfile KeyButton = ButtonLooks(
            Color.Clear, hover: Lamp.WithAlpha(0.45f), pressed: Lamp.WithAlpha(0.8f), inactive: Color.Clear, growth: 0.07f);
    }
}
