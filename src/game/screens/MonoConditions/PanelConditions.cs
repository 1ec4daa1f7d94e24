using LanternPost.Game.Core;
using LanternPost.Game.Screens.UI;

namespace LanternPost.Game.Screens.MonoConditions;

/// <summary>Met while at least one of the features is active.</summary>
public sealed class AnyFeaturePanelOpened(params IFeature[] features) : MonoCondition
{
    private readonly IFeature[] _baseUIs = features;

    public override bool IsMeet() => Array.Exists(_baseUIs, static feature => feature.IsActive);
}

/// <summary>Met while at least one of the menu panels is open.</summary>
public sealed class AnyPanelsOpened(params BaseUI[] panels) : MonoCondition
{
    private readonly BaseUI[] _baseUIs = panels;

    public override bool IsMeet() => Array.Exists(_baseUIs, static panel => panel.IsOpened());
}
