using LanternPost.Engine.Text;

namespace LanternPost.Game.Settings;

/// <summary>The game's own font, paired with the one for readers with dyslexia.</summary>
public sealed record FontStyle(Font DefaultFont, Font DyslexiaFont);
