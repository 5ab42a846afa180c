/*
 * Plays a made-up battle report on the replay screen. OnStart builds the model from the sample
 * opponent, stores a raid report and a guild report in RecordModel, and opens the view on the one
 * that guild selects. OnUpdate advances the clock, the destruction and the star until End shows
 * the result, either on R or at once when result was set beforehand. The three public fields have
 * to be set before OnStart.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Messages.Replay;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Content.Hud.Battle.Demo;

/// <summary>
/// Plays the replay flow's part for the replay screen's development scenes: the clock runs at the chosen speed
/// (the engine's time scale, 0 while paused), the destruction climbs, and R shows the result of the report.
/// </summary>
public sealed class ReplayHudDemo : Component
{
    public ReplayUIView? hud;
    /// <summary>
    /// result is both a setting and a state: set beforehand, it opens the scene on the result, and
    /// End sets it to stop OnUpdate.
    /// </summary>
    public bool result, guild;
    [NonSerialized] BattleModel? bm;
    /// <summary>
    /// Sums the frame times at the chosen speed, so a pause holds the clock and the destruction
    /// together.
    /// </summary>
    [NonSerialized] float played;

    public static BattleReport Report() => new()
    {
        defenderInfo = BattleDemoData.Defender(),
        damageRate = 74,
        damageStar = 2,
        attackerGainedGold = 35_400,
        attackerGainedStones = 23_150,
        attackerGainedSouls = 1_820,
        attackerGainTrophies = 21,
        usedDevil = { new UserDevil { devilId = BattleDemoData.Demon, level = 3 } },
        usedUserHybrid = { new UserHybrid { hybridId = 130307, level = 3, count = 9 }, new UserHybrid { hybridId = 130302, level = 2, count = 4 },
            new UserHybrid { hybridId = 130503, level = 1, count = 2 } },
    };

    protected override void OnStart()
    {
        if (hud is null) return;
        bm = new BattleModel(BattleDemoData.Search());
        bm.SetAttackerData(UserData.instance);
        RecordModel.Report = Report();
        RecordModel.GuildReport = new GuildBattleReport
        {
            defenderInfo = BattleDemoData.Defender(), damageRate = 52, damageStar = 1,
            usedUserHybrid = { new UserHybrid { hybridId = 130307, level = 3, count = 6 } },
        };
        if (guild) hud.UpdateReplaying(bm, RecordModel.GuildReport);
        else hud.UpdateReplaying(bm, RecordModel.Report);
        if (result) End();
    }

    public void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs args) return;
        var action = args.GetAction();
        object? data = args.model is { Length: > 1 } m ? m[1] : null;
        // Only a boxed float counts as a speed; any other payload falls through to the tip.
        if (action == Action.ReplaySpeedUp && data is float speed) Time.TimeScale = speed;
        else if (action is not Action.RotateCameraClick) MessageService.ShowTip(action + ": the replay flow answers it here.");
    }

    protected override void OnUpdate()
    {
        if (bm is null || hud is null || result) return;
        played += Time.DeltaTime;
        var data = bm.resultData;
        // Destruction climbs 4 points a second, 40 after 10 seconds, and stops at 74 after 18.5,
        // the rate given in Report.
        data.destructionRate = Math.Min(74, (int)(played * 4));
        // The star comes at 50 percent, which is 12.5 seconds in.
        data.starCount = data.destructionRate >= 50 ? 1 : 0;
        // Counts down from 180 seconds in milliseconds and stays at 0 after that.
        hud.replayingView?.UpdateAttackCountDownTime(CommonFunction.MillisecondTimeToString((long)Math.Max(0, (180 - played) * 1000)));
        hud.UpdateDamageView(data);
        if (GameInput.GetKeyDown(KeyCode.R)) End();
    }

    void End()
    {
        result = true;
        // The time scale belongs to the whole engine, so a chosen speed or pause is undone here;
        // otherwise it would carry on into the result view.
        Time.TimeScale = 1;
        if (guild) hud!.UpdateReplayGuildResult(bm!);
        else hud!.UpdateReplayResult(bm!);
    }
}
