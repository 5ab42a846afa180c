/*
 * Builds the window for choosing a language and the pattern for one of its rows. Panel_Language
 * lays out an empty "Grid" column for the rows, the row pattern from LanguageRow and the two
 * buttons, then gives the view to a SelectLanguageController. LanguageRow returns an unselected
 * row whose label, button and selection mark are held by a SelectLanguageItem.
 */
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
/// The language window over the settings panel: a row per language in its own words, the chosen one lit and
/// ticked, then cancel and the ember confirm.
/// </summary>
public static class LanguageTemplate
{
    [Template(SelectLanguageUIView.PrefabPath)]
    static SceneObject Panel_Language()
    {
        var window = Window<SelectLanguageUIView>(Text.SettingsLanguageTitle, view =>
            Column(
                Column().Gap(Spacing.Unit).Arrange(MainAlign.Start, CrossAlign.Stretch).Named("Grid").Bind(out view.languageGrid),
                LanguageRow().Bind(out view.languageItemTemplate),
                Spacer(),
                Row(
                    Spacer(),
                    SecondaryButton(Text.Cancel).Bind(out view.noButton),
                    PrimaryButton(Text.Confirm).Bind(out view.yseButton),
                    Spacer()).Gap(Spacing.Wide)).Arrange(MainAlign.Start, CrossAlign.Stretch),
            width: 520, height: 360);
        var language = window.GetComponent<SelectLanguageUIView>()!;
        var close = window.Transform.Find("Frame/Close")!.SceneObject.GetComponent<Button>()!;
        // Takes the window's own closing handler off the button, so a press no longer closes the
        // window by itself and the response is left to whoever uses closeButton.
        close.OnClick.Remove(window.GetComponent<KitWindow>()!.Close);
        language.closeButton = close;
        // Over the settings panel it opens on.
        window.GetComponent<Panel>()!.Depth = WindowDepth + 20;
        window.AddComponent<SelectLanguageController>().view = language;
        return window;
    }

    /// <summary>
    /// Depths fix the drawing order within a row: face 1, glow 2, tick 3, label 4. The text thus
    /// stays readable over the glow.
    /// </summary>
    static SceneObject LanguageRow()
    {
        var obj = Make.Object("LanguageItem");
        // Rows are made when the window opens, after its frame: their faces stand above it.
        Make.Sprite(obj, KitSprites.Card, 40 * Spacing.Unit, Spacing.Control, sliced: true).Depth = 1;
        Make.Flex(obj).Fill = true;
        Make.Pressable(obj, hoverScale: 1.02f);
        // Glow and tick share this parent, so switching one object shows or hides the whole
        // selection.
        var mark = Make.Child(obj, "Selected");
        mark.AddComponent<Floating>();
        var glow = Make.Sprite(mark, KitSprites.SlotSelected, 40 * Spacing.Unit, Spacing.Control, sliced: true);
        // A negative inset lets the glow reach 2 units past the row on each side.
        Make.Inside(glow, obj, Insets.All(-2));
        glow.Depth = 2;
        var tick = Make.Sprite(Make.Child(mark, "Tick"), KitSprites.Check, Spacing.Icon, Spacing.Icon);
        tick.Depth = 3;
        // Pinned to the middle of the right edge; moving in by Padding plus half the icon leaves
        // exactly Padding between tick and edge.
        Make.Pin(tick, obj, new Vector2(1, 0.5f), new Vector2(-Spacing.Padding - Spacing.Icon / 2, 0));
        var label = SettingsPieces.Centered(obj, "Name", Caption.Of("English"), KitFonts.Button, KitColors.Parchment, bold: true).Shadowed(1.5f);
        label.Depth = 4;
        Make.Inside(label, obj, Insets.Symmetric(Spacing.Control, 0));
        var item = obj.AddComponent<SelectLanguageItem>();
        item.LanguageButton = obj.GetComponent<Button>();
        item.LanguageLabel = label;
        item.SelectedEffect = mark;
        mark.SetActive(false);
        return obj;
    }
}
