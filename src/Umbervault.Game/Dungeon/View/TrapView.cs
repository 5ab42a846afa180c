using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;

using RecordCommand = Umbervault.Game.Battle.Record.Command;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// The view of a trap: the trigger volumes that tell it an attacker came within sight or reach, the part of its
/// art that turns toward its target, the range and target markers shown while it is selected, and the switch that
/// hides it in the floor in a battle. What it notices goes to the trap's controller.
/// </summary>
public partial class TrapView : BuildingView, ITrapView
{
    /// <summary>The detection range's relays, from the template.</summary>
    public List<CollisionTriggerEventReceiver?> checkTrigger = [];

    /// <summary>The attack range's relays: every relay in the art, hidden ones too.</summary>
    [NonSerialized] public List<CollisionTriggerEventReceiver> attackTrigger = [];

    /// <summary>The range marker shown while the trap is selected; none for traps without one.</summary>
    public SceneObject? gbShowRange;

    /// <summary>Target markers: templates in the template, their own hidden copies once the view is made.</summary>
    public List<SceneObject?> gbTarget = [];

    [NonSerialized] public int targetIndex;

    /// <summary>The beams, one a level of art, the trap's controller links its targets with, and where they start.</summary>
    public List<FlyItemLineRender?> connectFlyItem = [];
    public Transform? connectStart;

    /// <summary>
    /// The volume the art's striking part carries (a template), and the paths in the art of the part that strikes
    /// and of the part that aims; art made without them gets them when the view takes it over.
    /// </summary>
    public SceneObject? strikeVolume;
    public string strikePart = "";
    public string turnPart = "";

    [NonSerialized] public RotationView? rotationView;
    [NonSerialized] public EffectView? effectView;
    [NonSerialized] public List<Collider> tempCollider = [];

    readonly object?[] rangePayload = new object?[2];

    protected override void OnCreate()
    {
        base.OnCreate();
        tempCollider = [];
        attackTrigger = [];
        effectView = GetComponent<EffectView>();
        if (effectView is not null && GetComponent<TrapController>() is { } trap) effectView.AddNotify(trap.OnNotification);
        buildingUIView = SceneObject.GetOrAddComponent<BuildingUIView>();
        for (int i = 0; i < gbTarget.Count; i++)
        {
            if (gbTarget[i] is not { } template) continue;
            var marker = ResourceService.CreateGameObject(template, Transform, false);
            marker?.SetActive(false);
            gbTarget[i] = marker;
        }
    }

    /// <summary>The art, the attack range in it and the part that aims; the detection range listened to; hidden in a fight when the trap hides.</summary>
    public override void Init(BuildingModel bm, DecorationModel? dm)
    {
        base.Init(bm, dm);
        gbShowRange?.SetActive(false);
        ListenToDetection(false);
        ListenToDetection(true);
        if (MainGameModel.IsFighting() && bm is TrapModel trap && trap.IsHide()) SetArtShow(false);
    }

    /// <summary>Art of a new level brings its own striking parts, so the attack range is found again with every art.</summary>
    protected override void TakeArt(SceneObject art)
    {
        ListenToAttack(false);
        var artRelays = art.GetComponentsInChildren<CollisionTriggerEventReceiver>(includeInactive: true);
        if (artRelays.Count == 0 && strikeVolume is not null)
        {
            var part = (strikePart.Length > 0 ? art.Transform.Find(strikePart) : null) ?? BuildingService.GetHighLightTrans(art);
            ResourceService.CreateGameObject(strikeVolume, part, true);
        }
        attackTrigger = art.GetComponentsInChildren<CollisionTriggerEventReceiver>(includeInactive: true);
        rotationView = art.GetComponentInChildren<RotationView>(includeInactive: true);
        if (rotationView is null && turnPart.Length > 0 && art.Transform.Find(turnPart) is { } turning)
            rotationView = turning.SceneObject.AddComponent<RotationView>();
        ListenToAttack(true);
    }

    void ListenToDetection(bool on)
    {
        foreach (var relay in checkTrigger)
        {
            if (!EngineObject.IsAlive(relay)) continue;
            relay!.TriggerEnterEvent -= InCheckRange;
            relay.TriggerExitEvent -= OutCheckRange;
            if (!on) continue;
            relay.TriggerEnterEvent += InCheckRange;
            relay.TriggerExitEvent += OutCheckRange;
        }
    }

    void ListenToAttack(bool on)
    {
        foreach (var relay in attackTrigger)
        {
            if (!EngineObject.IsAlive(relay)) continue;
            relay.TriggerEnterEvent -= InAttackRange;
            if (on) relay.TriggerEnterEvent += InAttackRange;
        }
    }

    protected override void OnDestroy()
    {
        ListenToDetection(false);
        ListenToAttack(false);
        base.OnDestroy();
    }

    /// <summary>Shows or hides the art and the bar over it, and tells the recorder.</summary>
    public void SetArtShow(bool show)
    {
        gbArt?.SetActive(show);
        buildingUIView?.SetHpUIShow(show);
        Notify(RecordEventArgs.GetInstance([RecordCommand.SetArtShow, show]));
    }

    public bool IsShow() => gbArt is { ActiveSelf: true };

    public SceneObject? GetTargetMarker(int index) =>
        index >= 0 && index < gbTarget.Count && EngineObject.IsAlive(gbTarget[index]) ? gbTarget[index] : null;

    public EffectView? GetEffectView() => EngineObject.IsAlive(effectView) ? effectView : null;

    public SceneObject? GetConnectFlyItem(int index) =>
        index >= 0 && index < connectFlyItem.Count && EngineObject.IsAlive(connectFlyItem[index]) ? connectFlyItem[index]!.SceneObject : null;

    public Transform? GetConnectStart() => connectStart;

    public int GetArtLevel() => EngineObject.IsAlive(aniEvent) ? aniEvent!.lv : 0;

    /// <summary>Turns the turning part toward the target, about the vertical axis only.</summary>
    public void LookTarget(Transform? target)
    {
        if (target is null || !EngineObject.IsAlive(rotationView)) return;
        var turning = rotationView!.Transform;
        var at = target.Position with { Y = turning.Position.Y };
        var look = at - turning.Position;
        if (look.LengthSquared() > 1e-8f) turning.Rotation = Rotations.LookRotation(look);
    }

    /// <summary>The turning gate stands across a corridor: turned a quarter when rock lies above and below it.</summary>
    public override void UpdateWall(bool allShow)
    {
        if (bm is null || bm.GetBuildingID() != BuildingUnitID.Tr010 || gbArt is null) return;
        bool across = bm.GetUp(0, 0) is WallController && bm.GetDown(0, 0) is WallController;
        gbArt.Transform.LocalRotation = Rotations.Euler(0, across ? 90 : 0, 0);
    }

    /// <summary>The yellow outline with the range marker and the chosen target marker while selected; all markers off otherwise.</summary>
    public override void UpdateSelectView(bool show)
    {
        base.UpdateSelectView(show);
        gbShowRange?.SetActive(show);
        for (int i = 0; i < gbTarget.Count; i++)
            if (EngineObject.IsAlive(gbTarget[i])) gbTarget[i]!.SetActive(show && i == targetIndex);
    }

    public void SetTargetPos(Vector3 pos, int index)
    {
        foreach (var marker in gbTarget)
            if (EngineObject.IsAlive(marker)) marker!.Transform.Position = pos;
        targetIndex = index;
    }

    /// <summary>A volume counts once while it is in sight, however many detection volumes it touches.</summary>
    public void InCheckRange(Collider collider)
    {
        if (tempCollider.Contains(collider)) return;
        tempCollider.Add(collider);
        Tell(NormalEventArgs.Action.InDetectRangeColider, collider);
    }

    public void OutCheckRange(Collider collider)
    {
        tempCollider.Remove(collider);
        Tell(NormalEventArgs.Action.OutDetectRangeColider, collider);
    }

    public void InAttackRange(Collider collider) => Tell(NormalEventArgs.Action.InAttackRangeColider, collider);

    void Tell(NormalEventArgs.Action action, Collider collider)
    {
        rangePayload[0] = action;
        rangePayload[1] = collider;
        Notify(NormalEventArgs.GetInstance(rangePayload!));
    }
}
