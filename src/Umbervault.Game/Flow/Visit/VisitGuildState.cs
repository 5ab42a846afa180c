/*
 * Runs the guild windows of a visit as three layers: information, member list, rights table.
 * OnEnter and OpenMembers ask the server and open their window in the reply; the windows report
 * clicks to OnNotification, which opens or closes a layer. The view fields record what is open, so
 * closing goes from the top layer down and OnExit can clear whatever is left. GoBack only asks for
 * the transition back to the visit and leaves the windows to OnExit.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Flow.Visit;

/// <summary>
/// The visited player's guild: its information window, fetched behind the wait overlay, and from it the member
/// list and its rank-rights table. The back key closes the table first, then the member list, then the guild.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class VisitGuildState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toEdit = new((int)StateID.VisitState);

    public object? currentInfoMainView;
    public object? currentMemberView;
    public object? currentAuthorityView;

    string GuildId => MainGameModel.instance?.visitModel?.GetGuildID() ?? "";

    /// <summary>
    /// A reply may arrive after the player has left this state, so the reply handlers test this
    /// before they open a window.
    /// </summary>
    bool IsCurrent => controller.GetCurrentState() == stateID;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = GuildId }, cmd =>
        {
            // Comes before the test below, so that the overlay goes even when the reply is
            // dropped.
            NetworkLoading.instance?.Show(false);
            if (!IsCurrent || Serializer.Deserialize<GetGuildDataACK>(cmd.Data ?? []).guildData is not { } guild) return;
            currentInfoMainView = BattleScreens.Current.OpenGuildInfo(guild, OnNotification);
            BackButtonManager.Instance?.AddBackAction(GoBack);
        });
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        switch (BattleScreens.GuildAction(e))
        {
            case BattleScreens.GuildMemberClick: OpenMembers(); break;
            case BattleScreens.GuildInfoMainClose: GoBack(); break;
            case BattleScreens.GuildMemberClose: CloseMembers(); break;
            case BattleScreens.GuildAuthorityClick: OpenAuthority(); break;
            case BattleScreens.GuildAuthorityBackClick: CloseAuthority(); break;
        }
    }

    void OpenMembers()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = GuildId }, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            // Should two clicks send two requests, the second reply finds the list open and stops
            // here, which keeps it to one window and one back action.
            if (!IsCurrent || currentMemberView is not null) return;
            var members = Serializer.Deserialize<GetGuildMemberACK>(cmd.Data ?? []).guildMemberList;
            currentMemberView = BattleScreens.Current.OpenGuildMembers(members, OnNotification);
            BackButtonManager.Instance?.AddBackAction(CloseMembers);
        });
    }

    /// <summary>One table at a time, over the member list it was opened from.</summary>
    void OpenAuthority()
    {
        if (currentMemberView is null || currentAuthorityView is not null) return;
        currentAuthorityView = BattleScreens.Current.OpenGuildAuthority(currentMemberView, OnNotification);
        // Without a view there must be no back action either: CloseAuthority returns early on null
        // and would not take it off again.
        if (currentAuthorityView is not null) BackButtonManager.Instance?.AddBackAction(CloseAuthority);
    }

    public void CloseAuthority()
    {
        if (currentAuthorityView is null) return;
        BattleScreens.Current.CloseGuildWindow(currentAuthorityView);
        currentAuthorityView = null;
        BackButtonManager.Instance?.RemoveActon(CloseAuthority);
    }

    public void CloseMembers()
    {
        // The table lies over the member list, so it goes first; without a table this call does
        // nothing.
        CloseAuthority();
        if (currentMemberView is null) return;
        BattleScreens.Current.CloseGuildWindow(currentMemberView);
        // The state object is used again on the next visit, and a view left here would make
        // OpenMembers drop its reply.
        currentMemberView = null;
        BackButtonManager.Instance?.RemoveActon(CloseMembers);
    }

    public void GoBack()
    {
        BackButtonManager.Instance?.RemoveActon(GoBack);
        controller.fsm?.PerformTransition(toEdit);
    }

    public override void OnExit()
    {
        CloseMembers();
        // GoBack has already done this when it led here; another transition out of the state has
        // not.
        BackButtonManager.Instance?.RemoveActon(GoBack);
        BattleScreens.Current.CloseGuildWindow(currentInfoMainView);
        currentInfoMainView = null;
    }
}
