/*
 * Fills one row of the team list and reports a press of its join button. Set stores the team and
 * writes its labels, and the click handler made in OnCreate passes on whichever team is stored at
 * that moment. The row makes no join decision itself: ArenaRoomListView forwards the event and the
 * list state runs the checks.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Arena.Lobby;

/// <summary>One team of the list: the leader's league badge, level and name, the head count, its stage and the join button.</summary>
public sealed class ArenaRoomListRoomItemView : Component
{
    public Sprite? demonClass;
    public Label? level, userName, peopleCount, roomState;
    public Button? joinRoomButton;
    public UIGrayView? joinRoomButtonGray;

    [NonSerialized] public Team? team;

    public event Action<Team>? joinRoomEvent;

    /// <summary>
    /// Registered once, yet right for a reused row, because the team field is read at the click;
    /// before the first Set a click does nothing.
    /// </summary>
    protected override void OnCreate() => joinRoomButton?.OnClick.Add(() =>
    {
        if (team is not null) joinRoomEvent?.Invoke(team);
    });

    public void Set(Team team, bool hasAttackDevil)
    {
        this.team = team;
        var tables = StaticTableData.instance;
        if (demonClass is not null) demonClass.SpriteName = tables.GetRankSetting(team.leaderRank)?.iconName ?? "";
        if (level is not null) level.Text = tables.GetUserLevel(team.leaderExp).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (userName is not null)
        {
            // Player names show as typed, never as markup.
            userName.SupportEncoding = false;
            userName.Text = team.leaderName;
        }
        if (peopleCount is not null) peopleCount.Text = $"{team.memberCount}/{ArenaRoomList.arenaTeamMaxCount}";
        // Gray unless all three conditions hold: with a demon, a waiting team at 2/3 is not gray,
        // while 3/3 or a team in battle is.
        joinRoomButtonGray?.SetGray(!(hasAttackDevil && team.memberCount != ArenaRoomList.arenaTeamMaxCount && team.status == Team.Status.Waiting));
        if (roomState is not null) roomState.Text = Localization.Get(team.status == Team.Status.Battle ? Text.ArenaTeamFighting : Text.ArenaTeamWaiting);
    }
}
