using LanternPost.Engine.Text;

namespace LanternPost.Game.Settings;

/// <summary>Gives texts a font of the profile, once, when its object is created.</summary>
public sealed class FontLoader(FontProfile fontProfile, FontType fontType, params Label[] texts) : Component
{
    private readonly FontProfile _fontProfile = fontProfile;
    private readonly FontType _fontType = fontType;
    private readonly Label[] _texts = texts;

    protected override void OnCreated() => _fontProfile.AdjustFont(_texts, _fontType);
}
