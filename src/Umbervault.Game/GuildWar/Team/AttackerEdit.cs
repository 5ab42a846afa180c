/*
 * Lets the player fill the attacker team by tapping cards. A tap arrives in OnNotification with
 * the card as payload, MemberInfoModel.Of reads the member from it, and Place or Bench moves that
 * member in both the model's lists and the view's grids. Refresh then updates the count and the
 * confirm button. The lists live in the controller's model, so TeamEdit sees the result as soon as
 * this state is left.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.GuildWar.Team;

/// <summary>Editing the attacker team: a member moves between the bench and the attackers with one tap, up to the tier's number.</summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class AttackerEdit(GuildWarController controller, int stateID) : GuildWarFSMState(controller, stateID)
{
    public readonly Transition toTeamEdit = new((int)GuildWarStateID.TeamEdit);

    AttackerEditView? View => controller.view?.attackerEditView;

    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message)
    {
        if (View is { } view && controller.model is { } model)
        {
            view.Show(true);
            view.UpdateView(model);
        }
        // Stands outside the block above, so the button is set to not allowed even when there is
        // no model.
        CheckAttackerFormationReady();
        BackButtonManager.Instance?.AddBackAction(ReturnEditTeam);
    }

    public override void OnExit()
    {
        controller.view?.attackerEditView?.Show(false);
        BackButtonManager.Instance?.RemoveActon(ReturnEditTeam);
    }

    public void ReturnEditTeam() => controller.fsm?.PerformTransition(toTeamEdit);

    public void CheckAttackerFormationReady() => View?.UpdateSettingButton(controller.model?.IsAttackTeamReady() ?? false);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not GuildWarEventArgs args) return;
        var payload = args.Payload;
        switch (GuildWarEventArgs.GetGuildWarEventArgs(args))
        {
            case GuildWarEventArgs.Action.NotConfiguredMemberClick: Place(MemberInfoModel.Of(payload)); break;
            case GuildWarEventArgs.Action.AttackerMemberClick: Bench(MemberInfoModel.Of(payload)); break;
            case GuildWarEventArgs.Action.SettingConfirmClick:
                // Confirming needs a ready team, while going back does not. Both keep the
                // placements, since each tap has already changed the model.
                if (controller.model?.IsAttackTeamReady() == true) ReturnEditTeam();
                break;
            case GuildWarEventArgs.Action.ReturnClick: ReturnEditTeam(); break;
        }
    }

    /// <summary>
    /// Needs a member, a model with a bench and a view; if one is missing nothing changes, so the
    /// lists and the cards cannot drift apart.
    /// </summary>
    void Place(Protocol.Messages.Guild.GuildMember? member)
    {
        if (member is null || controller.model is not { notConfiguredMembers: { } bench } model || View is not { } view) return;
        // Tested before anything moves. With a maximum of 10, the tenth member is taken at a count
        // of 9, and the next tap only shows the tip.
        if (model.attackerMembers.Count >= model.attackerMaxCount)
        {
            MessageService.ShowTip(Localization.Get(Text.GuildWarTeamFull));
            return;
        }
        // Card and list entry move in pairs, off the bench and then onto the attackers. Skipping
        // one of the four steps would leave the screen and the model telling different things
        // until the next full UpdateView.
        view.RevomeNotConfiguredMember(member);
        bench.Remove(member);
        view.AddAttackerMember(member);
        model.attackerMembers.Add(member);
        Refresh(view);
    }

    /// <summary>
    /// The reverse of Place, with no limit to check. The bench list is created if the model has
    /// none, so the member is not lost.
    /// </summary>
    void Bench(Protocol.Messages.Guild.GuildMember? member)
    {
        if (member is null || controller.model is not { } model || View is not { } view) return;
        view.RevomeAttackerMember(member);
        model.attackerMembers.Remove(member);
        view.AddNotConfiguredMember(member);
        (model.notConfiguredMembers ??= []).Add(member);
        Refresh(view);
    }

    /// <summary>
    /// Updates only the figures and the button. The cards need no rebuild, because Place and Bench
    /// have already moved the one concerned.
    /// </summary>
    void Refresh(AttackerEditView view)
    {
        if (controller.model is not { } model) return;
        view.SetAttackerAmount(model.attackerMembers.Count.ToString(), model.attackerMaxCount.ToString());
        CheckAttackerFormationReady();
    }
}
