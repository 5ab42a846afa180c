using Umbervault.Game.Core.Components;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The model of one building object: its own copy of the stored record, its cell, the shared table view of its
/// kind and level, its hit points, its attack values as buffs change them, the buffs on it and its walk data.
/// </summary>
public partial class BuildingModel : BaseComponet
{
    const string CloneSuffix = "(Clone)";

    /// <summary>The building's own copy of its record; none before the first record arrives.</summary>
    [NonSerialized] public BuildingStruct? buildingState;

    /// <summary>A room's extra function button.</summary>
    [NonSerialized] public ButtonType? buttonType;

    [NonSerialized] public int row;
    [NonSerialized] public int col;
    [NonSerialized] public BuildingData? buildingData;

    /// <summary>The buffs the building's own hits carry (a trap's).</summary>
    [NonSerialized] public List<BuffData> buffDataList = [];

    [NonSerialized] public BuildingRoldModel roleModel = null!;

    /// <summary>While set, damage is ignored.</summary>
    [NonSerialized] public bool invincible;

    /// <summary>The buffs acting on the building, at most one per buff id.</summary>
    [NonSerialized] public List<BuffController> buffList = [];

    /// <summary>While set, new table data keeps the hit points; only a template sets it.</summary>
    public bool debug;

    [NonSerialized] public int hp;
    [NonSerialized] public int attack;
    [NonSerialized] public float attackCD;

    /// <summary>The percentage of incoming damage taken.</summary>
    [NonSerialized] public float hurtRate = 100;

    public BuildingModel() => roleModel = new BuildingRoldModel(this);

    protected override void OnCreate()
    {
        roleModel = new BuildingRoldModel(this);
        int cut = SceneObject.Name.IndexOf(CloneSuffix, StringComparison.Ordinal);
        if (cut >= 0) SceneObject.Name = SceneObject.Name[..cut];
        buffDataList = [];
        buffList = [];
    }

    // The model has no work of its own per frame: others call it.
    protected override void OnStart()
    {
        InitBuffAndSpValue();
        Enabled = false;
    }

    /// <summary>Resets the building's own state when the controller starts it; nothing in the base.</summary>
    public virtual void Init() { }

    /// <summary>Takes a stored record: a copy of it, its cell, and the table view of its kind and level.</summary>
    public virtual void SetInitBuildingState(BuildingStruct state)
    {
        buildingState = CreateBuildingState(state, state.LV);
        row = buildingState.PositionY;
        col = buildingState.PositionX;
        SetBuildingData(BuildingService.GetBuildingData(state.BuildingID, state.LV));
    }

    /// <summary>A copy of the record with another level.</summary>
    public BuildingStruct CreateBuildingState(BuildingStruct state, int lv) => new()
    {
        BuildingID = state.BuildingID,
        BuildingUID = state.BuildingUID,
        EndTime = state.EndTime,
        LV = lv,
        PositionX = state.PositionX,
        PositionY = state.PositionY,
        Rotation = state.Rotation,
        Status = state.Status,
        Skin = state.Skin,
    };

    /// <summary>The record one level up (the tutorial shows an upgrade with it).</summary>
    public BuildingStruct CreateNextBuildingState() => CreateBuildingState(buildingState!, buildingState!.LV + 1);

    /// <summary>Takes the table view; the hit points fill up to its maximum unless <see cref="debug"/> is set.</summary>
    public void SetBuildingData(BuildingData bd)
    {
        buildingData = bd;
        if (!debug) hp = bd.GetMaxHP();
    }

    /// <summary>Marks a finished building as in use; <c>Default</c> is the only status the flows pass.</summary>
    public void SetInitBuildingStatus(BuildingStatus bs)
    {
        if (buildingState is not null) buildingState.Status = BuildingStatus.Default;
    }

    public void SetRotation(float rotation)
    {
        if (buildingState is not null) buildingState.Rotation = rotation;
    }

    public BuildingPosition CreateBuildingPosition() => new() { PositionX = col, PositionY = row };

    public BuildingStatus GetInitBuildState() => buildingState?.Status ?? BuildingStatus.Default;

    /// <summary>Workers a job on this building needs.</summary>
    public virtual int GetNeedWorkerCount() => 1;

    /// <summary>Rebuilds the walk and stand points around the footprint.</summary>
    public virtual void ScanCanWalkPoint() => roleModel.ScanCanWalkPoint();
}
