/*
 * Reports one placement of a hybrid. Unlike DeployedDevil, it requires a position and a deploy
 * time, so both are written even at their initial values; diedTime stays optional and is left out
 * at 0.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>One hybrid unit put down: kind, level, world position text and time in milliseconds.</summary>
[ProtoContract(Name = "DeployedHybrid")]
public class DeployedHybrid : ProtoRecord
{
    private long _hybridId;
    private int _level;
    private string _deployLocation = "";
    private long _deployedTime;
    private long _diedTime;

    [ProtoMember(1, Name = "hybridId", IsRequired = true)]
    public long hybridId
    {
        get => _hybridId;
        set => _hybridId = value;
    }

    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level
    {
        get => _level;
        set => _level = value;
    }

    /// <summary>
    /// Text in the form DeployLocation.Format makes, the same in any culture: 12, 0 and -3.5 give
    /// "(12.0, 0.0, -3.5)".
    /// </summary>
    [ProtoMember(3, Name = "deployLocation", IsRequired = true)]
    public string deployLocation
    {
        get => _deployLocation;
        set => _deployLocation = value;
    }

    [ProtoMember(4, Name = "deployedTime", IsRequired = true)]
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
