using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>Progress of one unlock group: its current stage and whether that stage is done.</summary>
[ProtoContract(Name = "Achievement")]
public class Achievement : ProtoRecord
{
    private long _AchievementGroupID;
    private int _AchievementStage;
    private bool _complete;

    [ProtoMember(1, Name = "AchievementGroupID", IsRequired = true)]
    public long AchievementGroupID
    {
        get => _AchievementGroupID;
        set => _AchievementGroupID = value;
    }

    [ProtoMember(2, Name = "AchievementStage", IsRequired = true)]
    public int AchievementStage
    {
        get => _AchievementStage;
        set => _AchievementStage = value;
    }

    [ProtoMember(3, Name = "complete", IsRequired = true)]
    public bool complete
    {
        get => _complete;
        set => _complete = value;
    }
}
