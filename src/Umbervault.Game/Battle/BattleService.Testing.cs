using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Battle;

namespace Umbervault.Game.Battle;

// Developer operations: a test attack on the player's own dungeon, and a dungeon destroyed at once.
public static partial class BattleService
{
    /// <summary>A search answer whose opponent is the player: own name and id, own guarding demon, buildings and amounts.</summary>
    public static SearchBattleOpponentACK HitMySelf()
    {
        var user = UserData.instance;
        var opponent = new DefenderInfo { userId = user.userAccountInfo?.userID ?? "", userName = user.GetUserName() };
        if (user.GetAttackDevil() is { } devil) opponent.userDevils.Add(devil);
        opponent.dungeonDeployList.AddRange(user.GetUserDungeonData());
        var owned = user.userOwnedResources;
        return new SearchBattleOpponentACK
        {
            battleOpponent = opponent,
            maxGaveOutGold = owned?.gold?.value ?? 0,
            maxGaveOutStones = owned?.stones?.value ?? 0,
            maxGaveOutSouls = owned?.souls?.value ?? 0,
            responseCode = SearchBattleOpponentACK.ResponseCode.Success,
        };
    }

    /// <summary>Attacks the player's own dungeon as it stands, with the test switch on: no start or end is sent, the record is only written to its file.</summary>
    public static void TestFight()
    {
        DebugService.BattlTest = true;
        if (MainGameModel.GetCurrentMapModel() is { } map) UserData.instance.SetUserDungeonData(map.CreateCurrentMapData());
        MainGameController.instance?.ChangeToFight(HitMySelf());
    }

    /// <summary>Every building of the current map falls to 0 hit points.</summary>
    public static void TestDestoryBuilding()
    {
        if (MainGameModel.GetCurrentMapModel() is not { } map) return;
        foreach (var building in map.buildingArray.ToArray()) building.SetHp(0);
    }
}
