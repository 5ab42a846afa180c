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

    [Fact]
    public void A_description_longer_than_a_line_wraps_in_its_box_on_the_info_page() => Journey.Run(() =>
    {
        using var game = Journey.InScene("guild-manage");
        game.Until(() => SceneObject.FindObjectsOfType<ManageMemberInfoView>().Count > 0, "the member page").Settle();
        var manage = game.Part<ManageView>();
        if (!manage.guildInfoObj!.ActiveInHierarchy)
            game.Tap(manage.tapGuildInfoUnSelectButton!.SceneObject).Until(() => manage.guildInfoObj.ActiveInHierarchy, "the info page");
        var input = manage.guildInfoObj.GetComponent<ManageInfoView>()!.introductionInput!;
        const string Description = "Deep halls, sharp traps and a throne that bites back. Raid daily, share your souls, and never wake the cook.";
        game.Frames(20).Tap(input.SceneObject).Type(Description).Frames(10).Snap("description");
        var lines = input.Label!.Block.Lines;
        Assert.True(lines.Count > 1, "the description wraps onto a second line");
        // The field already holds the guild's description; the words typed after it run up to the field's limit.
        Assert.Contains(Description[..20], input.Value);
        Assert.Equal(input.Value.Replace(" ", ""), string.Concat(lines.Select(l => l.Text)).Replace(" ", ""));
    });

    /// <summary>
    /// Whichever rank buttons a row shows (three for a master's vices), its columns stand where every other row's
    /// do: a row short of room squeezes its pieces, and its words slide off the column and its captions shrink.
    /// </summary>
    [Fact]
    public void Member_rows_keep_their_columns_whatever_buttons_they_show_at_every_window_shape() => Journey.Run(() =>
    {
        using var game = Journey.InScene("guild-manage");
        game.Until(() => SceneObject.FindObjectsOfType<ManageMemberInfoView>().Count > 0, "the member page").Settle().Frames(30);
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (2520, 1080) })
        {
            game.Resize(width, height).Frames(30).Snap($"members-{width}x{height}");
            var rows = SceneObject.FindObjectsOfType<ManageMemberInfoView>().Where(r => r.SceneObject.ActiveInHierarchy).ToList();
            Assert.Contains(rows, r => r.transferButton!.SceneObject.ActiveSelf);
            Assert.Contains(rows, r => r.lastLoginTimeLabel!.SceneObject.ActiveSelf);
            // A member last seen a while back is worded in the game's language, as every other guild list words it.
            Assert.All(rows.Where(r => r.lastLoginTimeLabel!.SceneObject.ActiveSelf), r => Assert.Matches(@"^\S+ ago$", r.lastLoginTimeLabel!.Text));
            foreach (var (what, label) in new (string, Func<ManageMemberInfoView, Label>)[]
                     { ("online or last seen", r => r.onlineLabel!.SceneObject.ActiveSelf ? r.onlineLabel : r.lastLoginTimeLabel!), ("honor", r => r.ownedHonorLabel!), ("expel", r => r.kickButton!.GetComponentInChildren<Label>()!) })
            {
                var edges = rows.Select(r => (r.memberNameLabel!.Text, Left: UiTools.ScreenRect(label(r).SceneObject).X)).ToList();
                Assert.True(edges.Max(e => e.Left) - edges.Min(e => e.Left) <= 0.5f,
                    $"{width}x{height} {what}: " + string.Join(", ", edges.Select(e => $"{e.Text} {e.Left:0.0}")));
            }
        }
    });
}
