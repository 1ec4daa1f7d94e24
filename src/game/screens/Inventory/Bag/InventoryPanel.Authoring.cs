/*
 * Logs the bag's width in a culture-independent format.
 */
using System.Globalization;

namespace LanternPost.Game.Screens.Inventory;

public sealed partial class InventoryPanel
{
    public void Test() => Log.Info(Width.ToString(CultureInfo.InvariantCulture));
}
