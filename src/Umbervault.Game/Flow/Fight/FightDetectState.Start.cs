using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.UI.Tips;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.Fight;

// The start of scouting once the way in is open, the rematch, and the development test battle's attacker.
public partial class FightDetectState
{
    public const string RematchUnaffordable = Text.RematchUnaffordable, NoEntryLog = "出戰錯誤";
    public const long TestDevilId = 120001;
    public const int TestTroopCount = 50;
    public const int TestGold = 20_000, TestStones = 10_000, TestSouls = 5_000;

    public void StartDetect()
    {
        if (MainGameModel.GetBattleModel() is not { } battle) return;
        controller.netController?.SendStartToCountDown(battle.GetDefPlayer()?.GetUserId() ?? "");
        controller.netController?.Clear();
        isWarning = false;
        detectEndTimeMillisecond = UserData.instance.ServerTimeMillisecond + DETECT_TIME_MILLI_SECOND;
        if (DebugService.BattlTest)
        {
            battle.SetDefenderData(TestDefender());
            battle.resultData.atkPlayer = TestAttacker();
        }
        else battle.SetAttackerData(UserData.instance);
        ActorService.SetHurtObjectId();
        foreach (var unit in MainGameModel.instance?.preloadList ?? []) unit.AddRecordComponent(null, null);
        foreach (var building in BattleLinksMap()?.buildingArray ?? [])
        {
            building.AddRecordComponent(null);
            if (!building.IsBlock()) continue;
            building.AddGUO();
            (building as TrapController)?.GetTrapModel()?.ScanCanWalkPoint();
        }
        MainGameModel.recordModel?.InitSave();
        InitView();
        checkRoadFinish = true;
    }

    static MapModel? BattleLinksMap() => Links.BattleLinks.MapOf(MainGameModel.GetBattleModel()) ?? MainGameModel.GetCurrentMapModel();

    /// <summary>The camera jumps to the first mine that takes troops now, and the scouting screen shows.</summary>
    public virtual void InitView()
    {
        if (MainGameModel.GetBattleModel() is not { } battle) return;
        JumpToEntry();
        BattleScreens.Current.UpdateDetectView(battle);
    }

    protected static void JumpToEntry()
    {
        // Within the pan bounds, on the mine or leaning from it toward the rooms while it stays near the screen's middle,
        // and clear of the side buttons where the bounds hold it at a side of the screen, a little farther out where
        // that shows it clear; a mine at a map corner that the bounds keep under the screen's pieces is framed from a
        // little past them, the left column over the dark, and the bounds reach that far, so the first drag holds.
        if (BattleLinksMap() is { } map && map.GetPutAreaBuild(0) is { } mine)
        {
            var attacker = MainGameModel.GetBattleModel()?.GetAtkPlayer();
            if (CameraManager.instance is { } rig)
                rig.MoveToByTween(DungeonFraming.Scouting(rig, map, mine.SceneObject, attacker?.hybridFightDataList?.Count ?? 0, attacker?.devilFightData is not null), 0, false, null, Ease.InQuad);
        }
        else Log.Error(NoEntryLog + ": no mine takes troops");
    }

    /// <summary>Another opponent, when the gold or the jewels for the missing gold pay for it; the resource gate offers the jewels.</summary>
    public void Rematch()
    {
        int price = searchOpponentCostResources;
        var owned = UserData.instance.userOwnedResources;
        int gold = owned?.gold?.value ?? 0;
        bool affordable = gold >= price || owned?.jewels?.IsEnough(CommonFunction.CalculateResourcesToJewels(price - gold)) == true;
        if (!affordable)
        {
            MessageService.ShowTip(Localization.Get(RematchUnaffordable));
            return;
        }
        CommonService.CheckResourceToDoEvent(searchOpponentResourceType, price,
            () => controller.fsm?.PerformTransition((int)States.StateID.FightSearchOpponentState, []), null);
    }

    /// <summary>The test battle's defender: the player's own dungeon, which gives out at most fixed amounts rather than what the player owns.</summary>
    public static SearchBattleOpponentACK TestDefender()
    {
        var own = BattleService.HitMySelf();
        (own.maxGaveOutGold, own.maxGaveOutStones, own.maxGaveOutSouls) = (TestGold, TestStones, TestSouls);
        return own;
    }

    /// <summary>
    /// The test battle's attacker: the player with its attacking demon (or the first demon at level 1) and 50 of
    /// every troop kind outside the 16 family, each at the level the player has unlocked.
    /// </summary>
    public static AttackerPlayerData TestAttacker()
    {
        var player = UserData.instance;
        var attacker = new AttackerPlayerData(player)
        {
            devilFightData = new DevilFightData(player.GetAttackDevil() ?? new UserDevil { devilId = TestDevilId, level = 1 }),
            hybridFightDataList = [],
        };
        foreach (var row in StaticTableData.instance.GetHybridSettingList() ?? [])
        {
            if (row.id.ToString(System.Globalization.CultureInfo.InvariantCulture).StartsWith("16", StringComparison.Ordinal)) continue;
            int level = player.userHybridData?.unlockedHybrids.Find(u => u.hybridId == row.id)?.level ?? 1;
            attacker.hybridFightDataList.Add(new HybridFightData(row.id, level, TestTroopCount));
        }
        return attacker;
    }
}
