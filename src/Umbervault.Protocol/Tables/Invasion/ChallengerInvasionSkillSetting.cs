using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>The soul price of the n-th use of a skill within an invasion stage.</summary>
[ProtoContract(Name = "ChallengerInvasionSkillSetting")]
public sealed class ChallengerInvasionSkillSetting : ProtoRecord
{
    private long _id;
    private int _time;
    private int _cost;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "time", IsRequired = true)]
    public int time { get => _time; set => _time = value; }

    [ProtoMember(3, Name = "cost", IsRequired = true)]
    public int cost { get => _cost; set => _cost = value; }
}
