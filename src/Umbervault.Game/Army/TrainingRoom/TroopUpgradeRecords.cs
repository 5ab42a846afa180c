using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Startup.Login.FSM;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>
/// The player's running troop upgrades and the one kept on this device, so that an upgrade ending while the game is
/// closed is announced at the next opening of the training room.
/// </summary>
public static class TroopUpgradeRecords
{
    static string Key => (UserData.instance.userAccountInfo?.userID ?? "") + GetDataState.LastUpgradingHybridKey;

    public static List<UserUpgradingHybrid> List() => (UserData.instance.userHybridData ??= new UserHybridData()).userUpgradingHybridList;

    public static UserUpgradingHybrid? Current() => List() is [var first, ..] ? first : null;

    public static void Add(UserUpgradingHybrid upgrade)
    {
        List().Add(upgrade);
        UserData.instance.lastUpgradingHybrid = upgrade;
        LocalDataService.SaveStringData(Key, Paser.Serialize(upgrade));
    }

    public static void Remove(UserUpgradingHybrid? upgrade)
    {
        if (upgrade is not null) List().Remove(upgrade);
        UserData.instance.lastUpgradingHybrid = null;
        LocalDataService.SaveStringData(Key, "");
    }
}
