/*
 * Asks its features, at each test, whether one is open, and ignores the model. An empty list never
 * holds, and the search stops at the first active feature.
 */
using static LanternPost.Game.Core.InspectorCondition;

namespace LanternPost.Game.Core;

/// <summary>Holds while any of the features is active.</summary>
public sealed class FeatureOpenInspectorCondition(params IEnumerable<IFeature> features)
    : BaseInspectorCondition(InspectorConditionType.FeatureOpen)
{
    private List<IFeature> _baseUIs = [.. features];

    public List<IFeature> BaseUIs { get => _baseUIs; set => _baseUIs = value; }

    public override bool IsMeet(GameModel model) => _baseUIs.Exists(static feature => feature.IsActive);
}
