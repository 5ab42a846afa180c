/*
 * Settles a finished battle: it credits the player's local data, reports the battle's end and
 * shows the result. The rewards are added before the report goes out, so the player sees them
 * without waiting for the server. The answer arrives later through the callback, replaces the
 * demons and armies with the server's lists and releases the pending replay for upload under the
 * room id it brings. Showing the result is separate and static: it takes the battle and a rank,
 * and either updates the view at once or leaves that to the end of a camera cut.
 */
using Umbervault.Engine.Tweens;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Rules;

namespace Umbervault.Game.Flow.Fight;

// The player's rewards applied at once, the battle's end report and its answer, and the result's camera cut.
public partial class FightResultState
{
    public const string WinMusic = "Audios/Effect/bgm005", LossMusic = "Audios/Effect/bgm006";
    public const string CutPath = "Prefab/Camera/CutPlace_CameraSwitch/Camera_CutPlace", CutAnimation = "Camera_CutPlace_04";

    /// <summary>The league bonus, experience, trophies and a fallen demon, then the report; answers the rank now.</summary>
    public int UpdateUserDataAndSendResult(BattleModel battle)
    {
        // Run this once per battle: the amounts are added to what the player holds, so a second
        // call would pay them again.
        var player = UserData.instance;
        var result = battle.resultData;
        // Read before the trophies change, because the bonus belongs to the rank the battle was
        // fought at.
        int rank = player.GetRank();
        // Rank 0, no stars or a missing rank row skips only the bonus; experience and trophies
        // below are still applied.
        if (rank != 0 && result.starCount > 0 && StaticTableData.instance.GetRankSetting(rank) is { } row)
        {
            int gold = BattleRewards.LeagueBonus(rank, result.starCount, result.destructionRate, row.battleGoldReward);
            int stones = BattleRewards.LeagueBonus(rank, result.starCount, result.destructionRate, row.battleStonesReward);
            int souls = BattleRewards.LeagueBonus(rank, result.starCount, result.destructionRate, row.battleSoulsReward);
            var owned = player.userOwnedResources;
            if (owned?.gold is { } g) g.value += gold;
            if (owned?.stones is { } s) s.value += stones;
            if (owned?.souls is { } so) so.value += souls;
            BattleScreens.Current.UpdateBonus(gold, stones, souls, row.iconName);
            BattleScreens.Current.ShowBonus(true);
        }
        if (player.userOwnedResources?.exp is { } exp) exp.value += result.CalculateEXP();
        player.AddTrophyQuantity(result.CalculateTrophies());
        if (battle.IsPutDevilDie() && player.GetAttackDevil() is { } devil)
        {
            devil.status = DevilStatus.DEAD;
            // Server time plus the revival time of the demon's level: at 5000 with a revival time
            // of 600 it ends at 5600. Without a level row the wait is 0.
            devil.finishTime = player.ServerTime + (StaticTableData.instance.GetDevilLevelSetting(devil.devilId, devil.level)?.revivalTime ?? 0);
            PushNotificationService.Instance.ResetPushNotification();
        }
        SendBattleEnd(battle, ReciveBattleEnd);
        // Read again now that the trophies are in; a move in either direction marks the rank
        // notification unread.
        int newRank = player.GetRank();
        if (newRank != rank) NotificationReadService.SetNotificationNotRead(NotificationType.Rank);
        return newRank;
    }

    /// <summary>
    /// An override with its own request must still bring the answer to Apply, or the server's lists
    /// and the replay upload are lost.
    /// </summary>
    public virtual void SendBattleEnd(BattleModel battleModel, Action<Command> ReciveBattleEnd) =>
        controller.netController?.SendBattleEnd(battleModel, ReciveBattleEnd);

    /// <summary>The server's demons and armies replace the player's; the replay goes up under the battle's room.</summary>
    public void ReciveBattleEnd(Command cmd)
    {
        var ack = Serializer.Deserialize<BattleEndACK>(cmd.Data ?? []);
        Apply(ack.newUserDevils, ack.newBattleUserHybrids, ack.newPreBattleuserHybrids, ack.battleRoomId);
    }

    protected void Apply(List<UserDevil> devils, List<UserHybrid> battleArmy, List<UserHybrid> preBattleArmy, string roomId)
    {
        battleRoomId = roomId;
        var player = UserData.instance;
        // Both updates run on the old lists here and again below on the new ones.
        player.UpdateTrainingState();
        player.UpdateUpgradeState();
        player.SetUserDevilData(devils);
        player.SetUserBattleHybridData(battleArmy);
        player.SetUserPreBattleHybridData(preBattleArmy);
        player.UpdateTrainingState();
        player.UpdateUpgradeState();
        var record = pendingRecord;
        // Cleared before writing, so a second answer finds no record and uploads nothing.
        pendingRecord = null;
        if (record?.WriteToFile() is { } bytes)
            controller.netController?.SendUploadReplay(roomId, bytes, static upload => Serializer.Deserialize<Protocol.Messages.Replay.UploadReplayACK>(upload.Data ?? []));
    }

    /// <summary>
    /// The result's music, and the view at once or after a camera cut to the last unit or building to fall; the cut
    /// playing, or none.
    /// </summary>
    public static CameraItem? ShowResult(BattleModel battle, int oldRank)
    {
        // A fanfare or a dirge, heard once; the home's rotation takes the music back on the way home.
        AudioPlay.Instance.PlayBGM(battle.IsWin() ? WinMusic : LossMusic, iPlayOneShot: true);
        // Other results, or no recorded last unit or building, give no focus and so no cut.
        Engine.Scene.Transform? focus = battle.resultData.battleResult switch
        {
            BattleResult.AttackersAllDead => battle.lastActor?.Transform,
            BattleResult.AllDestroyed => battle.lastBuilding?.Transform,
            _ => null,
        };
        if (focus is null || ViewService.CreateCameraItem(CutPath, focus.Position) is not { } cut)
        {
            BattleScreens.Current.UpdateResult(battle, oldRank);
            return null;
        }
        // Set before the cut plays. The fallen one stays recorded until the cut ends, and only
        // then does the result view appear.
        cut.overCallback = () =>
        {
            battle.ClearLastFallen();
            BattleScreens.Current.UpdateResult(battle, oldRank);
            CameraManager.instance?.ResetPos();
        };
        cut.Play(CutAnimation, focus.Position, 1);
        CutFollowsFallen.Follow(cut.SceneObject, focus);
        return cut;
    }
}
