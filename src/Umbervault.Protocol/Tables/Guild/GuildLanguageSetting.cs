/*
 * Pairs a language id with its label, which travels as text in the row itself.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>One language a guild can declare, shown as is.</summary>
[ProtoContract(Name = "GuildLanguageSetting")]
public sealed class GuildLanguageSetting : ProtoRecord
{
    private long _id;
    /// <summary>
    /// Text here, unlike the numeric name of GuildBoxSetting and GuildMissionSetting.
    /// </summary>
    private string _name = "";

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "name", IsRequired = true)]
    public string name { get => _name; set => _name = value; }
}
