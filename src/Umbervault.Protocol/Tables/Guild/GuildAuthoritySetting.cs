/*
 * Spells out a guild right as a protobuf-net row with one yes-or-no flag per rank, gathered by
 * GuildAuthoritySettingList. The flags are independent: the record does not pass a right from a
 * lower rank up to a higher one, so a reader must test the flag of the member's own rank.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>One guild right and which member ranks hold it.</summary>
[ProtoContract(Name = "GuildAuthoritySetting")]
public sealed class GuildAuthoritySetting : ProtoRecord
{
    private long _id;
    private GuildAuthorityType _guildAuthorityType = GuildAuthorityType.ChangeSetting;
    /// <summary>
    /// The flags start false, so a row built in code grants nothing until a flag is set.
    /// </summary>
    private bool _isMasterCanDo;
    private bool _isViceCanDo;
    private bool _isEliteCanDo;
    private bool _isMemberCanDo;
    private long _name;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "guildAuthorityType", IsRequired = true)]
    public GuildAuthorityType guildAuthorityType { get => _guildAuthorityType; set => _guildAuthorityType = value; }

    /// <summary>
    /// Required members are written even when false, so a refusal travels explicitly and not as a
    /// missing value.
    /// </summary>
    [ProtoMember(3, Name = "isMasterCanDo", IsRequired = true)]
    public bool isMasterCanDo { get => _isMasterCanDo; set => _isMasterCanDo = value; }

    [ProtoMember(4, Name = "isViceCanDo", IsRequired = true)]
    public bool isViceCanDo { get => _isViceCanDo; set => _isViceCanDo = value; }

    [ProtoMember(5, Name = "isEliteCanDo", IsRequired = true)]
    public bool isEliteCanDo { get => _isEliteCanDo; set => _isEliteCanDo = value; }

    [ProtoMember(6, Name = "isMemberCanDo", IsRequired = true)]
    public bool isMemberCanDo { get => _isMemberCanDo; set => _isMemberCanDo = value; }

    /// <summary>
    /// Takes number 7, so a flag for a further rank would need 8 or above.
    /// </summary>
    [ProtoMember(7, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }
}
