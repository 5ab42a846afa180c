using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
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
    public const int MemberClick = 22, AuthorityClick = 23, AuthorityBackClick = 27, InfoMainClose = 36, MemberColse = 37;

    [NonSerialized] public SceneObject? currentInfoMainView, currentMemberView, currentAuthorityView;
    [NonSerialized] public RewardView? guildRankRewardList;
    [NonSerialized] public string currentViewGuildID = "";

    public void SendGuildInvitation(RankBarController bar)
    {
        if (bar.rankData is not { } row) return;
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.SendGuildInvitation, new SendGuildInvitationREQ { userId = row.userId }, answer =>
        {
            NetworkLoading.instance?.Show(false);
            var ack = Serializer.Deserialize<SendGuildInvitationACK>(answer.Data ?? []);
            MessageService.ShowTip(Localization.Get(ack.responseStatus == SendGuildInvitationStatus.OK ? InvitedText : InvitedAlreadyText));
        });
    }

    public void OpenGuildData(RankBarController bar)
    {
        string id = bar.guildRankData?.guildId ?? "";
        if (bar.guildCrownRankData is { guildId.Length: > 0 } crown) id = crown.guildId;
        if (id.Length == 0) return;
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildData, new GetGuildDataREQ { guildId = id }, answer =>
        {
            NetworkLoading.instance?.Show(false);
            if (IsDestroyed || Serializer.Deserialize<GetGuildDataACK>(answer.Data ?? []).guildData is not { } guild) return;
            currentInfoMainView = RankGuildWindows.openInfo(Transform, guild, OnNotification);
            if (currentInfoMainView is not null) currentViewGuildID = id;
        });
    }

    public void ShowCurrentMailGuildMember(string guildId)
    {
        if (guildId.Length == 0) return;
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildMember, new GetGuildMemberREQ { guildId = guildId }, answer =>
        {
            NetworkLoading.instance?.Show(false);
            if (IsDestroyed) return;
            currentMemberView = RankGuildWindows.openMembers(Transform, Serializer.Deserialize<GetGuildMemberACK>(answer.Data ?? []).guildMemberList, OnNotification);
        });
    }

    public void ShowAuthorityView() => currentAuthorityView = RankGuildWindows.openAuthority(Transform, OnNotification);

    /// <summary>Closes the topmost guild window: the rights table, else the member list, else the information.</summary>
    public void CloseCurrentMailGuildInfo()
    {
        if (EngineObject.IsAlive(currentAuthorityView)) Close(ref currentAuthorityView);
        else if (EngineObject.IsAlive(currentMemberView)) Close(ref currentMemberView);
        else if (EngineObject.IsAlive(currentInfoMainView))
        {
            Close(ref currentInfoMainView);
            currentViewGuildID = "";
        }
    }

    static void Close(ref SceneObject? window)
    {
        SceneObject.Destroy(window!);
        window = null;
    }

    /// <summary>The guild windows' events, by their action number; others go to the base handling.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not ModelEventArgs { model: [Enum action, ..] } || e.GetType().Name != "GuildEventArgs")
        {
            base.OnNotification(sender, e);
            return;
        }
        switch (Convert.ToInt32(action, System.Globalization.CultureInfo.InvariantCulture))
        {
            case MemberClick when currentViewGuildID.Length > 0: ShowCurrentMailGuildMember(currentViewGuildID); break;
            case AuthorityClick: ShowAuthorityView(); break;
            case AuthorityBackClick or InfoMainClose or MemberColse: CloseCurrentMailGuildInfo(); break;
        }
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
