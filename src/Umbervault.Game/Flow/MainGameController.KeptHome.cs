using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow;

// The home map kept while the player is away, brought up to date for the way back.
public partial class MainGameController
{
    /// <summary>
    /// The kept home map with each building's level, status and timer taken from the player's records, where the
    /// answers that arrived while the player was away (an upgrade sent just before leaving, a confirmation, a
    /// guild member's help) have put them. Places stay as kept; walls share uids and keep their own.
    /// </summary>
    public List<BuildingStruct> KeptHome()
    {
        var player = UserData.instance;
        foreach (var kept in mapList)
        {
            if (kept.BuildingID == UserData.WallBuildingId) continue;
            if (player.buildingStructList.Find(b => b.BuildingUID == kept.BuildingUID && b.BuildingID == kept.BuildingID) is not { } own) continue;
            (kept.LV, kept.Status, kept.EndTime) = (own.LV, own.Status, own.EndTime);
        }
        return mapList;
    }
}
