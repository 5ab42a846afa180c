/*
 * Keeps the arena's battle rooms and carries out client commands on them. A connection passes each
 * envelope to Handle, which has Answer do the work and sends a refusal if that returns null.
 * Relayed battle messages are not sent at once: they wait in the room until Tick numbers a frame
 * and pushes them to its clients. Sending only queues bytes in a connection's outbox, so the lock
 * is not held while the network is slow.
 */
using Microsoft.Extensions.Logging;
using Umbervault.Protocol;
using Umbervault.Protocol.Messages.MPMessage;

namespace Umbervault.Server.Arena.Battle;

/// <summary>
/// The rooms of the arena battle server and what its clients ask of them. Every change passes one lock: the
/// connections' envelopes and the frame ticks come from different threads.
/// </summary>
public sealed class ArenaBattleRooms(TimeProvider time, ILogger logger)
{
    /// <summary>Frame ticks go out five times a second: the client takes one envelope a frame and must keep up.</summary>
    public static readonly TimeSpan FrameStepInterval = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// Lock lets the thread that holds it enter again, which is needed because Answer calls Leave
    /// while Handle already holds it.
    /// </summary>
    readonly Lock gate = new();
    readonly List<ArenaBattleRoom> rooms = [];
    /// <summary>
    /// Only counts up, so the id of an ended room is not given out again: room-1, room-2 and so on.
    /// </summary>
    int lastRoom;

    public void Handle(ArenaBattleConnection from, MultiPlayerMessageClient envelope)
    {
        lock (gate)
        {
            // Only the first command of an envelope is carried out; an envelope without one is
            // refused.
            if (envelope.command.FirstOrDefault() is not { } command)
            {
                from.TrySend(ArenaBattleEnvelopes.Refusal(envelope.requestSerialId));
                return;
            }
            // The result only tells accepted from refused; an accepted command has already queued
            // its own replies.
            var answer = Answer(from, envelope.requestSerialId, command);
            if (answer is null)
            {
                logger.LogInformation("Arena battle server refused command {Command}", command.Type);
                from.TrySend(ArenaBattleEnvelopes.Refusal(envelope.requestSerialId));
            }
        }
    }

    /// <summary>The connection leaves its room; a room with no client left ends.</summary>
    public void Leave(ArenaBattleConnection connection)
    {
        lock (gate)
        {
            // Copied to a list first, since the loop removes from rooms while going through it.
            foreach (var room in rooms.Where(r => r.Holds(connection)).ToList())
            {
                room.Remove(connection);
                // The computer player has no connection and does not count as a client, so a room
                // holding it alone ends here.
                if (!room.HasClients) rooms.Remove(room);
            }
        }
    }

    /// <summary>Sends one frame tick to every client of every room, with the commands relayed since the last.</summary>
    public void Tick()
    {
        lock (gate)
        {
            foreach (var room in rooms)
            {
                // The first tick of a room is number 1, and a tick goes out even when no commands
                // wait.
                var tick = new BSFrameTick { frameStep = ++room.FrameStep };
                tick.command.AddRange(room.Pending);
                // The tick already has its own list of the commands, so clearing here loses none
                // and keeps them out of the next tick.
                room.Pending.Clear();
                var envelope = ArenaBattleEnvelopes.Push(CMD_ID.MPBSFrameTick, tick);
                foreach (var client in room.Clients) client.TrySend(envelope);
            }
        }
    }

    public IReadOnlyList<ArenaBattleRoom> Rooms
    {
        // The list is a copy, but the rooms in it are the live ones.
        get { lock (gate) return rooms.ToList(); }
    }

    /// <summary>Does what the command asks and answers it; null when it is refused.</summary>
    object? Answer(ArenaBattleConnection from, int serial, Command command)
    {
        var data = command.Data ?? [];
        // A command whose bytes do not decode, or that needs a login not yet made, fails its when
        // clause and falls to the default, a refusal.
        switch (command.Type)
        {
            case CMD_ID.MPLogin when Wire.TryDecode<LoginREQ>(data, out var login):
                // Leaves before the id changes, because a seat keeps the user id it was taken
                // with.
                Leave(from);
                from.UserId = login.userAccountInfo.userID;
                return Send(from, serial, command.Type, new LoginACK
                {
                    userAccountInfo = login.userAccountInfo,
                    serverTimeStamp = time.GetUtcNow().ToUnixTimeMilliseconds(),
                    frameStepInterval = (int)FrameStepInterval.TotalMilliseconds,
                });
            case CMD_ID.MPGetRoomList:
                var list = new GetRoomListACK();
                list.roominfo.AddRange(rooms.Select(r => new GetRoomListACK.RoomInfo
                {
                    roomId = r.Id, roomName = r.Name, playerCount = r.PlayerCount, creatorName = r.CreatorName,
                }));
                return Send(from, serial, command.Type, list);
            case CMD_ID.MPCreateBattleRoom when from.UserId.Length > 0 && Wire.TryDecode<CreateBattleRoomREQ>(data, out var create):
                Leave(from);
                var made = new ArenaBattleRoom("room-" + ++lastRoom, create.roomName, from.UserId);
                // The creator is seated first and gets position 0, the computer player position 1,
                // which leaves two seats for others.
                made.Seat(from.UserId, from);
                made.Seat(ArenaComputerPlayer.UserIdIn(made), null);
                rooms.Add(made);
                Send(from, serial, command.Type, new CreateBattleRoomACK { roomId = made.Id, roomName = made.Name });
                return Joined(made);
            case CMD_ID.MPJoinRoom when from.UserId.Length > 0 && Wire.TryDecode<JoinRoomREQ>(data, out var join):
                // Checked before leaving, so a client refused here keeps its present room. As the
                // target does not hold the client, the Leave below cannot end it.
                if (rooms.FirstOrDefault(r => r.Id == join.roomId) is not { } room || room.Holds(from) || room.IsFull) return null;
                Leave(from);
                if (!room.Seat(from.UserId, from)) return null;
                // Queued before the join push, so the joiner has its answer first.
                Send(from, serial, command.Type, new JoinRoomACK());
                return Joined(room);
            case CMD_ID.MPGetPlayerInfos when Wire.TryDecode<GetPlayerInfosREQ>(data, out var ask):
                if (rooms.FirstOrDefault(r => r.Id == ask.roomId) is not { } asked) return null;
                var infos = new GetPlayerInfosACK();
                infos.playerInfo.AddRange(asked.PlayerInfos());
                return Send(from, serial, command.Type, infos);
            case CMD_ID.MPBSMessage when Wire.TryDecode<BSMessage>(data, out _):
                if (rooms.FirstOrDefault(r => r.Holds(from)) is not { } playing) return null;
                // Decoding above only checks the message; the bytes are relayed as they came. The
                // sender gets no direct answer but sees its command in the next tick.
                playing.Pending.Add(new Command { Type = CMD_ID.MPBSMessage, Data = command.Data });
                return playing;
            default:
                return null;
        }
    }

    /// <summary>
    /// Returns the body merely as a non-null sign of acceptance, even if the outbox is already
    /// closed and drops the answer.
    /// </summary>
    static object Send<T>(ArenaBattleConnection to, int serial, CMD_ID type, T body) where T : class
    {
        to.TrySend(ArenaBattleEnvelopes.Answer(serial, type, body));
        return body;
    }

    /// <summary>Tells the whole room, the joiner included, that somebody joined.</summary>
    static ArenaBattleRoom Joined(ArenaBattleRoom room)
    {
        var push = new BSPlayerJoin();
        // Lists everyone seated, the computer player too, not just the newcomer.
        push.playerInfo.AddRange(room.PlayerInfos());
        var envelope = ArenaBattleEnvelopes.Push(CMD_ID.MPBSPlayerJoin, push);
        foreach (var client in room.Clients) client.TrySend(envelope);
        return room;
    }
}
