using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Settings.FSM;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Settings;

/// <summary>
/// Runs the settings panel: every tap of its views reaches it as a notification and goes to its state machine
/// (account tab, notification tab, closing). It keeps the switches' looks in step with the stored settings and
/// takes changed notification switches into use however the panel is left.
/// </summary>
public sealed partial class SettingsController : BaseComponet
{
    /// <summary>The account tab's names of the login a dungeon is bound to, the same in every language.</summary>
    public const string FacebookLoginMessage = "Facebook";
    public const string GoogleLoginMessage = "Google Play";
    public const string GameCenterLoginMessage = "Game Center";

    static SettingsController() => EngineRuntime.Resetting += () => instance = null;

    /// <summary>The controller of the panel now open.</summary>
    public static SettingsController? instance;

    public SettingsUIView? view;
    public AccountUIView? accountUIView;
    public PushUIView? pushUIView;

    [NonSerialized] public FSMSystem<SettingsController>? fsm;
    [NonSerialized] public UI.MessageBox.MessageBoxBase? messageBox;

    /// <summary>The flow's close of the panel, as the main view gave it.</summary>
    [NonSerialized] public Action? closeAction;

    [NonSerialized] bool switchesTaken;

    protected override void OnCreate()
    {
        instance = this;
        view ??= GetComponent<SettingsUIView>();
        view?.AddNotify(OnNotification);
        accountUIView?.AddNotify(OnNotification);
        AddNotify(OnNotification);
    }

    protected override void OnStart()
    {
        fsm = new FSMSystem<SettingsController>();
        StateClasses.AddStates<SettingsController, SettingsStateBase.StateID>(fsm, this, StatePrefixes.Settings);
        fsm.Start();
        // Newer than the flow's own entry, so the back key takes the switches into use before the panel goes.
        BackButtonManager.Instance?.AddBackAction(OnBackKey);
    }

    protected override void OnDestroy()
    {
        BackButtonManager.Instance?.RemoveActon(OnBackKey);
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public override void OnNotification(object? sender, EventArgs e) => fsm?.OnNotification(sender, e);

    void OnBackKey()
    {
        BackButtonManager.Instance?.RemoveActon(OnBackKey);
        TakeSwitchesIntoUse();
        if (closeAction is { } close) close();
    }

    /// <summary>Takes the stored notification switches into use once for this opening of the panel.</summary>
    public void TakeSwitchesIntoUse()
    {
        if (switchesTaken) return;
        switchesTaken = true;
        PushNotificationService.Instance.UpdatePushSwitchList();
    }

    /// <summary>The notification tab was left: its changes are in use, and a later change needs taking again.</summary>
    public void SwitchesTaken()
    {
        PushNotificationService.Instance.UpdatePushSwitchList();
        switchesTaken = false;
    }

    public void UpdateMusicView() => view?.UpdateMusicButton(!AudioPlay.Instance.IsBGMMute());

    public void UpdateSoundView() => view?.UpdateSoundButton(!AudioPlay.Instance.IsSEMute());

    public void UpdatePostEffectView() => view?.UpdatePostEffectButton(PostEffectLevel.Current);

    /// <summary>The slider's value changes nothing but through the level's step.</summary>
    public void UpdatePostEffectValue(float value) { }

    public void UpdateLanguageView()
    {
        string code = SettingsService.HasSaveLanguageCode() ? SettingsService.GetSavedLanguageCode() : Localization.language;
        view?.UpdateLanguage(StaticTableData.instance.GetLanguageSetting(code)?.name ?? "");
    }

    public void UpdateVersion() => view?.UpdateVersion(UserData.applicationVersion);

    public void UpdatePushTab()
    {
        view?.ShowPushSettings();
        pushUIView?.SetupPushList(PushNotificationService.GetPushSwitchListFromLocal());
    }

    public void ShowSwitchAccountDialog() => view?.ShowSwitchAccountDialog();

    public void CloseSwitchAccountDialog() => view?.CloseSwitchAccountDialog();

    /// <summary>Raises the depth of every panel under the settings panel by 5.</summary>
    public void AddPanelDepth()
    {
        foreach (var panel in GetComponentsInChildren<Panel>(includeInactive: true)) panel.Depth += 5;
    }
}
