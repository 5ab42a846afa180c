using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Guild.Controller;
using GuildAction = Umbervault.Game.Guild.Controller.GuildEventArgs.Action;

namespace Umbervault.Game.Guild.Members;

/// <summary>
/// The own guild's member list: mail to all for managers, the rank table, and a menu on each other member with
/// what the player's rank allows. Every answer rebuilds the list from the player's member list.
/// </summary>
[StateClass(StatePrefixes.Guild)]
public sealed partial class Member(GuildMainController controller, int state) : GuildFSMState(controller, state)
{
    public const string ViceMaxNumberKey = AuthorityView.ViceMaxNumberKey;

    public readonly Transition toInfoMain = new((int)StateID.InfoMain);

    static UserData Player => UserData.instance;

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        Refresh();
        BackButtonManager.Instance?.AddBackAction(returnPreState);
    }

    public void Refresh()
    {
        if (controller.fsm?.currentState != this) return;
        if (View?.memberView is not { } list) return;
        list.Open(Player.GetGuildMembers(), OnClickGuildMember, true);
        list.SetAllMailButtonGray(!Player.HasGuildManagePermissions());
    }

    public override void OnExit()
    {
        GuildMainView.Hide(View?.made.memberView);
        GuildMainView.Hide(View?.made.authorityView);
        CloseMenu(View);
        BackButtonManager.Instance?.RemoveActon(returnPreState);
    }

    /// <summary>Hides the member menu when it was made; it is not made for this.</summary>
    public static void CloseMenu(GuildMainView? view) => view?.GetInteractiveView(false)?.Close();

    public override void OnNotification(object? sender, EventArgs e)
    {
        switch (ActionOf(e))
        {
            case GuildAction.AuthorityClick:
                CloseMenu(View);
                View?.authorityView?.Show(true);
                break;
            case GuildAction.AllMailClick:
                CloseMenu(View);
                MailAll();
                break;
            case GuildAction.BackgroundClick or GuildAction.OnDragStart: CloseMenu(View); break;
            case GuildAction.MemberColse: controller.fsm?.PerformTransition(toInfoMain); break;
        }
    }

    public void OnClickGuildMember(MemberInfoView row)
    {
        CloseMenu(View);
        if (row.guildMember is not { } target || target.userId == Player.userAccountInfo?.userID) return;
        var options = MemberMenu.Options(Player.GetMyGuildMember(), target);
        if (options.Count == 0) return;
        // Past the honour, so the menu leaves the member's name, trophies and honour readable, and clear of whether
        // the member is on.
        View?.GetInteractiveView(true)?.OpenFor(target.userId, options, row.Transform,
            [row.playerNameLabel, row.trophyLabel, row.ownedHonorLabel], [row.onlineLabel, row.lastLoginTimeLabel], InteractiveClick);
    }
}
