using Umbervault.Engine.Input;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Text entry on an object with a collider: pressing it takes the keyboard, typing (with Backspace and paste)
/// edits <see cref="Value"/> up to <see cref="CharacterLimit"/>, Return (a new line in a <see cref="MultiLine"/>
/// field) or pressing elsewhere submits. Its label
/// shows the whole value, or the placeholder while empty and not being typed in; the blinking caret is a separate
/// widget beside the text, never part of it.
/// </summary>
public sealed class InputField : Component, IUiEventHandler
{
    const float BlinkSeconds = 0.5f;
    string value = "";
    [NonSerialized] bool selected;
    [NonSerialized] ColorRect? caret;
    [NonSerialized] Color? labelColour;
    [NonSerialized] float blinkStart;

    public Label? Label { get; set; }

    /// <summary>Shown in the label while the value is empty.</summary>
    public string DefaultText { get; set; } = "";

    /// <summary>The placeholder's colour; the label's own colour when unset.</summary>
    public Color? DefaultColor { get; set; }

    /// <summary>At most this many characters (0 for no limit).</summary>
    public int CharacterLimit { get; set; }

    public Color CaretColor { get; set; } = Color.White;

    /// <summary>Return starts a new line and pasted line breaks are kept, as in a letter; only pressing elsewhere submits.</summary>
    public bool MultiLine { get; set; }

    public UiActionList OnChange { get; } = new();
    public UiActionList OnSubmit { get; } = new();

    /// <summary>Told after <see cref="OnSubmit"/> when Return, not a press elsewhere, ended the typing.</summary>
    public UiActionList OnReturn { get; } = new();

    /// <summary>The input whose handlers are running.</summary>
    public static InputField? Current { get; private set; }

    public bool IsSelected => selected;

    public string Value
    {
        get => value;
        set
        {
            var limited = Limit(value ?? "");
            if (limited == this.value)
            {
                UpdateLabel();
                return;
            }
            this.value = limited;
            UpdateLabel();
            Raise(OnChange);
        }
    }

    public void Select() => UiInput.SelectedObject = SceneObject;

    /// <summary>Gives the keyboard up (which submits).</summary>
    public void RemoveFocus()
    {
        if (UiInput.SelectedObject == SceneObject) UiInput.SelectedObject = null;
    }

    public void OnUiSelect(bool isSelected)
    {
        if (selected == isSelected) return;
        selected = isSelected;
        blinkStart = Time.UnscaledSeconds;
        UpdateLabel();
        if (!isSelected) Raise(OnSubmit);
    }

    string Limit(string text)
    {
        if (CharacterLimit > 0 && text.Length > CharacterLimit) text = text[..CharacterLimit];
        return text;
    }

    void Type(string typed)
    {
        var text = value;
        foreach (char c in typed)
        {
            if (c == '\b') text = text.Length > 0 ? text[..^1] : text;
            else if (MultiLine && c is '\n' or '\r')
            {
                if (c == '\n' && (CharacterLimit <= 0 || text.Length < CharacterLimit)) text += c;
            }
            else if (c is '\n' or '\r')
            {
                Value = text;
                RemoveFocus();
                Raise(OnReturn);
                return;
            }
            else if (!char.IsControl(c) && (CharacterLimit <= 0 || text.Length < CharacterLimit)) text += c;
        }
        Value = text;
    }

    void UpdateLabel()
    {
        if (Label is not { } label || !IsAlive(label)) return;
        labelColour ??= label.Color;
        // Typed words wrap plainly: balanced lines would move words between lines under the caret as they are typed.
        label.Balanced = false;
        bool placeholder = value.Length == 0 && !selected;
        label.Text = placeholder ? DefaultText : value;
        label.Color = placeholder ? DefaultColor ?? labelColour.Value : labelColour.Value;
    }

    void Raise(UiActionList handlers)
    {
        var previous = Current;
        Current = this;
        try { handlers.Invoke(); }
        finally { Current = previous; }
    }

    protected internal override void OnStart() => UpdateLabel();

    protected internal override void OnUpdate()
    {
        if (selected)
        {
            var typed = GameInput.InputString;
            bool control = GameInput.GetKey(KeyCode.LeftControl) || GameInput.GetKey(KeyCode.RightControl);
            if (control && GameInput.GetKeyDown(KeyCode.V)) typed += MultiLine ? GameInput.Clipboard.Replace("\r", "") : GameInput.Clipboard.Replace("\r", "").Replace("\n", " ");
            // The host may report Backspace and Return as keys rather than as typed characters.
            if (GameInput.GetKeyDown(KeyCode.Backspace) && !typed.Contains('\b')) typed += '\b';
            if ((GameInput.GetKeyDown(KeyCode.Return) || GameInput.GetKeyDown(KeyCode.KeypadEnter)) && !typed.Contains('\n')) typed += '\n';
            if (typed.Length > 0)
            {
                blinkStart = Time.UnscaledSeconds;
                Type(typed);
            }
        }
        UpdateCaret();
    }

    void UpdateCaret()
    {
        if (Label is not { } label || !IsAlive(label)) return;
        if (!selected)
        {
            if (caret is not null && IsAlive(caret)) caret.Enabled = false;
            return;
        }
        caret ??= CreateCaret(label);
        caret.Enabled = (Time.UnscaledSeconds - blinkStart) % (2 * BlinkSeconds) < BlinkSeconds;
        caret.Color = CaretColor;
        caret.Depth = label.Depth + 1;
        caret.SetSize(2, (int)MathF.Ceiling(label.FinalFontSize));
        var end = label.EndOfText;
        caret.Transform.LocalPosition = new Vector3(end.X + 1, end.Y, 0);
    }

    static ColorRect CreateCaret(Label label)
    {
        var obj = new SceneObject("Caret") { Layer = label.SceneObject.Layer };
        obj.Transform.SetParent(label.Transform, worldPositionStays: false);
        return obj.AddComponent<ColorRect>();
    }

    protected internal override void OnDisable()
    {
        // Hidden while typing counts as leaving the field: its own deselect event cannot reach it any more.
        bool wasSelected = selected;
        selected = false;
        RemoveFocus();
        if (caret is not null && IsAlive(caret)) caret.Enabled = false;
        if (!wasSelected) return;
        UpdateLabel();
        Raise(OnSubmit);
    }
}
