using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow.Net;

// What the server hears while a battle runs: placements, the attacking demon's death and destroyed buildings.
public partial class NetController
{
    public readonly PutItemData putItem = new();

    protected override void OnUpdate() => putItem.Update();

    public void SendPutHybrid(HybridController hy, string location) => putItem.SendPutHybrid(hy, location);

    public void SendPutDevil(DevilController devil, string location) => PutItemData.SendPutDevil(devil, location);

    public void SendPutDevilDie(DevilController? devil) => PutItemData.SendPutDevilDie(devil);

    public void SendDestoryBuilding(BuildingController bc) => PutItemData.SendDestoryBuilding(bc);

    public void Flush() => putItem.SendFlush();

    public void Clear() => putItem.Clear();
}
