/*
 * Measures how the reward amounts of the quest tables print on a real quest bar. For the table
 * under test it turns each row into its amount texts, keeps the different sets, and lays them out
 * one after another on a single bar. After each layout it compares the labels' rectangles with the
 * bar and with each other. Faults are gathered in a list and asserted at the end, so one run names
 * them together.
 */
using Umbervault.Content.Tests.Lint;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Quests;
using Umbervault.Game.UI.Items;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Tables;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Quests;

/// <summary>
/// Every reward a quest of the tables pays reads on its bar at the size of the row's small words: no amount shrinks
/// to squeeze onto its icon, and each keeps within the bar and clear of the amounts beside it.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class QuestRewardAmountTests : KitScene
{
    public static TheoryData<string> Tables => new() { nameof(MissionSetting), nameof(DailyMissionRewardSetting), nameof(GuildMissionSetting) };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_reward_amount_of_the_table_prints_whole_at_the_small_size(string table)
    {
        var content = ContentSet.Repository;
        IEnumerable<object> rows = table switch
        {
            nameof(MissionSetting) => content.Rows<MissionSetting>(),
            nameof(DailyMissionRewardSetting) => content.Rows<DailyMissionRewardSetting>(),
            _ => content.Rows<GuildMissionSetting>(),
        };
        // Rows that pay nothing are dropped, and rows whose amounts print alike are measured once,
        // because the layout depends on the texts and not on the row.
        var paid = rows.Select(r => QuestRewards.Slots(r).Select(p => Amounts.Of(p.amount)).ToArray())
            .Where(a => a.Length > 0).DistinctBy(a => string.Join('|', a)).ToList();
        // Without this an empty table would pass, as the loop below would have nothing to measure.
        Assert.NotEmpty(paid);

        using var fonts = new Check.GameFonts();
        var panel = Show(ContentTemplates.Get(MainGameView.QuestPath)!);
        var page = panel.GetComponentInChildren<UIQuestSubPanel>(includeInactive: true)!;
        var bar = Show(page.barPrefab!).GetComponent<UIQuestBar>()!;
        var grid = bar.rewardGrid!.SceneObject;
        var faults = new List<string>();
        foreach (var amounts in paid)
        {
            // The bar is reused, so the icons of the previous set must be gone before the grid is
            // laid out again. ToList copies the children first, because destroying them changes
            // the collection being walked.
            foreach (var child in grid.Transform.Children.ToList()) Engine.Scene.SceneObject.DestroyImmediate(child.SceneObject);
            var labels = amounts.Select(a =>
            {
                var icon = UiTools.AddChild(grid, ContentTemplates.Get(ItemService.SmallItemPath)!).GetComponent<ItemView>()!;
                icon.amount!.Text = a;
                return icon.amount;
            }).ToList();
            grid.GetComponent<Grid>()!.Reposition();
            // The rectangles are read after these ticks, not straight after Reposition, so that
            // the labels are measured as the running game lays them out.
            for (int i = 0; i < 3; i++) GameLoop.Tick();

            var face = RectOf(bar.SceneObject);
            for (int i = 0; i < labels.Count; i++)
            {
                var (label, shown) = (labels[i], RectOf(labels[i].SceneObject));
                if (label.Block.FontSize < KitFonts.Small)
                    faults.Add($"\"{label.ShownText}\" prints at {label.Block.FontSize}, under the small words' {KitFonts.Small}");
                // The text block can be wider than the rectangle of its label, which the checks on
                // position would not notice; half a pixel is allowed for rounding.
                if (label.Block.Width > shown.Width + 0.5f)
                    faults.Add($"\"{label.ShownText}\" is {label.Block.Width} wide on a line of {shown.Width}");
                if (shown.X < face.X || shown.XMax > face.XMax || shown.Y < face.Y || shown.YMax > face.YMax)
                    faults.Add($"\"{label.ShownText}\" at {shown} leaves the bar {face}");
                // Neighbours need a gap of 2: if one amount ends at 100, the next must start at
                // 102 or later.
                if (i > 0 && shown.X < RectOf(labels[i - 1].SceneObject).XMax + 2)
                    faults.Add($"\"{label.ShownText}\" at {shown} runs into \"{labels[i - 1].ShownText}\" before it");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }
}
