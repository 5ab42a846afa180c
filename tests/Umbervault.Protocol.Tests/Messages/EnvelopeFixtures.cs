/*
 * Checks the outer message that carries commands, serial ids, status codes and time stamps, in
 * both directions. Command bodies sit inside as raw bytes under the command's own code. The tests
 * also fix the numbers and sizes of the code lists and show that unknown fields and codes survive
 * a read and a write.
 */
using Umbervault.Protocol.Messages;

namespace Umbervault.Protocol.Tests.Messages;

/// <summary>The envelope as it travels: hand-worked bytes of requests, answers and pushes.</summary>
public class EnvelopeFixtures
{
    [Fact]
    public void A_request_without_body_is_the_code_alone_and_a_zero_time_stamp_is_left_out()
    {
        var message = new ProtocolMessageClient { requestSerialId = 0 };
        message.command.Add(new Command { Type = CMD_ID.GetUserGameData });

        // 10002 = 0x2712 -> varint 92 4E; field 2 absent; the required serial id 0 is written.
        Assert.Equal("0A0308924E" + "1800", HexWire.Hex(message));
    }

    [Fact]
    public void A_push_carries_serial_minus_one_as_a_ten_byte_varint()
    {
        // F3 A2 04 is 70003. A negative int32 is sign-extended to 64 bits before encoding, which
        // is why -1 fills ten bytes.
        var push = HexWire.Read<ProtocolMessage>("0A 04 08 F3 A2 04 10 00 18 FFFFFFFFFFFFFFFFFF01");

        Assert.Equal(-1, push.requestSerialId);
        Assert.Equal(StatusCode.Success, push.statusCode);
        Assert.Equal(CMD_ID.DisconnectAtRepeatLogin, Assert.Single(push.Commands).Type);
    }

    [Fact]
    public void A_body_and_a_time_stamp_are_written_in_tag_order()
    {
        var message = new ProtocolMessageClient { clientTimeStamp = 1_700_000_000, requestSerialId = 5 };
        // Data goes in unchanged behind tag 2 and its length, so the command is 2 + 4 = 6 bytes.
        message.command.Add(new Command { Type = CMD_ID.DebugDestroyWall, Data = [0x08, 0x01] });

        Assert.Equal("0A060865120208011080E2CFAA06" + "1805", HexWire.Hex(message));
    }

    [Fact]
    public void Fields_and_codes_the_client_does_not_know_are_kept_and_written_again()
    {
        // statusCode 12345 is in no list; tag 9 (a string "hi") is in no record.
        const string bytes = "10B960" + "1807" + "4A026869";
        // 12345 is 0x3039, varint B9 60; 4A is tag 9 with wire type 2.
        var answer = HexWire.Read<ProtocolMessage>(bytes);

        Assert.Equal(12345, (int)answer.statusCode);
        Assert.Equal(bytes, HexWire.Hex(answer));
    }

    /// <summary>
    /// These numbers are what travels, so a member may be renamed but not renumbered.
    /// </summary>
    [Theory]
    [InlineData(CMD_ID.DebugDestroyWall, 101)]
    [InlineData(CMD_ID.DebugForceMatch, 102)]
    [InlineData(CMD_ID.CHangePreBattleHybridOrder, 13007)]
    [InlineData(CMD_ID.SetWatchAd, 80002)]
    public void Command_codes_keep_their_numbers(CMD_ID code, int number) => Assert.Equal(number, (int)code);

    [Fact]
    public void The_code_lists_hold_every_command_and_status()
    {
        // GetValues returns an entry per name, even where two names share a number; adding or
        // removing a code means changing these counts.
        Assert.Equal(195, Enum.GetValues<CMD_ID>().Length);
        Assert.Equal(95, Enum.GetValues<StatusCode>().Length);
    }

    [Fact]
    public void A_chat_line_keeps_its_client_texts_off_the_wire()
    {
        var line = new ChatMessage { messageType = MessageType.Text, text = "地獄", translateText = "hell" };

        // "地獄" is E5 9C B0 E7 8D 84 in UTF-8.
        Assert.Equal("0801" + "1206E59CB0E78D84", HexWire.Hex(line));
        // A text that never travels still reads as empty, not null.
        Assert.Equal("", HexWire.Read<ChatMessage>("0801").translateText);
    }
}
