/*
 * Shows the managers' window from its template, switches on its info page, fills in three figures
 * by hand and checks where they stand once the loop has ticked.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Guild.Manage;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Guild;

/// <summary>The managers' info page reads the member count as one figure, "24 / 30", on the Members line.</summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class GuildManageInfoTests : KitScene
{
    [Fact]
    public void The_member_count_and_its_maximum_stand_on_one_line_after_the_members_caption()
    {
        var window = Show(ContentTemplates.Get(ManageView.PanelPath)!);
        var view = window.GetComponent<ManageView>()!;
        // The info page is switched on before it is filled and measured, so the rectangles below
        // come from an active page.
        view.guildInfoObj!.SetActive(true);
        var info = view.guildInfoObj.GetComponent<ManageInfoView>()!;
        info.memberAmountLabel!.Text = "24";
        info.maxMemberAmountLabel!.Text = "30";
        info.crownAmountLabel!.Text = "0";
        for (int i = 0; i < 4; i++) GameLoop.Tick();

        var count = RectOf(info.memberAmountLabel.SceneObject);
        var max = RectOf(info.maxMemberAmountLabel.SceneObject);
        var crowns = RectOf(info.crownAmountLabel.SceneObject);
        Assert.True(Math.Abs(count.Center.Y - max.Center.Y) <= 2, $"the count stands at {count.Center.Y:0} and its maximum at {max.Center.Y:0}");
        // The maximum must start past the count's right edge by 40 at most: a count from 100 to
        // 130 allows a start above 130 and up to 170.
        Assert.True(max.X > count.X + count.Width && max.X - (count.X + count.Width) <= 40,
            $"the maximum starts at {max.X:0}, the count ends at {count.X + count.Width:0}");
        // The crowns stand for the other values' column, so the count can't be shifted to make
        // room for its maximum.
        Assert.True(Math.Abs(count.X - crowns.X) <= 1, $"the count starts at {count.X:0}, the other values at {crowns.X:0}");
    }
}
