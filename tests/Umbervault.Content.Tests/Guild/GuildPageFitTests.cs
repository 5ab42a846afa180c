/*
 * Takes one guild page through another guild's view, a member's view and back, measuring it after
 * each switch. The same window is kept throughout, so every pass starts from the layout the pass
 * before it left.
 */
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Home;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Guild;

/// <summary>
/// Another guild's page, which shows no hall but its members, ends beside its information with the members button at
/// its foot; a member's own page keeps its halls beside the information, and a page shown its halls again gets them back.
/// </summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class GuildPageFitTests : KitScene
{
    [Fact]
    public void Another_guilds_page_narrows_to_its_information_with_the_members_at_its_foot_and_a_members_page_keeps_its_halls()
    {
        var window = Show(ContentTemplates.Get(GuildMainView.InfoMainPath)!);
        var view = window.GetComponent<InfoMainView>()!;
        var frame = window.GetComponent<KitWindow>()!.Frame!.SceneObject;
        // The order matters: the second pass shows the halls coming back after the narrow page,
        // and the third shows the page narrowing again after the wide one.
        foreach (bool mine in new[] { false, true, false })
        {
            // All three switches take the same value, since together they make up one kind of
            // visitor.
            view.IsMyGuild(mine);
            view.SetHasGuildManagePermissions(mine);
            view.ShowOwnHalls(mine);
            for (int i = 0; i < 4; i++) GameLoop.Tick();

            var box = RectOf(frame);
            var about = RectOf(view.introductionInput!.SceneObject);
            var members = RectOf(view.memberButton!.SceneObject);
            Assert.True(view.memberButton.SceneObject.ActiveInHierarchy, "the members button shows");
            Assert.True(members.X >= box.X && members.XMax <= box.XMax && members.Y >= box.Y && members.YMax <= box.YMax, $"the members {members} stand in the window {box}");
            if (mine)
            {
                Assert.True(members.X > about.XMax, $"a member's page keeps the members {members} among the halls right of the information {about}");
                Assert.True(view.mineButton!.SceneObject.ActiveInHierarchy, "a member's page shows its halls");
            }
            else
            {
                // The gap right of the description may be one padding wide, plus a pixel for
                // rounding; a wider one means the frame kept the room of the hidden halls.
                Assert.True(box.XMax - about.XMax <= Spacing.Padding + 1, $"an empty band of {box.XMax - about.XMax} right of the information {about} in {box}");
                // Y grows upwards in these rectangles, so standing under the description means the
                // button's top is no higher than the description's bottom.
                Assert.True(members.YMax <= about.Y, $"the members {members} stand under the description {about}");
            }
        }
    }
}
