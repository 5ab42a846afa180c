/*
 * Shows one team's guild header and keeps a pooled row per member. Set fills the header and
 * appends rows, members come and go through AddTeamMember and RemoveTeamMember, and Close hides
 * the header and gives all rows back. Since Set does not clear earlier rows, Close must come
 * before the panel is filled for another team.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Notices;

namespace Umbervault.Game.Arena.Lobby;

/// <summary>One side of the team room: the guild's flag, name and level, and a row per member.</summary>
public sealed class ArenaRoomTeamInfoView : Component
{
    public Sprite? guildFlag;
    public Label? guildName, guildLevel;
    public Transform? teamGrid;
    public SceneObject? teamItemTemplate;

    /// <summary>The flag, name and level line, shown once a team fills the panel.</summary>
    public SceneObject? header;

    [NonSerialized] public readonly List<ArenaRoomTeamItemView> teamMembers = new(3);

    public void Set(Team team, List<TeamMember>? members)
    {
        var tables = StaticTableData.instance;
        header?.SetActive(true);
        if (guildFlag is not null) guildFlag.SpriteName = tables.GetGuildFlagSetting(team.portrait)?.pictureName ?? "";
        if (guildName is not null)
        {
            guildName.SupportEncoding = false;
            guildName.Text = team.guildName;
        }
        if (guildLevel is not null) guildLevel.Text = tables.GetGuildLevel(team.guildExp).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Null members fill only the header.
        if (members is not null) AddTeamMember(members);
    }

    public void AddTeamMember(List<TeamMember> members)
    {
        foreach (var member in members) AddTeamMember(member);
    }

    public void AddTeamMember(TeamMember member)
    {
        if (PoolManager.Instance?.Create(teamItemTemplate, true) is not { } clone || clone.GetComponent<ArenaRoomTeamItemView>() is not { } row) return;
        UIMgr.AddViewToUIChild(clone, teamGrid);
        clone.SetActive(true);
        row.Set(member);
        teamMembers.Add(row);
    }

    public void RemoveTeamMember(List<TeamMember> members)
    {
        foreach (var member in members) RemoveTeamMember(member);
    }

    public void RemoveTeamMember(TeamMember member)
    {
        // Matched by user id and not by reference, since a leave push brings its own member
        // objects. An id without a row is ignored.
        if (teamMembers.Find(r => r.teamMember?.userId == member.userId) is not { } row) return;
        Recycle(row);
        // Removal is left to the callers of Recycle because Close calls it inside a foreach over
        // this list, which must not change during the loop.
        teamMembers.Remove(row);
    }

    public void Close()
    {
        header?.SetActive(false);
        foreach (var row in teamMembers) Recycle(row);
        teamMembers.Clear();
    }

    public void Recycle(ArenaRoomTeamItemView row)
    {
        // The row gives back its troop icons before it goes to the pool itself; otherwise its next
        // member would appear with the old icons in front.
        row.Close();
        PoolManager.Instance?.Delete(row.SceneObject);
    }
}
