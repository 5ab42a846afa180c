/*
 * Pins the exact bytes of chat requests and answers by comparing them with hand-written protobuf
 * hex, and checks how voice lengths convert between text, milliseconds and display. HexWire.Hex
 * turns a record into hex and HexWire.Read builds one from it. The voice test changes the current
 * culture and restores it, so the conversions run under separators unlike the invariant ones.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Chat;

namespace Umbervault.Protocol.Tests.Messages.Chat;

/// <summary>Chat bodies as they travel, and the voice length text.</summary>
public class ChatFixtures
{
    [Fact]
    public void A_send_answer_without_counts_reads_minus_one_and_writes_none_of_them()
    {
        // Byte 08 is tag 1 as a varint and 02 its value, Voice; no count tag follows.
        var answer = HexWire.Read<SendWorldChannelChatMessageACK>("0802");

        Assert.Equal(MessageType.Voice, answer.messageType);
        Assert.Equal((-1, -1, -1), (answer.freeChatCount, answer.speackTicketCount, answer.microPhoneCount));
        Assert.Equal("0802", HexWire.Hex(answer));
        // Zero differs from the absent value -1, so tag 2 is written as 1000; leaving it out would
        // read back as -1.
        Assert.Equal("08011000", HexWire.Hex(new SendGuildChannelChatMessageACK { microPhoneCount = 0 }));
    }

    [Fact]
    public void A_closed_guild_battle_channel_is_written_with_its_nested_code()
    {
        var closed = new GetGuildBattleChannelChatMessageLogACK
        {
            responsedCode = GetGuildBattleChannelChatMessageLogACK.GuildBattleChannelChatMessageResponsedCode.channelClosed,
        };

        Assert.Equal("1001", HexWire.Hex(closed));
        Assert.Equal("1000", HexWire.Hex(new GetGuildBattleChannelChatMessageLogACK()));
    }

    [Fact]
    public void A_voice_line_nests_the_chat_message_with_its_length_text()
    {
        var request = new SendWorldChannelChatMessageREQ
        {
            messageToSend = new ChatMessage { messageType = MessageType.Voice, text = VoiceLength.ToText(12.5f), voiceId = "v" },
        };

        // The outer length 0B is 11: 2 bytes of type, 6 of text "12.5" and 3 of voice id.
        Assert.Equal("0A0B" + "0802" + "120431322E35" + "1A0176", HexWire.Hex(request));
    }

    /// <summary>
    /// Hundredths are cut, not rounded (12.345 gives 12.34), and whole hours drop out (3600.5 gives
    /// 0:00.50).
    /// </summary>
    [Theory]
    [InlineData("12.345", "0:12.34")]
    [InlineData("75.5", "1:15.50")]
    [InlineData("0.004", "0:00.00")]
    [InlineData("3600.5", "0:00.50")]
    [InlineData("12,5", "0:00.00")]
    [InlineData("NaN", "0:00.00")]
    [InlineData("-3", "0:00.00")]
    [InlineData("1e30", "0:00.00")]
    [InlineData("3e38", "0:00.00")]
    [InlineData("", "0:00.00")]
    [InlineData(null, "0:00.00")]
    public void A_voice_length_is_read_the_same_in_every_culture_and_an_unreadable_one_counts_as_zero(string? text, string shown)
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        // A parser that followed this culture would take the point in "75.5" as a group mark and
        // read 755.
        System.Globalization.CultureInfo.CurrentCulture = CommaCulture();
        try
        {
            Assert.Equal(shown, VoiceLength.Describe(VoiceLength.ToMilliseconds(text)));
            Assert.Equal("12.5", VoiceLength.ToText(12.5f));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    private static System.Globalization.CultureInfo CommaCulture()
    {
        // InvariantCulture is read-only, so its separators can be changed only on a clone.
        var culture = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        // The invariant group separator is already a comma and would clash with the new decimal
        // separator.
        culture.NumberFormat.NumberGroupSeparator = ".";
        return culture;
    }
}
