/*
 * Answers the fight screen as the battle flow would. OnStart plays the steps of the chosen stage
 * in order: a scouting step builds bm, StartBattle or GuildBattle switches to the battle, and
 * Skirmish and End write a half-fought or final state. OnUpdate then refreshes the clock and the
 * damage, while keys and notifications can move the battle on. Both hud and stage have to be set
 * before OnStart; without hud, bm stays null and OnUpdate does nothing.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Tips;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;
using GuildAction = Umbervault.Game.Core.Events.GuildFightEventArgs.GuildFightAction;

namespace Umbervault.Content.Hud.Battle.Demo;

/// <summary>
/// Plays the battle flow's part for the fight screen's development scenes: the clocks run, a chosen card is
/// placed with D, the battle starts with B and ends with R, and the screen's notifications are answered as the
/// flow would (a tip where the flow would change mode).
/// </summary>
public sealed partial class FightHudDemo : Component
{
    public const long ScoutingMilliseconds = 30_000, BattleMilliseconds = 180_000;

    public FightUIView? hud;
    public FightDemoStage stage;
    [NonSerialized] public BattleModel? bm;
    /// <summary>
    /// Unscaled time at which the running phase began; each battle start sets it anew.
    /// </summary>
    [NonSerialized] double started;
    /// <summary>
    /// fighting picks which clock runs and its limit. warned lets the low-time warning fire once a
    /// phase, so both battle starts clear it.
    /// </summary>
    [NonSerialized] bool fighting, warned;

    DetectAndBattleUIView? Layer => hud?.detectAndBattleView;

    protected override void OnStart()
    {
        if (hud is null) return;
        started = Time.UnscaledSeconds;
        switch (stage)
        {
            case FightDemoStage.Scouting: Scout(revenge: false); break;
            case FightDemoStage.Revenge: Scout(revenge: true); break;
            case FightDemoStage.Battle: Scout(false); StartBattle(); Skirmish(); break;
            case FightDemoStage.Victory: Scout(false); StartBattle(); Skirmish(); End(68, 2); break;
            // Skirmish is left out and End plunders nothing without stars, so this result shows no
            // loot from the demo.
            case FightDemoStage.Defeat: Scout(false); StartBattle(); End(22, 0); break;
            case FightDemoStage.GuildScouting: GuildScout(); break;
            case FightDemoStage.GuildBattle: GuildScout(); GuildBattle(); Skirmish(); break;
        }
    }

    void Scout(bool revenge)
    {
        bm = BattleDemoData.Attack();
        if (revenge) hud!.UpdateRevengeDetectView(bm);
        else hud!.UpdateDetectView(bm);
    }

    void StartBattle()
    {
        // A start during a battle is ignored, so pressing B again does not reset the clock.
        if (bm is null || fighting) return;
        fighting = true;
        warned = false;
        started = Time.UnscaledSeconds;
        Layer?.detectView?.HideView();
        hud!.UpdateFightingView();
    }

    public void OnNotification(object? sender, EventArgs e)
    {
        if (e is GuildFightEventArgs guild)
        {
            var guildAction = guild.GetEnum<GuildAction>();
            if (guildAction == GuildAction.GuildFight && !fighting) GuildBattle();
            else MessageService.ShowTip(guildAction + ": the guild war answers it here.");
            return;
        }
        if (e is not NormalEventArgs args) return;
        var action = args.GetAction();
        object? data = args.model is { Length: > 1 } m ? m[1] : null;
        switch (action)
        {
            case Action.FightSelectPutMonster when data is FightSoliderItem item:
                Layer?.SelectActor(item);
                bm?.SelectPutMonster(item);
                // Choosing the demon's card in battle only shows a tip; no skill is played.
                if (fighting && item.IsDevil() && bm?.IsCanUseSkill() == true) MessageService.ShowTip("The demon unleashes its skill.");
                break;
            // Giving up keeps the figures reached so far: after Skirmish, 47 percent and 1 star
            // still end as a win, while 0 stars end as a defeat.
            case Action.FightGiveUpConfirm: End(bm?.resultData.destructionRate ?? 0, bm?.resultData.starCount ?? 0); break;
            case Action.RotateCameraClick: break;
            default: MessageService.ShowTip(action + ": the flow answers it here."); break;
        }
    }

    protected override void OnUpdate()
    {
        if (bm is null || hud is null) return;
        long limit = fighting ? BattleMilliseconds : ScoutingMilliseconds;
        // After 5.25 seconds of scouting, 30,000 less 5,250 leaves 24,750 ms; the result stops at
        // 0.
        long left = Math.Max(0, limit - (long)((Time.UnscaledSeconds - started) * 1000));
        var clock = fighting ? Layer?.GetFightCountDownTimeView() : Layer?.GetDetectCountDownTimeView();
        clock?.UpdateTime(CommonFunction.MillisecondTimeToString(left));
        // As the flow does: the destruction every battle frame, so a star earned shows once its view is up.
        if (fighting) Layer?.UpdateDamageView(bm.resultData.destructionRate, bm.resultData.starCount);
        // Below 11 seconds, the time left in whole seconds is 10 or less.
        if (!warned && left < 11_000)
        {
            warned = true;
            clock?.UpdateWarning();
        }
        Keys();
    }

    void Keys()
    {
        // Places the card last chosen in the model; with none chosen, Deploy does nothing.
        if (GameInput.GetKeyDown(KeyCode.D)) Deploy(bm?.selectItem);
        if (GameInput.GetKeyDown(KeyCode.B)) StartBattle();
        if (GameInput.GetKeyDown(KeyCode.R)) End(bm?.resultData.destructionRate ?? 0, bm?.resultData.starCount ?? 0);
    }
}
