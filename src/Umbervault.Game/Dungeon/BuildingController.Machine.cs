using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon;

// Starting, stopping and clearing the building, its machine, its recorder and the notifications it hears.
public partial class BuildingController
{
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
        for (int i = 0; i < BuildingStates.Types.Length; i++)
            fsm.AddState(BuildingStates.Create(this, i));
        fsm.Start();
    }

    /// <summary>
    /// A new recorder: without actions it records this building, with them it plays them back. The battle object
    /// number must be set first, since the recorder takes it as its target.
    /// </summary>
    public void AddRecordComponent(List<ActionModel>? actions)
    {
        actionRecord = SceneObject.AddComponent<ActionRecord>();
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
