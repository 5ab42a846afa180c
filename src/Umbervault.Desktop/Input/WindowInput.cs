using System.Text;
using Raylib_cs;
using Umbervault.Engine.Input;
using Umbervault.Engine.Phone.Sheets;

namespace Umbervault.Desktop.Input;

/// <summary>
/// Feeds what the window saw since the last pass into the engine's input: the mouse as finger 0 (bottom-left origin,
/// in drawing pixels), the wheel in notches, keys, and typed text with Backspace, Return and pasting. While a phone
/// sheet shows, presses and the back key answer it instead.
/// </summary>
public sealed class WindowInput
{
    const int Buttons = 3;

    readonly StringBuilder typed = new();
    readonly IButtonSource buttons;
    readonly IKeySource keys;
    readonly List<ButtonChange> changes = [];
    readonly List<KeyChange> keyChanges = [];
    // Which keys are down as the changes so far tell, for the modifiers of pasting.
    readonly HashSet<KeyboardKey> held = [];
    Vector2 lastPointer = new(float.NaN);

    /// <summary>
    /// Reads the buttons from <paramref name="buttons"/> and the keys from <paramref name="keys"/>; by default from
    /// the window's own events where they can be had.
    /// </summary>
    public WindowInput(IButtonSource? buttons = null, IKeySource? keys = null)
    {
        this.buttons = buttons ?? WindowButtonEvents.TryInstall() ?? (IButtonSource)new PolledButtons();
        this.keys = keys ?? WindowKeyEvents.TryInstall() ?? (IKeySource)new PolledKeys();
        GameInput.ReadClipboard = () => Raylib.GetClipboardText_() ?? "";
        GameInput.WriteClipboard = Raylib.SetClipboardText;
    }

    /// <summary>Reads the window's input state; call once per pass, after the window polled its events.</summary>
    public void Feed(int renderWidth, int renderHeight)
    {
        FeedPointer(renderWidth, renderHeight);
        changes.Clear();
        buttons.TakeChanges(changes);
        keyChanges.Clear();
        keys.TakeChanges(keyChanges);
        if (PhoneSheets.IsShowing)
        {
            FeedSheet(renderWidth, renderHeight);
            return;
        }
        // Every change goes in, in order: the engine plays a press and its release in frames of their own.
        foreach (var change in changes)
            if (change.Button is >= 0 and < Buttons) GameInput.FeedButton(change.Button, change.Pressed);
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
            GameInput.FeedWheel(wheel);
        FeedKeys();
    }

    /// <summary>
    /// Keys and typing in the order they came. The text typed so far goes in before each release, so that it is
    /// read in the frame of its key's press even when the key came up before the next pass.
    /// </summary>
    void FeedKeys()
    {
        typed.Clear();
        foreach (var (kind, value) in keyChanges)
        {
            var key = (KeyboardKey)value;
            switch (kind)
            {
                case KeyChangeKind.Press:
                    held.Add(key);
                    if (KeyMap.TryGame(key, out var pressed)) GameInput.FeedKey(pressed, true);
                    if (key == KeyboardKey.Backspace) typed.Append('\b');
                    else if (key is KeyboardKey.Enter or KeyboardKey.KpEnter) typed.Append('\n');
                    else if (IsPaste(key)) typed.Append(PasteText(GameInput.Clipboard));
                    break;
                case KeyChangeKind.Repeat:
                    if (key == KeyboardKey.Backspace) typed.Append('\b');
                    break;
                case KeyChangeKind.Release:
                    FlushText();
                    held.Remove(key);
                    if (KeyMap.TryGame(key, out var released)) GameInput.FeedKey(released, false);
                    break;
                case KeyChangeKind.Character:
                    if (Rune.IsValid(value) && !Rune.IsControl(new Rune(value))) typed.Append(new Rune(value).ToString());
                    break;
            }
        }
        FlushText();
    }

    void FlushText()
    {
        if (typed.Length == 0) return;
        GameInput.FeedText(typed.ToString());
        typed.Clear();
    }

    /// <summary>Control (or Command) with V, or Shift with Insert, as the modifiers held at this point of the pass say.</summary>
    bool IsPaste(KeyboardKey key) => key switch
    {
        KeyboardKey.V => held.Contains(KeyboardKey.LeftControl) || held.Contains(KeyboardKey.RightControl)
            || held.Contains(KeyboardKey.LeftSuper) || held.Contains(KeyboardKey.RightSuper),
        KeyboardKey.Insert => held.Contains(KeyboardKey.LeftShift) || held.Contains(KeyboardKey.RightShift),
        _ => false,
    };

    /// <summary>While a phone sheet shows, the pointer's presses and the back key are the sheet's, not the game's.</summary>
    void FeedSheet(int renderWidth, int renderHeight)
    {
        foreach (var change in changes)
        {
            if (change is { Button: 0, Pressed: true } && !float.IsNaN(lastPointer.X) && PhoneSheets.IsShowing)
                PhoneSheets.Click(lastPointer, renderWidth, renderHeight);
            // Releases still reach the game, so nothing held when the sheet came up stays held for ever.
            if (!change.Pressed && change.Button is >= 0 and < Buttons) GameInput.FeedButton(change.Button, false);
        }
        // Typing is dropped; releases still reach the game, as the buttons' do.
        foreach (var (kind, value) in keyChanges)
        {
            var key = (KeyboardKey)value;
            if (kind == KeyChangeKind.Press)
            {
                held.Add(key);
                if (key == KeyboardKey.Escape && PhoneSheets.IsShowing) PhoneSheets.Dismiss();
            }
            else if (kind == KeyChangeKind.Release)
            {
                held.Remove(key);
                if (KeyMap.TryGame(key, out var game)) GameInput.FeedKey(game, false);
            }
        }
    }

    void FeedPointer(int renderWidth, int renderHeight)
    {
        var screen = Raylib.GetMousePosition();
        // The mouse comes in window units; on a high-density display there are more drawing pixels than those.
        var scaleX = renderWidth / (float)Math.Max(1, Raylib.GetScreenWidth());
        var scaleY = renderHeight / (float)Math.Max(1, Raylib.GetScreenHeight());
        var pointer = new Vector2(screen.X * scaleX, renderHeight - screen.Y * scaleY);
        if (pointer == lastPointer) return;
        lastPointer = pointer;
        GameInput.FeedPointer(pointer);
    }

    /// <summary>Pasted text arrives as typing: line breaks become spaces and other control characters are dropped.</summary>
    public static string PasteText(string clipboard)
    {
        var text = new StringBuilder(clipboard.Length);
        foreach (var rune in clipboard.EnumerateRunes())
        {
            if (rune.Value is '\r' or '\n' or '\t')
            {
                if (text.Length > 0 && text[^1] != ' ') text.Append(' ');
            }
            else if (!Rune.IsControl(rune))
                text.Append(rune.ToString());
        }
        return text.ToString().Trim();
    }
}
