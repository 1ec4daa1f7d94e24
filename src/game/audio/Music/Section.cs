/*
 * Pairs the authored layers of a section with the players that sound them. Unstarted copies the
 * content without players, Start builds one player and one scene object per layer, and
 * DestroyLayers takes those objects out again. Players, objects and layers share one order, so a
 * layer's index finds all three.
 */
using LanternPost.Engine.Sound;
using LanternPost.Game.Core;

namespace LanternPost.Game.Audio;

/// <summary>Layers that play together, the condition that calls for them, and the players that they run on once started.</summary>
public sealed class Section(string name, IReadOnlyList<Layer> audioLayers, IReadOnlyList<SectionTransitions>? sectionTransitions = null)
{
    private readonly IReadOnlyList<Layer> _audioLayers = audioLayers;
    private readonly IReadOnlyList<SectionTransitions> _sectionTransitions = sectionTransitions ?? [];
    /// <summary>
    /// Start replaces this list instead of changing it, so a routine that took it earlier keeps the
    /// earlier players.
    /// </summary>
    private List<ClipPlayer> _audioLayerACR = [];
    private List<SceneObject> _layerObject = [];

    public string _SectionName { get; } = name;

    public InspectorCondition? InspectorCondition { get; init; }

    public IReadOnlyList<Layer> AudioLayers => _audioLayers;

    public int AudioLayerCount => _audioLayers.Count;

    public IReadOnlyList<SectionTransitions> SectionTransitions => _sectionTransitions;

    public IReadOnlyList<ClipPlayer> AudioLayerACR => _audioLayerACR;

    /// <summary>
    /// Stays true after DestroyLayers, which does not empty the list. A section without layers is
    /// never counted as started, which also keeps FirstPlayer from indexing an empty list.
    /// </summary>
    internal bool WasStarted => _layerObject.Count > 0;

    internal ClipPlayer? FirstPlayer => WasStarted ? _audioLayerACR[0] : null;

    /// <summary>Content outlives a scene and players do not, so each container works on copies.</summary>
    internal Section Unstarted() => new(_SectionName, _audioLayers, _sectionTransitions) { InspectorCondition = InspectorCondition };

    internal void Start(SceneObject parent, int index)
    {
        // Starting a section again would otherwise leave its former players in the scene beside
        // the new ones.
        DestroyLayers();
        _audioLayerACR = [.. _audioLayers.Select(layer => new ClipPlayer(layer.ArcObj))];
        _layerObject = [.. _audioLayerACR.Select((player, layer) => parent.Add(new SceneObject($"Section {index}, Layer {layer}").With(player)))];
        _audioLayerACR.ForEach(player => player.Play());
    }

    internal void DestroyLayers() => _layerObject.ForEach(layer => layer.Destroy());
}
