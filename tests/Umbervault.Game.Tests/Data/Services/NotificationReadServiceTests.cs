/*
 * Checks how marks for unread content are set, read, stored and reported. Some kinds are reported
 * to the server when read, some are kept in local settings under keys that start with the user ID,
 * and the build marks are worked out from the shop. Each test therefore begins signed in as u7. A
 * restart is played by clearing the singletons and signing in again: marks held in memory are
 * lost, while the local settings remain to be loaded.
 */
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Shop;
using Umbervault.Game.Tests.Shop;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;

namespace Umbervault.Game.Tests.Data.Services;

public class NotificationReadServiceTests : ScriptedGameServer
{
    public NotificationReadServiceTests()
    {
        _ = new TempSettings();
        SignIn();
    }

    /// <summary>
    /// Has to be called again after the singletons are cleared, since the account goes with
    /// UserData; the ID forms the start of keys such as u7_BackpackNotify.
    /// </summary>
    static void SignIn() => UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "u7" });

    [Fact]
    public void A_server_kind_is_reported_read_once_and_only_when_it_was_pending()
    {
        var answer = new GetUserNotificationACK();
        answer.notificationType.Add(NotificationType.Mail);
        // The pending kind comes in as a serialized command, through the handler that takes the
        // server's answer.
        NotificationReadService.GetNotificationReadACK(new Command { Data = Serializer.SerializeToBytes(answer) });
        Assert.True(NotificationReadService.HasNotification(NotificationType.Mail));

        NotificationReadService.SetNotificationRead(NotificationType.Mail);
        // By now Mail is already read, and Rank below was never pending, so of the three calls
        // only the first sends a request.
        NotificationReadService.SetNotificationRead(NotificationType.Mail);
        NotificationReadService.SetNotificationRead(NotificationType.Rank);

        var request = Assert.Single(Requests(atLeast: 1));
        Assert.Equal((CMD_ID.UserNotificationRead, NotificationType.Mail),
            (request.command[0].Type, Body<UserNotificationReadREQ>(request).notificationType));
        Assert.False(NotificationReadService.HasNotification(NotificationType.Mail));
    }

    [Fact]
    public void The_backpack_mark_survives_a_restart_until_it_is_read()
    {
        var runs = 0;
        NotificationReadService.AddNotificationNotReadNotify(NotificationType.Backpack, () => runs++);
        NotificationReadService.SetNotificationNotRead(NotificationType.Backpack);
        // The mark is already pending, so the callback does not run again and runs stays at 1.
        NotificationReadService.SetNotificationNotRead(NotificationType.Backpack);
        Assert.Equal(1, runs);
        Assert.Equal(1, LocalDataService.GetIntData("u7_BackpackNotify", 0));

        // Drops the mark held in memory, so the one found after LoadStoredMarks can only come from
        // the local settings.
        SingletonManager.instance.ClearAllSingletonInstances();
        SignIn();
        NotificationReadService.LoadStoredMarks();
        Assert.True(NotificationReadService.HasNotification(NotificationType.Backpack));

        NotificationReadService.SetNotificationRead(NotificationType.Backpack);
        // The default of 1 is the opposite of the expected value, so this passes only if a 0 was
        // really stored.
        Assert.Equal(0, LocalDataService.GetIntData("u7_BackpackNotify", 1));
        // This kind is kept locally, so neither setting nor reading it sends a request.
        Assert.Empty(Requests());
    }

    [Fact]
    public void The_guild_war_mark_keeps_its_reading_time_unless_it_was_pending()
    {
        UserData.instance.SetServerTimeStamp(1234);
        LocalDataService.SaveStringData("u7_GuildWarNotify", "99");

        // Nothing is pending yet, so the stored 99 must stay; once the mark is set, reading it
        // writes the server time of 1234 over it.
        NotificationReadService.SetNotificationRead(NotificationType.GuildWar);
        Assert.Equal("99", LocalDataService.GetStringData("u7_GuildWarNotify"));

        NotificationReadService.SetNotificationNotRead(NotificationType.GuildWar);
        NotificationReadService.SetNotificationRead(NotificationType.GuildWar);
        Assert.Equal("1234", LocalDataService.GetStringData("u7_GuildWarNotify"));
    }

    [Theory]
    [InlineData(-1, true)] // nothing stored: a new account sees the mark
    [InlineData(2, false)]
    [InlineData(5, false)] // products were removed since: no mark
    public void The_decoration_mark_counts_the_decorations_for_sale(int stored, bool pending)
    {
        // Two of these three products are decorations, so the count is 2. The mark is pending only
        // when that count is above the stored one: no entry gives a mark, while 2 and 5 do not.
        StaticTableData.instance.SetShopProductSettingList(
        [
            new() { shopProductType = ShopProductType.Decoration },
            new() { shopProductType = ShopProductType.Item },
            new() { shopProductType = ShopProductType.Decoration },
        ]);
        if (stored >= 0) LocalDataService.SaveIntData("u7_DecoNotify", stored);

        NotificationReadService.LoadStoredMarks();

        Assert.Equal(pending, NotificationReadService.HasNotification(NotificationType.Deco));
        NotificationReadService.SetNotificationRead(NotificationType.Deco);
        // Reading stores the count of 2 only if the mark was pending; a stored 5 stays 5 rather
        // than being lowered.
        Assert.Equal(pending ? 2 : stored, LocalDataService.GetIntData("u7_DecoNotify", -1));
    }

    [Fact]
    public void Build_marks_are_worked_out_from_the_shop_whatever_was_read()
    {
        ShopWorld.Load();
        ShopWorld.Player(1, ShopWorld.Vault, ShopWorld.Pit);
        Assert.False(NotificationReadService.HasNotification(NotificationType.BasicBuild)); // walls do not count
        Assert.True(NotificationReadService.HasNotification(NotificationType.DefBuild));

        StoreModel.Instance.InOfflineState(true);
        // Reading does not clear this mark, because the answer follows from what the shop offers
        // and not from a flag.
        NotificationReadService.SetNotificationRead(NotificationType.BasicBuild);
        Assert.True(NotificationReadService.HasNotification(NotificationType.BasicBuild));
    }

    [Fact]
    public void Being_removed_from_the_guild_reads_the_assistance_mark_also_after_a_restart()
    {
        // Loads once before the restart and once after it, so that leaving the guild must also
        // reach the mark through the new UserData.
        NotificationReadService.GetNotificationReadData([]);
        SingletonManager.instance.ClearAllSingletonInstances();
        SignIn();
        NotificationReadService.GetNotificationReadData([NotificationType.GuildAssist]);
        UserData.instance.SetGuildData(new GuildData { guildId = "g" });

        UserData.instance.KickedFromGuild();

        Assert.False(NotificationReadService.HasNotification(NotificationType.GuildAssist));
        // One request in all, so the mark is read once and not once for each load.
        Assert.Equal([CMD_ID.UserNotificationRead], RequestTypes(atLeast: 1));
    }
}
