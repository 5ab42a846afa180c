using ProtoBuf;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>What random challengers may still give out in the current period.</summary>
[ProtoContract(Name = "InvationQuota")]
public class InvationQuota : ProtoRecord
{
    private int _goldQuota;
    private int _stonesQuota;
    private int _soulsQuota;
    private int _jewelsQuota;
    private long _endTime;
    private long _lastGenerateTime;

    [ProtoMember(1, Name = "goldQuota", IsRequired = true)]
    public int goldQuota
    {
        get => _goldQuota;
        set => _goldQuota = value;
    }

    [ProtoMember(2, Name = "stonesQuota", IsRequired = true)]
    public int stonesQuota
    {
        get => _stonesQuota;
        set => _stonesQuota = value;
    }

    [ProtoMember(3, Name = "soulsQuota", IsRequired = true)]
    public int soulsQuota
    {
        get => _soulsQuota;
        set => _soulsQuota = value;
    }

    [ProtoMember(4, Name = "jewelsQuota", IsRequired = true)]
    public int jewelsQuota
    {
        get => _jewelsQuota;
        set => _jewelsQuota = value;
    }

    [ProtoMember(5, Name = "endTime", IsRequired = true)]
    public long endTime
    {
        get => _endTime;
        set => _endTime = value;
    }

    [ProtoMember(6, Name = "lastGenerateTime", IsRequired = true)]
    public long lastGenerateTime
    {
        get => _lastGenerateTime;
        set => _lastGenerateTime = value;
    }
}
