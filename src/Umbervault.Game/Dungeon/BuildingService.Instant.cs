using Umbervault.Game.Core.Events;

namespace Umbervault.Game.Dungeon;

// Finishing a building's job with jewels.
public static partial class BuildingService
{
    /// <summary>Sends the instant finish (the sender prices it again), then lets the building play its finishing ball at once.</summary>
    public static void SetInstantBuilding(BuildingController bc, int jewel)
    {
        ActionLinks.SendInstant(bc, jewel);
        bc.OnNotification(bc, NormalEventArgs.GetInstance([NormalEventArgs.Action.BuildingPayUpLeveled]));
    }
}
