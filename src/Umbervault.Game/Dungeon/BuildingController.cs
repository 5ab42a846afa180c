using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Dungeon.Fsm;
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

    /// <summary>Takes the model, gives a plain building its view, and readies the attack list.</summary>
    protected override void OnCreate()
    {
        buildModel = GetComponent<BuildingModel>()!;
        buildView = BuildingViews.AddPlainView(this);
        tempAtkList = [];
    }

    protected override void OnEnable()
    {
        if (isRegister || MainGameController.instance is null) return;
        isRegister = true;
        ListenToNet();
        AddNotify(MainGameController.GetEventHandler());
    }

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

    /// <summary>Readies a new or reused object for its record: collision on, replay from the start, model, effects and overhead interface.</summary>
    public virtual void Init()
    {
        if (GetComponent<Collider>() is { } volume) volume.Enabled = true;
        replayIndex = 0;
        hasDied = false;
        buildModel.Init();
        buildView?.GetBuildingEffect()?.Init(this);
        buildView?.GetBuildingUIView()?.Init(this);
    }

    /// <summary>Restarts the machine from its first state; nothing before it is built.</summary>
    public void ToInit() => fsm?.PerformTransition((int)Building.StateID.InitState, []);

    /// <summary>
    /// Stops the building at a battle's end. A building that has been destroyed is left as it is: stopping it would
    /// let the any-state destroy it again, with a second explosion and a second report.
    /// </summary>
    public void ToStop()
    {
        if (fsm is not null && Enabled && !hasDied) fsm.PerformTransition((int)Building.StateID.StopState, []);
    }

    /// <summary>Leaves replay mode, clears the effects and overhead interface and drops the recorder.</summary>
    public virtual void Clear()
    {
        isReplay = false;
        buildView?.GetBuildingEffect()?.Clear();
        buildView?.GetBuildingUIView()?.Clear();
        if (actionRecord is not null) SceneObject.DestroyImmediate(actionRecord);
        actionRecord = null;
    }

    /// <summary>Builds the machine with every building state and starts it in the first one, once.</summary>
    public virtual void initFSM()
    {
        if (fsm is not null) return;
        fsm = new FSMSystem<BuildingController>();
        var types = BuildingStates.Types;
        for (int i = 0; i < types.Length; i++)
            if (types[i] is { } type) fsm.AddState((FSMState<BuildingController>?)Activator.CreateInstance(type, this, i));
        fsm.Start();
    }

    /// <summary>
    /// A new recorder: without actions it records this building, with them it plays them back. The battle object
    /// number must be set first, since the recorder takes it as its target.
    /// </summary>
    public void AddRecordComponent(List<RecordAction>? actions)
    {
        actionRecord = SceneObject.AddComponent<ActionRecord>();
        actionRecord.aniNames = typeof(BuildAniName);
        actionRecord.listAction = actions;
        isReplay = actions is not null;
    }

    /// <summary>
    /// Passes the notification to the machine, its any-state first, then records an art switch the trap view
    /// raised. A destroyed building stays subscribed to the game-action sender and ignores what it hears.
    /// </summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (IsDestroyed) return;
        // The shared arguments may be refilled by whatever the machine notifies, so the payload is read first.
        bool? artShow = e is RecordEventArgs { model: [var command, bool shown, ..] } && command?.ToString() == "SetArtShow" ? shown : null;
        fsm?.OnNotification(sender, e);
        if (artShow is { } show && !isReplay && IsRecord()) actionRecord!.RecordSetArtShow(show, RecordTime);
    }

    static float RecordTime => MainGameModel.recordModel?.GetCurrentTime() ?? 0;
}
