using Umbervault.Engine.Navigation;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The controller of one building on the dungeon grid, the building's point of contact for the game: it owns the
/// building's state machine and drives it every frame, answers the battle contract, records its visible changes in
/// a battle and replays them, and takes the commands of the flows, the network answers and the units.
/// </summary>
public partial class BuildingController : BaseComponet, IHurtObject, RecordObject, IMapBuilding
{
    /// <summary>The battle object number, also the replay target.</summary>
    [NonSerialized] public int id;

    /// <summary>The building's machine; none until the object's first frame.</summary>
    [NonSerialized] public FSMSystem<BuildingController>? fsm;

    /// <summary>The model component of the same object; the controller takes it when it is created.</summary>
    public BuildingModel buildModel = null!;

    /// <summary>The view of the same object; none for an object without one.</summary>
    [NonSerialized] public IBuildingView? buildView;

    /// <summary>A request about this building is under way; states that would finish a job wait for it.</summary>
    [NonSerialized] public bool isSend;

    /// <summary>A placement preview: its machine starts in the moving state.</summary>
    [NonSerialized] public bool isAdd;

    /// <summary>The region that marks the building's cells as blocked in the path graph; none unless made.</summary>
    [NonSerialized] public NavTagRegion? gus;

    [NonSerialized] public bool isRegister;

    /// <summary>How often the controller listens to the game-action sender (a room twice), so that all are dropped.</summary>
    [NonSerialized] int netListens;
    [NonSerialized] public int replayIndex;

    /// <summary>The reused answer of <see cref="GetAllAttackList"/>; every building has one.</summary>
    [NonSerialized] public List<IHurtObject> tempAtkList = [];

    [NonSerialized] public ActionRecord? actionRecord;
    [NonSerialized] public bool isReplay;

    /// <summary>The building has been through its dead state since it was last started.</summary>
    [NonSerialized] public bool hasDied;

    /// <summary>
    /// Takes the model, gives a plain building its view and readies the attack list; projectiles left among the
    /// template's children are removed, the last found first.
    /// </summary>
    protected override void OnCreate()
    {
        TakeParts();
        var flying = GetComponentsInChildren<FlyItem>();
        for (int i = flying.Count - 1; i >= 0; i--)
            if (flying[i].SceneObject != SceneObject) Engine.Scene.SceneObject.Destroy(flying[i].SceneObject);
    }

    /// <summary>The model, the view (a plain one when the template has none) and the attack list.</summary>
    protected void TakeParts()
    {
        buildModel = GetComponent<BuildingModel>()!;
        buildView = BuildingViews.AddPlainView(this);
        tempAtkList = [];
    }

    protected override void OnEnable()
    {
        if (isRegister || MainGameController.instance is null) return;
        isRegister = true;
        if (HearsNet) ListenToNet();
        AddNotify(MainGameController.GetEventHandler());
    }

    /// <summary>
    /// Whether the building listens to the game-action sender. Its states answer none of the sender's notifications,
    /// so this costs only time; rock, a thousand cells and more, says no.
    /// </summary>
    protected virtual bool HearsNet => true;

    protected override void OnStart() => initFSM();

    protected override void OnUpdate() => fsm?.Update();

    protected override void OnDestroy()
    {
        for (; netListens > 0; netListens--) FlowLinks.RemoveNetNotify(OnNotification);
    }

    protected void ListenToNet()
    {
        netListens++;
        FlowLinks.AddNetNotify(OnNotification);
    }
}
