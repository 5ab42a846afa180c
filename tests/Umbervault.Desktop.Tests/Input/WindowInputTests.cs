/*
 * Feeds scripted mouse and key changes through WindowInput and checks what GameInput reports in
 * the frames that follow. One Feed call takes a whole pass of changes from both sources, and each
 * GameLoop.Tick then plays one frame of them. GameInput is static state, so the tests that tick
 * reset the engine first. Cleaning pasted text and finding symbols in a native library are tested
 * without any of this.
 */
using Raylib_cs;
using Umbervault.Desktop.Input;
using Umbervault.Desktop.Tests.Rendering;
using Umbervault.Engine.Input;
using Umbervault.Engine.Runtime;

namespace Umbervault.Desktop.Tests.Input;

[Collection(EngineState.Name)]
public class WindowInputTests
{
    [Theory]
    [InlineData("Grimgold", "Grimgold")]
    [InlineData("two\r\nlines", "two lines")]
    [InlineData("  tab\tand\u0007bell \n", "tab andbell")]
    [InlineData("地下城\n", "地下城")]
    [InlineData("", "")]
    public void Pasted_text_arrives_as_one_line_of_typing(string clipboard, string typed)
    {
        Assert.Equal(typed, WindowInput.PasteText(clipboard));
    }

    /// <summary>The window's button changes of one pass, and what the left button does in the frames after it.</summary>
    [Theory]
    [InlineData("L+ L-", "down up none")]
    [InlineData("L+", "down held held")]
    [InlineData("L+ L- L+ L-", "down up down up")]
    [InlineData("R+ R- L+", "none down held")]
    [InlineData("L-", "none none")]
    [InlineData("", "none")]
    public void Every_press_of_a_pass_is_played_even_if_released_before_the_next(string pass, string frames)
    {
        EngineRuntime.Reset();
        var window = new ScriptedButtons();
        var input = new WindowInput(window, new ScriptedKeys());
        // Each word is a button and a sign: "R+" becomes button 1 pressed, "L-" button 0 released.
        window.Changes.AddRange(pass.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(change => new ButtonChange(change[0] == 'L' ? 0 : 1, change[1] == '+')));
        input.Feed(1280, 720);

        var seen = new List<string>();
        // One tick for each expected word, so "L+ L-" is watched for three frames: down, up, then
        // none.
        foreach (var _ in frames.Split(' '))
        {
            GameLoop.Tick();
            // Down and up are asked before held, so the frame of a press reads "down" even if the
            // button also counts as held.
            seen.Add(GameInput.GetMouseButtonDown(0) ? "down" : GameInput.GetMouseButtonUp(0) ? "up" : GameInput.GetMouseButton(0) ? "held" : "none");
        }
        Assert.Equal(frames, string.Join(' ', seen));
        // Feed must empty the source, or the same changes would be played again on the next pass.
        Assert.Empty(window.Changes);
    }

    /// <summary>
    /// The window's key changes of one pass (a key and + down, - up, ~ repeat; 'c' a typed character), and the
    /// Escape key and the text in the frames after it.
    /// </summary>
    [Theory]
    [InlineData("Esc+ Esc-", "down up none", "||")]
    [InlineData("Esc+", "down held held", "||")]
    [InlineData("Esc+ Esc- Esc+ Esc-", "down up down up", "|||")]
    [InlineData("A+ 'a' A- B+ 'b' B-", "none none none", "a|b|")]
    [InlineData("Back+ Back~ Back~ Back-", "none none", "\\b\\b\\b|")]
    [InlineData("Enter+ Enter- Esc+", "none down held", "\\n||")]
    [InlineData("Ctrl+ V+ V- Ctrl- V+ V-", "none none none none", "Grimgold|||")]
    [InlineData("Shift+ 'G' Shift- Ins+ Ins-", "none none", "G|")]
    [InlineData("Shift+ Ins+ Ins- Shift-", "none none", "Grimgold|")]
    [InlineData("", "none", "")]
    public void Every_key_of_a_pass_is_played_and_its_text_typed_once_even_if_released_before_the_next(string pass, string escape, string text)
    {
        EngineRuntime.Reset();
        var window = new ScriptedKeys();
        var input = new WindowInput(new ScriptedButtons(), window);
        // Gives the paste shortcuts a known text. Ctrl+V and Shift+Insert type it, while V or
        // Insert alone types nothing.
        GameInput.ReadClipboard = () => "Grimgold";
        window.Changes.AddRange(pass.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Change));
        input.Feed(1280, 720);

        var seen = new List<string>();
        var typed = new List<string>();
        foreach (var _ in escape.Split(' '))
        {
            GameLoop.Tick();
            seen.Add(GameInput.GetKeyDown(KeyCode.Escape) ? "down" : GameInput.GetKeyUp(KeyCode.Escape) ? "up" : GameInput.GetKey(KeyCode.Escape) ? "held" : "none");
            // Backspace and newline are spelled out to match the test data, where | parts the
            // frames: "a|b|" is a, then b, then nothing.
            typed.Add(GameInput.InputString.Replace("\b", "\\b").Replace("\n", "\\n"));
        }
        Assert.Equal(escape, string.Join(' ', seen));
        Assert.Equal(text, string.Join('|', typed));
        Assert.Empty(window.Changes);
    }

    /// <summary>
    /// Turns one word of the script into a key change. The quoted form must be tested first, since
    /// 'a' would otherwise have its last quote cut off and be read as a key name.
    /// </summary>
    static KeyChange Change(string change)
    {
        if (change[0] == '\'') return new KeyChange(KeyChangeKind.Character, change[1]);
        // Any name without its own arm is taken as a letter and counted from KeyboardKey.A, so "V"
        // is A + 21. A new named key needs an arm above the last one.
        var key = change[..^1] switch
        {
            "Esc" => KeyboardKey.Escape,
            "Back" => KeyboardKey.Backspace,
            "Enter" => KeyboardKey.Enter,
            "Ctrl" => KeyboardKey.LeftControl,
            "Shift" => KeyboardKey.LeftShift,
            "Ins" => KeyboardKey.Insert,
            var letter => KeyboardKey.A + (letter[0] - 'A'),
        };
        var kind = change[^1] switch { '+' => KeyChangeKind.Press, '-' => KeyChangeKind.Release, _ => KeyChangeKind.Repeat };
        return new KeyChange(kind, (int)key);
    }

    [Fact]
    public void The_window_librarys_event_layer_is_found_in_its_file_and_nothing_in_other_bytes()
    {
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        string[] names = ["glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwSetCharCallback"];
        Assert.NotNull(LibrarySymbols.Offsets(File.ReadAllBytes(library), names));
        Assert.Null(LibrarySymbols.Offsets(File.ReadAllBytes(library), ["noSuchCall"]));
        Assert.Null(LibrarySymbols.Offsets("not a library"u8, names));
        // A library cut off after 4096 bytes must give null, not an exception from reading past
        // the end.
        Assert.Null(LibrarySymbols.Offsets(File.ReadAllBytes(library).AsSpan(0, 4096), names));
    }

    sealed class ScriptedKeys : IKeySource
    {
        public List<KeyChange> Changes { get; } = [];

        /// <summary>
        /// Hands over the changes and forgets them, so each is delivered once.
        /// </summary>
        public void TakeChanges(List<KeyChange> into)
        {
            into.AddRange(Changes);
            Changes.Clear();
        }
    }

    sealed class ScriptedButtons : IButtonSource
    {
        public List<ButtonChange> Changes { get; } = [];

        public void TakeChanges(List<ButtonChange> into)
        {
            into.AddRange(Changes);
            Changes.Clear();
        }
    }
}
