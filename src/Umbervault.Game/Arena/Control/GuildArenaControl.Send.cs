using Umbervault.Game.Arena.Net;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages.MPMessage;
using Umbervault.Protocol.Messages.TestMessage;

namespace Umbervault.Game.Arena.Control;

public sealed partial class GuildArenaControl
{
    /// <summary>Starts the match for the whole room once the server relays it back in a frame tick.</summary>
    public void startGame() => SendAction(MessageType.GameStart, new GameStart());

    public void move(Vector3 point) => SendAction(MessageType.Move, new Move { UserID = id, TargetPosition = new Position(point.X, 0, point.Z) });

    /// <summary>The skill button is not wired to the match yet; it sends nothing.</summary>
    public void useSkill()
    {
    }

    /// <summary>The sticker button is not wired to the match yet; it sends nothing.</summary>
    public void useSticker()
    {
    }

    void SendAction<T>(MessageType type, T record) =>
        Send(CMD_ID.MPBSMessage, new BSMessage { type = (int)type, message = TestMessageJson.Write(record) });

    static void Send<T>(CMD_ID code, T body) where T : notnull =>
        MultiPlayerNetworkManager.Instance.Send(code, ProtoLoader.serializeProtoObject(body));
}
