using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;

namespace Umbervault.Content.Settings;

/// <summary>
/// The settings windows' own pieces: a switch whose on and off looks are two objects the game shows by its stored
/// state (so a tap never turns it by itself), a setting's line with its icon, and a tab with its two looks.
/// </summary>
static class SettingsPieces
{
    public const int LineWidth = 40 * Spacing.Unit;

    /// <summary>A pressable track; its children "On" (ember, knob right) and "Off" (slate, knob left).</summary>
    public static SceneObject StateSwitch(out SceneObject on, out SceneObject off)
    {
        var obj = Make.Object("StateSwitch");
        Make.Box(obj, 12 * Spacing.Unit, 5 * Spacing.Unit);
        Make.Pressable(obj, hoverScale: 1.04f);
        on = Look(obj, "On", KitColors.Progress, Text.SettingsOn, right: true);
        off = Look(obj, "Off", KitColors.Rest with { A = 0.9f }, Text.SettingsOff, right: false);
        return obj;
    }

    static SceneObject Look(SceneObject parent, string name, Engine.Rendering.Color color, string words, bool right)
    {
        var look = Make.Child(parent, name);
        look.AddComponent<Floating>();
        var track = Make.Sprite(look, KitSprites.SwitchTrack, 12 * Spacing.Unit, 5 * Spacing.Unit, sliced: true);
        track.Color = color;
        Make.Inside(track, parent, Insets.All(0));
        var knob = Make.Child(look, "Knob");
        var knobSprite = Make.Sprite(knob, KitSprites.Knob, 32, 32);
        knobSprite.Depth = 2;
        Make.Pin(knobSprite, parent, new Vector2(right ? 1 : 0, 0.5f), new Vector2(right ? -20 : 20, 0));
        var label = Centered(look, "Caption", words, KitFonts.Small, right ? KitColors.Ink : KitColors.Parchment, bold: true);
        label.Depth = 1;
        // The words take the half the knob leaves free.
        label.SetAnchor(parent.Transform, right ? 8 : 40, 0, right ? -40 : -8, 0);
        return look;
    }

    /// <summary>An icon, the setting's name and its control at the far end.</summary>
    public static SceneObject Line(string icon, string name, SceneObject control) =>
        Ui.Row(
            Ui.Picture(icon, Spacing.Icon),
            Words(name, KitFonts.Body, KitColors.Parchment),
            Ui.Spacer(),
            control).Size(LineWidth, Spacing.Control);

    /// <summary>
    /// Words centred in the rectangle their anchors give, shrinking to fit; a label placed by its own width would
    /// stand off centre, since it is measured only once drawn.
    /// </summary>
    public static Label Centered(SceneObject parent, string name, Caption text, int size, Engine.Rendering.Color color, bool bold = false)
    {
        var obj = Make.Child(parent, name);
        obj.AddComponent<Floating>();
        var label = obj.AddComponent<Label>();
        label.FontSize = size;
        label.Bold = bold;
        label.Color = color;
        label.Overflow = LabelOverflow.ShrinkContent;
        label.Alignment = TextAlignment.Center;
        label.MaxLineCount = 1;
        text.ShowIn(label);
        return label;
    }

    /// <summary>A label of shadowed words in a stack.</summary>
    public static SceneObject Words(Caption text, int size, Engine.Rendering.Color color, bool bold = false)
    {
        var obj = Make.Object("Words");
        Make.Words(obj, text, size, color, bold).Shadowed(1);
        return obj;
    }

    /// <summary>A tab of the right-hand pages: its lit look ("Select") and its resting look ("UnSelect").</summary>
    public static SceneObject TabButton(string words, out SceneObject selected, out SceneObject unselected)
    {
        var obj = Make.Object("Tab");
        Make.Box(obj, 22 * Spacing.Unit, Spacing.Control);
        Make.Pressable(obj);
        selected = Face(obj, "Select", KitSprites.TabOn, words, KitColors.TitleGold);
        unselected = Face(obj, "UnSelect", KitSprites.Tab, words, KitColors.ParchmentMuted);
        return obj;
    }

    static SceneObject Face(SceneObject parent, string name, string sprite, string words, Engine.Rendering.Color color)
    {
        var face = Make.Child(parent, name);
        face.AddComponent<Floating>();
        var plate = Make.Sprite(face, sprite, 22 * Spacing.Unit, Spacing.Control, sliced: true);
        Make.Inside(plate, parent, Insets.All(0));
        var label = Centered(face, "Caption", words, KitFonts.Button, color, bold: true).Shadowed(1.5f);
        label.Depth = 1;
        Make.Inside(label, parent, Insets.Symmetric(Spacing.Unit, 0));
        return face;
    }
}
