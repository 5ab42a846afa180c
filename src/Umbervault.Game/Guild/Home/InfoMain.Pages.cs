using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Guild.Home;

// The war intent, leaving, and the guild's pages that load a list first.
public sealed partial class InfoMain
{
    /// <summary>Shown at once and sent without waiting; the same intent again sends nothing.</summary>
    public void ChangeWarAim(GuildBattle guildBattle)
    {
        if (Player.GetMyGuildMember() is not { } me || me.guildBattle == guildBattle) return;
        me.guildBattle = guildBattle;
        NetworkManager.instance.SendRequest(CMD_ID.MemberChangeGuildBattle, new Protocol.Messages.GuildWar.MemberChangeGuildBattleREQ { guildBattle = guildBattle }, null);
    }

    /// <summary>
    /// Any answer leaves the guild here, its error code unread: a refused quit most likely means the server no longer
    /// counts the player a member, and keeping the guild then would show one the player is not in.
    /// </summary>
    public void Quit()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GuildQuit, null, _ =>
        {
            NetworkLoading.instance?.Show(false);
            Player.QuitGuild();
            controller.fsm?.PerformTransition(toInit);
        });
    }

    public void BrowseRevenge()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildRevengeList, null, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            controller.PerformTransition(StateID.Revenge, [Serializer.Deserialize<GetGuildRevengeListACK>(cmd.Data ?? [])]);
        });
    }

    public void BrowseSupport()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GetGuildAssistRequest, null, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            var answer = Serializer.Deserialize<GetGuildAssistRequestACK>(cmd.Data ?? []);
            NotificationReadService.SetNotificationRead(NotificationType.GuildAssist);
            controller.PerformTransition(StateID.Support, [answer]);
        });
    }

    public void BrowseReinforcement() => Open(StateID.ReinforcementList);

    public void ToTeasury() => Open(StateID.Treasury);

    public void ToMine() => Open(StateID.Mine);

    void Open(StateID page)
    {
        NetworkLoading.instance?.Show(true);
        NetworkLoading.instance?.Show(false);
        controller.PerformTransition(page);
    }
}
