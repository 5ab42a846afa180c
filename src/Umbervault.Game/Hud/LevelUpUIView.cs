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

    protected override void OnDisable() => uiAnim?.Play(WindowOut);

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

    /// <summary>Gives the model its own controller back, removes it and the rows and unlocks, and hides the panel.</summary>
    public void CloseView()
    {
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

    void OnClose() => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.CloseClick]));
    void OnUpgrade() => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.OnUpgradeClick]));
    void OnJewelUpgrade() => Notify(NormalEventArgs.GetInstance([NormalEventArgs.Action.OnJewelUpgradeClick]));
}
