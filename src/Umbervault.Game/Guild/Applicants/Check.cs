/*
 * Runs the guild window's applicant list as one state of its state machine. Entering asks the
 * server for the applications, and the answer fills the panel with one row per applicant. Buttons
 * and rows raise guild events carrying the row, which OnNotification turns into accepting,
 * refusing, opening the menu or going back. Accepting changes the rows only after the server's
 * answer, while refusing drops the row at once. Leaving hides the panel, closes the menu and takes
 * back the back-key action.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.Net;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using GuildAction = Umbervault.Game.Guild.Controller.GuildEventArgs.Action;

namespace Umbervault.Game.Guild.Applicants;

/// <summary>
/// The guild's applicants, newest first: taking one in adds them to the member list; turning one away is sent
/// without waiting. A tap on a row offers mail and a visit.
/// </summary>
[StateClass(StatePrefixes.Guild)]
public sealed class Check(GuildMainController controller, int state) : GuildFSMState(controller, state)
{
    /// <summary>
    /// Placeholder in the accepted text that Accept replaces with the new member's name.
    /// </summary>
    public const string UserNameKeyword = "{UserName}";

    public readonly Transition toInfoMain = new((int)StateID.InfoMain);

    /// <summary>
    /// The applicants of the last answer, kept so the menu can look up a name for mail. Accept and
    /// Refuse take away rows but not entries here.
    /// </summary>
    public List<GuildApplicants> guildApplicants = [];

    /// <summary>
    /// Goes through made, whereas OnEnter opens the panel through the view's own property. It may
    /// be null, so callers use it with a null check.
    /// </summary>
    CheckGuildMemberView? Panel => View?.made.checkGuildMemberView;

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        GuildRequests.Send(CMD_ID.GetGuildApplicantsList, null, cmd =>
        {
            // The answer can arrive after the player has moved on, so it is dropped unless this
            // state is still current. Otherwise the panel would show over another screen.
            if (controller.fsm?.currentState != this || View?.checkGuildMemberView is not { } panel) return;
            panel.Show(true);
            // An answer without data is read as an empty byte array.
            guildApplicants = Sorted(Serializer.Deserialize<GetGuildApplicantsListACK>(cmd.Data ?? []).guildApplicantsList);
            panel.Open(guildApplicants);
        });
        // Registered without waiting for the answer, so the back key works while the list is still
        // loading. OnExit must remove the same method.
        BackButtonManager.Instance?.AddBackAction(returnPreState);
    }

    /// <summary>Newest application first.</summary>
    public static List<GuildApplicants> Sorted(List<GuildApplicants>? applicants) => [.. (applicants ?? []).OrderByDescending(a => a.date)];

    /// <summary>
    /// Mirrors OnEnter: whatever was shown or registered there is undone, even when the list never
    /// arrived.
    /// </summary>
    public override void OnExit()
    {
        GuildMainView.Hide(Panel);
        Member.CloseMenu(View);
        BackButtonManager.Instance?.RemoveActon(returnPreState);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        // Null for events that carry no row. The row cases then fail their pattern and the event
        // is ignored.
        var row = (e as GuildEventArgs)?.Payload<CheckGuildMemberItemView>();
        switch (ActionOf(e))
        {
            case GuildAction.BackgroundClick or GuildAction.OnDragStart: Member.CloseMenu(View); break;
            case GuildAction.AllowGuildMemberJoin when row?.guildApplicant is { } applicant:
                Accept(applicant);
                Member.CloseMenu(View);
                break;
            case GuildAction.RefuseGuildMemberJoin when row?.guildApplicant is { } applicant:
                Refuse(applicant);
                Member.CloseMenu(View);
                break;
            case GuildAction.OnClickGuildApplicant when row?.guildApplicant is { } applicant: OpenMenu(row, applicant); break;
            case GuildAction.ReturnClick: controller.fsm?.PerformTransition(toInfoMain); break;
        }
    }

    public void Accept(GuildApplicants applicant)
    {
        // Checked locally first, so a full guild gets a tip and no request is sent.
        if (UserData.instance.IsGuildMemberFull())
        {
            MessageService.ShowTip(Localization.Get(Text.GuildErrorFull));
            return;
        }
        GuildRequests.Send(CMD_ID.AllowGuildJoin, new AllowGuildJoinREQ { userId = applicant.userId, joinOperation = JoinOperation.Accept }, cmd =>
        {
            var answer = Serializer.Deserialize<AllowGuildJoinACK>(cmd.Data ?? []);
            bool refused = GuildService.IsError(answer.errorMsg);
            // These two errors also take the row away, using the user id in the answer, although
            // no member is added.
            if (answer.errorMsg is ErrorMsg.AlreadyInGuild or ErrorMsg.AllowGuidJoinError) Panel?.Remove(answer.userId);
            // Past this point the answer holds the new member. A refusal or a missing member ends
            // here, leaving the member list untouched.
            if (refused || answer.guildMember is not { } member) return;
            Panel?.Remove(member.userId);
            // Updates the local guild data from the answer, so the member list needs no new
            // request.
            UserData.instance.AddOrUpdateGuildMember(member);
            GuildService.ShowBox(Localization.Get(Text.GuildAcceptedTitle),
                CommonFunction.StringFormat(Localization.Get(Text.GuildAccepted), UserNameKeyword, member.userName) ?? "");
        });
    }

    public void Refuse(GuildApplicants applicant)
    {
        // Uses the same command as accepting, told apart only by joinOperation. With no callback,
        // nothing here reacts to the outcome, and the row goes immediately.
        NetworkManager.instance.SendRequest(CMD_ID.AllowGuildJoin, new AllowGuildJoinREQ { userId = applicant.userId, joinOperation = JoinOperation.Deny }, null);
        Panel?.Remove(applicant.userId);
    }

    void OpenMenu(CheckGuildMemberItemView row, GuildApplicants applicant)
    {
        // Closes a menu left open by an earlier tap before the next one opens. This also happens
        // when the tapped row is the player's own, which gets no menu.
        Member.CloseMenu(View);
        if (applicant.userId == UserData.instance.userAccountInfo?.userID) return;
        // Past the row's last words, so the menu leaves the applicant's league, name, trophies and waiting time readable,
        // and clear of the row's own buttons.
        View?.GetInteractiveView(true)?.OpenFor(applicant.userId, [GuildMemberInteractive.Mail, GuildMemberInteractive.Visit], row.Transform,
            [row.playerName, row.trophies, row.lastLoginTime], [Face(row.allow), Face(row.refuse)], (user, option) =>
        {
            // The callback gets the user id, not the applicant, so the name for mail is looked up
            // in guildApplicants and is empty when the id is not there.
            if (option == GuildMemberInteractive.Visit) ResourceService.ChangeToVisit(user, true);
            else if (option == GuildMemberInteractive.Mail)
                MailSending.OpenTo(user, guildApplicants.Find(a => a.userId == user)?.userName ?? "");
        });
    }

    static Widget? Face(Button? button) => button?.SceneObject.GetComponent<Widget>();
}
