/*
 * Displays the work in progress for one demon panel and turns its two buttons into hatchery
 * notifications. ShowView takes the panel, its data and its status, and the later calls work from
 * that snapshot. HatcherySettingController then writes the time label and calls FinishUpdateView
 * when the time is up. Without a model under devilTrans, IsShowDemon switches the speaker instead
 * of the demon.
 */
using System.Globalization;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Tips;
using Umbervault.Game.UI.Widgets;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>
/// The demon being summoned or upgraded: its model, what it does, the level it will reach, the time left and the
/// two ways to hurry it. When nothing is in progress the speaker stands there instead.
/// </summary>
public sealed class HatcherySettingView : HatcheryViewBase
{
    public const string SummonDoneText = "400062", UpgradeDoneText = "400061", NoSpeedUpItemText = "470179";
    public const string CompleteTrigger = "ON";

    public DevilPanelController? _panelController { get; private set; }
    /// <summary>
    /// The panel's status as it was at ShowView. FinishUpdateView does not refresh it, so it still
    /// tells a summon from an upgrade after the work has ended.
    /// </summary>
    public DevilPanelStatus _currentStatus { get; private set; }
    public DevilPanelData? panelData { get; private set; }

    public SceneObject? SettingView, SettingDownView, UpgradingView;
    public Label? DemonSettingDownLvLabel, SettingStatusLabel, beforeLvLabel, afterLvLabel, SettingTimeLabel;
    public Button? SpeedUpBtn, InstantBtn;
    public Transform? devilTrans;
    /// <summary>The flourish of a finished work, fired by <see cref="CompleteTrigger"/>; hidden while the view is away.</summary>
    public Animator? CompleteAnim;
    public SpeakUIView? speakUIView;
    [NonSerialized] public UIGrayView? speedBtnGray;
    /// <summary>
    /// Read from the item count at ShowView and not again at the click, so a change in the player's
    /// items shows here after the next ShowView.
    /// </summary>
    [NonSerialized] public bool haveSpeedItem = true;

    protected override void OnCreate()
    {
        SpeedUpBtn?.OnClick.Add(SpeedUpClick);
        InstantBtn?.OnClick.Add(InstantClick);
        speedBtnGray = SpeedUpBtn?.SceneObject.GetComponentInChildren<UIGrayView>(includeInactive: true);
    }

    protected override void OnDestroy()
    {
        SpeedUpBtn?.OnClick.Remove(SpeedUpClick);
        InstantBtn?.OnClick.Remove(InstantClick);
    }

    /// <summary>
    /// Switched off with the view, so the flourish is not left standing when the view returns;
    /// FinishUpdateView switches it on again.
    /// </summary>
    protected override void OnDisable() => CompleteAnim?.SceneObject.SetActive(false);

    public void ShowView(DevilPanelController panel)
    {
        speakUIView?.Show(false);
        SettingView?.SetActive(true);
        SpeedUpBtn?.SceneObject.SetActive(true);
        InstantBtn?.SceneObject.SetActive(true);
        _panelController = panel;
        panelData = panel.devilData;
        // Must be set before the lines below, which choose the text, model and level display by
        // it. A status other than In_Summon is treated as an upgrade.
        _currentStatus = panel.currentStatus;
        ClearDemon();
        bool summon = _currentStatus == DevilPanelStatus.In_Summon;
        SetText(SettingStatusLabel, Localization.Get(summon ? DevilPanelView.InSummonText : DevilPanelView.InUpgradeText));
        // A summon shows the model of the level it creates, an upgrade the model of the level it
        // leads to. With no such row the place stays empty.
        var row = summon ? panel.GetLevelSetting : panel.GetNextLevelSetting;
        if (row?.prefab is { } model) LoadDemoPrefab(model, devilTrans, null);
        SettingTimeLabel?.SceneObject.SetActive(true);
        if (summon) OpenNowLvView();
        else
        {
            // An upgrade from level 3 to 4 reads "3" before and "4" after; a missing row reads
            // "0".
            SetText(beforeLvLabel, (panel.GetLevelSetting?.lv ?? 0).ToString(CultureInfo.InvariantCulture));
            SetText(afterLvLabel, (panel.GetNextLevelSetting?.lv ?? 0).ToString(CultureInfo.InvariantCulture));
            UpgradingView?.SetActive(true);
            SettingDownView?.SetActive(false);
        }
        haveSpeedItem = SpeedUpItems.Amount() >= 1;
        // Gray is a look and does not block the button: SpeedUpClick still runs and answers with a
        // tip.
        if (haveSpeedItem) speedBtnGray?.ChangeToNormal(); else speedBtnGray?.ChangeToGray();
    }

    void OpenNowLvView()
    {
        UpgradingView?.SetActive(false);
        SetText(DemonSettingDownLvLabel, (_panelController?.GetLevelSetting?.lv ?? 0).ToString(CultureInfo.InvariantCulture));
        SettingDownView?.SetActive(true);
    }

    /// <summary>The work is done: no buttons, the level reached, the completion flourish.</summary>
    public void FinishUpdateView(DevilPanelController? panel)
    {
        SpeedUpBtn?.SceneObject.SetActive(false);
        InstantBtn?.SceneObject.SetActive(false);
        SetText(SettingStatusLabel, Localization.Get(_currentStatus == DevilPanelStatus.In_Summon ? SummonDoneText : UpgradeDoneText));
        SettingTimeLabel?.SceneObject.SetActive(false);
        if (panel is not null) _panelController = panel;
        // A finished upgrade also changes to the single level display, so the before and after
        // pair disappears. The level is read from the panel at this moment.
        OpenNowLvView();
        if (CompleteAnim is { } flourish)
        {
            // The object may have been switched off by OnDisable, so it is made active before its
            // trigger is set.
            if (!flourish.SceneObject.ActiveSelf) flourish.SceneObject.SetActive(true);
            flourish.SetTrigger(CompleteTrigger);
        }
    }

    public void UpdateTimeLabel(string text) => SetText(SettingTimeLabel, text);

    public void HideTimeView() => SettingTimeLabel?.SceneObject.SetActive(false);

    /// <summary>
    /// Takes the click handler away and leaves the button visible. ShowView does not bind it again;
    /// OnCreate does the binding.
    /// </summary>
    public void RemoveSpeedUpBtn() => SpeedUpBtn?.OnClick.Remove(SpeedUpClick);

    public Vector3 GetInstantBtnPos() => InstantBtn?.Transform.Position ?? Vector3.Zero;

    void InstantClick()
    {
        if (_panelController is not null) Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.Action.Instant, _panelController]));
    }

    /// <summary>
    /// The item check comes first: without a speed-up item the player gets the tip and no
    /// notification is raised.
    /// </summary>
    void SpeedUpClick()
    {
        if (!haveSpeedItem) MessageService.ShowTip(Localization.Get(NoSpeedUpItemText));
        else if (_panelController is not null) Notify(HatcheryEventArgs.GetInstance([HatcheryEventArgs.Action.SpeedUp, _panelController]));
    }

    /// <summary>Without a model the speaker stands in its place.</summary>
    public void IsShowDemon(bool isShow)
    {
        if (devilTrans is null || devilTrans.ChildCount == 0) speakUIView?.Show(isShow);
        else SetChildrenActive(devilTrans, isShow);
    }

    /// <summary>
    /// Reaches the particles under the model and leaves the speaker alone, unlike IsShowDemon.
    /// </summary>
    public void SetDemonRender(bool setActive) => SetParticles(devilTrans, setActive);

    public void ClearDemon() => DestroyModels(devilTrans);

    static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
