namespace LanternPost.Game.Settings;

/// <summary>One dot of a <see cref="NumericToggleWidget"/>, which shows exactly one of its two looks.</summary>
public sealed class NumericToggleIndicator(SceneObject selected, SceneObject unselected) : Component
{
    public void SetSelected(bool isSelected)
    {
        selected.Active = isSelected;
        unselected.Active = !isSelected;
    }
}
