using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The box draw of a vein level in a guild mine level. No table of these rows is shipped; the record keeps its wire form.</summary>
[ProtoContract(Name = "GuildMineProbabilitySetting")]
public sealed class GuildMineProbabilitySetting : ProtoRecord
{
    private int _guildMineLv;
    private int _mineralVeinsLv;
    private long _guildBoxProbabilityID;

    [ProtoMember(1, Name = "guildMineLv", IsRequired = true)]
    public int guildMineLv { get => _guildMineLv; set => _guildMineLv = value; }

    [ProtoMember(2, Name = "mineralVeinsLv", IsRequired = true)]
    public int mineralVeinsLv { get => _mineralVeinsLv; set => _mineralVeinsLv = value; }

    [ProtoMember(3, Name = "guildBoxProbabilityID", IsRequired = true)]
    public long guildBoxProbabilityID { get => _guildBoxProbabilityID; set => _guildBoxProbabilityID = value; }
}
