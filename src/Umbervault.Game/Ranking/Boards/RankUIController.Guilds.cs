using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Guild;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Home;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.Net;
using Umbervault.Game.Ranking.Windows;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Ranking.Boards;

// A guild row's windows (information, members, rights, stacked and closed from the top), the invitation and the crown rewards.
public sealed partial class RankUIController
{
    public const string InvitedText = "51052", InvitedAlreadyText = "492028";
    public const string RewardListPath = "UI/Trophy/Panel_Reward2";

    [NonSerialized] public RewardView? guildRankRewardList;

    public void SendGuildInvitation(RankBarController bar)
    {
        if (bar.rankData is not { } row) return;
        NetworkLoading.instance?.Show(true);
        GuildService.SendGuildInvite(row.userId, answer =>
        {
            NetworkLoading.instance?.Show(false);
            var ack = Serializer.Deserialize<SendGuildInvitationACK>(answer.Data ?? []);
            MessageService.ShowTip(Localization.Get(ack.responseStatus == SendGuildInvitationStatus.OK ? InvitedText : InvitedAlreadyText));
        });
    }

    /// <summary>The guild windows a row opens, the same pieces the mailbox opens for a letter's guild.</summary>
    ForeignGuildPanels Panels => panels ??= new ForeignGuildPanels(this, OnNotification, beside: false, infoMainViewTemplate, memberViewTemplate);

    [NonSerialized] ForeignGuildPanels? panels;

    /// <summary>The guild windows a row opens are made from these, set in the trophy window's template.</summary>
    public InfoMainView? infoMainViewTemplate;
    public MemberView? memberViewTemplate;

    public InfoMainView? currentInfoMainView => panels?.info;
    public MemberView? currentMemberView => panels?.members;
    public AuthorityView? currentAuthorityView => panels?.authority;
    public string currentViewGuildID => panels?.guildId ?? "";

    public void OpenGuildData(RankBarController bar)
    {
        string id = bar.guildRankData?.guildId ?? "";
        if (bar.guildCrownRankData is { guildId.Length: > 0 } crown) id = crown.guildId;
        Panels.ShowInfo(id);
    }

    public void ShowCurrentMailGuildMember(string guildId) => Panels.ShowMembers(guildId);

    public void ShowAuthorityView() => Panels.ShowAuthority();

    /// <summary>Closes the topmost guild window: the rights table, else the member list, else the information.</summary>
    public void CloseCurrentMailGuildInfo() => panels?.CloseTop();

    /// <summary>The guild windows' events; every other event goes to the base handling.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (GuildEventArgs.GetGuildEventArgs(e) is null) base.OnNotification(sender, e);
        else Panels.Handle(e);
    }

    public void OpenGuildRankRewardList()
    {
        if (PoolManager.Instance?.CreateByDefault(RewardListPath) is not { } made) return;
        UIMgr.AddViewToUIChild(made, Transform);
        Engine.Widgets.UiTools.BringAbove(made, SceneObject);
        guildRankRewardList = made.GetComponent<RewardView>() ?? made.AddComponent<RewardView>();
        guildRankRewardList.SetCloseAction(CloseGuildRankRewardList);
        BackButtonManager.Instance?.AddBackAction(CloseGuildRankRewardList);
    }

    public void CloseGuildRankRewardList()
    {
        if (!EngineObject.IsAlive(guildRankRewardList)) return;
        SceneObject.Destroy(guildRankRewardList!.SceneObject);
        guildRankRewardList = null;
        BackButtonManager.Instance?.RemoveActon(CloseGuildRankRewardList);
    }
}
