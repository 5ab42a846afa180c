using ProtoBuf;

namespace Umbervault.Server.Battle;

/// <summary>The rooms of a player's battles, newest last; only the latest of each kind are kept.</summary>
[ProtoContract]
public sealed class BattleRooms
{
    public const int Kept = 30;

    [ProtoMember(1)] public List<string> Attacks { get; set; } = [];
    [ProtoMember(2)] public List<string> Defences { get; set; } = [];

    public static void Add(List<string> rooms, string roomId)
    {
        rooms.Add(roomId);
        if (rooms.Count > Kept) rooms.RemoveRange(0, rooms.Count - Kept);
    }
}
