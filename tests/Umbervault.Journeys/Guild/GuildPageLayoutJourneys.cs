using Umbervault.Engine.Maths;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Guild.Home;
using Umbervault.Journeys.Gallery;

namespace Umbervault.Journeys.Guild;

/// <summary>
/// A guild's page at 4:3, 16:9 and 21:9: the window stays on the screen, its halls fill the right half in a grid of
/// tiles, and no word or button lies over another or is cut short.
/// </summary>
public sealed class GuildPageLayoutJourneys
{
    [Theory]
    [MemberData(nameof(GalleryScreens.Sizes), MemberType = typeof(GalleryScreens))]
    public void The_guild_s_page_fills_its_window_with_nothing_cut_or_overlapping(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene("guild", width, height);
        game.Until(() => SceneObject.FindObjectOfType<InfoMainView>() is { SceneObject.ActiveInHierarchy: true }, "the guild's page").Settle().Frames(30).Snap("page");
        var page = SceneObject.FindObjectOfType<InfoMainView>()!;

        var screen = Rect.MinMax(0, 0, Engine.Rendering.Screen.Width, Engine.Rendering.Screen.Height);
        var parts = Parts(page.SceneObject).ToList();
        var faults = new List<string>();
        foreach (var (obj, rect) in parts)
        {
            if (rect.X < -1 || rect.Y < -1 || rect.XMax > screen.XMax + 1 || rect.YMax > screen.YMax + 1) faults.Add($"{obj.Path} reaches off the screen at {rect}");
            // A line cut short ends in an ellipsis; a wrapped line does not.
            if (obj.GetComponent<Label>() is { } label && label.Block.Lines.Any(l => l.Text.EndsWith('\u2026')))
                faults.Add($"{obj.Path} cuts \"{label.ShownText}\" short");
        }
        for (int i = 0; i < parts.Count; i++)
            for (int j = i + 1; j < parts.Count; j++)
                if (!Related(parts[i].Obj, parts[j].Obj) && Overlap(parts[i].Rect, parts[j].Rect))
                    faults.Add($"{parts[i].Obj.Path} stands over {parts[j].Obj.Path}");
        // The buttons of a row, as the flag, rename and leave at the page's foot, stand alike.
        faults.AddRange(Looks.ScreenCheck.OneWidth("page", page.SceneObject));
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // The halls reach down the right half: from the first row of tiles to the last is most of the window's height.
        var window = UiTools.ScreenRect(page.SceneObject.Transform.Find("Frame")!.SceneObject);
        var arena = UiTools.ScreenRect(page.guildAreanButton!.SceneObject);
        var members = UiTools.ScreenRect(page.memberButton!.SceneObject);
        Assert.True(Math.Abs(arena.Center.Y - members.Center.Y) > window.Height / 3, $"the halls run from {members} to {arena} in a window at {window}");
        Assert.Equal(members.Width, arena.Width, 1f);
    }, width, height);

    static IEnumerable<(SceneObject Obj, Rect Rect)> Parts(SceneObject root)
    {
        foreach (var label in root.GetComponentsInChildren<Label>())
            if (label.IsActiveAndEnabled && label.ShownText.Trim().Length > 0 && label.Alpha > 0.05f)
                yield return (label.SceneObject, UiTools.ScreenRect(label.SceneObject));
        foreach (var button in root.GetComponentsInChildren<Button>())
            // The dimming around the window is a tap area larger than any screen, not a button to see.
            if (button.IsActiveAndEnabled && button.SceneObject.GetComponent<WidgetCollider>() is not null && button.SceneObject.Name != "Curtain")
                yield return (button.SceneObject, UiTools.ScreenRect(button.SceneObject));
    }

    // A caption lies on its button and a badge on its corner; two separate pieces may not meet.
    static bool Related(SceneObject a, SceneObject b) =>
        a.Transform.IsChildOf(b.Transform) || b.Transform.IsChildOf(a.Transform) || a.Transform.Parent == b.Transform.Parent;

    static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X) > 2 && MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y) > 2;
}
