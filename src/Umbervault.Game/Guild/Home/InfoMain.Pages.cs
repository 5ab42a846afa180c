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

    /// <summary>The guild is left only when the server agreed; a refusal shows why and keeps it.</summary>
    public void Quit()
    {
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.GuildQuit, null, cmd =>
        {
            NetworkLoading.instance?.Show(false);
            if (GuildService.IsError(Serializer.Deserialize<GuildQuitACK>(cmd.Data ?? []).errorMsg)) return;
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
