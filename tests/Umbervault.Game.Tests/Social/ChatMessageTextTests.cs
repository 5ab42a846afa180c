/*
 * Checks how GetMessageText turns a stored line into the words a player sees, against a small
 * English table loaded before each test. Voice lines become a duration, replays a fixed phrase,
 * plain text passes through, and guild lines are looked up by a number or by an operation name
 * held in JSON. The JSON cases also cover what the call does to the message itself: the fields are
 * taken out once and the text is cut down to the operation.
 */
using Umbervault.Game.Data;
using Umbervault.Game.Social;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Tests.Social;

public sealed class ChatMessageTextTests : GameTest
{
    /// <summary>
    /// Templates with placeholders sit in nested string holes, so that their braces reach the table
    /// literally instead of being interpolated.
    /// </summary>
    public ChatMessageTextTests() => Localization.LoadCSV($"""
        key,EN
        {Text.GuildMemberPromoted},{"{UserName} is now {GuildMemberRank}"}
        {Text.GuildRevengeShared},{"{UserName} wants revenge"}
        {Text.GuildWarMatchedWith},{"Your foe: {GuildName}"}
        {Text.GuildRevengedTwoStars},{"{AvengerName} for {UserName}"}
        {Text.GuildBattleInOneMinute},One minute
        {Text.ChatBattleReplay},A replay
        {Text.RankVice},Vice
        {Text.RankMember},Member
        """);

    /// <summary>
    /// Minutes wrap at the hour: 3725 seconds is 62 minutes 5 seconds and shows as 2:05.00. A comma
    /// is no decimal point, so 12,5 shows zero just as unreadable text does. Unknown operations and
    /// broken JSON come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(MessageType.Voice, "12.345", "0:12.34")]
    [InlineData(MessageType.Voice, "75.5", "1:15.50")]
    [InlineData(MessageType.Voice, "0.004", "0:00.00")]
    [InlineData(MessageType.Voice, "3725", "2:05.00")]
    [InlineData(MessageType.Voice, "12,5", "0:00.00")]
    [InlineData(MessageType.Voice, "loud", "0:00.00")]
    [InlineData(MessageType.BattleReplay, "", "A replay")]
    [InlineData(MessageType.Text, "GuildJoin", "GuildJoin")]
    [InlineData(MessageType.GuildMessage, "51143", "One minute")]
    [InlineData(MessageType.GuildMessage, "SomethingNew", "SomethingNew")]
    [InlineData(MessageType.GuildMessage, "{\"Operation\":", "{\"Operation\":")]
    public void A_line_shows_by_its_type(MessageType type, string text, string shown)
    {
        var line = new ChatMessage { messageType = type, text = text };
        Assert.Equal(shown, line.GetMessageText());
    }

    [Fact]
    public void A_guild_line_in_json_takes_its_fields_once_and_keeps_the_bare_operation()
    {
        var line = new ChatMessage { messageType = MessageType.GuildMessage, userName = "Vex", text = """{"Operation":"GuildPromote","MemberRank":2}""" };

        Assert.Equal("Vex is now Vice", line.GetMessageText());
        Assert.Equal("GuildPromote", line.text);
        // The text no longer holds the rank by now, so the same answer has to come from what the
        // first call kept.
        Assert.Equal("Vex is now Vice", line.GetMessageText());

        var missingRank = new ChatMessage { messageType = MessageType.GuildMessage, userName = "Mord", text = """{"Operation":"GuildPromote"}""" };
        Assert.Equal("Mord is now Member", missingRank.GetMessageText());
    }

    [Theory]
    [InlineData("""{"Operation":"GuildRevengedShare","GuildRevengeSharer":"Sable"}""", "Sable wants revenge")]
    [InlineData("460099", "Vex wants revenge")]
    [InlineData("""{"Operation":"GuildRevengedWith2Stars","GuildRevengeSharer":"Sable","GuildRevengeHelper":"Grim"}""", "Grim for Sable")]
    [InlineData("51149", "Your foe: Vex")]
    public void Revenge_and_war_lines_name_the_members_their_fields_hold(string text, string shown)
    {
        var line = new ChatMessage { messageType = MessageType.GuildMessage, userName = "Vex", text = text };
        Assert.Equal(shown, line.GetMessageText());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_value_that_is_no_rank_has_no_name(int rank) => Assert.Equal("", ChatMessageText.GetGuildMemberRank(rank));
}
