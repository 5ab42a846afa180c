using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Items;
using GuildAction = Umbervault.Game.Guild.Controller.GuildEventArgs.Action;

namespace Umbervault.Game.Guild.Home;

/// <summary>
/// The own guild's page: the information panel of the player's guild, the member's war intent, leaving, the
/// managers' settings, and the ways into the member list, the applicants and the guild's other pages.
/// </summary>
[StateClass(StatePrefixes.Guild)]
public sealed partial class InfoMain(GuildMainController controller, int state) : GuildFSMState(controller, state)
{
    public readonly Transition toInit = new((int)StateID.InitState);
    public readonly Transition toMember = new((int)StateID.Member);
    public readonly Transition toCheck = new((int)StateID.Check);

    static UserData Player => UserData.instance;

    // Whether the missing guild record was asked for, so an empty answer is not asked for again and again.
    bool asked;

    InfoMainView? Panel => View?.made.infoMainView;

    public override void OnEnter(FSMState<GuildMainController>? preState, object[]? message)
    {
        View?.infoMainView?.Show(true);
        Refresh();
    }

    public override void OnExit()
    {
        Panel?.CloseFightExpectPanel();
        GuildMainView.Hide(Panel);
        GuildMainView.Hide(View?.made.authorityView);
    }

    /// <summary>
    /// The page from the player's guild record, with the master and the count from the member list. A player who
    /// lost the guild meanwhile (expelled with the window open) goes back to the start, which shows the entry screen;
    /// a guild whose record has not come yet is asked for once, and the page fills when it comes.
    /// </summary>
    public void Refresh()
    {
        if (!Player.HasGuild())
        {
            if (controller.fsm?.currentState == this) controller.fsm.PerformTransition(toInit);
            return;
        }
        if (Player.GetGuildData() is not { } guild)
        {
            if (!asked) GuildService.GetGuildData(Refresh);
            asked = true;
            return;
        }
        if (Panel is not { } panel) return;
        panel.UpdateView(guild, Player.GetMyGuildMember());
        var members = Player.GetGuildMembers() ?? [];
        panel.SetGuildMasterName(Player.GetGuildMaster()?.userName ?? guild.guildInfo?.guildMasterName ?? "");
        panel.SetGuildMemberCount(members.Count, guild.guildInfo?.maxGuildMember ?? 0);
        panel.SetCheckNotify(NotificationReadService.HasNotification(NotificationType.GuildApplication));
        panel.SetSupportNotify(NotificationReadService.HasNotification(NotificationType.GuildAssist));
        panel.SetRevengeNotify(NotificationReadService.HasNotification(NotificationType.GuildRevenge));
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        var action = ActionOf(e);
        object? payload = e is GuildEventArgs { model: [_, var second, ..] } ? second : null;
        switch (action)
        {
            case GuildAction.SelectLanguageClick: EditGuildLanguage(); break;
            case GuildAction.SelectFlagClick: EditGuildFlag(); break;
            case GuildAction.GuildIntroductionInputEnd: ChangeGuildIntroduction(payload as string ?? ""); break;
            case GuildAction.FightExpectClick: Panel?.OpenFightExpectPanel(Player.GetMyGuildMember()); break;
            case GuildAction.FightExpectAttackClick: ChooseWarAim(GuildBattle.Attack); break;
            case GuildAction.FightExpectDefenseClick: ChooseWarAim(GuildBattle.Defend); break;
            case GuildAction.FightExpectNoBattleClick: ChooseWarAim(GuildBattle.NotParticipate); break;
            case GuildAction.FightExpectBackClick: Panel?.fightExpectPanel?.SetActive(false); break;
            case GuildAction.QuitGuildClick:
                View?.ShowYesNoMessageBox(Text.GuildQuitTitle, Text.GuildQuitQuestion, Text.Ok, Text.ShopCancel, Quit);
                break;
            case GuildAction.ChangeGuildNameClick: CheckChangeGuildName(); break;
            case GuildAction.ChangeThresholdClick: ChangeThreshold(); break;
            case GuildAction.MemberClick: controller.fsm?.PerformTransition(toMember); break;
            case GuildAction.PlayerCheckClick: CkeckGuildMember(); break;
            case GuildAction.InfoMainClose: GuildMainController.instance?.CloseInfoMainPanel(); break;
            case GuildAction.BrowseRevengeClick: BrowseRevenge(); break;
            case GuildAction.BrowseSupportClick: BrowseSupport(); break;
            case GuildAction.BrowseReinforcemantClick: BrowseReinforcement(); break;
            case GuildAction.MineClick: ToMine(); break;
            case GuildAction.TreasuryClick: ToTeasury(); break;
            case GuildAction.GuildArena: GuildArean(); break;
            case GuildAction.GuildPrivilegeClick: View?.authorityView?.Show(true); break;
            case GuildAction.GuildWar: ToGuildWar(); break;
        }
    }

    void ChooseWarAim(GuildBattle battle)
    {
        Panel?.CloseFightExpectPanel();
        ChangeWarAim(battle);
        if (Player.GetGuildData() is { } guild) Panel?.UpdateView(guild, Player.GetMyGuildMember());
    }

    public void CkeckGuildMember()
    {
        NotificationReadService.SetNotificationRead(NotificationType.GuildApplication);
        controller.fsm?.PerformTransition(toCheck);
    }

    /// <summary>
    /// The guild war's window takes the guild's place, as from the home screen's war button: the flow checks the
    /// guild and the maintenance, and the war window's close leads home.
    /// </summary>
    public static void ToGuildWar() => MainGameView.instance?.Raise(NormalEventArgs.Action.GuildClick);

    public void GuildArean()
    {
        if (Player.IsGoingToMaintenance()) MessageService.ShowTip(Localization.Get(Text.FlowMaintenanceSoon));
        else controller.PerformTransition(StateID.ArenaRoomList, []);
    }
}
