using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Content.Shop;

/// <summary>
/// The player the shop's development scenes sell to: a throne of level 3, a modest purse and a dungeon where
/// some kinds are built out, some can take one more, and some wait for a bigger throne.
/// </summary>
internal static class ShowcasePlayer
{
    const int ThroneLevel = 3;

    static readonly (long Id, int Count)[] Owned =
    [
        (210001, 1), (210008, 1), (210014, 1), (210002, 1), (210003, 2), (210015, 1), (220005, 2), (220001, 1),
    ];

    public static void SignIn()
    {
        var player = UserData.instance;
        player.SetUserAccountInfo(new UserAccountInfo { userID = "showcase" });
        player.userOwnedResources = new UserOwnedResourcesData
        {
            gold = new ResourcesValueWithMaxValue(2600, 20000, false),
            stones = new ResourcesValueWithMaxValue(1800, 15000, false),
            souls = new ResourcesValueWithMaxValue(900, 6000, false),
            slaves = new ResourcesValueWithMaxValue(2, 3, false),
            jewels = new ResourcesValue(140),
            honorPoint = new ResourcesValue(0),
        };
        var buildings = new List<Architecture>();
        foreach (var (id, count) in Owned)
            for (int i = 0; i < count; i++) buildings.Add(new Architecture { BuildingID = id, LV = id == 210001 ? ThroneLevel : 1 });
        player.SetUserArchList(buildings);
        player.SetUserDungeonData(player.GetUserDungeonData());
        player.SetDecorationList([]);
        // Every unlock group starts at its first stage; the throne's levels then advance them as the server would.
        var groups = (StaticTableData.instance.GetUnLockSettingList() ?? []).Select(row => row.id).Distinct();
        player.SetUserAchievementData([.. groups.Select(id => new Achievement { AchievementGroupID = id, AchievementStage = 1 })]);
        for (int level = 1; level <= ThroneLevel; level++)
            AchievementModel.Instance.UpdateAchievementState(UnLockType.BuildingLevelUp, UserData.DemonThroneBuildingId, level);
    }

}
