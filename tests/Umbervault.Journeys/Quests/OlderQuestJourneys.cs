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
        AssertWordsLevelWithTheirButtons();
        AssertBarOnItsBed(SceneObject.FindObjectsOfType<DailyQuestUIView>().Single(v => v.SceneObject.ActiveInHierarchy).ProgressBar!);
        AssertEveryRowScrollsIntoView(game, "daily");
    });

    [Fact]
    public void The_dungeon_page_s_rows_and_rewards_fill_the_window() => Journey.Run(() =>
    {
        using var game = Journey.InScene("quests-older");
        game.Until(() => SceneObject.FindObjectsOfType<QuestItem>().Any(r => r.SceneObject.ActiveInHierarchy), "the dungeon rows").Frames(30).Snap("dungeon");
        AssertPanelsFillTheWindow();
        AssertWordsLevelWithTheirButtons();
        AssertEveryRowScrollsIntoView(game, "dungeon");
    });

    /// <summary>
    /// The shown page's list ends where the rewards card beside it does, and rows past its foot come into view whole
    /// when the list is dragged up: the last row then stands inside the list, none cut at its foot.
    /// </summary>
    static void AssertEveryRowScrollsIntoView(Journey game, string page)
    {
        var window = SceneObject.FindObjectsOfType<QuestController>().Single().SceneObject;
        var well = window.GetComponentsInChildren<QuestListWell>().Single(w => w.SceneObject.ActiveInHierarchy);
        var list = UiTools.ScreenRect(well.SceneObject);
        var card = UiTools.ScreenRect(window.GetComponentsInChildren<Widget>().Single(w => w.SceneObject.Name == OlderQuestWindowTemplate.RewardsCard && w.SceneObject.ActiveInHierarchy).SceneObject);
        Assert.True(Math.Abs(list.Y - card.Y) <= 2, $"the list's foot at {list.Y} and the rewards card's at {card.Y}");
        var rows = well.GetComponentsInChildren<QuestItem>().Where(r => r.SceneObject.ActiveInHierarchy).Select(r => r.SceneObject).ToList();
        Assert.True(UiTools.ScreenRect(rows[^1]).Y < list.Y, "the page shows more rows than its list holds at once");
        // Each drag carries the rows about a list's height; a long page takes a few.
        for (int drag = 0; drag < rows.Count && UiTools.ScreenRect(rows[^1]).Y < list.Y - 3; drag++)
            game.Drag(new(list.Center.X, list.Y + 20), new(list.Center.X, list.YMax - 20), steps: 12).Frames(60);
        game.Snap(page + "-scrolled");
        var last = UiTools.ScreenRect(rows[^1]);
        Assert.True(last.Y >= list.Y - 3 && last.YMax <= list.YMax + 3, $"the last row at {last} stands inside the list at {list} once dragged up");
    }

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

    /// <summary>
    /// A row's words stand in its middle, level with its buttons, when nothing shows under them, and above the middle
    /// over a guild quest's time: no row keeps an empty band under its words.
    /// </summary>
    static void AssertWordsLevelWithTheirButtons()
    {
        var rows = SceneObject.FindObjectsOfType<QuestItem>().Where(r => r.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            bool under = row.TimeBarTop!.ActiveSelf || row.ClockIcon!.ActiveSelf || row.SpendTime!.SceneObject.ActiveSelf;
            float off = UiTools.ScreenRect(row.NormalMessageLabel!.SceneObject).Center.Y - UiTools.ScreenRect(row.SceneObject).Center.Y;
            if (under) Assert.True(Math.Abs(off) >= 4, $"\"{row.NormalMessageLabel.ShownText}\" stands on the line of the time under it");
            else Assert.True(Math.Abs(off) <= 1, $"\"{row.NormalMessageLabel.ShownText}\" stands {off:0} pixels off its row's middle with nothing under it");
        }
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
        AssertWordsLevelWithTheirButtons();
        var running = SceneObject.FindObjectsOfType<QuestItem>().First(r => r.SceneObject.ActiveInHierarchy && r.TimeBarTop?.ActiveInHierarchy == true);
        AssertBarOnItsBed(running.TimeBar!);
        Assert.True(UiTools.ScreenRect(running.TimeBarTime!.SceneObject).X > UiTools.ScreenRect(running.TimeBar!.Transform.Parent!.SceneObject.Transform.Find("Bed")!.SceneObject).XMax,
            "the time left stands clear of its bar's bed");
    });

    /// <summary>
    /// A bar of the window stands on a bed that shows its whole length, under it and round it, and its fill keeps
    /// its round ends at any share rather than tapering the picture stretched over the whole bar.
    /// </summary>
    static void AssertBarOnItsBed(Sprite fill)
    {
        Assert.True(fill.SliceFill, $"{fill.SceneObject.Name} cuts its fill from a picture stretched over the whole bar");
        var bed = fill.Transform.Parent!.SceneObject.GetComponentsInChildren<Sprite>(includeInactive: true)
            .FirstOrDefault(s => s != fill && s.SpriteName == Content.UI.Kit.Theme.KitSprites.BarTrack);
        Assert.True(bed is not null, $"{fill.SceneObject.Name} has no bed to show its whole length");
        Vector3[] b = bed!.WorldCorners, f = fill.WorldCorners;
        Assert.True(b.Min(c => c.X) <= f.Min(c => c.X) && b.Max(c => c.X) >= f.Max(c => c.X) && b.Min(c => c.Y) <= f.Min(c => c.Y) && b.Max(c => c.Y) >= f.Max(c => c.Y),
            $"the bed of {fill.SceneObject.Name} does not reach round it");
        Assert.True(bed.Depth < fill.Depth, $"the bed of {fill.SceneObject.Name} draws over it");
    }
}
