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
        var input = new WindowInput(window);
        window.Changes.AddRange(pass.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(change => new ButtonChange(change[0] == 'L' ? 0 : 1, change[1] == '+')));
        input.Feed(1280, 720);

        var seen = new List<string>();
        foreach (var _ in frames.Split(' '))
        {
            GameLoop.Tick();
            seen.Add(GameInput.GetMouseButtonDown(0) ? "down" : GameInput.GetMouseButtonUp(0) ? "up" : GameInput.GetMouseButton(0) ? "held" : "none");
        }
        Assert.Equal(frames, string.Join(' ', seen));
        Assert.Empty(window.Changes);
    }

    [Fact]
    public void The_window_librarys_event_layer_is_found_in_its_file_and_nothing_in_other_bytes()
    {
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        string[] names = ["glfwSetMouseButtonCallback"];
        Assert.NotNull(LibrarySymbols.Offsets(File.ReadAllBytes(library), names));
        Assert.Null(LibrarySymbols.Offsets(File.ReadAllBytes(library), ["noSuchCall"]));
        Assert.Null(LibrarySymbols.Offsets("not a library"u8, names));
        Assert.Null(LibrarySymbols.Offsets(File.ReadAllBytes(library).AsSpan(0, 4096), names));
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
