using LanternPost.Engine.Scenes;

namespace LanternPost.Engine.World;

/// <summary>
/// Materials that the meshes of a place will change into while it is shown. Their pictures are handed to the driver with the place,
/// so that a change of look does not rasterise a picture in the frame that shows it.
/// </summary>
public sealed class LaterLooks(params IEnumerable<Material> materials) : Component
{
    public IReadOnlyList<Material> Materials { get; } = [.. materials];
}
