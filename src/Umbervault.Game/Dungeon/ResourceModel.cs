using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The model of a mine: what it has produced since the last collection by the server clock, up to what it holds,
/// what the player can take of it, and whether a locked mine can be reached to unlock it. Its bubble listens for
/// <see cref="NormalEventArgs.Action.UpdateRes"/>.
/// </summary>
public class ResourceModel : RoomModel, IResourceMine
{
    static readonly object[] updateResPayload = [NormalEventArgs.Action.UpdateRes];

    [NonSerialized] public MineProduceSetting? produceSetting;

    /// <summary>Produced and not yet collected.</summary>
    [NonSerialized] public int resourceCount;

    public override void SetInitBuildingState(BuildingStruct state)
    {
        base.SetInitBuildingState(state);
        produceSetting = StaticTableData.instance.GetMineProduceSetting(state.BuildingID, buildingData!.GetLV());
    }

    public override void Init()
    {
        base.Init();
        resourceCount = 0;
    }

    protected override void OnEnable() => NotifyUpdate();

    /// <summary>
    /// Recounts the whole production periods since the record's end time, at most the mine's hold; only at home,
    /// for an open mine with a production row. A change shows the mine and tells its bubble.
    /// </summary>
    public void UpdateResourceCount()
    {
        if (MainGameModel.GlobalGameState != GameState.Editoring || produceSetting is not { produceTime: > 0 } row || IsDisabled()) return;
        long elapsed = UserData.instance.ServerTime - buildingState!.EndTime;
        int periods = (int)(elapsed / row.produceTime);
        // Before the end time nothing has been produced yet, whatever the clock says.
        int count = (int)Math.Clamp((long)periods * row.produceMinimum, 0, Math.Max(row.resourceMaximum, 0));
        if (count == resourceCount) return;
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        resourceCount = count;
        NotifyUpdate();
    }

    /// <summary>After a collection: the amount taken leaves the mine and its production restarts from the server's end time.</summary>
    public void ResetResCount(int addCount, long endTime)
    {
        resourceCount -= addCount;
        if (buildingState is not null) buildingState.EndTime = endTime;
    }

    public MineProduceSetting? GetProductBySec() => produceSetting is not null && !IsDisabled() ? produceSetting : null;

    public bool IsResFull() => resourceCount >= produceSetting!.resourceMaximum;

    public ResourceType GetResType() => produceSetting!.produceResourceType;

    /// <summary>The fill stage of the mine's art: 0 when empty, else the level times the share held, plus 1.</summary>
    public int GetResourceShowLevel() =>
        resourceCount == 0 || produceSetting is not { resourceMaximum: > 0 } row ? 0 : row.lv * resourceCount / row.resourceMaximum + 1;

    /// <summary>What a collection can take now: the stock, limited to the room left in the player's store.</summary>
    public int GetRealCount() => PlayerStock() is { } stock ? Math.Min(Math.Max(stock.maxValue - stock.value, 0), resourceCount) : 0;

    /// <summary>The player's store of the mine's resource is full.</summary>
    public bool IsMaxValue() => PlayerStock() is { } stock && stock.value >= stock.maxValue;

    /// <summary>A locked mine with a cell of the ring around it on the throne's road: the player has dug a way to it.</summary>
    public bool IsCanUnlock()
    {
        var points = roleModel.CreateCanCheckPoint();
        if (MainGameModel.GetCurrentMapModel() is not { } map) return false;
        int area = map.GetDungeonArea();
        foreach (var point in points)
        {
            var cell = AddressConversion.PositionToAddress(point, 0, 0);
            if (map.IsRoad(cell.row, cell.col, area)) return IsDisabled();
        }
        return false;
    }

    public Transform GetTransform() => Transform;

    bool IsDisabled() => GetInitBuildState() == BuildingStatus.Disable;

    IResourcesValueWithMaxValue<int>? PlayerStock()
    {
        var owned = UserData.instance.userOwnedResources;
        return produceSetting?.produceResourceType switch
        {
            ResourceType.Gold => owned?.gold,
            ResourceType.Stone => owned?.stones,
            ResourceType.Soul => owned?.souls,
            _ => null,
        };
    }

    void NotifyUpdate() => Notify(NormalEventArgs.GetInstance(updateResPayload));
}
