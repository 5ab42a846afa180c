using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Quests;
using Umbervault.Game.UI.Items;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Quests;

[Collection(nameof(Check.CleanEngine))]
public sealed class QuestBarRewardsTests : KitScene
{
    // One reward stands in the band's middle; four fill it to the buttons' side and take the title's room.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_small_reward_icons_keep_on_the_bar_between_the_title_and_the_buttons(int count)
    {
        var panel = Show(ContentTemplates.Get(MainGameView.QuestPath)!);
        var page = panel.GetComponentInChildren<UIQuestSubPanel>(includeInactive: true)!;
        var bar = Show(page.barPrefab!).GetComponent<UIQuestBar>()!;
        bar.titleLabel!.Text = "Raise the Hatchery to level 2";
        var icons = new List<ItemView>();
        for (int i = 0; i < count; i++)
        {
            var icon = UiTools.AddChild(bar.rewardGrid!.SceneObject, ContentTemplates.Get(ItemService.SmallItemPath)!).GetComponent<ItemView>()!;
            icon.amount!.Text = "2,000";
            icons.Add(icon);
        }
        bar.rewardGrid!.SceneObject.GetComponent<Grid>()!.Reposition();
        for (int i = 0; i < 3; i++) GameLoop.Tick();

        var face = RectOf(bar.SceneObject);
        var title = RectOf(bar.titleLabel.SceneObject);
        foreach (var button in new[] { bar.rewardButton!, bar.goToButton! })
        {
            var edge = RectOf(button.SceneObject).X;
            var last = RectOf(icons[^1].SceneObject);
            Assert.True(last.XMax < edge, $"the last of {count} rewards ends at {last.XMax}, on the {button.SceneObject.Name} button at {edge}");
        }
        for (int i = 0; i < count; i++)
        {
            var shown = RectOf(icons[i].SceneObject);
            Assert.True(shown.X >= title.XMax, $"reward {i + 1} of {count} at {shown} lies over the title ending at {title.XMax}");
            Assert.True(shown.Y >= face.Y && shown.YMax <= face.YMax, $"reward {i + 1} at {shown} keeps within the bar {face}");
            if (i > 0) Assert.True(shown.X >= RectOf(icons[i - 1].SceneObject).XMax, $"reward {i + 1} at {shown} lies over the one before it");
        }
    }
}
