/*
 * Checks how labels turn marked-up text into styled spans and laid-out lines, and how they get
 * their text from keys. The markup tests call TextMarkup directly. The layout tests set overflow,
 * size and font size on a label, then read its Block, which is up to date without running a frame.
 * At font size 20 a line is 25 high and an ideograph 20 wide, and the expected line breaks and
 * heights follow from that. The key tests replace state on the static UiText, which labels share.
 */
using System.Text;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class LabelTests
{
    /// <summary>
    /// A bracket is removed only as part of a tag that is recognised. "[Leader]" and the five
    /// digits of "[12345]" are not tags and stay, while a closing tag with nothing open is still
    /// dropped. In "[[u]]" the inner "[u]" is read as a tag, which leaves the outer pair as "[]".
    /// </summary>
    [Theory]
    [InlineData("[u]Tap[/u] here", "Tap here")]
    [InlineData("[b]Bold [u]both[/b] under", "Bold both under")]
    [InlineData("a[b", "a[b")]
    [InlineData("[Leader] Ash", "[Leader] Ash")]
    [InlineData("[/u]stray close", "stray close")]
    [InlineData("[[u]]", "[]")]
    [InlineData("]odd[", "]odd[")]
    [InlineData("[ff8800]ember[-] and [-]ash", "ember and ash")]
    [InlineData("[12345]", "[12345]")]
    public void Markup_is_read_and_stray_brackets_are_kept(string text, string shown) =>
        Assert.Equal(shown, TextMarkup.Strip(text));

    [Fact]
    public void Markup_spans_carry_styles_up_to_the_end_when_left_open()
    {
        var plain = new StringBuilder();
        var spans = new List<TextSpan>();
        // Spans give start and length in the plain text, not in the marked-up source. They cover
        // its 15 characters without gaps: 3, 3, 3 and 6. The colour tag starts a new span but
        // keeps the underline, and "[-]" ends the colour alone.
        TextMarkup.Parse("Go [u]now[ff0000] or[-] never", plain, spans);
        Assert.Equal("Go now or never", plain.ToString());
        Assert.Equal(
            [
                new TextSpan(0, 3, TextStyle.None, null),
                new TextSpan(3, 3, TextStyle.Underline, null),
                new TextSpan(6, 3, TextStyle.Underline, new Umbervault.Engine.Rendering.Color(1, 0, 0)),
                new TextSpan(9, 6, TextStyle.Underline, null),
            ], spans);
    }

    [Fact]
    public void A_free_label_has_its_size_the_moment_its_text_is_set()
    {
        var ui = new UiScene();
        var label = ui.Object("Label").AddComponent<Label>();
        // No frame is run in this test: the setter itself must bring Width and Height up to date,
        // because callers may read them straight away. One line gives 25 and two give 50.
        label.Overflow = LabelOverflow.ResizeFreely;
        label.FontSize = 20;
        label.Text = "Gold";
        int width = label.Width;
        Assert.True(width > 0);
        label.Text = "Gold and souls";
        Assert.True(label.Width > width);
        Assert.Equal(25, label.Height);
        label.Text = "Gold\nand souls";
        Assert.Equal(50, label.Height);
    }

    [Fact]
    public void Long_text_wraps_then_shrinks_to_fit_or_is_clamped()
    {
        var ui = new UiScene();
        var label = ui.Object("Label").AddComponent<Label>();
        // With the label's initial overflow mode, the text wraps and its font shrinks until it
        // fits 120 by 60.
        label.SetSize(120, 60);
        label.FontSize = 20;
        label.Text = "The dungeon grows darker with every room you dig";
        Assert.True(label.Block.Lines.Count > 1);
        Assert.True(label.FinalFontSize < 20);
        Assert.True(label.PrintedSize.Y <= 60 && label.PrintedSize.X <= 120);

        // Changing the mode alone is enough to lay the text out again. Clamping keeps the font at
        // 20, so 60 of height holds two lines of 25, and the second ends in an ellipsis for the
        // text that was cut.
        label.Overflow = LabelOverflow.ClampContent;
        Assert.Equal(20, label.FinalFontSize);
        Assert.Equal(2, label.Block.Lines.Count);
        Assert.EndsWith("\u2026", label.Block.Lines[^1].Text);
    }

    [Fact]
    public void Wide_characters_wrap_without_spaces()
    {
        var ui = new UiScene();
        var label = ui.Object("Label").AddComponent<Label>();
        label.Overflow = LabelOverflow.ResizeHeight;
        label.SetSize(100, 20);
        label.FontSize = 20;
        // Five characters of 20 fill the width of 100, so the 15 characters make three lines and
        // the height grows to 3 x 25 = 75.
        label.Text = "地下城的黑暗每挖一个房间就更深";
        Assert.Equal(["地下城的黑", "暗每挖一个", "房间就更深"], label.Block.Lines.Select(l => l.Text));
        Assert.Equal(75, label.Height);
    }

    /// <summary>
    /// Five characters fit per line, but a full stop or comma in sixth place may not start the next
    /// line, so the character before it moves down too. An opening bracket in fifth place moves
    /// down because it may not end a line.
    /// </summary>
    [Theory]
    [InlineData("地下城的黑。暗每挖一個", new[] { "地下城的", "黑。暗每", "挖一個" })]
    [InlineData("地下城的「黑暗」", new[] { "地下城的", "「黑暗」" })]
    [InlineData("地下城的黑，暗", new[] { "地下城的", "黑，暗" })]
    public void Wide_punctuation_never_starts_or_ends_a_line_on_the_wrong_side(string text, string[] lines)
    {
        var ui = new UiScene();
        var label = ui.Object("Label").AddComponent<Label>();
        label.Overflow = LabelOverflow.ResizeHeight;
        label.SetSize(100, 20);
        label.FontSize = 20;
        label.Text = text;
        Assert.Equal(lines, label.Block.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// Each case gives the text, the label width and the lines expected at font size 20. Dividing
    /// the width by 20 gives the number of ideographs that fit on a line.
    /// </summary>
    [Theory]
    // A number that ends a title goes down with its word rather than alone, unless nothing else would fit.
    [InlineData("Raise the Hatchery to level 2", 270, new[] { "Raise the Hatchery to", "level 2" })]
    [InlineData("Collect 10,000 gold from mines", 200, new[] { "Collect 10,000 gold", "from mines" })]
    [InlineData("Plunder gold worth 10,000", 200, new[] { "Plunder gold", "worth 10,000" })]
    [InlineData("Level 2", 60, new[] { "Level", "2" })]
    // ...and stays put where the word and the number would not fit on one line together.
    [InlineData("Go to level 1000000", 110, new[] { "Go to level", "1000000" })]
    // East Asian lines are balanced rather than leaving a character or two alone at the end.
    [InlineData("地下城的黑暗每挖一個房間", 100, new[] { "地下城的", "黑暗每挖", "一個房間" })]
    [InlineData("守門人不肯放你進去。請重新開始再試一次。", 180, new[] { "守門人不肯放你", "進去。請重新開", "始再試一次。" })]
    [InlineData("地下城的黑，暗", 100, new[] { "地下城的", "黑，暗" })]
    // East Asian lines end at a comma or stop in their second half rather than in the middle of a word, in as many
    // lines as the plain wrapping takes; one in a line's first half is passed over.
    [InlineData("選一隻惡魔來召喚。這隻脾氣很差，您們一定合得來。", 420, new[] { "選一隻惡魔來召喚。這隻脾氣很差，", "您們一定合得來。" })]
    [InlineData("論堆賣的金幣、石材與靈魂", 160, new[] { "論堆賣的金幣、", "石材與靈魂" })]
    [InlineData("他說：「快挖。」然後走開了", 200, new[] { "他說：「快挖。」", "然後走開了" })]
    [InlineData("寶座、燈具與各種排場", 160, new[] { "寶座、燈具", "與各種排場" })]
    [InlineData("收集靈魂與怨恨的咒術師，依此順序。", 180, new[] { "收集靈魂與怨恨的咒", "術師，依此順序。" })]
    // A comma that ends no line still leaves a short English word to be balanced down with its neighbours.
    [InlineData("鬼，The dungeon grows darker with every dig", 410, new[] { "鬼，The dungeon grows", "darker with every dig" })]
    // Balancing never cuts a name that the full width left whole.
    [InlineData("擊敗Grimmaw十次", 120, new[] { "擊敗", "Grimmaw", "十次" })]
    // A short English word is not left alone on the last line either: the lines balance, as many as before.
    [InlineData("The dungeon grows darker with every dig", 370, new[] { "The dungeon grows", "darker with every dig" })]
    [InlineData("Imps dig faster when a torch burns in their room, and slower in the dark tonight", 360,
        new[] { "Imps dig faster when a torch", "burns in their room, and", "slower in the dark tonight" })]
    // A last word of a third of the line or more keeps the plain wrapping.
    [InlineData("Imps dig faster in torchlight", 250, new[] { "Imps dig faster in", "torchlight" })]
    [InlineData("Unbreakable walls", 120, new[] { "Unbreakable", "walls" })]
    public void Lines_keep_a_closing_number_with_its_word_and_leave_no_lone_ideographs_or_short_words(string text, int width, string[] lines)
    {
        var ui = new UiScene();
        var label = ui.Object("Label").AddComponent<Label>();
        label.Overflow = LabelOverflow.ResizeHeight;
        label.SetSize(width, 20);
        label.FontSize = 20;
        label.Text = text;
        Assert.Equal(lines, label.Block.Lines.Select(l => l.Text));
        // Moving words between lines must not make any line wider than the label.
        Assert.True(label.Block.Width <= width);
    }

    /// <summary>A clamped label balances only what it shows: a last line cut off anyway costs the shown lines nothing.</summary>
    [Theory]
    [InlineData("地下城的黑暗每挖一個房間就更深一層吧", 160, new[] { "地下城的黑暗每挖", "一個房間就更深\u2026" })]
    [InlineData("Imps dig faster when a torch burns in their room, and slower in the dark tonight", 360,
        new[] { "Imps dig faster when a torch burns", "in their room, and slower in the dar\u2026" })]
    public void A_clamped_label_does_not_balance_lines_it_cuts_off(string text, int width, string[] lines)
    {
        var ui = new UiScene();
        var label = ui.Object("Label").AddComponent<Label>();
        label.Overflow = LabelOverflow.ClampContent;
        // Two lines are shown. In the first case 8 characters fit per line, and balancing the 18
        // over three lines would give 6 each. The shown lines instead hold 8, then 7 and the
        // ellipsis.
        label.MaxLineCount = 2;
        label.SetSize(width, 50);
        label.FontSize = 20;
        label.Text = text;
        Assert.Equal(lines, label.Block.Lines.Select(l => l.Text));
    }

    [Fact]
    public void A_key_is_looked_up_on_enable_and_a_missing_text_keeps_what_was_shown()
    {
        var ui = new UiScene();
        var texts = new Dictionary<string, string> { ["50036"] = "Confirm" };
        var missing = new List<string>();
        // Lookup reads the dictionary at each call, so changing an entry later changes what the
        // next lookup finds.
        UiText.Lookup = key => texts.GetValueOrDefault(key);
        UiText.Missing += missing.Add;
        try
        {
            var obj = ui.Object("Label");
            obj.SetActive(false);
            var label = obj.AddComponent<Label>();
            label.Text = "Loading";
            // Setting a key on an inactive label does not look it up, so the text set by hand
            // stays until the object is activated.
            label.Key = "50036";
            Assert.Equal("Loading", label.Text);
            obj.SetActive(true);
            Assert.Equal("Confirm", label.Text);

            texts["50036"] = "Bestätigen";
            // Switching the object off and on looks the key up again, which picks up the changed
            // entry.
            obj.SetActive(false);
            obj.SetActive(true);
            Assert.Equal("Bestätigen", label.Text);

            // The label is active now, so the key is looked up at once. Nothing is found: the key
            // is reported through Missing and the old text stays.
            label.Key = "99999";
            Assert.Equal("Bestätigen", label.Text);
            Assert.Equal(["99999"], missing);
        }
        finally { UiText.Missing -= missing.Add; }
    }

    [Fact]
    public void A_disabled_label_hides_while_its_object_stays_active()
    {
        var ui = new UiScene();
        var label = ui.Object("Label").AddComponent<Label>();
        label.Text = "Hidden";
        Assert.Single(UiDrawList.Build().Texts);
        // Disabling the component must take the label out of the draw list without deactivating
        // its object.
        label.Enabled = false;
        Assert.True(label.SceneObject.ActiveInHierarchy);
        Assert.Empty(UiDrawList.Build().Texts);
    }

    [Fact]
    public void The_typewriter_reveals_the_text_and_can_be_finished()
    {
        var ui = new UiScene();
        var obj = ui.Object("Speech");
        var label = obj.AddComponent<Label>();
        label.Overflow = LabelOverflow.ResizeFreely;
        label.Text = "Dig, minion.";
        var typewriter = obj.AddComponent<Typewriter>();
        typewriter.CharactersPerSecond = 15;
        int finished = 0;
        typewriter.OnFinished.Add(() => finished++);
        typewriter.ResetToBeginning();
        ui.Tick(10);
        // A range is accepted because the exact count depends on how frame times add up.
        Assert.InRange(label.VisibleCharacters, 3, 6);
        // The pattern always matches and serves only to name the count, so the drawn text is
        // compared with that many leading characters.
        Assert.Equal(label.VisibleCharacters is var n ? "Dig, minion."[..n] : "", UiDrawList.Build().Texts[0].Text);
        typewriter.Finish();
        // A count of -1 stands for the whole text being visible.
        Assert.Equal(-1, label.VisibleCharacters);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Loading_the_text_table_and_choosing_a_language_re_apply_shown_keys()
    {
        var ui = new UiScene();
        UiText.Lookup = key => key == "50036" ? "OK" : null;
        var label = ui.Object("Label").AddComponent<Label>();
        label.Key = "50036";
        Assert.Equal("OK", label.Text);

        // Once loaded, the table takes precedence over the Lookup set above, and the label shows
        // the new text without being re-enabled.
        UiText.LoadTable("key,EN,ZH_TW\n50036,Confirm,確認\n");
        Assert.Equal("Confirm", label.Text);
        UiText.Language = "ZH_TW";
        Assert.Equal("確認", label.Text);
    }
}
