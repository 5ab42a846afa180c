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
    });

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
    });
}
