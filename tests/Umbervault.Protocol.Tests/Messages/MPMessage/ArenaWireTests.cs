/*
 * Checks the arena messages in two forms: protobuf envelopes and battle records through HexWire,
 * and JSON texts through TestMessageJson. A BSMessage joins the two, since its protobuf text field
 * holds the JSON. Fields a record does not declare have to survive a read and a write.
 */
using Umbervault.Protocol.Messages.MPMessage;
using Umbervault.Protocol.Messages.TestMessage;

namespace Umbervault.Protocol.Tests.Messages.MPMessage;

/// <summary>The arena battle server's bytes, worked out by hand: defaults left out, negative ids as ten-byte varints.</summary>
public class ArenaWireTests
{
    [Fact]
    public void A_first_envelope_has_no_time_stamp_and_a_ten_byte_serial_id()
    {
        // The minimum int32 sign-extends to 0xFFFFFFFF80000000: four groups of zeros give 80 80 80
        // 80, then F8 and the ones.
        var envelope = new MultiPlayerMessageClient { requestSerialId = int.MinValue };
        envelope.command.Add(new Command { Type = CMD_ID.MPLogin });

        Assert.Equal("0A0308914E1880808080F8FFFFFFFF01", HexWire.Hex(envelope));
    }

    [Fact]
    public void A_game_start_is_written_with_its_text_alone_and_a_heartbeat_with_field_2()
    {
        // GameStart has nothing to write, so its JSON is "{}", the two bytes 7B 7D.
        var start = new BSMessage { message = TestMessageJson.Write(new GameStart()) };

        Assert.Equal("0A027B7D", HexWire.Hex(start));
        Assert.Equal("1005", HexWire.Hex(new BSHeartbeat { currentTimeStamp = 5 }));
    }

    [Fact]
    public void A_move_has_no_field_5_of_its_own_but_keeps_one_a_server_sent()
    {
        // Three fixed floats of five bytes make 15, the length 0F in front of both vectors.
        const string zeroVector = "0D0000000015000000001D00000000";
        string fresh = "0A0F" + zeroVector + "120F" + zeroVector + "1D00000000";
        Assert.Equal(fresh, HexWire.Hex(new BSMove()));

        // 2807 is tag 5 with value 7, which a fresh move does not write; after a read it must come
        // out again behind the known fields.
        var relayed = HexWire.Read<BSMove>(fresh + "2807");

        Assert.Equal(fresh + "2807", HexWire.Hex(relayed));
    }

    [Fact]
    public void An_envelope_of_several_commands_reads_whole()
    {
        // The command codes are 10001 and 20001. The repeated tag 1 entries are followed by status
        // 0 and serial id 1.
        var message = HexWire.Read<MultiPlayerMessage>("0A0308914E 0A0408A19C01 1000 1801");

        Assert.Equal([CMD_ID.MPLogin, CMD_ID.MPCreateBattleRoom], message.Commands.Select(c => c.Type));
        Assert.Equal(1, message.requestSerialId);
    }

    [Fact]
    public void A_move_reads_back_from_its_json_with_a_vector_of_x_y_and_z()
    {
        var text = TestMessageJson.Write(new Move { UserID = "ann", TargetPosition = new Position(1.5f, 0, -2) });

        // Whole floats are written without a decimal point, and the member names keep their case.
        Assert.Equal("{\"UserID\":\"ann\",\"TargetPosition\":{\"x\":1.5,\"y\":0,\"z\":-2}}", text);
        Assert.Equal(-2, TestMessageJson.Read<Move>(text)!.TargetPosition.z);
        // Text that is not JSON yields null instead of an exception, so callers must check the
        // result.
        Assert.Null(TestMessageJson.Read<Move>("not json"));
    }
}
