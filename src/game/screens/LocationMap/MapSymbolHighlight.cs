using LanternPost.Engine.Canvas;
using LanternPost.Engine.World;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>The symbol of a riddle, on the canvas over the sector that reopens it. It sits on the marker's widget.</summary>
/// <param name="riddle">Whose symbol it shows.</param>
/// <param name="currentGridField">The sector that it marks.</param>
/// <param name="portals">
/// Once all of these have appeared the marker is no longer shown; nor is it once its riddle is solved, though the sector may have
/// more to give.
/// </param>
/// <param name="symbolImage">Where the symbol goes.</param>
public sealed class MapSymbolHighlight(
    RiddleScriptable? riddle, Grid3DField currentGridField, List<ExitPortalVisualisation> portals, Image symbolImage) : Component
{
    private Camera? mainCamera;
    private PostProcessVolume? volume;
    private LensDistortion? lensDistortion;

    public RiddleScriptable? Riddle => riddle;

    public Grid3DField CurrentGridField => currentGridField;

    private bool IsRetired => (portals.Count > 0 && portals.TrueForAll(static portal => portal.IsActive))
        || (riddle is not null && GameContext.I?.Model.GetRiddle(riddle) is { solved: true });

    public void Initialize()
    {
        mainCamera = Camera.Main;
        volume = mainCamera?.Effects;
        lensDistortion = volume?.LensDistortion;
        Place();
        if (riddle?.RiddleSymbol is { } symbol)
            symbolImage.Sprite = symbol.Icon;
    }

    public void Highlight() => Owner.Active = !IsRetired;

    public void Unhighlight() => Owner.Active = false;

    // The camera never moves, but the window may have changed its size since the marker was last shown.
    protected override void OnEnabled() => Place();

    protected override void OnStep()
    {
        Place();
        if (IsRetired)
            Unhighlight();
    }

    private void Place()
    {
        if (mainCamera is not null && currentGridField.Owner is WorldObject sector)
            ((Widget)Owner).ScreenPosition = mainCamera.WorldToScreenWithDistortion(lensDistortion, sector.WorldPosition);
    }
}
