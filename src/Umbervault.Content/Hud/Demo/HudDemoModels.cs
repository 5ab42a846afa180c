using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Hud.Demo;

/// <summary>The building models the development scene shows on the home screen, each standing alone (no controller, no map).</summary>
internal static class HudDemoModels
{
    /// <summary>A mine's, a trap's or a room's model of the record, under <paramref name="parent"/>.</summary>
    public static BuildingModel Make(BuildingStruct record, Transform parent)
    {
        var holder = new SceneObject("Model " + record.BuildingID);
        holder.Transform.SetParent(parent, false);
        var data = BuildingService.GetBuildingData(record.BuildingID, record.LV);
        BuildingModel model = data.IsResource() ? holder.AddComponent<ResourceModel>()
            : data.IsTrap() ? holder.AddComponent<TrapModel>()
            : holder.AddComponent<RoomModel>();
        model.SetInitBuildingState(record);
        return model;
    }
}
