using Umbervault.Content.Quests.Older;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Quests.Older;

namespace Umbervault.Journeys.Quests;

/// <summary>The older quest window as its development scene shows it, drawn with the window's own fonts.</summary>
public sealed class OlderQuestJourneys
{
    [Fact]
    public void Every_daily_row_is_drawn_in_the_one_row_font() => Journey.Run(() =>
    {
        using var game = Journey.InScene("quests-older-daily");
        game.Until(() => SceneObject.FindObjectsOfType<QuestItem>().Any(r => r.SceneObject.ActiveInHierarchy), "the daily rows").Frames(30).Snap("daily");

        var labels = SceneObject.FindObjectsOfType<QuestItem>().Where(r => r.SceneObject.ActiveInHierarchy).Select(r => r.NormalMessageLabel!).ToList();
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.True(label.FinalFontSize == label.FontSize, $"\"{label.ShownText}\" is drawn at {label.FinalFontSize}"));
        AssertPanelsFillTheWindow();
    });

    [Fact]
    public void The_dungeon_page_s_rows_and_rewards_fill_the_window() => Journey.Run(() =>
    {
        using var game = Journey.InScene("quests-older");
        game.Until(() => SceneObject.FindObjectsOfType<QuestItem>().Any(r => r.SceneObject.ActiveInHierarchy), "the dungeon rows").Frames(30).Snap("dungeon");
        AssertPanelsFillTheWindow();
    });

    /// <summary>The shown page's rows and its rewards card stand as far from the frame's left, right and lower edges: no strip beside or under them.</summary>
    static void AssertPanelsFillTheWindow()
    {
        var window = SceneObject.FindObjectsOfType<QuestController>().Single().SceneObject;
        var frame = window.Transform.Find("Frame")!.SceneObject.GetComponent<Widget>()!;
        var card = window.GetComponentsInChildren<Widget>().Single(w => w.SceneObject.Name == OlderQuestWindowTemplate.RewardsCard && w.SceneObject.ActiveInHierarchy);
        var rows = window.GetComponentsInChildren<QuestItem>().Where(r => r.SceneObject.ActiveInHierarchy).Select(r => r.SceneObject.GetComponent<Widget>()!).ToList();
        Assert.NotEmpty(rows);
        float left = rows.Min(r => r.WorldCorners.Min(c => c.X)) - frame.WorldCorners.Min(c => c.X);
        float right = frame.WorldCorners.Max(c => c.X) - card.WorldCorners.Max(c => c.X);
        float below = card.WorldCorners.Min(c => c.Y) - frame.WorldCorners.Min(c => c.Y);
        Assert.True(Math.Abs(left - right) <= 0.02f * left, $"the rows stand {left} from the frame's left edge, the rewards card {right} from its right");
        Assert.True(Math.Abs(left - below) <= 0.02f * left, $"the rewards card stands {below} above the frame's foot, the rows {left} from its left edge");
    }

    [Fact]
    public void A_guild_quest_not_yet_started_offers_START_inside_its_button() => Journey.Run(() =>
    {
        using var game = Journey.InScene("quests-older-guild");
        game.Until(() => SceneObject.FindObjectsOfType<QuestItem>().Any(r => r.SceneObject.ActiveInHierarchy && r.StartButton?.SceneObject.ActiveSelf == true),
            "a guild row to start").Frames(30).Snap("guild");

        var row = SceneObject.FindObjectsOfType<QuestItem>().First(r => r.SceneObject.ActiveInHierarchy && r.StartButton?.SceneObject.ActiveSelf == true);
        var caption = row.StartButton!.SceneObject.GetComponentInChildren<Label>()!;
        Assert.Equal(QuestItem.StartCaption, caption.ShownText);
        Assert.True(caption.FinalFontSize == caption.FontSize, $"\"{caption.ShownText}\" is drawn at {caption.FinalFontSize}");
        AssertPanelsFillTheWindow();
    });
}
