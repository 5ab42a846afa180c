using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Manage;

namespace Umbervault.Journeys.Guild.Manage;

/// <summary>The managers' panel, which no screen of the game opens, on its development stand.</summary>
public sealed class GuildManageJourneys
{
    [Fact]
    public void A_member_row_s_rank_badge_sits_on_the_line_of_the_member_s_name() => Journey.Run(() =>
    {
        using var game = Journey.InScene("guild-manage");
        game.Until(() => SceneObject.FindObjectsOfType<ManageMemberInfoView>().Count > 0, "the member page").Settle().Frames(30).Snap("members");
        var ranked = SceneObject.FindObjectsOfType<ManageMemberInfoView>().Where(r => r.jobIconSprite!.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(ranked);
        Assert.All(ranked, row =>
        {
            float badge = UiTools.ScreenRect(row.jobIconSprite!.SceneObject).Center.Y, name = UiTools.ScreenRect(row.memberNameLabel!.SceneObject).Center.Y;
            Assert.True(Math.Abs(badge - name) <= 3, $"{row.memberNameLabel.Text}: the badge stands {badge - name:0} pixels off the name's line");
        });
    });
}
