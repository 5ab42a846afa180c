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
    readonly List<ButtonChange> changes = [];
    Vector2 lastPointer = new(float.NaN);

    /// <summary>Reads the buttons from <paramref name="buttons"/>; by default from the window's own events where they can be had.</summary>
    public WindowInput(IButtonSource? buttons = null)
    {
        this.buttons = buttons ?? WindowButtonEvents.TryInstall() ?? (IButtonSource)new PolledButtons();
        GameInput.ReadClipboard = () => Raylib.GetClipboardText_() ?? "";
        GameInput.WriteClipboard = Raylib.SetClipboardText;
    }

    /// <summary>Reads the window's input state; call once per pass, after the window polled its events.</summary>
    public void Feed(int renderWidth, int renderHeight)
    {
        FeedPointer(renderWidth, renderHeight);
        changes.Clear();
        buttons.TakeChanges(changes);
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
        foreach (var (window, game) in KeyMap.Keys)
        {
            if (Raylib.IsKeyPressed(window)) GameInput.FeedKey(game, true);
            if (Raylib.IsKeyReleased(window)) GameInput.FeedKey(game, false);
        }
        FeedText();
    }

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
        if (Raylib.IsKeyPressed(KeyboardKey.Escape))
            PhoneSheets.Dismiss();
        while (Raylib.GetCharPressed() != 0) { }
        foreach (var (window, game) in KeyMap.Keys)
            if (Raylib.IsKeyReleased(window)) GameInput.FeedKey(game, false);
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

    void FeedText()
    {
        typed.Clear();
        for (var codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
            if (Rune.IsValid(codepoint) && !Rune.IsControl(new Rune(codepoint)))
                typed.Append(new Rune(codepoint).ToString());
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            typed.Append('\b');
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))
            typed.Append('\n');
        if (IsPaste())
            typed.Append(PasteText(GameInput.Clipboard));
        if (typed.Length > 0)
            GameInput.FeedText(typed.ToString());
    }

    static bool IsPaste()
    {
        var control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        var shiftInsert = (Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift))
            && Raylib.IsKeyPressed(KeyboardKey.Insert);
        return (control && Raylib.IsKeyPressed(KeyboardKey.V)) || shiftInsert;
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
