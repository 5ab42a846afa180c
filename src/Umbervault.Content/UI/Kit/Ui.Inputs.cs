using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using EngineSlider = Umbervault.Engine.Widgets.Slider;

namespace Umbervault.Content.UI.Kit;

public static partial class Ui
{
    /// <summary>A box with a brass tick and its words; the whole line takes the tap. Bind the engine's toggle.</summary>
    public static SceneObject Checkbox(Caption text, bool on = false) => Built(() =>
    {
        var obj = Make.Object("Checkbox");
        Make.Box(obj);
        Make.Stack(obj, StackAxis.Horizontal, 12);
        var box = Make.Child(obj, "Box");
        Make.Sprite(box, KitSprites.CheckBox, Spacing.Icon, Spacing.Icon);
        Make.Pressable(obj, box);
        var tick = Make.Sprite(Make.Child(box, "Tick"), KitSprites.Check, Spacing.Icon, Spacing.Icon);
        Make.Inside(tick, box, Insets.All(-2));
        tick.Depth = 1;
        Make.Words(Make.Child(obj, "Caption"), text, KitFonts.Body, KitColors.Parchment).Shadowed(1);
        var toggle = obj.AddComponent<Toggle>();
        toggle.ActiveWidget = tick;
        toggle.Value = on;
        tick.Alpha = on ? 1 : 0;
        return obj;
    });

    /// <summary>Words and a sliding switch, for settings that are on or off. Bind the engine's toggle.</summary>
    public static SceneObject Switch(Caption text, bool on = false) => Built(() =>
    {
        var obj = Make.Object("Switch");
        Make.Box(obj);
        Make.Stack(obj, StackAxis.Horizontal, Spacing.Wide);
        Make.Words(Make.Child(obj, "Caption"), text, KitFonts.Body, KitColors.Parchment).Shadowed(1);
        var trackObj = Make.Child(obj, "Track");
        var track = Make.Sprite(trackObj, KitSprites.SwitchTrack, 7 * Spacing.Unit, 4 * Spacing.Unit, sliced: true);
        Make.Pressable(obj, trackObj);
        var knob = Make.Child(trackObj, "Knob");
        Make.Sprite(knob, KitSprites.Knob, 28, 28).Depth = 1;
        var toggle = obj.AddComponent<Toggle>();
        toggle.Value = on;
        var look = obj.AddComponent<KitSwitch>();
        look.Toggle = toggle;
        look.Track = track;
        look.Knob = knob.Transform;
        knob.Transform.LocalPosition = new Vector3(on ? look.Travel : -look.Travel, 0, 0);
        return obj;
    });

    /// <summary>A track with a brass knob, dragged or tapped along, from 0 to 1 (in steps when given). Bind the engine's slider.</summary>
    public static SceneObject Slider(float value = 0.5f, int steps = 0) => Built(() =>
    {
        var obj = Make.Object("Slider");
        Make.Box(obj, 30 * Spacing.Unit, 5 * Spacing.Unit);
        Make.Flex(obj).Fill = true;
        obj.AddComponent<WidgetCollider>();
        var track = Make.Sprite(Make.Child(obj, "Track"), KitSprites.BarTrack, 30 * Spacing.Unit, 14, sliced: true);
        track.SetAnchor(obj.Transform, 14, 0, -14, 0);
        track.BottomAnchor = new WidgetAnchor(obj.Transform, 0.5f, -7);
        track.TopAnchor = new WidgetAnchor(obj.Transform, 0.5f, 7);
        var fill = Make.Sprite(Make.Child(track.SceneObject, "Fill"), KitSprites.BarFill, 30 * Spacing.Unit, 14, sliced: true);
        fill.Color = KitColors.Progress;
        fill.Depth = 1;
        Make.Inside(fill, track.SceneObject, Insets.All(2));
        var knob = Make.Child(obj, "Knob");
        var knobSprite = Make.Sprite(knob, KitSprites.Knob, 34, 34);
        knobSprite.Depth = 2;
        var button = obj.AddComponent<Button>();
        button.TweenTarget = knob;
        knobSprite.Color = KitColors.Rest;
        button.HoverColor = KitColors.Lit;
        button.PressedColor = KitColors.Lit;
        button.HoverScale = 1.1f;
        button.PressedScale = 1.18f;
        var slider = obj.AddComponent<EngineSlider>();
        slider.Background = track;
        slider.Foreground = fill;
        slider.Thumb = knob.Transform;
        slider.NumberOfSteps = steps;
        slider.Value = value;
        obj.AddComponent<KitSlider>().Slider = slider;
        return obj;
    });

    /// <summary>A field to type in, with a placeholder while empty and a limit on its length. Bind the input field.</summary>
    public static SceneObject TextInput(Caption placeholder, int limit = 0) => Field(placeholder, limit, lines: 1);

    /// <summary>
    /// A field for longer words, such as a letter: at least this many lines tall (more when it grows into its stack's
    /// room), the words wrapping from its top left; Return starts a new line. Bind the input field.
    /// </summary>
    public static SceneObject TextArea(Caption placeholder, int limit, int lines) => Field(placeholder, limit, Math.Max(2, lines));

    static SceneObject Field(Caption placeholder, int limit, int lines) => Built(() =>
    {
        var obj = Make.Object(lines == 1 ? "TextInput" : "TextArea");
        int height = lines == 1 ? Spacing.Control : lines * AreaLineHeight + 2 * Spacing.Unit;
        var frame = Make.Sprite(obj, KitSprites.Field, 40 * Spacing.Unit, height, sliced: true);
        Make.Flex(obj).Fill = true;
        obj.AddComponent<WidgetCollider>();
        var text = Make.Child(obj, "Text");
        var label = text.AddComponent<Label>();
        label.FontSize = KitFonts.Body;
        label.Color = KitColors.Parchment;
        // A line field cuts what runs past its end; an area wraps, and shrinks its words once they pass its last line,
        // so every letter typed up to the limit stays in view with the caret after it.
        label.Overflow = lines == 1 ? LabelOverflow.ClampContent : LabelOverflow.ShrinkContent;
        label.MaxLineCount = lines == 1 ? 1 : 0;
        label.Alignment = TextAlignment.Left;
        if (lines > 1) label.Pivot = UiPivot.TopLeft;
        label.SupportEncoding = false;
        label.Depth = 1;
        Make.Inside(label, obj, Insets.Symmetric(Spacing.Wide, lines == 1 ? Spacing.Unit : Spacing.Unit + 2));
        var field = obj.AddComponent<InputField>();
        field.Label = label;
        field.CharacterLimit = limit;
        field.MultiLine = lines > 1;
        field.DefaultColor = KitColors.Placeholder;
        field.CaretColor = KitColors.TitleGold;
        var look = obj.AddComponent<KitTextInput>();
        look.Field = field;
        look.Frame = frame;
        look.Placeholder = placeholder;
        return obj;
    });

    /// <summary>The room one line of body words takes in a text area.</summary>
    const int AreaLineHeight = KitFonts.Body + 8;
}
