/*
 * Builds a column of rows by hand, hands the rows to a HallGrid and checks the heights it gives
 * them after some rows lose their halls. Each case names how many rows are emptied from the top
 * and the height the remaining ones should get.
 */
using Umbervault.Content.Guild;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Engine.Scene;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Tests.Guild;

[Collection(nameof(Check.CleanEngine))]
public sealed class HallGridTests : KitScene
{
    // Five rows of two halls in a column 500 tall, 16 apart; the halls the page hides leave their rows empty.
    [Theory]
    [InlineData(0, 84)]
    [InlineData(1, 105)]
    [InlineData(4, 112)]
    public void The_rows_a_page_shows_share_its_height_up_to_the_most_and_an_empty_row_takes_none(int emptied, int height)
    {
        var rows = Enumerable.Range(0, 5).Select(i => Row(Picture("icon_coin", 60), Picture("icon_stone", 60)).Arrange(MainAlign.Start, CrossAlign.Stretch).Named("Row" + i)).ToArray();
        // The spacer is a sixth child, so five gaps of 16 leave 420 of the 500: five rows get 84
        // each, four get 105 because the emptied row keeps its gap, and a lone row would get 420
        // but stops at Most, 112.
        var column = Show(Column([.. rows, Spacer()]).Arrange(MainAlign.Start, CrossAlign.Stretch).Gap(16).Size(300, 500));
        var grid = column.AddComponent<HallGrid>();
        grid.Rows.AddRange(column.Transform.Children.Where(c => c.SceneObject.Name.StartsWith("Row", StringComparison.Ordinal)).Select(c => c.SceneObject));
        (grid.Least, grid.Most) = (60, 112);
        // Only the halls are hidden; the row itself stays active, so the grid has to judge it by
        // its children.
        foreach (var row in grid.Rows.Take(emptied))
            foreach (var hall in row.Transform.Children) hall.SceneObject.SetActive(false);
        for (int i = 0; i < 3; i++) Engine.Runtime.GameLoop.Tick();

        foreach (var row in grid.Rows)
        {
            var rect = RectOf(row);
            int want = row.Transform.GetChild(0).SceneObject.ActiveSelf ? height : 0;
            // Within a pixel: the rows stand on whole pixels.
            Assert.InRange(rect.Height, want - 1, want + 1);
        }
        // At most four rows are emptied, so the last one still has its halls, and they must fill
        // its height.
        var shown = grid.Rows.Last();
        Assert.InRange(RectOf(shown.Transform.GetChild(1).SceneObject).Height, height - 1, height + 1);
    }
}
