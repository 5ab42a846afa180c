/*
 * Reports a demon in one of two forms, told apart by which members are filled. A put-down sets
 * deployLocation and deployedTime; a fall sets diedTime. Optional members left at their defaults
 * stay off the wire: a fall at 95000 ms sends just devilId, level and diedTime.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>A demon put down (position and deploy time) or fallen (empty position and death time), times in milliseconds.</summary>
[ProtoContract(Name = "DeployedDevil")]
public class DeployedDevil : ProtoRecord
{
    private long _devilId;
    private int _level;
    private string _deployLocation = "";
    private long _deployedTime;
    private long _diedTime;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }

    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level
    {
        get => _level;
        set => _level = value;
    }

    /// <summary>
    /// Optional here, though required in DeployedHybrid, because a fall is reported without a
    /// position.
    /// </summary>
    [ProtoMember(3, Name = "deployLocation")]
    [DefaultValue("")]
    public string deployLocation
    {
        get => _deployLocation;
        set => _deployLocation = value;
    }

    [ProtoMember(4, Name = "deployedTime")]
    [DefaultValue(0L)]
    public long deployedTime
    {
        get => _deployedTime;
        set => _deployedTime = value;
    }

    [ProtoMember(5, Name = "diedTime")]
    [DefaultValue(0L)]
    public long diedTime
    {
        get => _diedTime;
        set => _diedTime = value;
    }
}
