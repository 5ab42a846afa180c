using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

// New records and the reports and records the flows build from the building.
public partial class BuildingController
{
    /// <summary>
    /// Applies a new record: the model takes it, the art is rebuilt for its level and the edge walls redrawn; with
    /// <paramref name="achievement"/> the unlock rules hear of the level and the player's own record of this very
    /// building (same kind and unique id) takes it. Then a room stations its missing guards and the home screen
    /// refreshes its buttons.
    /// </summary>
    public void UpdateBuilding(BuildingStruct record, bool achievement)
    {
        buildModel.SetInitBuildingState(record);
        if (buildView?.CreateBuilding(buildModel, MainGameModel.GetCurrentMapModel()?.decorationModel) is { } art)
            SceneObject.Name = BuildingService.CreateBuildingName(art.Name.Split('_')[0], record.LV);
        buildView?.UpdateWall(false);
        if (achievement)
        {
            AchievementModel.Instance.UpdateAchievementState(UnLockType.BuildingLevelUp, record.BuildingID, record.LV);
            var own = UserData.instance.GetUserDungeonData()
                .Find(b => b.BuildingID == record.BuildingID && b.BuildingUID == record.BuildingUID);
            if (own is not null) own.LV = record.LV;
        }
        (this as RoomController)?.SetHybirdDef(ActorState.InHome);
        HudLinks.UpdateView(UserData.instance.HasGuild());
    }

    /// <summary>The record of a building being placed: its kind at the anchor, level 0, being built.</summary>
    public BuildingStruct CreateFirstBuildingStruct() => new()
    {
        BuildingID = buildModel.GetBuildingID(),
        LV = 0,
        PositionX = GetCol(),
        PositionY = GetRow(),
        Status = BuildingStatus.Upgrade,
    };

    /// <summary>The report of this building's destruction, stamped with the server clock read now.</summary>
    public PutDestroyBuildingREQ CreateDestoryBuilding()
    {
        var report = new PutDestroyBuildingREQ();
        report.destroyBuildings.Add(new DestroyBuilding
        {
            buildingId = GetBuildingID(),
            buildingUID = GetBuildingUID(),
            level = buildModel.GetLv(),
            destroyTime = UserData.instance.ServerTimeMillisecondNotFrameCache,
        });
        return report;
    }
}
