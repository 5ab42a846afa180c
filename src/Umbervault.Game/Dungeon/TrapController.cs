using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The controller of a trap, a defensive building that hurts attackers by itself: it keeps the attackers inside
/// its detection volumes, fires by the rule of its trap type, hands damage and its buff to the units it hits, and
/// may lie hidden until something walks into it. At home it is an ordinary building.
/// </summary>
public partial class TrapController : BuildingController, ITrapActions
{
    /// <summary>The cool-down set by <see cref="Init"/>: the first strike comes at once.</summary>
    public const float ReadyCDTime = 1_000_000_000;

    /// <summary>Seconds since the last strike; −1 until <see cref="Init"/>.</summary>
    [NonSerialized] public float tempCDTime = -1;

    [NonSerialized] ITrapView? trapView;

    /// <summary>Takes its model and view, and listens to the view's notifications and the game-action sender.</summary>
    protected override void OnCreate()
    {
        // A trap's own set-up: its projectiles stay, for its beams and shots may be among them.
        TakeParts();
        trapView = GetComponent<ITrapView>();
        trapView?.AddNotify(OnNotification);
        if (MainGameController.instance is not null) ListenToNet();
    }

    public override void Init()
    {
        base.Init();
        tempCDTime = ReadyCDTime;
    }

    public TrapModel? GetTrapModel() => buildModel as TrapModel;

    public ITrapView? GetTrapView() => trapView ??= GetComponent<ITrapView>();

    public TrapType GetTrapType() => GetTrapModel()?.trapType ?? TrapType.Normal;

    /// <summary>A floor trap lies hidden; units neither search nor strike it.</summary>
    public bool IsHide() => GetTrapModel()?.IsHide() == true;

    /// <summary>Units never patrol to a trap.</summary>
    public override bool IsPatrol() => false;

    /// <summary>A trap inside a room never blocks.</summary>
    public override bool IsBlock() => base.IsBlock() && GetTrapModel() is not { isRoomType: true };

    /// <summary>Only a trap outside rooms blocks its cell, by half its width.</summary>
    public override void AddGUO()
    {
        if (GetTrapModel() is not { isRoomType: true }) AddGUO(GetWidth() * 0.5f);
    }

    /// <summary>The trap reacts to units; an inert jump trap does not.</summary>
    public virtual bool IsAction() => true;

    /// <summary>
    /// The set-up as the machine starts: the art shows in every mode, for a pooled trap may come home from a battle
    /// in which it lay hidden. Only the art: in a fight the trap's hit-point bar waits, as every building's does,
    /// for its first lost hit point (away from a fight a building has no bar at all).
    /// </summary>
    public virtual void InitTrap(bool fighting)
    {
        GetTrapView()?.SetArtShow(true);
        GetBuildingUIView()?.UpdateBloodShowView(false);
    }

    /// <summary>What a trap kind does when the path graph changed; nothing for most.</summary>
    public virtual void ChangeMap() { }

    /// <summary>Replay setter: shows or hides the art.</summary>
    public override void SetArtShow(bool show) => GetTrapView()?.SetArtShow(show);
}
