namespace LanternPost.Game.Core;

/// <summary>One of a chapter's screen decorations, and the layer of the interface that it goes in.</summary>
public sealed record DecorationPrefab(DecorationTemplate prefab, DecSlotType slotType);
