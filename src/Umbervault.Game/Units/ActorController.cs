using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units.Ai;
using Umbervault.Game.Units.Fsm;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Units;

/// <summary>
/// The controller on every unit object, beside its model, view, mover and path requester: it owns the unit's state
/// machine and is its face to the rest of the game. It answers the battle contract, takes blows and buffs, runs
/// sight checks and path searches for its states, records what it does in a recorded battle and replays it.
/// </summary>
public abstract partial class ActorController : BaseComponet, IHurtObject, RecordObject
{
    /// <summary>The battle object number.</summary>
    [NonSerialized] public int id;

    [NonSerialized] public FSMSystem<ActorController>? fsm;
    [field: NonSerialized] public ActorView? actorView { get; set; }
    [field: NonSerialized] public ActorModel? actorModel { get; set; }
    [NonSerialized] public FindTarget? findTarget;
    [NonSerialized] public TargetModel? targetModel;
    [NonSerialized] public List<IHurtObject> tempAtkList = [];

    /// <summary>The layer "Wall" alone, for sight checks.</summary>
    [NonSerialized] public int wallLayer;

    /// <summary>The place beside a building that this unit holds, or none.</summary>
    [NonSerialized] public ConnectRoad? cr;

    [field: NonSerialized] public ActionRecord? actionRecord { get; set; }
    [field: NonSerialized] public MoveRecord? moveRecord { get; set; }
    [NonSerialized] public bool isReplay;
    [NonSerialized] public ActorState actorState;

    /// <summary>Set by an attack attempt that found no current target.</summary>
    [NonSerialized] public bool targetIsNull;

    protected override void OnCreate()
    {
        Init();
        findTarget = new FindTarget(GetComponent<PathRequester>(), this);
        targetModel = new TargetModel(this);
        tempAtkList = [];
        wallLayer = Layers.GetMask("Wall");
        AddNotify(MainGameController.GetEventHandler());
    }

    protected override void OnStart() => initFSM();

    protected override void OnUpdate() => fsm?.Update();

    protected override void OnDisable() => StopSearch();

    /// <summary>Takes the model and the view of its own object.</summary>
    public virtual void Init()
    {
        actorModel = GetComponent<ActorModel>();
        actorView = GetComponent<ActorView>();
        InitNotify();
    }

    /// <summary>The view hears the model, and the controller hears the view.</summary>
    public void InitNotify()
    {
        if (actorView is null) return;
        actorModel?.AddNotify(actorView.OnNotification);
        actorView.AddNotify(OnNotification);
    }

    /// <summary>
    /// Sets the unit up for its role once it is made: the art named <paramref name="rolePrefab"/>, and for home,
    /// following and defending units the defenders' layer and tags, for attackers the attackers'. A replayed unit
    /// keeps those of its template.
    /// </summary>
    public void InitData(string rolePrefab, ActorState state)
    {
        actorState = state;
        actorModel?.Init(state);
        actorView?.Init(rolePrefab, state);
        switch (state)
        {
            case ActorState.InHome or ActorState.InHomeFollow or ActorState.Def:
                SetSide(Sides.Defender, SceneObject.Name.Contains("Hy503") ? Sides.AttackerRange
                    : SceneObject.Name.Contains("Hy401") ? Sides.FlyItem : Sides.DefenderRange);
                break;
            case ActorState.Atk:
                SetSide(Sides.Attacker, SceneObject.Name.Contains("Hy503") ? Sides.DefenderRange
                    : SceneObject.Name.Contains("Hy401") ? Sides.FlyItem : Sides.AttackerRange);
                break;
        }
    }

    void SetSide(string side, string rangeLayer)
    {
        var viewObject = actorView?.SceneObject ?? SceneObject;
        viewObject.Layer = Layers.NameToLayer(side);
        viewObject.Tag = side;
        if (viewObject.GetComponentInChildren<HurtTrigger>(true) is not { } trigger) return;
        trigger.SceneObject.Tag = side;
        trigger.SetBodyLayer(viewObject.Layer);
        trigger.SetRangeLayer(Layers.NameToLayer(rangeLayer));
        trigger.SetContactGroup(Sides.ContactGroup(side));
    }

    /// <summary>The classes of the unit's states, entry i taking state id i; an empty entry is left out.</summary>
    public abstract Type?[] GetStateAssemblyTypes();

    /// <summary>Builds the unit's machine from its state classes and enters the first one (a unit without a model gets none).</summary>
    public virtual void initFSM()
    {
        if (actorModel is null) return;
        fsm = new FSMSystem<ActorController>();
        var types = GetStateAssemblyTypes();
        for (int i = 0; i < types.Length; i++)
            if (types[i] is { } type) fsm.AddState((FSMState<ActorController>?)Activator.CreateInstance(type, this, i));
        fsm.Start();
    }

    /// <summary>Notifications go to the machine, its any-state first.</summary>
    public override void OnNotification(object? sender, EventArgs e) => fsm?.OnNotification(sender, e);

    /// <summary>
    /// Stops the unit at a battle's end, with its searches, so that no late answer sets it going again. A dying unit
    /// is left to die: stopping it would let it die a second time and report its death twice.
    /// </summary>
    public void ToStop()
    {
        if (fsm is null || !Enabled || fsm.currentState?.stateID == (int)Fighter.StateID.DeadState) return;
        StopSearch();
        fsm.PerformTransition((int)Fighter.StateID.StopState, []);
    }

    public override void Show(bool show)
    {
        base.Show(show);
        actorView?.Show(show);
    }

    /// <summary>Starts an attack on the target; the kinds decide how.</summary>
    public virtual void Attack(IHurtObject? target) { }

    public virtual int GetLv() => 1;

    /// <summary>Whether the unit fights in melee.</summary>
    public virtual bool IsNearFight() => false;
}
