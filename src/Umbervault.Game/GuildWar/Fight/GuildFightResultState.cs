using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.GuildWar.Fight;

/// <summary>
/// The end of a guild-war attack: everything stops, the last placements and the result go out (12006), the
/// server's demons and troops replace the player's and the replay is uploaded (12009); the result shows, and its
/// button leads home to the war window.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public class GuildFightResultState(MainGameController controller, int state) : BattleFlowState(controller, state)
{
    public const string WinMusic = "Audios/Effect/bgm005", LossMusic = "Audios/Effect/bgm006";
    public const float CameraMoveSeconds = 3f;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        BattleService.StopAll();
        controller.netController?.Flush();
        Result();
    }

    /// <summary>
    /// The fight's record, kept until the end answer sends it up: the way back to the war window forgets the battle,
    /// and the answer may come after the player has left the result.
    /// </summary>
    RecordModel? pendingRecord;

    public virtual void Result()
    {
        if (MainGameModel.GetBattleModel() is not { } battle) return;
        pendingRecord = MainGameModel.recordModel;
        if (MainGameModel.recordModel is { } record) ControllerRecord.Of(controller)?.RecordResult(record.GetCurrentTime());
        if (DebugService.BattlTest) MainGameModel.recordModel?.WriteToFile();
        else UpdateUserDataAndSendResult();
        ShowResult(battle);
    }

    public void UpdateUserDataAndSendResult()
    {
        UpdateDevilData();
        if (MainGameModel.GetBattleModel() is { } battle) controller.netController?.SendGuildBattleEnd(battle, ReciveBattleEnd);
    }

    /// <summary>A demon that fell is dead until its revival time from now.</summary>
    public static void UpdateDevilData()
    {
        var player = UserData.instance;
        if (MainGameModel.GetBattleModel()?.IsPutDevilDie() != true || player.GetAttackDevil() is not { } devil) return;
        devil.status = DevilStatus.DEAD;
        devil.finishTime = player.ServerTime + (StaticTableData.instance.GetDevilLevelSetting(devil.devilId, devil.level)?.revivalTime ?? 0);
    }

    public void ReciveBattleEnd(Command cmd)
    {
        var ack = Serializer.Deserialize<GuildBattleEndACK>(cmd.Data ?? []);
        var player = UserData.instance;
        player.UpdateTrainingState();
        player.UpdateUpgradeState();
        player.SetUserDevilData(ack.newUserDevils);
        player.SetUserBattleHybridData(ack.newBattleUserHybrids);
        player.SetUserPreBattleHybridData(ack.newPreBattleUserHybrids);
        player.UpdateTrainingState();
        player.UpdateUpgradeState();
        var record = pendingRecord;
        pendingRecord = null;
        if (record?.WriteToFile() is { } bytes) controller.netController?.SendUploadReplay(ack.battleRoomId, bytes, ReciveUploadReplay);
    }

    public static void ReciveUploadReplay(Command cmd) => Serializer.Deserialize<UploadReplayACK>(cmd.Data ?? []);

    /// <summary>The result's music, and the result at once or after the camera has gone to the last unit or building to fall.</summary>
    public static void ShowResult(BattleModel battle)
    {
        AudioPlay.Instance.PlayBGM(battle.IsWin() ? WinMusic : LossMusic, true);
        if (GetTargetTransform(battle) is not { } target || CameraManager.instance is not { } camera)
        {
            GuildFightScreens.Fight?.UpdateGuildResult(battle);
            return;
        }
        camera.MoveToByTween(target, CameraMoveSeconds, false, _ => GuildFightScreens.Fight?.UpdateGuildResult(battle), Ease.InOutExpo);
    }

    public static Transform? GetTargetTransform(BattleModel battle) => battle.resultData.battleResult switch
    {
        BattleResult.AttackersAllDead => battle.lastActor?.Transform,
        BattleResult.AllDestroyed => battle.lastBuilding?.Transform,
        _ => null,
    };

    public override void OnNotification(object? sender, EventArgs e)
    {
        var action = e is NormalEventArgs normal ? normal.GetAction() : 0;
        if (action == NormalEventArgs.Action.FightResultBackToMain)
        {
            if (GuildFightScreens.Fight?.SceneObject is { IsDestroyed: false } layer) SceneObject.Destroy(layer);
            BackToMainGuildWar();
        }
        DieEvent(sender, action);
    }

    public override void OnExit()
    {
        controller.netController?.Flush();
        GuildFightScreens.Fight?.battleResultView?.Show(false);
    }
}
