using Umbervault.Content.LayoutEdit.Editor;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Game.LayoutEdit.Deco;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.LayoutEdit;

[Collection(nameof(Check.CleanEngine))]
public sealed class DecoItemTests : KitScene
{
    [Fact]
    public void Every_decoration_s_name_reads_clear_of_its_icon_and_buttons_on_one_line_when_it_nearly_fits_else_on_two_at_full_size()
    {
        var item = Show(ContentTemplates.Get(EditorItemTemplates.DecoItemPath)!).GetComponent<DecoItemController>()!;
        var name = item.nameLabel!;
        foreach (var (words, oneLine) in new[]
        {
            ("Skull Banner", false), ("Rope Bridge", true), ("Tallow Lamp", true), ("Obsidian Throne", false),
        })
        {
            item.ShowName(words);
            foreach (bool inUse in new[] { false, true })
            {
                item.selectBtn!.SceneObject.SetActive(inUse);
                item.unSelectBtn!.SceneObject.SetActive(!inUse);
                for (int i = 0; i < 4; i++) GameLoop.Tick();
                var text = RectOf(name.SceneObject);
                var icon = RectOf(item.iconSprite!.SceneObject);
                var button = RectOf((inUse ? item.selectBtn : item.unSelectBtn).SceneObject);
                Assert.True(text.X >= icon.XMax + 4 && text.XMax <= button.X - 4, $"\"{words}\" at {text} between the icon {icon} and the button {button}");
                Assert.True(name.Block.Width <= text.Width + 0.5f, $"\"{words}\" prints {name.Block.Width} wide in {text}");
                Assert.True(name.Block.Lines.Count == (oneLine ? 1 : 2), $"\"{words}\" in {name.Block.Lines.Count} lines at {name.Block.FontSize}, {name.Block.Width} wide in {text}");
                if (oneLine) Assert.True(name.Block.FontSize >= name.FontSize * DecoItemController.OneLineSmallest, $"\"{words}\" shrinks to {name.Block.FontSize}");
                else Assert.True(name.FontSize == name.Block.FontSize, $"\"{words}\" shrinks to {name.Block.FontSize} in {name.Block.Lines.Count} lines");
            }
        }
    }
}
