using Umbervault.Game.Arena.Net;
using Umbervault.Protocol.Messages.MPMessage;

namespace Umbervault.Game.Tests.Arena;

/// <summary>The arena connection's serial ids: from the smallest integer, one per send, a send without a socket included.</summary>
public class MultiPlayerNetworkManagerTests : GameTest
{
    [Fact]
    public void Serial_ids_start_at_the_smallest_integer_and_a_dropped_send_uses_one_up()
    {
        var connection = MultiPlayerNetworkManager.Instance;
        Assert.Equal(int.MinValue, connection.requestSerialId);

        connection.Send(CMD_ID.MPLogin, []);
        connection.Send(CMD_ID.MPGetRoomList, []);

        Assert.Equal(int.MinValue + 2, connection.requestSerialId);
        Assert.Same(connection, MultiPlayerNetworkManager.Instance);
    }
}
