/*
 * Drives the hatchery window through one of two scripted lessons. OnCreate finds the views and
 * hooks up notifications and touches, Initial stores the overlay and close callback and starts
 * either FirstSequence or SecondSequence, and OnStart fills the list of demons and watches the
 * resource counters. Both sequences wait briefly, switch the close button off and leave only the
 * scripted entry's buttons live. The chosen entry is shared through selectDevilPanel and
 * targetPanel. Closing the window passes the data of currentGarrisonDevil to the callback.
 */
using System.Collections;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tutorial.Panels;

/// <summary>
/// Runs the hatchery window while the building chapter teaches demons: the player summons the second demon of
/// the list, finishes the summoning at once for jewels and garrisons it, then closes the window, which hands the
/// demon back. Everything happens on the tutorial's own data; nothing goes to the server.
/// </summary>
public sealed partial class HatcheryTutorialController : BaseComponet
{
    public const string Music = "Audios/Effect/bgm002", FinishSound = "Audios/Effect/sys017";
    public const string FirstSpeech = "300013", GarrisonSpeech = "300014", SpeakerName = "72404";
    /// <summary>
    /// ScriptedEntry is a zero-based child index, so 1 picks the second entry and the grid needs at
    /// least two children.
    /// </summary>
    public const int ScriptedEntry = 1, FirstInstantJewels = 2, SecondInstantJewels = 3;
    public const long SecondDevil = 120003;
    public const float PointerUp = TeachUIView.PointerUpFactor;

    /// <summary>
    /// Set in OnCreate and cleared in OnDestroy, so it is null while no such window exists.
    /// </summary>
    public static HatcheryTutorialController? instance;

    [NonSerialized] public HatcheryUIView? hatcheryUIView;
    [NonSerialized] public HatcheryUpgradeUIView? upgradeUIView;
    [NonSerialized] public HatcheryInfoView? infoView;
    [NonSerialized] public HatcheryStationedView? stationedView;
    [NonSerialized] public HatcherySettingView? settingView;
    [NonSerialized] public DevilPanelController? selectDevilPanel, settingDevil, currentGarrisonDevil;
    [NonSerialized] public DevilPanelView? targetPanel;

    /// <summary>The grid of demon entries, and the scripted entry's buttons.</summary>
    [NonSerialized] public Transform? gridGo;
    [NonSerialized] public SceneObject? targetTutorialButton;
    [NonSerialized] public UserDevil? garrisonDevil;
    /// <summary>
    /// Called from UICloseAction with the garrisoned demon, or with null when no entry was
    /// garrisoned.
    /// </summary>
    [NonSerialized] public Action<UserDevil?>? userDevilCloseAction;
    [NonSerialized] public TeachUIView? teachUI;
    [NonSerialized] public bool firstTeach = true, isTouchUp, isOpenSecondView;
    [NonSerialized] public WidgetCollider? closeBtnCollider;
    [NonSerialized] public int oldResourceValue, instantJewels;

    ResourceWatch? resources;

    protected override void OnCreate()
    {
        instance = this;
        hatcheryUIView = GetComponent<HatcheryUIView>();
        // Inactive children are included because these sub-views may be hidden when the window is
        // created.
        upgradeUIView = GetComponentInChildren<HatcheryUpgradeUIView>(includeInactive: true);
        infoView = GetComponentInChildren<HatcheryInfoView>(includeInactive: true);
        stationedView = GetComponentInChildren<HatcheryStationedView>(includeInactive: true);
        settingView = GetComponentInChildren<HatcherySettingView>(includeInactive: true);
        settingView?.RemoveSpeedUpBtn();
        AddNotify(OnNotification);
        settingView?.AddNotify(OnNotification);
        stationedView?.AddNotify(OnNotification);
        // TouchUp is a static event that would keep this object referenced after the window is
        // gone, so OnDestroy has to remove the handler.
        GestureInput.TouchUp += TouchUp;
        gridGo = hatcheryUIView?.grid?.Transform;
    }

    void TouchUp(Gesture _) => isTouchUp = true;

    /// <summary>
    /// Picks the lesson: with first true the demon is still to be summoned, with false the window
    /// starts with it already stationed.
    /// </summary>
    public void Initial(TeachUIView? overlay, Action<UserDevil?> action, bool first)
    {
        teachUI = overlay;
        userDevilCloseAction = action;
        hatcheryUIView?.SetCloseAction(UICloseAction);
        firstTeach = first;
        StartRoutine(first ? FirstSequence() : SecondSequence());
        Enabled = true;
    }

    protected override void OnStart()
    {
        // Kinds whose maxLV is -1 are left out of the list, and a missing table gives an empty
        // list rather than null.
        var kinds = StaticTableData.instance.GetDevilSettingList()?.FindAll(kind => kind.maxLV != -1) ?? [];
        // The watch shows each changed counter plus oldResourceValue: with an offset of 5, a
        // counter that changes to 20 is shown as 25.
        resources = ResourceWatch.Changes(UserData.instance.userOwnedResources,
            souls: (value, _) => hatcheryUIView?.SetOwnedSoul(value + oldResourceValue, false),
            jewels: value => hatcheryUIView?.SetOwnedJewel(value + oldResourceValue, false));
        AudioPlay.Instance.PlayBGM(Music);
        hatcheryUIView?.Init(kinds, UserData.instance.userDevilData);
        hatcheryUIView?.SetOwnedSoul(0, false);
        hatcheryUIView?.SetOwnedJewel(0, false);
        stationedView?.ShowUnGarssionView();
        infoView?.SetCloseAction(CloseSecondView);
        upgradeUIView?.SetCloseAction(CloseSecondView);
        // Scrolling is switched off in the whole window, so the scripted entry can't be dragged
        // away from where the finger points.
        foreach (var scroll in GetComponentsInChildren<ScrollView>(includeInactive: true)) scroll.Enabled = false;
    }

    /// <summary>
    /// OnCreate added OnNotification to this object's own listeners, so the close press arrives
    /// there like the notifications of the sub-views.
    /// </summary>
    void CloseSecondView() => Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.DevilSettingAction.CloseSecondView]));

    /// <summary>The entry the lesson works on: the second of the list.</summary>
    public DevilPanelController? ScriptedPanel() =>
        gridGo is { } grid && grid.ChildCount > ScriptedEntry
            ? grid.GetChild(ScriptedEntry).SceneObject.GetComponent<DevilPanelController>()
            : null;

    IEnumerator FirstSequence()
    {
        // Adds up frame times until half a second has passed; at 0.125 seconds a frame that is
        // four yields.
        for (float waited = 0; waited < 0.5f; waited += Time.DeltaTime) yield return null;
        closeBtnCollider = hatcheryUIView?.GetCloseBtnCollider();
        SetTouchLive(closeBtnCollider, false);
        // The routine stays here until the speech is dismissed, so the entry is prepared and the
        // finger shown only afterwards.
        yield return Speak(FirstSpeech, null);
        if (ScriptedPanel() is not { } entry) yield break;
        OnlyLive(entry);
        selectDevilPanel = entry;
        entry.AddNotify(OnNotification);
        targetPanel = entry.devilPanelView;
        if (targetPanel is not null)
        {
            // The summon press is routed to the tutorial's own handler, and the info button loses
            // its event so that it can't lead out of the lesson.
            targetPanel.SetSummonAction(SummonDevilConfirm);
            targetPanel.ClearInfoBtnEvent();
            if (targetPanel.soulCostButton is { } summon)
            {
                teachUI?.UpdateShowFinger(summon.Transform.Position, "");
                teachUI?.FollowFinger(summon.Transform);
            }
        }
    }

    IEnumerator SecondSequence()
    {
        for (float waited = 0; waited < 0.1f; waited += Time.DeltaTime) yield return null;
        closeBtnCollider = hatcheryUIView?.GetCloseBtnCollider();
        SetTouchLive(closeBtnCollider, false);
        if (ScriptedPanel() is not { } entry) yield break;
        OnlyLive(entry);
        selectDevilPanel = entry;
        // Builds a level 1 demon in memory and gives it to the entry, so the list shows it as
        // owned without a summoning in this lesson.
        entry.UpdateStatus(new UserDevil { devilId = SecondDevil, level = 1, status = DevilStatus.ATTACK });
        // Recorded before any press, so closing the window straight away still hands this demon
        // back.
        currentGarrisonDevil = entry;
        stationedView?.ShowDevil(entry);
        // OnlyLive touches just the grid, so the stationed view's buttons are enabled here
        // separately.
        foreach (var button in stationedView?.GetComponentsInChildren<Button>(includeInactive: true) ?? [])
        {
            SetButtonLive(button, true);
            teachUI?.UpdateShowFingerUp(button.Transform.Position, "", PointerUp);
        }
        entry.AddNotify(OnNotification);
        targetPanel = entry.devilPanelView;
        targetPanel?.SetSummonAction(SummonDevilConfirm);
    }

    /// <summary>Only the scripted entry's buttons take presses.</summary>
    void OnlyLive(DevilPanelController entry)
    {
        targetTutorialButton = entry.SceneObject;
        // Everything in the grid goes off first and the entry's buttons come back on after; in the
        // reverse order the entry, itself a child of the grid, would end up dead.
        foreach (var button in hatcheryUIView?.grid?.GetComponentsInChildren<Button>(includeInactive: true) ?? []) SetButtonLive(button, false);
        foreach (var button in entry.GetComponentsInChildren<Button>(includeInactive: true)) SetButtonLive(button, true);
    }

    /// <summary>Turns a touch area on or off.</summary>
    public static void SetTouchLive(WidgetCollider? touch, bool live)
    {
        if (touch is not null) touch.Enabled = live;
    }

    /// <summary>
    /// Prefers the collider on the button's object and changes the button itself only when there is
    /// none; a null button is ignored.
    /// </summary>
    public static void SetButtonLive(Button? button, bool live)
    {
        if (button is null) return;
        if (button.GetComponent<WidgetCollider>() is { } touch) touch.Enabled = live;
        else button.Enabled = live;
    }

    /// <summary>A speech in the window that ends on the first touch released after it showed.</summary>
    IEnumerator Speak(string code, Action? then)
    {
        // Cleared before the speech shows, or a touch released earlier would end it at once.
        isTouchUp = false;
        teachUI?.UpdateSpeak(SpeakerName, code, TeachUIView.TalkerAvatar.Meido, true);
        while (!isTouchUp) yield return null;
        teachUI?.CloseSpeakShow();
        // Runs after the speech has been taken down, so the follow-up may show one of its own.
        then?.Invoke();
    }

    void UICloseAction()
    {
        // The demon is read at closing time, so it carries whatever state the entry has by then.
        garrisonDevil = currentGarrisonDevil?.GetDevilData;
        userDevilCloseAction?.Invoke(garrisonDevil);
        resources?.Dispose();
    }

    protected override void OnDestroy()
    {
        // Covers a window destroyed without its close action having run.
        resources?.Dispose();
        GestureInput.TouchUp -= TouchUp;
        // A newer controller may already have taken the static slot, and it must not be cleared by
        // the older one's end.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>
    /// Puts the entry's demon name into the localized text at the DevilNameKey placeholder; a null
    /// result becomes an empty string.
    /// </summary>
    static string Named(string key, DevilPanelController entry) =>
        Core.Utilities.CommonFunction.StringFormat(Localization.Get(key), DevilPanelController.DevilNameKey, entry.devilData.GetName()) ?? "";

    static void Tip(string key) => MessageService.ShowTip(Localization.Get(key));

}
