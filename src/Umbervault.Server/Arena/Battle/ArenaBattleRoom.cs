using Umbervault.Protocol.Messages.MPMessage;

namespace Umbervault.Server.Arena.Battle;

/// <summary>
/// One battle room: up to four players, each at its own start position, one of them a computer player that stands
/// there from the start; and the test actions waiting for the next frame tick.
/// </summary>
public sealed class ArenaBattleRoom(string id, string name, string creatorName)
{
    public const int MaxPlayers = 4;

    readonly List<(string UserId, int PosIndex, ArenaBattleConnection? Connection)> players = [];

    public string Id { get; } = id;
    public string Name { get; } = name;
    public string CreatorName { get; } = creatorName;
    public long FrameStep { get; set; }

    /// <summary>The relayed commands of the next frame tick, in order of arrival.</summary>
    public List<Command> Pending { get; } = [];

    public int PlayerCount => players.Count;
    public bool IsFull => players.Count >= MaxPlayers;
    public bool HasClients => players.Any(p => p.Connection is not null);

    public IEnumerable<ArenaBattleConnection> Clients => players.Select(p => p.Connection).OfType<ArenaBattleConnection>();

    /// <summary>Seats a player at the lowest free start position; false when the room is full or holds the user already.</summary>
    public bool Seat(string userId, ArenaBattleConnection? connection)
    {
        if (IsFull || players.Any(p => p.UserId == userId)) return false;
        int free = Enumerable.Range(0, MaxPlayers).First(i => players.All(p => p.PosIndex != i));
        players.Add((userId, free, connection));
        return true;
    }

    public void Remove(ArenaBattleConnection connection) => players.RemoveAll(p => p.Connection == connection);

    public bool Holds(ArenaBattleConnection connection) => players.Any(p => p.Connection == connection);

    public IEnumerable<PlayerInfo> PlayerInfos() => players.Select(p => new PlayerInfo
    {
        userId = p.UserId,
        posIndex = p.PosIndex,
        currentPos = new Vector(),
        newDirection = new Vector(),
    });
}
