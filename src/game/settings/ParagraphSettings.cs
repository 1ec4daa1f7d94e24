using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.Settings;

/// <summary>How the story is read: text size, font and speeds. It outlives the scene, and tells whoever listens of each change.</summary>
public sealed class ParagraphSettings(FontsDefinitions fontsDefinitions, SizeData sizeData) : ITextSpeed
{
    private FontSize textSize = FontSize.Default;
    private FontStyleType fontStyle = FontStyleType.Stylized;
    private int textSpeed = 5;
    private int paragraphSpeed = 5;

    public event Action<FontSize>? OnFontSizeChanged;

    /// <summary>Raised with the font that the story is to use now, while <see cref="FontStyle"/> still holds the old style.</summary>
    public event Action<Font>? OnFontStyleChanged;

    public event Action<int>? OnParagraphSpeedChanged;

    public event Action<int>? OnTextSpeedChanged;

    public FontSize FontSize
    {
        get => textSize;
        set
        {
            if (value != textSize)
                UpdateSize(value);
        }
    }

    public FontStyleType FontStyle
    {
        get => fontStyle;
        set
        {
            if (value == fontStyle)
                return;

            OnFontStyleChanged?.Invoke(fontsDefinitions.GetFont(value));
            fontStyle = value;
            UpdateSize(textSize);
        }
    }

    public int TextSpeed
    {
        get => textSpeed;
        set
        {
            if (value == textSpeed)
                return;

            textSpeed = value;
            OnTextSpeedChanged?.Invoke(value);
        }
    }

    public int ParagraphSpeed
    {
        set
        {
            if (value == paragraphSpeed)
                return;

            paragraphSpeed = value;
            OnParagraphSpeedChanged?.Invoke(value);
        }
    }

    public Font GetFont() => fontsDefinitions.GetFont(fontStyle);

    public float GetFontSizeMultiplier() => sizeData.SizeToMultiplier[textSize];

    /// <summary>Scales the shared font itself, and with it every text that is drawn in it.</summary>
    public void UpdateSize(FontSize size)
    {
        textSize = size;
        GetFont().Scale = GetFontSizeMultiplier();
        OnFontSizeChanged?.Invoke(size);
    }

    /// <summary>For a change of language, which may select a font that has not been given the text size yet.</summary>
    public void ForceUpdateFontStyle()
    {
        var font = GetFont();
        font.Scale = GetFontSizeMultiplier();
        OnFontStyleChanged?.Invoke(font);
    }
}
