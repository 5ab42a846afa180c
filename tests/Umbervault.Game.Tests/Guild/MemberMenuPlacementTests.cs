using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Guild.Members;
using Umbervault.Game.Tests.UI;
using Option = Umbervault.Game.Guild.Members.GuildMemberInteractive;

namespace Umbervault.Game.Tests.Guild;

/// <summary>
/// The member menu from its template: it stands just right of the point it is given, at the tapped row's height,
/// whole on the screen, its arrow at that point.
/// </summary>
public class MemberMenuPlacementTests : UiTest
{
    // Points by their place on the screen, from its middle, in screen heights: the middle, left of it near the top,
    // past the bottom edge, and at the right edge, where the menu cannot open to the right.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-0.2f, 0.45f)]
    [InlineData(0f, -0.6f)]
    [InlineData(0.9f, 0f)]
    public void The_menu_opens_beside_the_tapped_row_and_never_past_the_screens_edge(float pointAt, float rowAt)
    {
        var window = new SceneObject("Guild");
        var menu = window.AddComponent<GuildMainView>().GetInteractiveView(true)!;
        var panel = menu.panel!;
        var screen = panel.FinalClipRegion;
        float rowY = screen.Y + rowAt * screen.W;
        float pointX = screen.X + pointAt * screen.W;
        var row = panel.Transform.TransformPoint(new Vector3(pointX, rowY, 0));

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
        float right = screen.X + screen.Z / 2;
        Assert.True(box.Max.X <= right + 0.5f, "the menu stays inside the screen's right edge");
        // The arrow is centred on the given point wherever the menu has room to open right of it.
        if (pointAt < 0.5f) Assert.Equal(pointX, (arrow.Min.X + arrow.Max.X) / 2, 1f);
        Assert.Equal([true, true, false, true, false, true], new[] { menu.sendMailButton, menu.visitButton, menu.masterChangeButton, menu.promoteButton, menu.demoteButton, menu.kickButton }.Select(b => b!.SceneObject.ActiveSelf));
    }
}

/// <summary>Where a row's menu points: past the furthest of the row's words that show, at the row's height.</summary>
public class MenuPointTests : UiTest
{
    // Words of a member row by their left edge and width: name, trophies, honour; the ones hidden lie furthest right.
    [Theory]
    [InlineData(new[] { -300, 0, 120 }, new[] { 280, 80, 80 }, new[] { true, true, true }, 200)]
    [InlineData(new[] { -300, 0, 120 }, new[] { 280, 80, 80 }, new[] { true, true, false }, 80)]
    [InlineData(new[] { -300, 300 }, new[] { 280, 150 }, new[] { true, false }, -20)]
    public void The_menu_points_past_the_furthest_shown_words(int[] lefts, int[] widths, bool[] shown, float end)
    {
        var row = new SceneObject("Row");
        row.Transform.Position = new Vector3(0, 40, 0);
        var words = lefts.Select((left, i) =>
        {
            var label = new SceneObject($"Words {i}").AddComponent<Label>();
            label.Transform.SetParent(row.Transform, false);
            label.Pivot = UiPivot.Left;
            label.Width = widths[i];
            label.Transform.LocalPosition = new Vector3(left, 0, 0);
            label.SceneObject.SetActive(shown[i]);
            return (Widget?)label;
        }).Append(null).ToArray();

        var at = InteractiveView.PointBeside(row.Transform, words);

        Assert.Equal(end, at.X, 0.5f);
        Assert.Equal(40, at.Y, 0.5f);
        foreach (var word in words) word?.SceneObject.SetActive(false);
        Assert.Equal(row.Transform.Position, InteractiveView.PointBeside(row.Transform, words));
    }
}
