/*
 * Lists the benefits of a guild altar level as a protobuf-net row, collected by
 * GuildAltarLevelSettingList. The level itself serves as the key, as there is no separate id. The
 * record only states the figures; counting help and applying limits is left to its readers.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>What a guild altar of one level gives: assistance honor and support time.</summary>
[ProtoContract(Name = "GuildAltarLevelSetting")]
public sealed class GuildAltarLevelSetting : ProtoRecord
{
    private int _guildAltarLevel;
    private int _receiveHelpTimes;
    /// <summary>
    /// A long while the other figures are int, so sums with it run in 64 bits and need a cast to go
    /// back to int.
    /// </summary>
    private long _reduceTimes;
    private int _getHonors;
    private int _maxReceiveGoldHelp;
    private int _maxReceiveStonesHelp;
    private int _maxReceiveSoulsHelp;

    [ProtoMember(1, Name = "guildAltarLevel", IsRequired = true)]
    public int guildAltarLevel { get => _guildAltarLevel; set => _guildAltarLevel = value; }

    [ProtoMember(2, Name = "receiveHelpTimes", IsRequired = true)]
    public int receiveHelpTimes { get => _receiveHelpTimes; set => _receiveHelpTimes = value; }

    [ProtoMember(3, Name = "reduceTimes", IsRequired = true)]
    public long reduceTimes { get => _reduceTimes; set => _reduceTimes = value; }

    [ProtoMember(4, Name = "getHonors", IsRequired = true)]
    public int getHonors { get => _getHonors; set => _getHonors = value; }

    /// <summary>
    /// Gold, stones and souls have a limit each, so a reader must pick the one for the resource at
    /// hand and not add them up.
    /// </summary>
    [ProtoMember(5, Name = "maxReceiveGoldHelp", IsRequired = true)]
    public int maxReceiveGoldHelp { get => _maxReceiveGoldHelp; set => _maxReceiveGoldHelp = value; }

    [ProtoMember(6, Name = "maxReceiveStonesHelp", IsRequired = true)]
    public int maxReceiveStonesHelp { get => _maxReceiveStonesHelp; set => _maxReceiveStonesHelp = value; }

    [ProtoMember(7, Name = "maxReceiveSoulsHelp", IsRequired = true)]
    public int maxReceiveSoulsHelp { get => _maxReceiveSoulsHelp; set => _maxReceiveSoulsHelp = value; }
}
