using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.Tests.UI;
using Option = Umbervault.Game.Guild.Members.GuildMemberInteractive;

namespace Umbervault.Game.Tests.Guild;

/// <summary>The member menu from its template: it stands by the tapped row, whole on the screen, its arrow at the row.</summary>
public class MemberMenuPlacementTests : UiTest
{
    // Rows by their height on the screen, from its middle: the middle, near the top, past the bottom edge.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.45f)]
    [InlineData(-0.6f)]
    public void The_menu_opens_beside_the_tapped_row_and_never_past_the_screens_edge(float rowAt)
    {
        var window = new SceneObject("Guild");
        var menu = window.AddComponent<GuildMainView>().GetInteractiveView(true)!;
        var panel = menu.panel!;
        var screen = panel.FinalClipRegion;
        float rowY = screen.Y + rowAt * screen.W;
        var row = panel.Transform.TransformPoint(new Vector3(screen.X, rowY, 0));

        menu.Open("imp", [Option.Mail, Option.Visit, Option.Promote, Option.Kick], row.X, row.Y, row.Z, (_, _) => { });
        Frames(2);

        var box = WidgetMath.CalculateRelativeWidgetBounds(panel.Transform, menu.grid!);
        float bottom = screen.Y - screen.W / 2, top = screen.Y + screen.W / 2;
        Assert.InRange(box.Min.Y, bottom - 0.5f, top);
        Assert.InRange(box.Max.Y, bottom, top + 0.5f);
        if (MathF.Abs(rowAt) < 0.3f) Assert.Equal(rowY, (box.Min.Y + box.Max.Y) / 2, 1f);
        var arrow = WidgetMath.CalculateRelativeWidgetBounds(panel.Transform, menu.arrow!.Transform);
        Assert.True(arrow.Max.X <= box.Min.X + 0.5f, "the arrow stands beside the menu, not under it");
        Assert.InRange((arrow.Min.Y + arrow.Max.Y) / 2, box.Min.Y, box.Max.Y);
        Assert.Equal([true, true, false, true, false, true], new[] { menu.sendMailButton, menu.visitButton, menu.masterChangeButton, menu.promoteButton, menu.demoteButton, menu.kickButton }.Select(b => b!.SceneObject.ActiveSelf));
    }
}
