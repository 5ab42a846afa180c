using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The weight of one treasure box in a draw. No table of these rows is shipped; the record keeps its wire form.</summary>
[ProtoContract(Name = "GuildBoxProbabilitySetting")]
public sealed class GuildBoxProbabilitySetting : ProtoRecord
{
    private long _id;
    private long _guildBoxID;
    private float _probability;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "guildBoxID", IsRequired = true)]
    public long guildBoxID { get => _guildBoxID; set => _guildBoxID = value; }

    [ProtoMember(3, Name = "probability", IsRequired = true)]
    public float probability { get => _probability; set => _probability = value; }
}
