using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Hud;

/// <summary>
/// The panel of one building: in information mode its figures and description; in upgrade mode the next level's
/// figures beside the current ones, what it unlocks, the cost, the time and its jewel price, and the upgrade
/// button. The building's model stands in it. Its buttons only tell the flow.
/// </summary>
public partial class LevelUpUIView : BaseComponet
{
    public const string WindowIn = "Window_In", WindowOut = "Window_Out";

    public SceneObject? halfContentGo, fullContentGo, unLockGo;
    public ScrollView? halfScreenScrollView, fullScreenScrollView;
    public DragScrollView? levelDragScrollView;

    /// <summary>The frame whose width the building's model is fitted to.</summary>
    public Widget? tempBuildingShowRange;

    public Label? labelTitle, labelCurrentLevel, labelNextLevel;
    public SceneObject? gbArrow;

    /// <summary>The upgrade time and its price; optional.</summary>
    public SceneObject? gbTime;

    public Label? labelJewel;
    public Sprite? spriteRes;
    public Label? labelRes, redResLabel, labelTime, labelTextContent;
    public Grid? gridLevelUpFull, gridLevelUpHalf, gridUnlock;
    public LevelUpItem? itemLevelUp;
    public LevelUpUnlockItem? itemHybirdUnlock, itemBuildingUnlock;
    public Transform? transformBuilding, transformTrap;
    public Button? buttonClose;

    /// <summary>Optional, as is <see cref="buttonJewelUpgrade"/>.</summary>
    public Button? buttonUpgrade;

    public Button? buttonJewelUpgrade;

    [field: NonSerialized] public SceneObject? tempBuilding { get; private set; }
    [field: NonSerialized] public List<LevelUpItem>? listLevel { get; private set; }
    [field: NonSerialized] public List<SceneObject> listUnLock { get; private set; } = [];
    [field: NonSerialized] public Grid? gridItem { get; private set; }
    [field: NonSerialized] public BuildingModel? buildingModel { get; private set; }
    [field: NonSerialized] public Animator? uiAnim { get; private set; }
    [NonSerialized] public AnimatorController? originalAnimatorController;
    [field: NonSerialized] public Animator? tempAnim { get; private set; }
    [field: NonSerialized] public Component[]? colliders { get; private set; }

    /// <summary>True while "Window_Out" plays: the model and figures stay on show until the window has gone.</summary>
    [field: NonSerialized] public bool isClosing { get; private set; }

    protected override void OnCreate()
    {
        uiAnim = GetComponent<Animator>();
        AddNotify(HudLinks.MainHandler);
        buttonClose?.OnClick.Add(OnClose);
        if (buttonUpgrade is not null)
        {
            buttonUpgrade.OnClick.Add(OnUpgrade);
            buttonJewelUpgrade?.OnClick.Add(OnJewelUpgrade);
        }
        colliders ??= Colliders();
    }

    protected override void OnDestroy()
    {
        buttonClose?.OnClick.Remove(OnClose);
        buttonUpgrade?.OnClick.Remove(OnUpgrade);
        buttonJewelUpgrade?.OnClick.Remove(OnJewelUpgrade);
    }

    protected override void OnEnable() => uiAnim?.Play(WindowIn);

    // The window hides itself at the end of its out, or the HUD goes away meanwhile: either way the out is over.
    protected override void OnDisable()
    {
        if (isClosing) FinishClosing();
    }

    protected override void OnUpdate()
    {
        if (isClosing && uiAnim?.GetCurrentStateInfo(0) is { } state && (!state.IsName(WindowOut) || state.NormalizedTime >= 1)) FinishClosing();
    }

    /// <summary>Lets the panel take taps, or not (the tutorial holds it still).</summary>
    public void SetColliderEnable(bool enabled)
    {
        foreach (var collider in colliders ??= Colliders()) collider.Enabled = enabled;
    }

    /// <summary>Shows or hides the model (a message box covers the panel meanwhile).</summary>
    public void SetBuildingAndTrapActive(bool isShow)
    {
        transformBuilding?.SceneObject.SetActive(isShow);
        transformTrap?.SceneObject.SetActive(isShow);
    }

    /// <summary>
    /// Plays "Window_Out" and then gives the model its own controller back, removes it and the rows and unlocks, and
    /// hides the panel; a panel not on show (or without the state) does so at once.
    /// </summary>
    public void CloseView()
    {
        if (isClosing) return;
        if (SceneObject.ActiveInHierarchy && uiAnim is { } anim && anim.HasState(WindowOut))
        {
            isClosing = true;
            HoldTouches(true);
            anim.Play(WindowOut);
            return;
        }
        FinishClosing();
    }

    /// <summary>A fill during the out brings the window back at once: what the out would remove the fill replaces.</summary>
    void StopClosing()
    {
        if (!isClosing) return;
        isClosing = false;
        HoldTouches(false);
        uiAnim?.Play(WindowIn);
    }

    [NonSerialized] readonly List<Component> heldTouches = [];

    // A panel on its way out lets touches through to the dungeon; what takes them again is what took them before.
    void HoldTouches(bool hold)
    {
        if (hold)
            foreach (var collider in colliders ??= Colliders())
            {
                if (!collider.Enabled) continue;
                collider.Enabled = false;
                heldTouches.Add(collider);
            }
        else
        {
            foreach (var collider in heldTouches) if (EngineObject.IsAlive(collider)) collider.Enabled = true;
            heldTouches.Clear();
        }
    }

    void FinishClosing()
    {
        isClosing = false;
        HoldTouches(false);
        RemoveModel();
        foreach (var row in listLevel ?? []) if (EngineObject.IsAlive(row)) SceneObject.DestroyImmediate(row.SceneObject);
        foreach (var entry in listUnLock) if (EngineObject.IsAlive(entry)) SceneObject.DestroyImmediate(entry);
        listUnLock.Clear();
        SceneObject.SetActive(false);
    }

    Component[] Colliders() =>
    [
        .. SceneObject.GetComponentsInChildren<WidgetCollider>(includeInactive: false),
        .. SceneObject.GetComponentsInChildren<Collider>(includeInactive: false),
    ];

    // A window on its way out takes no more presses: the flow has already left it.
    void OnClose() => Send(NormalEventArgs.Action.CloseClick);
    void OnUpgrade() => Send(NormalEventArgs.Action.OnUpgradeClick);
    void OnJewelUpgrade() => Send(NormalEventArgs.Action.OnJewelUpgradeClick);

    void Send(NormalEventArgs.Action action)
    {
        if (!isClosing) Notify(NormalEventArgs.GetInstance([action]));
    }
}
