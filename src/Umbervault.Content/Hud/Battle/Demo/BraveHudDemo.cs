/*
 * Feeds the challenger invasion screen with made-up data in place of a real fight. OnStart builds
 * a BraveInvasionData from a level setting, fills the skill list and, when the outcome is already
 * decided, shows the result at once. Otherwise OnUpdate wears the throne down and runs the clock
 * from the time played. Both hud and outcome have to be set before OnStart; without hud or the
 * level setting, bd stays null and OnUpdate does nothing.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.UI.Tips;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;
using Mv = Umbervault.Game.Core.Events.MvEventArgs.Action;

namespace Umbervault.Content.Hud.Battle.Demo;

/// <summary>
/// Plays the invasion flow's part for its screen's development scenes: three demons' skills, souls falling in,
/// the throne wearing down and the clock running; a chosen skill is framed as the invasion data would answer.
/// </summary>
public sealed class BraveHudDemo : Component
{
    public BraveUIView? hud;
    public BattleResult outcome;
    [NonSerialized] BraveInvasionData? bd;
    [NonSerialized] float played;

    protected override void OnStart()
    {
        if (hud is null || StaticTableData.instance.GetChallengerInvasionLevelSetting(1, 3) is not { } level) return;
        bd = new BraveInvasionData(level);
        bd.InitTime();
        hud.UpdateStartView(UserData.instance);
        var skills = ActorService.GetBraveSkillData();
        hud.fightUI?.InitSkillList(skills);
        Tell(Mv.ChangeSoul, 140);
        // The second skill starts out framed, so a list of one or none is left without a
        // selection.
        if (skills.Count > 1) Tell(Mv.SelectSkill, skills[1]);
        if (outcome == BattleResult.Fighting) return;
        bd.battleResult = outcome;
        // The rate is what is left of the throne, as in OnUpdate, so a destroyed one has 0.
        bd.destoryRate = outcome == BattleResult.AllDestroyed ? 0 : 72;
        bd.itemList = [new Pack { itemId = 12001, amount = 2 }, new Pack { itemId = 12001, amount = 1 }, new Pack { itemId = 12003, amount = 1 }];
        hud.UpdateResult(bd);
    }

    // What the invasion data tells the screen through the main view.
    void Tell(Mv action, params object[] values) => hud?.OnNotification(this, MvEventArgs.GetInstance([action, values]));

    public void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs args) return;
        var action = args.GetAction();
        object? data = args.model is { Length: > 1 } m ? m[1] : null;
        if (action == Action.FightSkillSelect) Tell(Mv.SelectSkill, data!);
        else if (action is not Action.RotateCameraClick) MessageService.ShowTip(action + ": the invasion flow answers it here.");
    }

    protected override void OnUpdate()
    {
        if (bd is null || hud is null || outcome != BattleResult.Fighting) return;
        played += Time.DeltaTime;
        // The throne loses 3 points a second from 100 and stops at 58: 70 after 10 seconds, 58
        // from 14 seconds on.
        int throne = Math.Max(58, 100 - (int)(played * 3));
        bd.destoryRate = throne;
        hud.UpdateDestoryRate(throne, bd.GetStarCount());
        // Seconds left become milliseconds, held at 0 once the fight time has run out.
        hud.UpdateTime(CommonFunction.MillisecondTimeToString((long)Math.Max(0, (bd.FIGHT_TIME - played) * 1000)));
    }
}
