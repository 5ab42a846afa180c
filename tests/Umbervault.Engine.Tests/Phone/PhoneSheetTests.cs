/*
 * Checks the queue of phone sheets and the layout that places a sheet's panel, body and choices on
 * the screen. Sheet builds a three-choice request whose callback writes its name and the chosen
 * index into answers. Answering or withdrawing the current sheet brings up the next one at once,
 * but the callbacks wait for a Tick, so the tests tick before they read answers.
 */
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Tests.Support;

namespace Umbervault.Engine.Tests.Phone;

public sealed class PhoneSheetTests : EngineFixture
{
    readonly List<string> answers = [];

    /// <summary>
    /// With dismiss left null the sheet refuses to be dismissed; a number makes Dismiss answer with
    /// that choice.
    /// </summary>
    PhoneSheetRequest Sheet(string name, int? dismiss = null) =>
        new(name, "text", ["Yes", "No", "Later"], c => answers.Add($"{name}:{c}"), dismiss);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(480, 320)]
    public void A_press_on_a_drawn_choice_answers_it_on_the_next_frame(int width, int height)
    {
        var sheet = Sheet("a");
        PhoneSheets.Show(sheet);
        var layout = PhoneSheetLayout.For(sheet, width, height);
        Assert.True(layout.Panel.X >= 0 && layout.Panel.XMax <= width && layout.Panel.Y >= 0 && layout.Panel.YMax <= height);
        // A choice must stay inside the panel and end before the body begins, so that a press on
        // the body cannot land on a choice.
        Assert.All(layout.Choices, c => Assert.True(c.Y >= layout.Panel.Y && c.YMax < layout.Body.Y && c.Width > 0));

        Assert.False(PhoneSheets.Click(layout.Body.Center, width, height));
        Assert.True(PhoneSheets.Click(layout.Choices[2].Center, width, height));

        Assert.Empty(answers);
        Tick();
        Assert.Equal(["a:2"], answers);
        Assert.Equal(2, sheet.Answer);
        Assert.False(PhoneSheets.IsShowing);
    }

    /// <summary>The row of choices stands in the panel's middle; a lone one is a button of its own size, not a bar across the panel.</summary>
    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(1, 2560, 1080)]
    [InlineData(1, 480, 320)]
    [InlineData(2, 1280, 720)]
    [InlineData(3, 1024, 768)]
    public void The_choices_stand_centred_and_a_lone_one_does_not_span_the_panel(int count, int width, int height)
    {
        var sheet = new PhoneSheetRequest("a", "text", [.. Enumerable.Range(0, count).Select(i => $"choice {i}")], _ => { });
        var layout = PhoneSheetLayout.For(sheet, width, height);
        // Equal margins on both sides, to within 0.5, mean the row is centred. With one choice,
        // the first and the last are the same button.
        Assert.Equal(layout.Choices[0].X - layout.Panel.X, layout.Panel.XMax - layout.Choices[^1].XMax, 0.5f);
        Assert.All(layout.Choices, c => Assert.True(c.X >= layout.Panel.X && c.XMax <= layout.Panel.XMax, $"{c} outside {layout.Panel}"));
        if (count == 1) Assert.True(layout.Choices[0].Width <= layout.Panel.Width / 2, $"a lone choice {layout.Choices[0].Width} wide in a panel {layout.Panel.Width} wide");
    }

    [Fact]
    public void Sheets_show_one_at_a_time_in_order_and_can_be_withdrawn()
    {
        var first = Sheet("first");
        var second = Sheet("second", dismiss: 1);
        var third = Sheet("third");
        PhoneSheets.Show(first);
        PhoneSheets.Show(second);
        PhoneSheets.Show(third);

        Assert.Same(first, PhoneSheets.Current);
        // The first sheet has no dismiss choice, so it stays up until it is withdrawn, which
        // closes it without an answer.
        Assert.False(PhoneSheets.Dismiss());
        Assert.True(PhoneSheets.Withdraw(first));
        // The second sheet is now current and is answered with its choice 1. The third then
        // refuses index 7, being outside its three choices, and accepts 0.
        Assert.True(PhoneSheets.Dismiss());
        Assert.False(PhoneSheets.Answer(7));
        Assert.True(PhoneSheets.Answer(0));
        Tick();

        Assert.Equal(["second:1", "third:0"], answers);
        Assert.True(first.IsClosed);
        Assert.Null(first.Answer);
    }

    [Fact]
    public void A_reset_takes_every_sheet_away_unanswered()
    {
        PhoneSheets.Show(Sheet("a"));
        // The tick after the reset shows that no callback was left waiting to run.
        EngineRuntime.Reset(Clock);
        Tick();
        Assert.False(PhoneSheets.IsShowing);
        Assert.Empty(answers);
    }
}
