/*
 * Sets up the development battle in which the player raids their own dungeon, and checks what the
 * scouting makes of both sides. The player's account, assets, buildings and unlocked troops are
 * filled in first, then BattleService.HitMySelf supplies the defender, and StartDetect completes
 * the battle while the test flag is raised. The flag is static and is lowered again even on
 * failure.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Flow.Fight;

/// <summary>The development test battle on the player's own dungeon, as its scouting sets it up.</summary>
public sealed class TestBattleTests : FightFlowTest
{
    /// <summary>
    /// Stands in the troop table beside Troop but must not reach the army, which Assert.Single
    /// checks below.
    /// </summary>
    const long Summoned = 160101;

    [Fact]
    public void The_own_dungeon_gives_out_fixed_amounts_to_fifty_of_every_troop_kind_outside_the_16_family_and_the_first_demon()
    {
        Tables.SetHybridSettingList([new HybridSetting { id = Troop }, new HybridSetting { id = Summoned }]);
        var user = UserData.instance;
        user.userAccountInfo = new UserAccountInfo { userID = "me" };
        user.SetUserGameData(new UserGameData { userName = "Keeper", userGameAssets = new UserGameAssets { ownedGold = 777, maxGold = 5000 } });
        user.SetUserDungeonData([new BuildingStruct { BuildingID = Throne, LV = 1, BuildingUID = 1 }]);
        // The unlocked level is what the army's card has to carry, hence level 2 in the last
        // check.
        user.SetUserHybridData(new UserHybridData { unlockedHybrids = { new UnlockedHybrid { hybridId = Troop, level = 2 } } });
        var battle = Battle();
        battle.SetDefenderData(BattleService.HitMySelf());
        DebugService.BattlTest = true;
        try
        {
            // Called on the state without entering it, so only the set-up of the scouting runs.
            State<FightDetectState>(StateID.FightDetectState).StartDetect();
        }
        finally { DebugService.BattlTest = false; }

        var defender = battle.GetDefPlayer()!;
        Assert.Equal(("me", "Keeper"), (defender.GetUserId(), defender.data!.battleOpponent!.userName));
        // The amounts are fixed and do not follow the player's stock: 20,000 gold is offered
        // although the player owns 777.
        Assert.Equal((20_000, 10_000, 5_000), (defender.gold!.value, defender.stones!.value, defender.souls!.value));
        var attacker = battle.GetAtkPlayer()!;
        Assert.Equal((Demon, 1), (attacker.devilFightData!.devil.devilId, attacker.devilFightData.devil.level));
        var army = Assert.Single(attacker.hybridFightDataList);
        Assert.Equal((Troop, 2, 50), (army.hybridData.GetID(), army.hybridData.GetLv(), army.availableFightCount));
    }
}
