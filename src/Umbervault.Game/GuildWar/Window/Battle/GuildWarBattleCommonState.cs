/*
 * Holds the state shared by the battle-phase screens and their life cycle. Entering calls GetData,
 * which loads the war only when an enemy is known; once all answers are in, the map is drawn and
 * Register subscribes to chat and attack pushes. Update refreshes the status and countdown on each
 * call, also during loading. Leaving unsubscribes and closes chat and barracks. Derived states
 * override CanAttack and the Detect methods to decide what the player may do.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.GuildWar.Window.States;
using Umbervault.Game.Social;

namespace Umbervault.Game.GuildWar.Window.Battle;

/// <summary>
/// The base of the battle-phase states: loads both guilds' war data, draws the two maps, keeps them live with the
/// server's attack pushes, and answers the map's buttons (select, scout, chat, barracks, report, replay).
/// </summary>
public abstract partial class GuildWarBattleCommonState(GuildWarController controller, int stateID) : GuildWarFSMState(controller, stateID)
{
    /// <summary>
    /// The load is complete when both counters are equal.
    /// </summary>
    public int totalGetDataDone, currentGetDataDone;
    public bool initialDone;
    public GuildWarMapElementView? selectOurGuildWarMapElementView, selectEnemyGuildWarMapElementView;
    public Engine.Scene.SceneObject? chatRoom, barrack;
    /// <summary>
    /// Keeps Register from subscribing twice, which would handle each push twice.
    /// </summary>
    bool registered;

    protected GuildWarModel? Model => controller.model;

    /// <summary>
    /// Reading this can create the map panel, since the view makes it when it is missing or
    /// destroyed.
    /// </summary>
    protected GuildWarMainUIView? MapView => controller.view?.guildWarMainUIView;

    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message) => GetData();

    public override void OnExit()
    {
        RemoveRegisteredGuildWarBattleEvent();
        CloseUI();
    }

    public override void Update()
    {
        UpdateGuildWarStatusAndCountDownTime();
        if (initialDone) CheckGuildWarStatus();
    }

    public virtual void GetData()
    {
        // Without a model or an enemyID no request goes out and initialDone is not set.
        if (Model?.enemyID is { } enemy) GetGuildBattleData(enemy.opponentGuildId);
    }

    /// <summary>Nothing to check while the map is shown: the phase is followed only when the window opens.</summary>
    public virtual void CheckGuildWarStatus() { }

    public virtual bool CanAttack() => false;

    public virtual void DetectOurDefender(string defender, List<Protocol.Messages.GuildWar.GuildBattleDefendSituation> defenders) =>
        Flow.ResourceService.ChangeToOurGuildDetect(defender, defenders);

    /// <summary>
    /// The base only leaves the battle; Battle calls it first and then changes to the scouting
    /// scene.
    /// </summary>
    public virtual void DetectEnemyDefender(string defender, List<Protocol.Messages.GuildWar.GuildBattleDefendSituation> defenders, int attackTime) =>
        ExitGuildBattle();

    /// <summary>The attacks the member has left, as the own guild's attack situation says; 0 without an entry.</summary>
    public int GetAttackerAttackTimes(Protocol.Messages.Guild.GuildMember? member) =>
        member is null ? 0 : Model?.ourGuildWarBattleData.guildBattleAttackSituations?.attackerSituations.Find(s => s.attackId == member.userId)?.attackTimes ?? 0;

    public int GetMyAttackTimes() => GetAttackerAttackTimes(UserData.instance.GetMyGuildMember());

    public void UpdateGuildWarStatusAndCountDownTime()
    {
        if (GuildWarService.GetCurrentGuildBattleStatusInfo() is not { } status || MapView is not { } view) return;
        view.SetGuildWarStatus(status);
        // The time left is held at 0 or more: with finishTimes 1000 and ServerTime 1010 the
        // difference of -10 is shown as 0.
        view.UpdateGuildWarCountTime(Core.Utilities.CommonFunction.TimeToString(Math.Max(0, status.finishTimes - UserData.instance.ServerTime)));
    }

    void Register()
    {
        if (registered) return;
        registered = true;
        // These delegates are static and would keep this state alive and called after it has
        // ended, so each one added here must be removed in RemoveRegisteredGuildWarBattleEvent.
        Social.ChatroomService.setEditorUIViewMessageAction += UpdateChatMessage;
        GuildWarService.guildWarOnAttack += GuildWarOnAttack;
        GuildWarService.guildWarAttackEnd += GuildWarAttackEnd;
    }

    /// <summary>
    /// Can run when nothing is subscribed, as removing an absent handler does nothing. This matters
    /// because ExitGuildBattle may already have run before OnExit calls it again.
    /// </summary>
    public void RemoveRegisteredGuildWarBattleEvent()
    {
        registered = false;
        Social.ChatroomService.setEditorUIViewMessageAction -= UpdateChatMessage;
        GuildWarService.guildWarOnAttack -= GuildWarOnAttack;
        GuildWarService.guildWarAttackEnd -= GuildWarAttackEnd;
    }

    public void UpdateChatMessage() => MapView?.SetChatMessage(Social.ChatroomService.GetChatroomLastMessage().GetMessageText());

    public void ExitGuildBattle()
    {
        RemoveRegisteredGuildWarBattleEvent();
        CloseUI();
    }

    public void CloseUI()
    {
        CloseChat();
        CloseBarrack();
    }

    protected static void Loading(bool show) => WarScreens.Loading(show);
}
