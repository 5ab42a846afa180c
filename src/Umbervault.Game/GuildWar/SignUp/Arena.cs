/*
 * Runs the tier choice of the guild war sign-up as a state of the controller's state machine.
 * Entering shows the arena view, rebuilds its tier buttons from the table and registers a back
 * action; leaving undoes the showing and the registration. Clicks arrive through OnNotification: a
 * tier is checked against the guild's member count and leads to team editing or a refusal, and
 * return goes back to accepting applications.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Tables.GuildWar;

namespace Umbervault.Game.GuildWar.SignUp;

/// <summary>The sign-up's first step: the choice of a competition tier the guild has enough members for.</summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class Arena(GuildWarController controller, int stateID) : GuildWarFSMState(controller, stateID)
{
    public readonly Transition toWarMain = new((int)GuildWarStateID.WarMain);
    public readonly Transition toTeamEdit = new((int)GuildWarStateID.TeamEdit);

    ArenaView? View => controller.view?.arenaView;

    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message)
    {
        if (View is { } view)
        {
            view.Show(true);
            view.CreateGuildWarCompetitions(StaticTableData.instance.GetGuildWarCompetitionSettingList());
        }
        // Registered even when there is no view. OnExit removes the same method, so the pair must
        // stay matched or the back action would outlast the state.
        BackButtonManager.Instance?.AddBackAction(ReturnApplicationAccepting);
    }

    public override void OnExit()
    {
        controller.view?.arenaView?.Show(false);
        BackButtonManager.Instance?.RemoveActon(ReturnApplicationAccepting);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not GuildWarEventArgs args) return;
        switch (GuildWarEventArgs.GetGuildWarEventArgs(args))
        {
            case GuildWarEventArgs.Action.CompetitionClick:
                // A payload of another type becomes null here and is refused like a tier that is
                // too large.
                CheckParticipantCount(args.Payload as GuildWarCompetitionSetting);
                break;
            case GuildWarEventArgs.Action.ReturnClick:
                ReturnApplicationAccepting();
                break;
        }
    }

    public void ReturnApplicationAccepting() => ChangeState(GuildWarStateID.ApplicationAccepting);

    public void ReturnWarMain() => controller.fsm?.PerformTransition(toWarMain);

    /// <summary>A tier the guild fills goes on to the team; one it does not is refused in a box.</summary>
    public void CheckParticipantCount(GuildWarCompetitionSetting? setting)
    {
        // A missing member list counts as 0 members.
        if (setting is not null && CheckParticipantCount(UserData.instance.GetGuildMembers()?.Count ?? 0, setting))
        {
            // The tier is stored in the model before the transition, so it is already there when
            // team editing begins.
            controller.model?.SetGuildWarCompetitionSetting(setting);
            controller.fsm?.PerformTransition(toTeamEdit);
            return;
        }
        WarNotices.War(Text.GuildWarTooFewMembers);
    }

    /// <summary>
    /// The limit is inclusive: for a tier of 10, a guild of 10 passes and one of 9 does not. A null
    /// setting fails.
    /// </summary>
    public static bool CheckParticipantCount(int totalGuildMemberCount, GuildWarCompetitionSetting? setting) =>
        setting is not null && totalGuildMemberCount >= setting.participantCount;
}
