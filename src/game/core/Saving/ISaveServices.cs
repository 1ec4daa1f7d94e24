namespace LanternPost.Game.Core;

/// <summary>The channels of storage. They may share one key space, so their keys must not overlap.</summary>
public interface ISaveServices
{
    ISaveService SaveFile { get; }

    ISaveService SaveTextures { get; }

    ISaveService Settings { get; }

    ISaveService Achievements { get; }

    ISaveService Tutorials { get; }

    ISaveService RiddleTextures { get; }
}
