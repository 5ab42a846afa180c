/*
 * Checks the war record window with rows made through the view's own CreateRecordItem. One test
 * measures a single row's outcome word and crowns for each outcome; the other follows the window's
 * height from no rows through one to ten. Both tick the loop after each change and before
 * measuring.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Game.GuildWar.Window;
using Umbervault.Game.GuildWar.Window.Record;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.GuildWar;

/// <summary>A past war's row keeps its outcome word and crowns inside its card, clear of the card's edges.</summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class RecordRowLookTests : KitScene
{
    [Theory]
    [InlineData("Victory")]
    [InlineData("Defeat")]
    [InlineData("Tie")]
    public void The_outcome_and_the_crowns_stand_inside_the_row(string outcome)
    {
        var panel = Show(ContentTemplates.Get(GuildWarView.RecordPath)!).GetComponent<GuildWarRecordView>()!;
        var item = panel.CreateRecordItem()!;
        // Exactly one of the three marks is left on, the one the case names, so the word measured
        // below is the one shown.
        foreach (var (name, mark) in new[] { ("Victory", item.victory!), ("Defeat", item.defeat!), ("Tie", item.tie!) }) mark.SetActive(name == outcome);
        item.gainCrowns!.Text = "68";
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var row = RectOf(item.SceneObject);
        var shown = outcome switch { "Victory" => item.victory!, "Defeat" => item.defeat!, _ => item.tie! };
        var word = RectOf(shown.GetComponentInChildren<Engine.Widgets.Label>()!.SceneObject);
        var crowns = RectOf(item.gainCrowns.SceneObject);
        // Eight pixels are kept free at top and bottom: in a row from 100 to 180 the word must lie
        // within 108 to 172.
        Assert.True(word.Y >= row.Y + 8 && word.YMax <= row.YMax - 8, $"the word {word} stands clear inside the row {row}");
        Assert.True(crowns.Y >= row.Y + 8 && crowns.YMax <= row.YMax - 8, $"the crowns {crowns} stand clear inside the row {row}");
        Assert.True(word.Y >= crowns.YMax, $"the word {word} stands over the crowns {crowns}");
        // The group two levels above the figure is measured, not the digits alone, so the centring
        // doesn't hang on the number's own width.
        var amount = RectOf(item.gainCrowns.Transform.Parent!.Parent!.SceneObject);
        var outcomes = RectOf(shown.Transform.Parent!.SceneObject);
        Assert.True(MathF.Abs(amount.Center.X - outcomes.Center.X) <= 2, $"the crowns {amount} stand centred under the word {outcomes}");
    }

    [Fact]
    public void The_record_window_is_as_tall_as_its_wars_need_until_a_full_list_scrolls()
    {
        var panel = Show(ContentTemplates.Get(GuildWarView.RecordPath)!).GetComponent<GuildWarRecordView>()!;
        var frame = panel.GetComponent<Content.UI.Kit.Parts.KitWindow>()!.Frame!.SceneObject;
        // Measures anew at each call, so it gives the height as of the last ticks.
        float Height() => RectOf(frame).Height;
        for (int i = 0; i < 4; i++) GameLoop.Tick();
        float none = Height();
        var first = panel.CreateRecordItem()!;
        for (int i = 0; i < 4; i++) GameLoop.Tick();
        float one = Height();
        var row = RectOf(first.SceneObject);
        var well = RectOf(panel.grid!.Parent!.Parent!.SceneObject);
        // One row must not change the height at all: the empty window already has the room for it.
        Assert.True(one == none && one < 300, $"a war or none stands in a short window of {one}, not {none}");
        // The well may start up to 40 above the frame's bottom, and the row's top may lie up to 16
        // below the well's.
        Assert.True(row.Y >= well.Y && well.Y - RectOf(frame).Y <= 40 && well.YMax - row.YMax <= 16,
            $"the row {row} fills its well {well}, which fills the frame");
        // Nine more make ten rows, enough to bring the window to its full height of 560.
        for (int k = 0; k < 9; k++) panel.CreateRecordItem();
        for (int i = 0; i < 4; i++) GameLoop.Tick();
        Assert.Equal(560, Height());
    }
}
