/*
 * Gets the player into a team room, by joining a listed team or creating a new one. Both ways need
 * an attack demon, send a request under the loading overlay and, on success, go to the ArenaRoom
 * state with a team and its member list. After a join the server supplies both; after a creation
 * the guild details and the single member are filled in from local data through OwnMember and
 * Power. A join refused because the team is full or gone shows a box and fetches the list again.
 */
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Notices;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Arena.Lobby;

public sealed partial class ArenaRoomList
{
    /// <summary>Joins a team after the local checks; the server's refusals come back as boxes and a fresh list.</summary>
    public void JoinRoom(Team team)
    {
        // The first failed check decides the tip, so a player without a demon sees that tip even
        // for a full team. The team is the row's copy from the last list and may be out of date,
        // which is why the answer below can still say full or gone.
        if (!HasAttackDevil()) MessageService.ShowTip(Localization.Get(Text.ArenaNoAttackDemon));
        else if (IsTeamFull(team)) MessageService.ShowTip(Localization.Get(Text.ArenaTeamFull));
        else if (IsTeamFighting(team)) MessageService.ShowTip(Localization.Get(Text.ArenaTeamInBattle));
        else
        {
            NetworkLoading.instance?.Show(true);
            NetworkManager.instance.SendRequest(CMD_ID.JoinTeam, new JoinTeamREQ { teamId = team.teamId }, cmd =>
            {
                NetworkLoading.instance?.Show(false);
                var answer = Serializer.Deserialize<JoinTeamACK>(cmd.Data ?? []);
                switch (answer.status)
                {
                    case Team.ResponseCode.Success:
                        // ArenaRoom.OnEnter reads this array by position, so the team must come
                        // first and the List of members second.
                        Go(StateID.ArenaRoom, [answer.team, answer.teamember]);
                        break;
                    case Team.ResponseCode.TeamIsFull:
                        Box(Text.ArenaTeamFull, Text.ArenaTeamFullText);
                        GetArenaRoomList();
                        break;
                    case Team.ResponseCode.NoSuchATeam:
                        Box(Text.ArenaTeamGoneTitle, Text.ArenaTeamGoneText);
                        GetArenaRoomList();
                        break;
                }
            });
        }
    }

    /// <summary>
    /// Both arguments are localization keys, not finished text; they are looked up here.
    /// </summary>
    static void Box(string title, string text) => UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternA.MessageContent
    {
        Title = Localization.Get(title),
        Content = Localization.Get(text),
        BtnString = Localization.Get(Text.Ok),
    }, true);

    public void CreateRoom()
    {
        if (!HasAttackDevil())
        {
            MessageService.ShowTip(Localization.Get(Text.ArenaNoAttackDemon));
            return;
        }
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.CreateTeam, null, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            var team = Serializer.Deserialize<CreateTeamACK>(cmd.Data ?? []).team;
            var guild = UserData.instance.GetGuildData()?.guildInfo;
            // The room's header shows these guild fields, so they are copied from the player's own
            // guild data. Without guild data the team keeps what the server sent.
            if (guild is not null) (team.guildName, team.guildExp, team.portrait) = (guild.guildName, guild.guildExp, guild.guildPortraitId);
            // The limit is only the list's capacity. The count starts at 1, so with a limit of 3
            // the room is not full until two more have joined.
            var members = new List<TeamMember>(arenaTeamMaxCount) { OwnMember() };
            Go(StateID.ArenaRoom, [team, members]);
        });
    }

    /// <summary>The player's own record: name, attack demon and battle troops, and their power.</summary>
    public static TeamMember OwnMember()
    {
        var data = UserData.instance;
        var member = new TeamMember { userName = data.GetUserName(), userId = data.userAccountInfo?.userID ?? "" };
        if (data.GetAttackDevil() is { } devil) member.userDevil = devil;
        // Must run before the battle troops are read on the next line, so that the list reflects
        // the updated training state.
        data.UpdateTrainingState();
        if (data.GetBattleHybridList is { Count: > 0 } troops) member.userBattleHybrid.AddRange(troops);
        member.power = Power(member.userDevil, member.userBattleHybrid);
        return member;
    }

    /// <summary>The demon's combat strength and each troop entry's, counted once whatever its count.</summary>
    public static int Power(UserDevil? devil, IEnumerable<UserHybrid> troops)
    {
        var tables = StaticTableData.instance;
        // A null demon, or a demon or troop level without a table setting, adds 0. A demon of 500
        // with ten troops of strength 40 in one entry and five of 60 in another gives 500 + 40 +
        // 60 = 600.
        int power = devil is null ? 0 : tables.GetDevilLevelSetting(devil.devilId, devil.level)?.combatStrength ?? 0;
        return power + troops.Sum(t => tables.GetHybridLevelSetting(t.hybridId, t.level)?.combatStrength ?? 0);
    }
}
