using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.UI;

/// <summary>What a popup's two answers do.</summary>
public sealed class GenericPopupData : IUIData
{
    public Action? AceptAction { get; set; }

    public Action? CancelAction { get; set; }
}
