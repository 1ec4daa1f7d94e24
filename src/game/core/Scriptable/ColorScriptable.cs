namespace LanternPost.Game.Core;

/// <summary>A colour that several views share.</summary>
public sealed class ColorScriptable(Color value, string name = "") : DataAsset(name)
{
    public Color color { get; } = value;
}
