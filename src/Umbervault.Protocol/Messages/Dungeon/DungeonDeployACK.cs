using ProtoBuf;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Dungeon;

/// <summary>The home dungeon at sign-in: decorations in use, and the buildings as states plus layout slots. Tutorial maps carry whole building records in <c>UserDungeonDeployList</c>.</summary>
[ProtoContract(Name = "DungeonDeployACK")]
public class DungeonDeployACK : ProtoRecord
{
    private readonly List<BuildingStruct> _UserDungeonDeployList = new();
    private readonly List<Decoration> _decorationList = new();
    private readonly List<Architecture> _architectureList = new();
    private readonly List<LayoutStruct> _layoutStructList = new();

    [ProtoMember(1, Name = "UserDungeonDeployList")]
    public List<BuildingStruct> UserDungeonDeployList => _UserDungeonDeployList;

    [ProtoMember(2, Name = "decorationList")]
    public List<Decoration> decorationList => _decorationList;

    [ProtoMember(3, Name = "architectureList")]
    public List<Architecture> architectureList => _architectureList;

    [ProtoMember(4, Name = "layoutStructList")]
    public List<LayoutStruct> layoutStructList => _layoutStructList;
}
