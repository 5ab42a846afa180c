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
    public void Every_decoration_s_name_reads_at_one_size_clear_of_its_icon_and_of_both_its_buttons()
    {
        var item = Show(ContentTemplates.Get(EditorItemTemplates.DecoItemPath)!).GetComponent<DecoItemController>()!;
        var name = item.nameLabel!;
        foreach (var words in new[] { "Skull Banner", "Rope Bridge", "Obsidian Throne", "Tallow Lamp" })
        {
            name.Text = words;
            foreach (bool inUse in new[] { false, true })
            {
                item.selectBtn!.SceneObject.SetActive(inUse);
                item.unSelectBtn!.SceneObject.SetActive(!inUse);
                for (int i = 0; i < 4; i++) GameLoop.Tick();
                var text = RectOf(name.SceneObject);
                var icon = RectOf(item.iconSprite!.SceneObject);
                var button = RectOf((inUse ? item.selectBtn : item.unSelectBtn).SceneObject);
                Assert.True(text.X >= icon.XMax + 4 && text.XMax <= button.X - 4, $"\"{words}\" at {text} between the icon {icon} and the button {button}");
                Assert.True(name.FontSize == name.Block.FontSize, $"\"{words}\" shrinks to {name.Block.FontSize} in {name.Block.Lines.Count} lines");
            }
        }
    }
}
