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
    /// <summary>The least room between the count's end and the first reward, in design pixels.</summary>
    const int CountRoom = 8;

    // One reward stands in the band's middle; four fill it to the buttons' side and take the title's room. The count
    // keeps clear of them and of the progress bar, the longest goals of the table too.
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 2, 2)]
    [InlineData(4, 0, 10_000)]
    [InlineData(1, 999_999, 1_000_000)]
    [InlineData(4, 999_999, 1_000_000)]
    public void The_rewards_keep_on_the_bar_between_the_title_the_count_and_the_buttons(int count, int done, int goal)
    {
        using var fonts = new Check.GameFonts();
        var panel = Show(ContentTemplates.Get(MainGameView.QuestPath)!);
        var page = panel.GetComponentInChildren<UIQuestSubPanel>(includeInactive: true)!;
        var shownBar = Show(page.barPrefab!);
        var bar = shownBar.GetComponent<UIQuestBar>()!;
        bar.titleLabel!.Text = "Raise the Hatchery to level 2";
        shownBar.GetComponent<QuestBarView>()!.SetProgress(done, goal);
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

        // The count reads whole, after the progress bar and well short of the first reward; its lines size themselves to their words.
        var (value, max) = (RectOf(bar.progressValueLabel!.SceneObject), RectOf(bar.progressMaxValueLabel!.SceneObject));
        float first = RectOf(icons[0].SceneObject).X, progress = RectOf(bar.progressBarSlider!.SceneObject).XMax;
        Assert.True(max.XMax <= first - CountRoom, $"the count \"{done}/{goal}\" ends at {max.XMax}, {first - max.XMax} short of the first reward at {first}");
        Assert.True(value.XMax <= max.X, $"the count's \"{done}\" at {value} runs into its \"/{goal}\" at {max}");
        Assert.True(value.X >= progress + CountRoom, $"the count \"{done}/{goal}\" starts at {value.X}, {value.X - progress} after the progress bar's end at {progress}");
        // Room for the longest count is taken from the bar, which still reads as one.
        Assert.True(RectOf(bar.progressBarSlider.SceneObject).Width >= 80, $"the progress bar shrinks to {RectOf(bar.progressBarSlider.SceneObject).Width} beside the count");
        foreach (var label in new[] { bar.progressValueLabel!, bar.progressMaxValueLabel! })
            Assert.True(label.Block.FontSize == label.FontSize && label.Block.Lines.Count == 1, $"\"{label.ShownText}\" shrinks or wraps");
    }
}
