/*
 * Drives one decoration item through many names and both button states, and checks after each
 * change that the text fits its room. A few names carry a known line count; the names read from
 * the content tables only have to fit on one line or two. Afterwards the captions of both buttons
 * are measured in each language. Every change is followed by ticks of the loop, because the
 * printed size and the rectangles are read from the settled layout.
 */
using Umbervault.Content.LayoutEdit.Editor;
using Umbervault.Content.Tests.Check;
using Umbervault.Content.Tests.Lint;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.LayoutEdit.Deco;
using Umbervault.Protocol.Tables.Dungeon;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.LayoutEdit;

[Collection(nameof(Check.CleanEngine))]
public sealed class DecoItemTests : KitScene
{
    [Fact]
    public void Every_decoration_s_name_reads_clear_of_its_icon_and_buttons_on_one_line_when_it_nearly_fits_else_on_two_at_full_size()
    {
        // Measured as drawn: the stand-in measure prints a name narrower than the game's font does.
        using var fonts = new GameFonts();
        var texts = ContentSet.Repository.Texts.ByKey;
        var item = Show(ContentTemplates.Get(EditorItemTemplates.DecoItemPath)!).GetComponent<DecoItemController>()!;
        var name = item.nameLabel!;
        // Those whose lines are known, then every decoration's name in both languages, on one line or two.
        var names = new List<(string Words, bool? OneLine)>
        {
            ("Skull Banner", true), ("Rope Bridge", true), ("Ember Tiles", true), ("Ghost Lantern", false), ("Obsidian Throne", false), ("吊橋", true),
        };
        // The line count stays null for these, so the exact count is not checked, only the rules
        // on room and size.
        foreach (var decoration in ContentSet.Repository.Rows<DecorationSetting>())
            foreach (var entry in texts[decoration.name]) names.AddRange([(entry.En, null), (entry.Tc, null)]);
        // Six names are written above and each text entry adds two, so passing 12 takes at least
        // four entries from the content. Without this, an empty table would let the test pass on
        // the fixed names alone.
        Assert.True(names.Count > 12, "no decoration's name was read");

        foreach (var (words, oneLine) in names)
        {
            // The same item shows every name in turn, so a short name after a long one must also
            // get back to one line and its own size.
            item.ShowName(words);
            foreach (bool inUse in new[] { false, true })
            {
                // Just one of the two buttons is active at a time, and the active one sets the
                // right-hand limit for the name.
                item.selectBtn!.SceneObject.SetActive(inUse);
                item.unSelectBtn!.SceneObject.SetActive(!inUse);
                for (int i = 0; i < 4; i++) GameLoop.Tick();
                var text = RectOf(name.SceneObject);
                var icon = RectOf(item.iconSprite!.SceneObject);
                var button = RectOf((inUse ? item.selectBtn : item.unSelectBtn).SceneObject);
                Assert.True(text.X >= icon.XMax + 4 && text.XMax <= button.X - 4, $"\"{words}\" at {text} between the icon {icon} and the button {button}");
                // The rectangle alone does not prove a fit, as the printed block could be wider
                // than it; half a unit is left for rounding.
                Assert.True(name.Block.Width <= text.Width + 0.5f, $"\"{words}\" prints {name.Block.Width} wide in {text}");
                int lines = name.Block.Lines.Count;
                if (oneLine is { } one) Assert.True(lines == (one ? 1 : 2), $"\"{words}\" in {lines} lines at {name.Block.FontSize}, {name.Block.Width} wide in {text}");
                // One line may shrink down to the OneLineSmallest share of the label's size; two
                // lines must keep the full size, and three or more fail.
                if (lines == 1) Assert.True(name.Block.FontSize >= name.FontSize * DecoItemController.OneLineSmallest, $"\"{words}\" shrinks to {name.Block.FontSize}");
                else Assert.True(lines == 2 && name.FontSize == name.Block.FontSize, $"\"{words}\" shrinks to {name.Block.FontSize} in {lines} lines");
            }
        }

        // Either button's words in either language stand at full size clear of its edges.
        foreach (var (button, key) in new[] { (item.unSelectBtn!, Game.Text.PlanDecoUse), (item.selectBtn!, Game.Text.PlanDecoInUse) })
        {
            // The loop above ends with unSelectBtn inactive, so it has to be switched on before
            // its caption is laid out and measured.
            button.SceneObject.SetActive(true);
            var caption = button.GetComponentInChildren<Label>()!;
            foreach (var entry in texts[long.Parse(key, System.Globalization.CultureInfo.InvariantCulture)])
                foreach (var words in new[] { entry.En, entry.Tc })
                {
                    caption.Text = words;
                    for (int i = 0; i < 4; i++) GameLoop.Tick();
                    var rect = RectOf(button.SceneObject);
                    // The caption needs one Spacing.Unit free on each side, and a caption that
                    // shrinks to get it fails.
                    Assert.True(caption.Block.Width + 2 * Spacing.Unit <= rect.Width && caption.Block.FontSize == caption.FontSize,
                        $"\"{words}\" prints {caption.Block.Width} wide at {caption.Block.FontSize} in the button {rect}");
                }
        }
    }
}
