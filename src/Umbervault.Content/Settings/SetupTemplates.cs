/*
 * Builds three window templates of the earlier settings design, each put together by the kit's
 * Window. The content lambda binds pictures and labels into the panel's fields as it lays them
 * out; once Window returns, the buttons are looked up and joined to the panel's methods. In the
 * set-up panel and the language list the close button loses the kit's handler and gets the panel's
 * own. The account panel holds only a paragraph and is left as the kit makes it.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Settings.Setup;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Settings;

/// <summary>
/// The earlier settings design, kept for the development scene that places it: the set-up panel (sound and music
/// with their on and off pictures, language, privacy, service, account), its language list and its account panel.
/// </summary>
public static class SetupTemplates
{
    public const string SetupPath = "Prefab/UI/System/Panel_Setup";
    public const string LanguagePath = "Prefab/UI/System/Panel_Language";

    [Template(SetupPath)]
    static SceneObject Panel_Setup()
    {
        // The content lambda fills these in, and Window has to run it before returning, as the
        // clicks are added to both right after.
        SceneObject? audio = null, bgm = null;
        var window = Window<PanelSetup>(Text.SettingsTitle, view =>
            Column(
                Row(Picture(SettingsSprites.Sound), SettingsPieces.Words(Text.SettingsSound, KitFonts.Body, KitColors.Parchment), Spacer(),
                    audio = Pair(out view._audioOn, out view._audioOff)).Size(SettingsPieces.LineWidth, Spacing.Control),
                Row(Picture(SettingsSprites.Music), SettingsPieces.Words(Text.SettingsMusic, KitFonts.Body, KitColors.Parchment), Spacer(),
                    bgm = Pair(out view._BGMOn, out view._BGMOff)).Size(SettingsPieces.LineWidth, Spacing.Control),
                Row(Picture(SettingsSprites.Language), SettingsPieces.Words(Text.SettingsLanguage, KitFonts.Body, KitColors.Parchment), Spacer(),
                    SecondaryButton(Caption.Of("")).Named("Language").Bind(out view._labelLanguage)).Size(SettingsPieces.LineWidth, Spacing.Control),
                Row(SecondaryButton(Text.SettingsPrivacy).Named("Privacy"), SecondaryButton(Text.SettingsTerms).Named("Service")),
                SecondaryButton(Text.SettingsAccountTab).Named("Account")),
            width: 480, height: 380, modal: false);
        var panel = window.GetComponent<PanelSetup>()!;
        audio!.GetComponent<Button>()!.OnClick.Add(panel.ToggleAudio);
        bgm!.GetComponent<Button>()!.OnClick.Add(panel.ToggleBGM);
        Button(window, "Language").OnClick.Add(panel.SelectLanguage);
        Button(window, "Privacy").OnClick.Add(panel.OpenPrivacyWeb);
        Button(window, "Service").OnClick.Add(panel.OpenServiceWeb);
        Button(window, "Account").OnClick.Add(panel.OpenConfigUIPanel);
        var close = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>()!;
        // Window has already put the kit's close on this button; left there, it would run together
        // with CloseUI on one tap.
        close.OnClick.Remove(window.GetComponent<KitWindow>()!.Close);
        close.OnClick.Add(panel.CloseUI);
        return window;
    }

    /// <summary>
    /// Searches by the object's name at any depth, inactive ones included, and takes the first
    /// match. First throws when no Button has the name, so the names passed in must follow the
    /// Named calls in the content.
    /// </summary>
    static Button Button(SceneObject root, string name) =>
        root.GetComponentsInChildren<Button>(includeInactive: true).First(b => b.SceneObject.Name == name);

    // The on picture over the off one; the panel enables one of the two.
    static SceneObject Pair(out Sprite? on, out Sprite? off)
    {
        var obj = Make.Object("Pair");
        Make.Box(obj, 12 * Spacing.Unit, 5 * Spacing.Unit);
        Make.Pressable(obj, hoverScale: 1.04f);
        var onFace = Make.Sprite(Make.Child(obj, "On"), KitSprites.SwitchTrack, 12 * Spacing.Unit, 5 * Spacing.Unit, sliced: true);
        // Both faces use the same track picture, so this tint is what tells on from off.
        onFace.Color = KitColors.Progress;
        var offFace = Make.Sprite(Make.Child(obj, "Off"), KitSprites.SwitchTrack, 12 * Spacing.Unit, 5 * Spacing.Unit, sliced: true);
        foreach (var face in (Sprite[])[onFace, offFace])
        {
            face.SceneObject.AddComponent<Floating>();
            // With no insets both faces cover the whole of Pair, whose own Button takes the tap
            // whichever face is enabled.
            Make.Inside(face, obj, Insets.All(0));
        }
        on = onFace;
        off = offFace;
        return obj;
    }

    [Template(LanguagePath)]
    static SceneObject Panel_Language()
    {
        var window = Window<PanelSelectLanguage>(Text.LanguageListTitle, view =>
            Column(
                Column().Named("Grid"),
                SecondaryButton(Caption.Of("")).Named("Row").Bind(out view._btnTemplate)),
            width: 420, height: 360, modal: false);
        var list = window.GetComponent<PanelSelectLanguage>()!;
        // The path relies on the outer Column keeping its default name; naming or wrapping it
        // breaks this lookup.
        window.Transform.Find("Frame/Column/Grid")!.SceneObject.AddComponent<Grid>();
        // The pattern button has an empty caption, so left active it would stand under the list as
        // a blank row.
        list._btnTemplate!.SetActive(false);
        var close = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>()!;
        close.OnClick.Remove(window.GetComponent<KitWindow>()!.Close);
        close.OnClick.Add(list.OnClose);
        // Unlike the set-up panel, this window is returned inactive and stays unseen until
        // something activates it.
        window.SetActive(false);
        return window;
    }

    [Template(PanelSetup.AccountPanelPath)]
    static SceneObject Panel_AccountUI() =>
        Window<KitWindowHost>(Text.SettingsAccountTab, _ =>
            Column(Paragraph(Text.SettingsAccountIntro)), width: 420, height: 240, modal: false);
}
