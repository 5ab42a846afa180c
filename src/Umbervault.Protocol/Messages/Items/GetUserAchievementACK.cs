using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The player's unlock progress with the server's unlock lists.</summary>
[ProtoContract(Name = "GetUserAchievementACK")]
public class GetUserAchievementACK : ProtoRecord
{
    private readonly List<Achievement> _AchievementList = new();
    private readonly List<FieldEntry> _buildingUnlock = new();
    private readonly List<FieldEntry> _buildingMaxLevel = new();
    private readonly List<FieldEntry> _hybridUnlock = new();
    private readonly List<FieldEntry> _hybridMaxLevel = new();
    private readonly List<FieldEntry> _devilMaxLevel = new();
    private readonly List<FieldEntry> _wallUnlock = new();
    private readonly List<FieldEntry> _layoutUnlock = new();

    [ProtoMember(1, Name = "AchievementList")]
    public List<Achievement> AchievementList => _AchievementList;

    [ProtoMember(2, Name = "buildingUnlock")]
    public List<FieldEntry> buildingUnlock => _buildingUnlock;

    [ProtoMember(3, Name = "buildingMaxLevel")]
    public List<FieldEntry> buildingMaxLevel => _buildingMaxLevel;

    [ProtoMember(4, Name = "hybridUnlock")]
    public List<FieldEntry> hybridUnlock => _hybridUnlock;

    [ProtoMember(5, Name = "hybridMaxLevel")]
    public List<FieldEntry> hybridMaxLevel => _hybridMaxLevel;

    [ProtoMember(6, Name = "devilMaxLevel")]
    public List<FieldEntry> devilMaxLevel => _devilMaxLevel;

    [ProtoMember(7, Name = "wallUnlock")]
    public List<FieldEntry> wallUnlock => _wallUnlock;

    [ProtoMember(8, Name = "layoutUnlock")]
    public List<FieldEntry> layoutUnlock => _layoutUnlock;
}
