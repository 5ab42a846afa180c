/*
 * Walks the test client into a room, each answer from the server triggering the next request.
 * Login asks for the room list; the list leads to joining the first room or creating one; a
 * created room or a join notice asks for the player infos, which fill players. PlayRoomID carries
 * the room from one step to the next. Once the match runs, frame ticks pass through here to
 * frameTickCommand.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages.MPMessage;

namespace Umbervault.Game.Arena.Control;

public sealed partial class GuildArenaControl
{
    /// <summary>The fixed player of the test tools: demon 120003 at level 1 with ten healers.</summary>
    public const long FixedDevilId = 120003;

    /// <summary>
    /// Builds a new list on each call, so no two players share one.
    /// </summary>
    public static List<MPlayer.HybridsData> FixedHybrids() => [new MPlayer.HybridsData(ArenaValues.HealerHybridId, 1, 10)];

    /// <summary>One envelope from the battle server. What cannot be read is logged and skipped, never thrown.</summary>
    public void Receive(byte[] bytes)
    {
        if (!TryDecode<MultiPlayerMessage>(bytes, out var packet, "envelope")) return;
        // Checked before the commands, so a refused packet changes no state and sends nothing.
        if (packet.statusCode != StatusCode.Success)
        {
            Log.Error($"packet status: {packet.statusCode}");
            return;
        }
        // Only the first command of an envelope is handled; a frame tick brings its own list of
        // commands inside that one.
        if (packet.Commands.FirstOrDefault() is not { } command)
        {
            Log.Warning("The arena server sent an envelope without commands");
            return;
        }
        var data = command.Data ?? [];
        switch (command.Type)
        {
            // Decoding sits in the guard, so a body runs only with a record that was read.
            case CMD_ID.MPLogin when TryDecode<LoginACK>(data, out var login, "login answer"):
                UserID = login.userAccountInfo?.userID ?? "";
                frameStepInterval = login.frameStepInterval;
                Send(CMD_ID.MPGetRoomList, new GetRoomListREQ());
                break;
            case CMD_ID.MPGetRoomList when TryDecode<GetRoomListACK>(data, out var list, "room list"):
                Log.Info($"rooms: {list.roominfo.Count}");
                if (list.roominfo.Count > 0)
                {
                    Log.Info("join room");
                    PlayRoomID = list.roominfo[0].roomId;
                    Send(CMD_ID.MPJoinRoom, new JoinRoomREQ { roomId = PlayRoomID });
                }
                else
                {
                    Log.Info("create room");
                    // The random name keeps rooms made by different test clients apart.
                    Send(CMD_ID.MPCreateBattleRoom, new CreateBattleRoomREQ { roomName = Guid.NewGuid().ToString() });
                }
                break;
            case CMD_ID.MPCreateBattleRoom when TryDecode<CreateBattleRoomACK>(data, out var made, "room"):
                PlayRoomID = made.roomId;
                Send(CMD_ID.MPGetPlayerInfos, new GetPlayerInfosREQ { roomId = PlayRoomID });
                break;
            // The notice's data is not read: it only prompts a request for the full list, from
            // which AddPlayers takes the newcomers.
            case CMD_ID.MPBSPlayerJoin:
                Send(CMD_ID.MPGetPlayerInfos, new GetPlayerInfosREQ { roomId = PlayRoomID });
                break;
            case CMD_ID.MPGetPlayerInfos when TryDecode<GetPlayerInfosACK>(data, out var infos, "player list"):
                AddPlayers(infos.playerInfo);
                break;
            case CMD_ID.MPBSFrameTick when TryDecode<BSFrameTick>(data, out var tick, "frame tick"):
                frameTickCommand(tick);
                break;
            // Reached when a guard above failed to decode. TryDecode has already logged that, so
            // this case keeps it from being reported again as an unknown type.
            case CMD_ID.MPLogin or CMD_ID.MPGetRoomList or CMD_ID.MPCreateBattleRoom or CMD_ID.MPGetPlayerInfos or CMD_ID.MPBSFrameTick:
                break;
            default:
                Log.Error($"command type not handle: {command.Type}");
                break;
        }
    }

    /// <summary>Places each new player at the start position the server gave it, so every client of the room agrees.</summary>
    void AddPlayers(List<PlayerInfo> infos)
    {
        foreach (var info in infos)
        {
            // The full list comes again after each join, so known users are passed over and keep
            // the model and view a running match uses.
            if (players.Any(p => p.Key == info.userId)) continue;
            // Valid positions are 0 to 3; -1 or 4 leaves that player out and goes on with the
            // next.
            if (info.posIndex is < 0 or >= 4)
            {
                Log.Warning($"The arena server placed {info.userId} at start position {info.posIndex}; there are four");
                continue;
            }
            players.Add(new(info.userId, new PlayerData(new MPlayer(info.posIndex, info.userId, FixedDevilId, 1, FixedHybrids()))));
        }
    }

    /// <summary>
    /// The record is set on both paths, to a blank T when reading fails or yields null, so only the
    /// return value tells a failure. The what text serves the log alone.
    /// </summary>
    static bool TryDecode<T>(byte[] bytes, out T record, string what) where T : new()
    {
        try
        {
            record = ProtoLoader.deserializeProtoObject<T>(bytes) ?? new T();
            // Only the listed exception types count as unreadable data; others pass on to the
            // caller.
            return true;
        }
        catch (Exception e) when (e is ProtoBuf.ProtoException or EndOfStreamException or InvalidOperationException or OverflowException or ArgumentException)
        {
            Log.Warning($"The arena server sent a {what} that does not read: {e.Message}");
            record = new T();
            return false;
        }
    }
}
