/*
 * Sends the settings panel's taps out as notifications and paints the state its callers hand in.
 * OnCreate ties each button to a handler that goes through NotifyEvent, which fills the one shared
 * SettingsEventArgs and passes it on with Notify. The Update, Show and Close methods run the other
 * way: they set sprites, labels and objects from their arguments and read no stored setting.
 * Widgets may be null, and a missing one is skipped. SetCloseAction has to run after OnCreate, or
 * the close button would end up with both its action and the CloseSettings notification.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Events = Umbervault.Game.Core.Events.SettingsEventArgs.Events;

namespace Umbervault.Game.Settings;

/// <summary>
/// The settings panel's view: the music, sound and visual-effect switches, the language button, the help, privacy
/// and agreement buttons, the version, the two tabs and the switch-account dialog. Every tap becomes a
/// <see cref="SettingsEventArgs"/> notification; the view decides nothing.
/// </summary>
public sealed class SettingsUIView : BaseComponet, IFeatureWindow
{
    public const string PrefabPath = "UI/Setting/Panel_Setting";
    public const string PostEffectSpritePrefix = "Button_PostEffect";

    public Button? closeButton, musicOnButton, soundOnButton, languageButton, helpButton, privacyButton, serviceButton;
    public Button? AccountTabButton, PushTabButton, SwitchAccountCloseButton, SwitchAccountFacebookButton, SwitchAccountGoogleButton;
    public Button? postEffectOnButton;
    public SceneObject? musicOnToggle, musicOffToggle, soundOnToggle, soundOffToggle;
    public SceneObject? accountTop, pushTop, AccountTab, AccountLabelSelect, AccountLabelUnSelect;
    public SceneObject? PushTab, PushLabelSelect, PushLabelUnSelect, SwitchAccountDialog;
    /// <summary>
    /// Held as sprites, unlike the music and sound pairs, because the lit one changes its picture
    /// with the level as well as being shown or hidden.
    /// </summary>
    public Sprite? postEffectOnToggle, postEffectOffToggle;

    /// <summary>The word beside the lit crystal, naming the level on show.</summary>
    public Label? postEffectLevelLabel;

    /// <summary>The words of levels 1 to 3.</summary>
    public static readonly string[] PostEffectLevelWords = [Text.SettingsEffectsLow, Text.SettingsEffectsMedium, Text.SettingsEffectsHigh];

    /// <summary>Not in the template, since every change of it would advance the level a step; a panel may add one.</summary>
    [NonSerialized] public Slider? postEffectSlider;

    public Label? languageLabel, version;

    protected override void OnCreate()
    {
        Hook(closeButton, OnCloseClick);
        Hook(musicOnButton, OnMusicClick);
        Hook(soundOnButton, OnSoundClick);
        Hook(postEffectOnButton, OnPostEffectClick);
        Hook(languageButton, OnLanguageClick);
        Hook(helpButton, OnHelpClick);
        Hook(privacyButton, OnPrivacyClick);
        Hook(serviceButton, OnServiceClick);
        Hook(AccountTabButton, OnAccountTabClick);
        Hook(PushTabButton, OnPushTabClick);
        Hook(SwitchAccountCloseButton, OnSwitchAccountCloseClick);
        Hook(SwitchAccountFacebookButton, OnSwitchFacebookClick);
        Hook(SwitchAccountGoogleButton, OnSwitchGoogleClick);
        // Reaches only a slider that is already set at this point; one assigned later gets its
        // handler from the first UpdatePostEffectSlider.
        postEffectSlider?.OnChange.Add(OnPostEffectSlideDrag);
    }

    /// <summary>
    /// A null button is passed over, so a template may leave any of them out.
    /// </summary>
    static void Hook(Button? button, Action handler) => button?.OnClick.Add(handler);

    /// <summary>The main view's close: it takes the place of every handler the close button had.</summary>
    public void SetCloseAction(Action close)
    {
        if (closeButton is null) return;
        // Drops the OnCloseClick added in OnCreate, so a tap runs the given action alone and no
        // longer sends CloseSettings.
        closeButton.OnClick.Clear();
        closeButton.OnClick.Add(() =>
        {
            // Since CloseSettings is no longer sent from this button, the controller is called
            // directly, before the close runs. It is looked up at the tap, not when the action is
            // set.
            SettingsController.instance?.TakeSwitchesIntoUse();
            close();
        });
        // Only a controller already on this object receives the action; one added afterwards does
        // not.
        if (GetComponent<SettingsController>() is { } controller) controller.closeAction = close;
    }

    /// <summary>
    /// The arguments object is reused for each notification, so a listener must read it during the
    /// call: the next tap overwrites it. The model is reset to null so that a slider value from an
    /// earlier drag does not travel with a plain tap.
    /// </summary>
    public void NotifyEvent(Events e)
    {
        SettingsEventArgs.Instance.nowEvent = e;
        SettingsEventArgs.Instance.model = null;
        Notify(SettingsEventArgs.Instance);
    }

    public void OnCloseClick() => NotifyEvent(Events.CloseSettings);
    public void OnMusicClick() => NotifyEvent(Events.SwitchMusicOnOff);
    public void OnSoundClick() => NotifyEvent(Events.SwitchSoundOnOff);
    public void OnPostEffectClick() => NotifyEvent(Events.SwitchPostEffectOnOff);
    public void OnLanguageClick() => NotifyEvent(Events.ChangeLanguage);
    public void OnHelpClick() => NotifyEvent(Events.Help);
    public void OnPrivacyClick() => NotifyEvent(Events.Privacy);
    public void OnServiceClick() => NotifyEvent(Events.Service);
    public void OnAccountTabClick() => NotifyEvent(Events.AccountTab);
    public void OnPushTabClick() => NotifyEvent(Events.PushTab);
    public void OnSwitchAccountCloseClick() => NotifyEvent(Events.SwitchAccountClose);
    public void OnSwitchFacebookClick() => NotifyEvent(Events.SwitchFacebook);
    public void OnSwitchGoogleClick() => NotifyEvent(Events.SwitchGoogle);

    /// <summary>
    /// Bypasses NotifyEvent, which would clear the model: here the model carries the event at index
    /// 0 and the slider's position as a float at index 1, or 0 without a slider.
    /// </summary>
    public void OnPostEffectSlideDrag()
    {
        SettingsEventArgs.Instance.nowEvent = Events.ChangePostEffectValue;
        SettingsEventArgs.Instance.model = [Events.ChangePostEffectValue, postEffectSlider?.Value ?? 0f];
        Notify(SettingsEventArgs.Instance);
    }

    public void UpdateMusicButton(bool on) => Pair(musicOnToggle, musicOffToggle, on);

    public void UpdateSoundButton(bool on) => Pair(soundOnToggle, soundOffToggle, on);

    /// <summary>
    /// Shows one object and hides the other, so the two never show together once both are set; a
    /// missing side is skipped.
    /// </summary>
    static void Pair(SceneObject? on, SceneObject? off, bool isOn)
    {
        on?.SetActive(isOn);
        off?.SetActive(!isOn);
    }

    /// <summary>Level 1 to 3 shows its sprite ("Button_PostEffect02" for 2) and its word; level 0 the off look.</summary>
    public void UpdatePostEffectButton(int level)
    {
        if (postEffectOnToggle is { } on)
        {
            on.SceneObject.SetActive(level > 0);
            // The name is built and logged for level 0 too ("Button_PostEffect00") but applied
            // only above 0, so the hidden sprite keeps its last picture.
            string name = PostEffectSpritePrefix + level.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
            Log.Info(name);
            if (level > 0) on.SpriteName = name;
        }
        // Levels count from 1 and the array from 0, so level 3 takes index 2. A level of 0 or
        // beyond the array leaves the former word in place, and the bound prevents an index out of
        // range.
        if (postEffectLevelLabel is { } words && level > 0 && level <= PostEffectLevelWords.Length) words.Key = PostEffectLevelWords[level - 1];
        postEffectOffToggle?.SceneObject.SetActive(level < 1);
    }

    /// <summary>Moves the slider without raising its change.</summary>
    public void UpdatePostEffectSlider(float value)
    {
        if (postEffectSlider is not { } slider) return;
        // The handler is taken off while the value is set, because otherwise this update would go
        // out as ChangePostEffectValue, as if the player had dragged. Other handlers on the slider
        // stay attached.
        slider.OnChange.Remove(OnPostEffectSlideDrag);
        slider.Value = value;
        slider.OnChange.Add(OnPostEffectSlideDrag);
    }

    public void UpdateLanguage(string text)
    {
        if (languageLabel is not null) languageLabel.Text = text;
    }

    public void UpdateVersion(string text)
    {
        if (version is not null) version.Text = text;
    }

    public void ShowAccountSettings() => Tabs(account: true);

    public void ShowPushSettings() => Tabs(account: false);

    /// <summary>
    /// Each tab lights its own objects together with the other tab's unselected label. Opening the
    /// account tab turns on AccountTab, accountTop, AccountLabelSelect and PushLabelUnSelect, and
    /// turns off the remaining four.
    /// </summary>
    void Tabs(bool account)
    {
        foreach (var o in (SceneObject?[])[AccountTab, accountTop, AccountLabelSelect, PushLabelUnSelect]) o?.SetActive(account);
        foreach (var o in (SceneObject?[])[PushTab, pushTop, PushLabelSelect, AccountLabelUnSelect]) o?.SetActive(!account);
    }

    public void ShowSwitchAccountDialog() => SwitchAccountDialog?.SetActive(true);

    public void CloseSwitchAccountDialog() => SwitchAccountDialog?.SetActive(false);
}
