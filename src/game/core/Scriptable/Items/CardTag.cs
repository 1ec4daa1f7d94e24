using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>A kind of item, or the symbol of a riddle. Tags compare by identity.</summary>
public sealed class CardTag(string name) : DataAsset(name)
{
    public int Id { get; set; }

    public Sprite? Icon { get; set; }
}
