/*
 * Brings a client up to date after a guild-war fight: the resources, the demons and two separate
 * hybrid lists, with the replay's room id beside them. A plain data holder; protobuf-net fills it
 * through the setters and by adding to the lists.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>The player's demons and hybrids after a guild-war fight, and the room id of its replay.</summary>
[ProtoContract(Name = "GuildBattleEndACK")]
public class GuildBattleEndACK : ProtoRecord
{
    private UserGameAssets? _newUserAssets;
    /// <summary>
    /// The lists are created once and have no setter, so callers add to them and a reader finds an
    /// empty list, not null, when no entries arrive.
    /// </summary>
    private readonly List<UserDevil> _newUserDevils = new();
    private readonly List<UserHybrid> _newBattleUserHybrids = new();
    private readonly List<UserHybrid> _newPreBattleUserHybrids = new();
    private string _battleRoomId = "";

    [ProtoMember(1, Name = "newUserAssets", IsRequired = true)]
    public UserGameAssets? newUserAssets
    {
        get => _newUserAssets;
        set => _newUserAssets = value;
    }

    [ProtoMember(2, Name = "newUserDevils")]
    public List<UserDevil> newUserDevils => _newUserDevils;

    [ProtoMember(3, Name = "newBattleUserHybrids")]
    public List<UserHybrid> newBattleUserHybrids => _newBattleUserHybrids;

    [ProtoMember(4, Name = "newPreBattleUserHybrids")]
    public List<UserHybrid> newPreBattleUserHybrids => _newPreBattleUserHybrids;

    [ProtoMember(5, Name = "battleRoomId", IsRequired = true)]
    public string battleRoomId
    {
        get => _battleRoomId;
        set => _battleRoomId = value;
    }
}
