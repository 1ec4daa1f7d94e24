using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>What the scene builds a story card's custom panel from.</summary>
public sealed record CustomPanelTemplate(Sprite? Art, IReadOnlyList<CustomOptionTemplate> Options);

/// <param name="Label">The term of the option's button.</param>
/// <param name="Highlight">Laid over the panel's art, at the same size, while the button is hovered.</param>
/// <param name="Action">What choosing it does.</param>
public sealed record CustomOptionTemplate(string Label, Sprite? Highlight, BaseAction Action);
