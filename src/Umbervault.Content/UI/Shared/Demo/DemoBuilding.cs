using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Content.UI.Shared.Demo;

/// <summary>
/// A building of the development scene standing in for a dungeon building: its record, whether it is being built,
/// and the node above it where its interface stands.
/// </summary>
public class DemoBuilding : BaseComponet, IMapBuilding
{
    [NonSerialized] public BuildingStruct record = new();
    [NonSerialized] public bool creating;
    [NonSerialized] public MineProduceSetting? production;

    /// <summary>Where the building's interface stands: a node above its middle.</summary>
    public Transform Anchor => Transform.Find("Anchor") ?? Transform;

    public long GetBuildingID() => record.BuildingID;
    public Transform GetTransform() => Anchor;
    public bool IsCreating() => creating;
    public bool IsCreated() => false;
    public virtual bool IsResource() => false;
    public BuildingStruct GetBuildingSturct() => record;
    public BuildingStruct? buildingState => record;
    public BuildingStatus GetInitBuildState() => record.Status;
    public MineProduceSetting? produceSetting => production;
}
