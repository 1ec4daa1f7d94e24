using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>What the scene builds a decoration from.</summary>
/// <param name="Art">Its picture.</param>
/// <param name="Place">Where it stands within its slot.</param>
/// <param name="Drifts">Whether it wanders like dust.</param>
public sealed record DecorationTemplate(Sprite Art, DecorationPlace Place, bool Drifts);

public enum DecorationPlace
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Fill,
}
