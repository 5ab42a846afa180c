/*
 * Drives a single text field through a simulated scene and compares its value, its label's text
 * and the events it raised. Make builds the field and runs one frame. The tests then click to
 * select it, feed characters or key states, and click elsewhere to leave it. Most steps go through
 * UiScene, but pasting and the Backspace key go through the static GameInput, where a key stays
 * down until it is fed as released.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class InputFieldTests
{
    /// <summary>
    /// Builds a 300 by 40 field with a child label. The label is linked before the frame runs, so
    /// the placeholder is already showing when the field is returned. A limit of 0 leaves the
    /// length open, as the 39 characters typed in the wrapping test show.
    /// </summary>
    static InputField Make(UiScene ui, int limit = 0)
    {
        var obj = ui.Object("Input");
        var background = obj.AddComponent<Sprite>();
        background.SpriteName = "field";
        background.SetSize(300, 40);
        obj.AddComponent<WidgetCollider>();
        var labelObject = ui.Object("Label", obj.Transform);
        var label = labelObject.AddComponent<Label>();
        label.SetSize(280, 30);
        var input = obj.AddComponent<InputField>();
        input.Label = label;
        input.DefaultText = "Say something";
        input.CharacterLimit = limit;
        ui.Tick();
        return input;
    }

    [Fact]
    public void Typing_edits_the_value_and_leaving_submits_it()
    {
        var ui = new UiScene();
        var input = Make(ui, limit: 8);
        var changes = new List<string>();
        var submitted = new List<string>();
        // Current is read inside the handler, where it refers to the field that is raising the
        // event.
        input.OnChange.Add(() => changes.Add(InputField.Current!.Value));
        input.OnSubmit.Add(() => submitted.Add(input.Value));
        int returns = 0;
        input.OnReturn.Add(() => returns++);
        Assert.Equal("Say something", input.Label!.Text);

        ui.Click(input.SceneObject);
        Assert.True(input.IsSelected);
        Assert.Equal("", input.Label.Text);
        ui.Type("hello");
        ui.Type("\b\b");
        // After "hello" and two backspaces three characters remain, so the limit of 8 leaves room
        // for five of these eight: "p me " goes in, its trailing space included, and "now" is
        // dropped. OnChange comes once per Type call here, not once per character.
        ui.Type("p me now");
        Assert.Equal("help me ", input.Value);
        Assert.Equal("help me ", input.Label.Text);
        Assert.Equal(["hello", "hel", "help me "], changes);

        // The point lies well outside the 40 high field, so this click takes the selection away.
        // That submits the value without counting as a return.
        ui.Click(ui.At(0, 250));
        Assert.False(input.IsSelected);
        Assert.Equal(["help me "], submitted);
        Assert.Equal(0, returns);
        Assert.Equal("help me ", input.Label.Text);
    }

    [Fact]
    public void Return_submits_and_an_emptied_field_shows_its_placeholder()
    {
        var ui = new UiScene();
        var input = Make(ui);
        int submits = 0, returns = 0;
        input.OnSubmit.Add(() => submits++);
        input.OnReturn.Add(() => returns++);
        ui.Click(input.SceneObject);
        // The backspaces empty the field before the line break arrives, so the submit happens with
        // no text and the placeholder comes back. Return also deselects a single-line field.
        ui.Type("ab\b\b\n");
        Assert.Equal((1, 1), (submits, returns));
        Assert.False(input.IsSelected);
        Assert.Equal("Say something", input.Label!.Text);
    }

    [Fact]
    public void Paste_and_key_backspace_work_and_the_caret_stays_out_of_the_label()
    {
        var ui = new UiScene();
        var input = Make(ui);
        // A single-line field turns the pasted break into a space, giving "gold rush". The
        // Backspace key then takes the "h".
        GameInput.Clipboard = "gold\nrush";
        ui.Click(input.SceneObject);
        GameInput.FeedKey(KeyCode.LeftControl, true);
        GameInput.FeedKey(KeyCode.V, true);
        ui.Tick();
        GameInput.FeedKey(KeyCode.V, false);
        GameInput.FeedKey(KeyCode.LeftControl, false);
        // The key is down for one frame and released before the next three, so just one character
        // goes.
        GameInput.FeedKey(KeyCode.Backspace, true);
        ui.Tick();
        GameInput.FeedKey(KeyCode.Backspace, false);
        ui.Tick(3);
        Assert.Equal("gold rus", input.Value);
        Assert.Equal("gold rus", input.Label!.Text);
        // The caret is a child object of the label with its own ColorRect, which is why the
        // label's text can equal the value exactly.
        var caret = input.Label.Transform.Find("Caret")!.SceneObject.GetComponent<ColorRect>()!;
        Assert.True(caret.Transform.LocalPosition.X > 0);
    }

    [Fact]
    public void A_multi_line_field_takes_return_and_pasted_breaks_as_new_lines_within_its_limit()
    {
        var ui = new UiScene();
        var input = Make(ui, limit: 12);
        input.MultiLine = true;
        int submits = 0;
        input.OnSubmit.Add(() => submits++);
        ui.Click(input.SceneObject);
        // Each "\r\n" counts as one "\n". This gives 5 characters, the paste adds 6 to make 11,
        // and the later "!" reaches the limit of 12.
        ui.Type("Dear\r\n");
        GameInput.Clipboard = "ye\r\nold";
        GameInput.FeedKey(KeyCode.LeftControl, true);
        GameInput.FeedKey(KeyCode.V, true);
        ui.Tick();
        GameInput.FeedKey(KeyCode.V, false);
        GameInput.FeedKey(KeyCode.LeftControl, false);
        Assert.Equal("Dear\nye\nold", input.Value);
        Assert.True(input.IsSelected);
        // Return past the limit adds nothing and still does not end the typing.
        ui.Type("!\n\n");
        Assert.Equal(("Dear\nye\nold!", true, 0), (input.Value, input.IsSelected, submits));
        Assert.Equal(3, input.Label!.Block.Lines.Count);
        ui.Click(ui.At(0, 250));
        // In a multi-line field the submit comes from leaving it, since return adds a line
        // instead.
        Assert.Equal(1, submits);
    }

    [Fact]
    public void A_value_set_by_code_is_cut_to_the_limit()
    {
        var ui = new UiScene();
        var input = Make(ui, limit: 4);
        input.Value = "Overlord";
        Assert.Equal("Over", input.Value);
        Assert.Equal("Over", input.Label!.Text);
    }

    /// <summary>
    /// Words typed into a wrapping field stay on the lines they were typed on: a short word starting a new line does
    /// not pull the words above down to balance the lines, as a shown paragraph's would.
    /// </summary>
    [Fact]
    public void Typed_words_wrap_plainly_without_moving_between_lines()
    {
        var ui = new UiScene();
        var input = Make(ui);
        var label = input.Label!;
        (label.Overflow, label.FontSize) = (LabelOverflow.ClampContent, 20);
        // A shown label of this width and font size would balance the same sentence as "The
        // dungeon grows" and "darker with every dig". Typed text keeps the first line full.
        label.SetSize(370, 80);
        ui.Click(input.SceneObject);
        ui.Type("The dungeon grows darker with every");
        ui.Type(" dig");
        Assert.Equal(["The dungeon grows darker with every", "dig"], label.Block.Lines.Select(l => l.Text));
    }
}
