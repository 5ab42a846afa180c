/*
 * Lets the player spread defenders over the sections of the formation. A click on a section makes
 * it the selected one and redraws the lists; a tap on a card moves its member between the shared
 * bench and that section through Place or Bench. Both look up the defenders by sectionID, so the
 * selection decides which list changes. RefreshUI then brings the counts and the confirm button up
 * to date, and TeamEdit finds the result in the model.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data;
using Umbervault.Game.GuildWar.SignUp;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.GuildWar.Team;

/// <summary>
/// Editing the defence: a section is chosen on the drawing and members move between the bench and its defenders.
/// Only the total counts, and the team is complete once every section has a defender.
/// </summary>
[StateClass(StatePrefixes.GuildWar)]
public sealed class DefenderEdit(GuildWarController controller, int stateID) : GuildWarFSMState(controller, stateID)
{
    public readonly Transition toTeamEdit = new((int)GuildWarStateID.TeamEdit);

    /// <summary>The selected section, kept between visits.</summary>
    public long sectionID = 1;

    DefenderEditView? View => controller.view?.defenderEditView;

    public override void OnEnter(FSMState<GuildWarController>? preState, object[]? message)
    {
        if (View is { } view && controller.model is { } model)
        {
            view.Show(true);
            // The drawing has to exist before UpdateView runs, because that call marks the
            // selected cell and writes the defender counts on the drawing.
            view.SetFormation(model.guildWarFormationData);
            view.UpdateView(model, sectionID);
            view.UpdateSettingButton(model.IsDefenseTeamReady());
        }
        BackButtonManager.Instance?.AddBackAction(ReturnEditTeam);
    }

    public override void OnExit()
    {
        controller.view?.defenderEditView?.Show(false);
        BackButtonManager.Instance?.RemoveActon(ReturnEditTeam);
    }

    public void ReturnEditTeam() => controller.fsm?.PerformTransition(toTeamEdit);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not GuildWarEventArgs args) return;
        var payload = args.Payload;
        switch (GuildWarEventArgs.GetGuildWarEventArgs(args))
        {
            // Accepts only a payload that is a long, as the view sends it; an int would not match,
            // and the click would be ignored.
            case GuildWarEventArgs.Action.SectionClick when payload is long section:
                sectionID = section;
                // A full redraw, because the defender grid shows one section only and must be
                // exchanged for the new one.
                if (controller.model is { } model) View?.UpdateView(model, sectionID);
                break;
            case GuildWarEventArgs.Action.NotConfiguredMemberClick: Place(MemberInfoModel.Of(payload)); break;
            case GuildWarEventArgs.Action.DefenderMemberClick: Bench(MemberInfoModel.Of(payload)); break;
            case GuildWarEventArgs.Action.FormationInfoClick: WarNotices.Show(Text.GuildWarFormationTitle, Text.GuildWarFormationInfo); break;
            case GuildWarEventArgs.Action.SettingConfirmClick:
                if (controller.model?.IsDefenseTeamReady() == true) ReturnEditTeam();
                break;
            case GuildWarEventArgs.Action.ReturnClick: ReturnEditTeam(); break;
        }
    }

    void Place(GuildMember? member)
    {
        if (member is null || controller.model is not { notConfiguredMembers: { } bench } model || View is not { } view) return;
        // Either condition alone stops the placing. With a maximum of 10, a total of 10 is refused
        // whichever section is selected, and so is a total of 8 if the team already counts as
        // ready.
        if (model.GetTotalDefenderCount() >= model.defenderMaxCount || model.IsDefenseTeamReady())
        {
            MessageService.ShowTip(Localization.Get(Text.GuildWarTeamFull));
            return;
        }
        // A section id the formation lacks changes nothing.
        if (model.GetDefenders(sectionID) is not { } defenders) return;
        // From here on nothing can refuse the move, so card and list change together: off the
        // bench first, then into the selected section.
        view.RevomeNotConfiguredMember(member);
        bench.Remove(member);
        view.AddDefenderMember(member);
        defenders.Add(member);
        RefreshUI();
    }

    void Bench(GuildMember? member)
    {
        if (member is null || controller.model is not { } model || View is not { } view) return;
        // The member must really leave the selected section before going to the bench. If the
        // section is unknown or does not hold the member, the method stops here, and the bench
        // gets no second entry.
        if (model.GetDefenders(sectionID) is not { } defenders || !defenders.Remove(member)) return;
        view.RevomeDefenderMember(member);
        view.AddNotConfiguredMember(member);
        (model.notConfiguredMembers ??= []).Add(member);
        RefreshUI();
    }

    /// <summary>
    /// Run after each single move. It leaves the cards and the selection alone, as Place and Bench
    /// have already moved the card, and renews just the figures and the button.
    /// </summary>
    public void RefreshUI()
    {
        if (controller.model is not { } model || View is not { } view) return;
        UpdateSectionDefenderCount();
        view.SetDefenderAmount(model.GetTotalDefenderCount().ToString(), model.defenderMaxCount.ToString());
        view.UpdateSettingButton(model.IsDefenseTeamReady());
    }

    /// <summary>
    /// Writes the counts of all sections again, so the caller need not say which one changed.
    /// </summary>
    public void UpdateSectionDefenderCount()
    {
        if (controller.model is { } model) View?.SetSectionDefenderCount(model.battleSections);
    }
}
