/*
 * Runs the step of the guild war window where the team is put together and handed in. Entering
 * from the arena state empties the team in the shared model, while returning from an editor finds
 * there what AttackerEdit or DefenderEdit placed. Clicks reach OnNotification, which either
 * changes state or starts the sign-up. That goes from CheckCanSignUp through SignUp to the server,
 * and the answer comes back in SignUpACk. The model belongs to the controller, so the placements
 * outlive each change of state.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.SignUp;

/// <summary>
/// The war team before sign-up: from here the attackers and the defenders are edited, and a complete team is
/// signed up (19014). Whatever the answer, the window goes back to the sign-up screen, which asks again.
/// </summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class TeamEdit(GuildWarController controller, int stateID) : GuildWarFSMState(controller, stateID)
{
    public readonly Transition toArena = new((int)GuildWarStateID.Arena);
    public readonly Transition toAttackerEdit = new((int)GuildWarStateID.AttackerEdit);
    public readonly Transition toDefenderEdit = new((int)GuildWarStateID.DefenderEdit);

    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message)
    {
        // Only a fresh tier starts the team afresh; coming back from an editor keeps the placements.
        if (preState?.stateID == (int)GuildWarStateID.Arena && controller.model is { } model)
        {
            // The bench, the attackers and the defenders are reset together. The bench gets the
            // guild list again, so a member left in a team list would show up both as placed and
            // as free. The sections themselves stay, because they carry the ids the defence editor
            // looks up; only their defender lists are emptied.
            model.notConfiguredMembers = UserData.instance.GetCloneGuildMembers() ?? [];
            model.attackerMembers.Clear();
            foreach (var section in model.battleSections) section.defenderList.Clear();
        }
        if (controller.view?.teamEditView is { } view)
        {
            view.UpdateView(true);
            // The button state is worked out on entry, which is enough because placements change
            // only in the two editors, and coming back from them enters this state again. No model
            // counts as not ready.
            view.UpdateSignUpButton(controller.model?.IsTeamEditReady() ?? false);
        }
        // Paired with the removal in OnExit, so that the back action leads to the arena only while
        // this state is active.
        BackButtonManager.Instance?.AddBackAction(ReturnArena);
    }

    public override void OnExit()
    {
        controller.view?.teamEditView?.UpdateView(false);
        BackButtonManager.Instance?.RemoveActon(ReturnArena);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not GuildWarEventArgs args) return;
        switch (GuildWarEventArgs.GetGuildWarEventArgs(args))
        {
            case GuildWarEventArgs.Action.ReturnClick: ReturnArena(); break;
            case GuildWarEventArgs.Action.SignUpClick: CheckCanSignUp(); break;
            case GuildWarEventArgs.Action.AttackerEditClick: controller.fsm?.PerformTransition(toAttackerEdit); break;
            case GuildWarEventArgs.Action.DefenderEditClick: controller.fsm?.PerformTransition(toDefenderEdit); break;
        }
    }

    public void ReturnArena() => controller.fsm?.PerformTransition(toArena);

    /// <summary>Every placed member: the attackers, then each section's defenders.</summary>
    public List<GuildMember> GetFormationMembers()
    {
        // A new list on each call, so a caller may change it without touching the team. Without a
        // model it is empty, which FormationMemberChange reads as no change.
        var members = new List<GuildMember>();
        if (controller.model is not { } model) return members;
        members.AddRange(model.attackerMembers);
        foreach (var section in model.battleSections) members.AddRange(section.defenderList);
        return members;
    }

    /// <summary>Whether a placed member has left the guild since the team was begun.</summary>
    public bool FormationMemberChange()
    {
        // Looks up each placed member by user id in the current guild list. With 11, 12 and 13
        // placed and only 11 and 13 still in the guild, the lookup of 12 gives null and the result
        // is true.
        var current = UserData.instance.GetGuildMembers();
        return GetFormationMembers().Exists(member => GuildService.GetGuildMember(member.userId, current) is null);
    }

    /// <summary>
    /// The checks run in order and the first that fails ends the attempt: a missing permission is
    /// only logged, a departed member brings up a notice, and an incomplete team does nothing.
    /// Readiness is tested again here instead of relying on the button.
    /// </summary>
    public void CheckCanSignUp()
    {
        if (!UserData.instance.HasGuildManagePermissions())
        {
            Log.Error("沒有權限繳交報名表");
            return;
        }
        if (FormationMemberChange())
        {
            WarNotices.War(Text.GuildWarMemberLeft);
            return;
        }
        if (controller.model?.IsTeamEditReady() == true) SignUp();
    }

    /// <summary>
    /// Checks nothing but the model's presence, so CheckCanSignUp has to come first. The loading
    /// display stays up until SignUpACk takes it down. A missing competition setting is sent as
    /// level 0, and missing formation data as the default formation.
    /// </summary>
    public void SignUp()
    {
        if (controller.model is not { } model) return;
        NetworkLoading.instance?.Show(true);
        var request = new SubmitGuildBattleApplicationREQ
        {
            guildId = UserData.instance.GetGuildID(),
            raceLevel = model.guildWarCompetitionSetting?.id ?? 0,
            battleFormationId = model.guildWarFormationData?.GetID() ?? GuildWarModel.DefaultFormation,
        };
        request.attackerList.AddRange(model.attackerMembers);
        // Sections are sent whole, each with its id and its own defenders, so the server can tell
        // who defends where.
        request.defendSectionList.AddRange(model.battleSections);
        NetworkManager.instance.SendRequest(CMD_ID.SubmitGuildBattleApplication, request, SignUpACk);
    }

    /// <summary>
    /// Hides the loading display before anything else, then shows a notice for the two rejections
    /// it knows. Other answers are only logged. The notices do not depend on the state still being
    /// current, but the change of state does.
    /// </summary>
    public void SignUpACk(Command cmd)
    {
        NetworkLoading.instance?.Show(false);
        var respond = Serializer.Deserialize<SubmitGuildBattleApplicationACK>(cmd.Data ?? []).serverRespond;
        Log.Info("SubmitGuildBattleApplication: " + respond);
        if (respond == SubmitApplicationRespond.OutOfSubmitTimeAndReject) WarNotices.War(Text.GuildWarSignUpLate);
        else if (respond == SubmitApplicationRespond.HadSubmittedApplicationAndReject) WarNotices.War(Text.GuildWarSignUpTwice);
        // The answer may come after the window closed.
        if (controller.fsm?.currentState == this) ChangeState(GuildWarStateID.ApplicationAccepting, []);
    }
}
