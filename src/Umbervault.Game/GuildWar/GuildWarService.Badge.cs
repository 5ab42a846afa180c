using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.GuildWar;

// The guild-war badge: it asks for attention once per phase in the sign-up (managers only), preparation and
// battle phases; once the cached phase is over it already follows the phase that comes next.
public static partial class GuildWarService
{
    /// <summary>The badge rule, run once a frame by the game flow.</summary>
    public static void CheckGuildWarStatus()
    {
        var player = UserData.instance;
        if (!player.HasGuild())
        {
            NotificationReadService.SetNotificationRead(NotificationType.GuildWar);
            return;
        }
        if (GetCurrentGuildBattleStatusInfo() is not { } info) return;
        bool on = player.HasNotification(NotificationType.GuildWar);
        bool over = player.IsTimeUp(info.finishTimes);
        var change = BadgeChange(info.GuildBattleStatus, over, on,
            GetCurrentStatusStartTime() < player.GetLastReadGuildWarTime(), player.HasGuildManagePermissions());
        if (change == true) NotificationReadService.SetNotificationNotRead(NotificationType.GuildWar);
        // The badge of a phase that is over was not read now: counting it read at the phase's end keeps the phases
        // the server has moved on to since then unread, so that they still call for attention after a relaunch.
        else if (change == false && over) NotificationReadService.SetGuildWarNotificationReadAt(info.finishTimes);
        else if (change == false) NotificationReadService.SetNotificationRead(NotificationType.GuildWar);
    }

    /// <summary>True to set the badge, false to clear it, none to leave it.</summary>
    public static bool? BadgeChange(GuildBattleStatus phase, bool over, bool on, bool readSincePhaseBegan, bool manager)
    {
        if (!over)
        {
            if (on)
            {
                if (readSincePhaseBegan) return false;
                return phase is GuildBattleStatus.OpponentMatching or GuildBattleStatus.Ready or GuildBattleStatus.Ceasefire
                    or GuildBattleStatus.Settling or GuildBattleStatus.Peace ? false : null;
            }
            if (readSincePhaseBegan) return null;
            return (phase == GuildBattleStatus.ApplicationAccepting && manager)
                || phase is GuildBattleStatus.Preparing or GuildBattleStatus.BattleStarting ? true : null;
        }
        if (on)
            return phase is GuildBattleStatus.ApplicationAccepting or GuildBattleStatus.Preparing or GuildBattleStatus.BattleStarting ? false : null;
        return (phase == GuildBattleStatus.Peace && manager)
            || phase is GuildBattleStatus.OpponentMatching or GuildBattleStatus.Ready ? true : null;
    }
}
