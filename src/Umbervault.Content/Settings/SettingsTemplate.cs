using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Settings;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Settings;

/// <summary>
/// The settings panel: on the left the sound, music and effect switches, the language, the three pages and the
/// version; on the right the account and reminder tabs. The effect slider is left out: every change of it would
/// step the level. The window's close button is the panel's; the main view gives it the flow's close.
/// </summary>
public static partial class SettingsTemplate
{
    public const int WindowWidth = 1000;
    public const int WindowHeight = 608;

    [Template(SettingsUIView.PrefabPath)]
    static SceneObject Panel_Setting()
    {
        SceneObject? account = null, push = null;
        var window = Window<SettingsUIView>(Text.SettingsTitle, view =>
            Row(
                General(view),
                Column(
                    Tabs(view),
                    Note(Text.SettingsAccountIntro).Bind(out view.accountTop),
                    Note(Text.SettingsNoticeIntro).Bind(out view.pushTop),
                    Pages(
                        account = AccountPage(view),
                        push = PushPage()).Grow()).Grow().Arrange(MainAlign.Start, CrossAlign.Stretch)).Arrange(MainAlign.Start, CrossAlign.Start),
            WindowWidth, WindowHeight);
        var settings = window.GetComponent<SettingsUIView>()!;
        settings.closeButton = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>();
        // The flow destroys the panel; the window's own easing out would only hide it.
        settings.closeButton!.OnClick.Remove(window.GetComponent<KitWindow>()!.Close);
        settings.AccountTab = account;
        settings.PushTab = push;
        var controller = window.AddComponent<SettingsController>();
        controller.view = settings;
        controller.accountUIView = account!.GetComponent<AccountUIView>();
        controller.pushUIView = push!.GetComponent<PushUIView>();
        settings.PushTab!.SetActive(false);
        settings.pushTop!.SetActive(false);
        return window;
    }

    static SceneObject General(SettingsUIView view)
    {
        var music = SettingsPieces.StateSwitch(out view.musicOnToggle, out view.musicOffToggle).Bind(out view.musicOnButton);
        var sound = SettingsPieces.StateSwitch(out view.soundOnToggle, out view.soundOffToggle).Bind(out view.soundOnButton);
        // The switches head the column and the pages stand at its foot over the version, level with the account's
        // own actions across the window, which is as tall as the reminders' list.
        return Column(
            SettingsPieces.Line(SettingsSprites.Music, Text.SettingsMusic, music),
            SettingsPieces.Line(SettingsSprites.Sound, Text.SettingsSound, sound),
            SettingsPieces.Line(SettingsSprites.Effects1, Text.SettingsEffects, EffectsButton(view)),
            SettingsPieces.Line(SettingsSprites.Language, Text.SettingsLanguage, LanguageButton(view)),
            Spacer(),
            Divider(),
            SecondaryButton(Text.SettingsHelp).Bind(out view.helpButton).Fill(),
            Row(
                SecondaryButton(Text.SettingsPrivacy).Bind(out view.privacyButton).Grow(),
                SecondaryButton(Text.SettingsTerms).Bind(out view.serviceButton).Grow()).Fill(),
            Row(
                Note(Text.SettingsVersion),
                Note().Bind(out view.version))).Size(SettingsPieces.LineWidth).Arrange(MainAlign.Start, CrossAlign.Stretch);
    }

    // The level's crystal (one to three rays) and the level's word, or the dull one at level 0, on a slate button, the
    // word beside it as the other switches have theirs.
    static SceneObject EffectsButton(SettingsUIView view)
    {
        var obj = Make.Object("EffectsButton");
        Make.Sprite(obj, KitSprites.SecondaryButton, 12 * Spacing.Unit, Spacing.Control, sliced: true);
        Make.Pressable(obj, hoverScale: 1.04f);
        foreach (var (name, sprite, words) in (ReadOnlySpan<(string, string, string)>)[
            ("EffectOn", SettingsSprites.Effects1, Text.SettingsEffectsLow), ("EffectOff", SettingsSprites.EffectsOff, Text.SettingsEffectsOff)])
        {
            var face = Make.Child(obj, name);
            face.AddComponent<Floating>();
            var picture = Make.Sprite(face, sprite, 4 * Spacing.Unit, 4 * Spacing.Unit);
            picture.Depth = 1;
            Make.Pin(picture, obj, new Vector2(0, 0.5f), new Vector2(3 * Spacing.Unit, 0));
            var label = SettingsPieces.Centered(face, "Caption", words, KitFonts.Small, KitColors.Parchment, bold: true);
            label.Depth = 1;
            label.SetAnchor(obj.Transform, 5 * Spacing.Unit + 4, 0, -Spacing.Unit, 0);
            if (name == "EffectOn") (view.postEffectOnToggle, view.postEffectLevelLabel) = (picture, label);
            else view.postEffectOffToggle = picture;
        }
        view.postEffectOnButton = obj.GetComponent<Button>();
        return obj;
    }

    static SceneObject LanguageButton(SettingsUIView view) =>
        SecondaryButton(Caption.Of("English")).Bind(out view.languageButton).Bind(out view.languageLabel).Size(20 * Spacing.Unit);

    static SceneObject Tabs(SettingsUIView view) =>
        Row(
            SettingsPieces.TabButton(Text.SettingsAccountTab, out view.AccountLabelSelect, out view.AccountLabelUnSelect).Bind(out view.AccountTabButton),
            SettingsPieces.TabButton(Text.SettingsNoticeTab, out view.PushLabelSelect, out view.PushLabelUnSelect).Bind(out view.PushTabButton)).Gap(4);
}
