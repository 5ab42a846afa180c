/*
 * Schedules the entry of one challenger, so an attack of several challengers takes several rows of
 * ChallengerInvasionAttackSettingList.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Invasion;

/// <summary>One challenger of a stage's attack: when and where it enters and the souls it drops.</summary>
[ProtoContract(Name = "ChallengerInvasionAttackSetting")]
public sealed class ChallengerInvasionAttackSetting : ProtoRecord
{
    private int _index;
    /// <summary>
    /// The counterpart of challengerInvasionAttackID in ChallengerInvasionLevelSetting, and of the
    /// same type; index is a separate number within the row.
    /// </summary>
    private long _id;
    private float _time;
    private long _challengerID;
    private int _challengerLevel;
    private int _dropSouls;
    private PutDirection _putDirection = PutDirection.direction_1;

    [ProtoMember(1, Name = "index", IsRequired = true)]
    public int index { get => _index; set => _index = value; }

    [ProtoMember(2, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    /// <summary>
    /// A float takes four fixed bytes in protobuf, while integers are varints by default, so
    /// changing this to int would break the reading of stored data.
    /// </summary>
    [ProtoMember(3, Name = "time", IsRequired = true)]
    public float time { get => _time; set => _time = value; }

    [ProtoMember(4, Name = "challengerID", IsRequired = true)]
    public long challengerID { get => _challengerID; set => _challengerID = value; }

    [ProtoMember(5, Name = "challengerLevel", IsRequired = true)]
    public int challengerLevel { get => _challengerLevel; set => _challengerLevel = value; }

    [ProtoMember(6, Name = "dropSouls", IsRequired = true)]
    public int dropSouls { get => _dropSouls; set => _dropSouls = value; }

    /// <summary>
    /// A new row starts at direction_1 and stays there if field 7 is absent when it is read.
    /// </summary>
    [ProtoMember(7, Name = "putDirection", IsRequired = true)]
    public PutDirection putDirection { get => _putDirection; set => _putDirection = value; }
}
