namespace LanternPost.Game.Core;

/// <summary>Plays a sector as if it had been clicked.</summary>
public sealed class PlayMapCoordinateAction(Coordinates sector, bool free = false) : BaseAction
{
    public Coordinates coordinates { get; } = sector;

    public bool skipStaminaUsage { get; } = free;

    public override void Execute() => Game.MapSectorClicked(coordinates, skipStaminaUsage);
}

/// <summary>Marks a sector as used without playing it.</summary>
public sealed class BlockMapCoordinate(Coordinates sector) : BaseAction
{
    public Coordinates coordinates { get; } = sector;

    public override void Execute() => Game.BlockSector(coordinates);
}
