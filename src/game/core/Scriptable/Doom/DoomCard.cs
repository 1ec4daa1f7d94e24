namespace LanternPost.Game.Core;

/// <summary>What happens when the lantern gutters: a paragraph, and ways to get oil again.</summary>
public sealed class DoomCard(string name) : BaseCard(name)
{
    private readonly List<DoomCardOption> _options = [];

    public List<DoomCardOption> Options => _options;
}
