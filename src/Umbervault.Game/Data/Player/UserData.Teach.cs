using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Ranking;
using Umbervault.Protocol.Messages.Invasion;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Data.Player;

// The local player of the tutorial chapters, which run before the real data is loaded.
public sealed partial class UserData
{
    public const string DefaultNameKey = "Name";

    /// <summary>The demon the invasion chapter lends the player.</summary>
    public const long TeachDevilId = 120003;

    /// <summary>The troop kind the tutorial's army holds.</summary>
    public const long TeachHybridId = 1;

    /// <summary>Builds the tutorial's player for the chapter entering <paramref name="state"/>.</summary>
    public void CreateTeachUserData(GameState state)
    {
        userName = StaticTableData.instance.GetUserDefaultSettingValue(DefaultNameKey);

        // The tutorial's player has no workers, honor points or cost value; the periodic refresh allows for it.
        var resources = new UserOwnedResourcesData();
        resources.SetGold(new ResourcesValueWithMaxValue(20000, 51000, false));
        resources.SetStones(new ResourcesValueWithMaxValue(12000, 51000, false));
        resources.SetSouls(new ResourcesValueWithMaxValue(6000, 11000, false));
        resources.SetJewels(new ResourcesValueWithMaxValue(253, 51000, false));
        resources.SetExp(new ResourcesValueLong(0));
        resources.SetAP(new ResourcesValueWithMaxValue(72, 72, false));
        userOwnedResources = resources;
        rank = 1;

        SetUserDungeonData([new BuildingStruct()]);

        userDevilData = [];
        if (state == GameState.TeachBraveInvasion)
        {
            userDevilData.Add(new UserDevil
            {
                devilId = TeachDevilId, level = 1, status = DevilStatus.ATTACK, finishTime = 10000,
            });
        }

        userHybridData = new UserHybridData();
        userHybridData.battleUserHybridList.Add(new UserHybrid { hybridId = TeachHybridId, level = 1, count = 10 });

        ChallengerInvasionService.SetActionPointRecoveryTime(1);
        challengerInvasionRecords = [new ChallengerInvasionRecord { chapterId = 1, stageId = 1, evaluation = 0 }];
    }
}
