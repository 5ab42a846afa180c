using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.League;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>
/// The league tier tab: for a ranked player the tier and the league group (fetched each time the tab opens), for
/// an unranked one the tier table; a pending league notice is shown once.
/// </summary>
public sealed class DemonClassUIController : BaseComponet
{
    public DemonClassGroupMatchUIView? demonClassGroupMatchUIView;
    public DemonClassInfoUIView? demonClassInfoUI;
    [NonSerialized] public Action<string, string>? sendMailAction;

    protected override void OnCreate()
    {
        if (demonClassGroupMatchUIView is not null) demonClassGroupMatchUIView.infoOnClick += ShowDemonClassInfoWithBackButton;
    }

    public void SetSendMailAction(Action<string, string>? action) => sendMailAction = action;

    public void Open()
    {
        Show(true);
        demonClassInfoUI?.Close();
        if (UserData.instance.GetRank() < 1)
        {
            // An unranked player has no group: the tier table stands alone.
            demonClassGroupMatchUIView?.Close();
            ShowDemonClassInfo(null);
        }
        else ShowDemonClassGroupMatch();
        if (!NotificationReadService.HasNotification(NotificationType.Rank)) return;
        ShowDemonClassChange();
        NotificationReadService.SetNotificationRead(NotificationType.Rank);
    }

    public void Close() => Show(false);

    public void ShowDemonClassGroupMatch()
    {
        if (demonClassGroupMatchUIView is not { } group) return;
        group.Open();
        group.SetDemonClass(UserData.instance);
        NetworkManager.instance.SendRequest(CMD_ID.GetDaemonClassGroupMatch, null, GetGroupMatchACK);
    }

    /// <summary>The group's answer, unless the tab has gone meanwhile.</summary>
    public void GetGroupMatchACK(Command answer)
    {
        if (IsDestroyed || demonClassGroupMatchUIView is not { IsDestroyed: false } group) return;
        group.SetGroupMatch(Serializer.Deserialize<GetDaemonClassGroupMatchACK>(answer.Data ?? []).daemonClassGroupMatchList);
        group.SetSendMailAciton(sendMailAction);
    }

    /// <summary>Every third rank from the second on: the seven tiers, each at its first rank's threshold.</summary>
    public static List<RankSetting> TierRows(List<RankSetting> ranks) =>
        [.. ranks.OrderBy(row => row.rank).Where((_, i) => i % 3 == 1)];

    public void ShowDemonClassInfo(Action? close)
    {
        demonClassInfoUI?.Open(close);
        demonClassInfoUI?.SetDemonClassInfo(TierRows(StaticTableData.instance.GetRankSettingList() ?? []));
    }

    public void ShowDemonClassInfoWithBackButton()
    {
        demonClassGroupMatchUIView?.Close();
        ShowDemonClassInfo(ShowDemonClassInfoWithBackAction);
    }

    public void ShowDemonClassInfoWithBackAction()
    {
        demonClassInfoUI?.Close();
        demonClassGroupMatchUIView?.Open();
    }

    /// <summary>The notice of the new tier, up or down from the last.</summary>
    public void ShowDemonClassChange()
    {
        var player = UserData.instance;
        if (MainGameView.instance?.CreateDemonClassChangeUI()?.GetComponent<DemonClassChangeUIView>() is not { } notice) return;
        notice.RankUp(player.GetRank() - player.GetPreviousRank() > 0);
        if (StaticTableData.instance.GetRankSetting(player.GetRank()) is { } row) notice.SetDemonClass(row);
    }
}
