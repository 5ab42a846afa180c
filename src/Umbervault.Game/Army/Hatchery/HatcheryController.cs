/*
 * Holds the state that the window's actions share and ties its views together. OnCreate finds the
 * views and listens to their notifications, Initial stores the close action and enables the
 * window, and OnStart fills the views from the player's data. Button callbacks do no work
 * themselves: they send notifications that come back through OnNotification with the remembered
 * panel. CloseView reports the guard demon and stops watching the resources.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// Runs the hatchery window: every action of its panels and views arrives here, is checked, changes the records at
/// once and goes to the server through <see cref="HatcheryService"/>; each answer lands on the panel its request
/// was made for. Only one demon summons or upgrades at a time (the setting demon). Opened by the main view, which
/// hands it the close action; closing reports the garrisoned demon.
/// </summary>
public sealed partial class HatcheryController : BaseComponet, IFeatureWindow
{
    public const string Music = "Audios/Effect/bgm002";

    /// <summary>
    /// A static field outlives the scene, so a reset of the runtime has to clear it.
    /// </summary>
    static HatcheryController() => EngineRuntime.Resetting += () => instance = null;

    public static HatcheryController? instance;

    /// <summary>
    /// The panel last acted on, the one on guard and the one at work. Each may be null, and one
    /// panel may fill several of these roles.
    /// </summary>
    [NonSerialized] public DevilPanelController? selectDevilPanel, currentGarrisonDevil, settingDevil;
    [NonSerialized] public HatcheryUIView? hatcheryUIView;
    [NonSerialized] public HatcheryUpgradeUIView? upgradeUIView;
    [NonSerialized] public HatcheryInfoView? infoView;
    [NonSerialized] public HatcheryStationedView? stationedView;
    [NonSerialized] public HatcherySettingView? settingView;
    [NonSerialized] public UpgradeNotifyView? upgradeNotifyView;
    [NonSerialized] public Action<UserDevil?>? userDevilCloseAction;
    /// <summary>
    /// Not zero only while SpendResource runs; it lifts the displayed amount back to the one before
    /// the spending.
    /// </summary>
    [NonSerialized] public int oldResourceValue;
    /// <summary>
    /// The first guards against opening two second views at once; the second tells whether the last
    /// instant payment was answered.
    /// </summary>
    [NonSerialized] public bool isOpenSecondView, delJewel;
    [NonSerialized] public int instantJewels;

    ResourceWatch? resources;

    protected override void OnCreate()
    {
        instance = this;
        AddNotify(OnNotification);
        hatcheryUIView = GetComponent<HatcheryUIView>();
        // Inactive children are searched as well, since these views may be hidden when the window
        // is created.
        upgradeUIView = GetComponentInChildren<HatcheryUpgradeUIView>(includeInactive: true);
        infoView = GetComponentInChildren<HatcheryInfoView>(includeInactive: true);
        stationedView = GetComponentInChildren<HatcheryStationedView>(includeInactive: true);
        settingView = GetComponentInChildren<HatcherySettingView>(includeInactive: true);
        // These two views send notifications of their own, which go through the same entry as
        // those of the window.
        settingView?.AddNotify(OnNotification);
        stationedView?.AddNotify(OnNotification);
    }

    /// <summary>The main view's close action: the window reports the garrisoned demon to the flow and goes.</summary>
    public void SetCloseAction(Action close) => Initial(devil =>
    {
        // Without a demon on guard the main view is told nothing and the window just closes.
        if (devil is not null) MainGameView.instance?.CloseHatcheryGarrison(devil);
        close();
    });

    public void Initial(Action<UserDevil?> action)
    {
        userDevilCloseAction = action;
        hatcheryUIView?.SetCloseAction(CloseView);
        // Last, so the close action is in place before the window starts working.
        Enabled = true;
    }

    protected override void OnStart()
    {
        // Kinds whose maxLV is -1 get no panel, and a missing table gives an empty list instead of
        // a failure.
        var kinds = StaticTableData.instance.GetDevilSettingList()?.FindAll(kind => kind.maxLV != -1) ?? [];
        resources = ResourceWatch.Changes(UserData.instance.userOwnedResources, souls: (value, _) => UpdateUserSoul(value), jewels: UpdateUserJewel);
        AudioPlay.Instance.PlayBGM(Music);
        // Init returns the panel of the demon already on guard, or null, which decides below what
        // the stationed view shows.
        currentGarrisonDevil = hatcheryUIView?.Init(kinds, UserData.instance.userDevilData);
        hatcheryUIView?.SetOwnedSoul(0, false);
        hatcheryUIView?.SetOwnedJewel(0, false);
        upgradeUIView?.SetBtnAction(NofityUpgrade, NotifySummon);
        upgradeUIView?.SetCloseAction(SecondViewCloseACtion);
        infoView?.SetCloseAction(SecondViewCloseACtion);
        if (currentGarrisonDevil is not null) stationedView?.ShowDevil(currentGarrisonDevil);
        else stationedView?.ShowUnGarssionView();
        if (settingDevil is null) settingView?.IsShowDemon(true);
        // The work ended while the window was closed, so it is announced now and then forgotten.
        // One still running is kept for later.
        if (UserData.instance.lastUpgradeDevil is { } last && UserData.instance.IsTimeUp(last.finishTime))
        {
            ShowUpgradeNotify(last);
            ClearLastUpgrading();
        }
    }

    void UpdateUserSoul(int value) => hatcheryUIView?.SetOwnedSoul(value + oldResourceValue, false);

    void UpdateUserJewel(int value) => hatcheryUIView?.SetOwnedJewel(value + oldResourceValue, false);

    /// <summary>
    /// Relies on selectDevilPanel, which Act set when the view holding this button was opened.
    /// </summary>
    public void NofityUpgrade() => Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.Action.Upgrade, selectDevilPanel!]));

    public void NotifySummon() => Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.Action.Summon, selectDevilPanel!]));

    /// <summary>
    /// Closes both the upgrade and the info view; Setting then shows the demon models again.
    /// </summary>
    public void SecondViewCloseACtion() => Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.DevilSettingAction.CloseSecondView]));

    /// <summary>
    /// Passed to the second views as their callback; until it runs, Act opens no other one.
    /// </summary>
    public void OpenScendViewFinish() => isOpenSecondView = false;

    void CloseView()
    {
        // Passes null when no demon is on guard.
        userDevilCloseAction?.Invoke(currentGarrisonDevil?.GetDevilData);
        resources?.Dispose();
    }

    protected override void OnDestroy()
    {
        // Also covers a window that is destroyed without CloseView having run.
        resources?.Dispose();
        // A newer window may have taken the field already, and that reference must stay.
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
