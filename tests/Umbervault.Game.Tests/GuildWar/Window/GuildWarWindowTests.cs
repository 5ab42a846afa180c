using Umbervault.Game.Data.Services;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.GuildWar;
using Umbervault.Protocol.Messages.Items;

namespace Umbervault.Game.Tests.GuildWar.Window;

public class GuildWarWindowTests : WarWindowTest
{
    [Fact]
    public void A_running_cached_phase_is_used_as_it_stands_and_the_badge_is_cleared()
    {
        Phase(GuildBattleStatus.Preparing, 30);
        NotificationReadService.SetNotificationNotRead(NotificationType.GuildWar);
        Open();
        Assert.False(player.HasNotification(NotificationType.GuildWar));
        Assert.Equal(0, Sent(CMD_ID.GetGuildBattleStatus));
    }

    [Fact]
    public void A_phase_that_is_over_is_asked_for_and_its_answer_is_followed()
    {
        Phase(GuildBattleStatus.Ready, 0);
        Open();
        Assert.Equal(GuildWarStateID.InitState, State);
        Assert.Equal(1, Sent(CMD_ID.GetGuildBattleStatus));
    }
}
