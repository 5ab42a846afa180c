using Umbervault.Content.DevTools.CoreTools;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Cache;

namespace Umbervault.Journeys.DevTools;

/// <summary>
/// The core-tools scene: the demon turns under a drag, grunts come out of the cache and go back into it, and the log
/// relay counts what it is given.
/// </summary>
public sealed class CoreTools
{
    [Fact]
    public void A_drag_turns_the_demon_and_the_cache_hands_back_the_grunt_it_was_given() => Journey.Run(() =>
    {
        using var game = Journey.InScene(CoreToolsScene.Name);
        var view = game.Part<CoreToolsView>();
        game.Widget("The cache is empty: the first grunt has to be made.");
        // The window's actions stand down its right edge, two of them side by side, all at one width.
        Button Action(string words) => game.Widget(words).Transform.Parent!.SceneObject.GetComponent<Button>()!;
        Looks.ScreenCheck.AssertNone([.. Looks.ScreenCheck.OneWidth("core tools", view.SceneObject),
            .. Looks.ScreenCheck.OneWidth("core tools", Action("Face front"), Action("Take a grunt"), Action("Put back"), Action("All back"), Action("Throw one"))]);
        var demon = view.Demon!;
        float start = demon.Transform.EulerAngles.Y;
        game.Widget($"Facing {MathF.Round(start)}°");

        // A drag to the right turns him the other way round, 0.4 degrees a pixel once the drag has begun.
        var area = UiTools.ScreenRect(SceneObject.Find("Drag Area")!).Center;
        game.Drag(area - new Vector2(120, 0), area + new Vector2(120, 0));
        float turned = start - demon.Transform.EulerAngles.Y;
        Assert.InRange(turned, 40, 96);
        Assert.False(demon.isRotating);
        game.Widget($"Facing {MathF.Round(demon.Transform.EulerAngles.Y)}°");
        game.Snap("turned");

        game.Tap("Face front");
        Assert.Equal(start, demon.Transform.EulerAngles.Y, 0.01f);

        game.Tap("Take a grunt").Tap("Take a grunt");
        var second = view.OnRacks!.listRe[^1].gb;
        Assert.Same(view.Racks[1], second.Transform.Parent);
        game.Widget("Out 2  ·  Free 0  ·  Made 2");
        game.Snap("two-grunts");

        game.Tap("Put back");
        Assert.False(second.ActiveSelf);
        Assert.Same(CacheManager.instance.Transform, second.Transform.Parent);
        game.Widget("Out 1  ·  Free 1  ·  Made 2");

        game.Tap("Take a grunt");
        Assert.Same(second, view.OnRacks.listRe[^1].gb);
        Assert.True(second.ActiveSelf);
        Assert.Same(view.Racks[1], second.Transform.Parent);
        game.Widget("Rack 2 gets a grunt back from the cache.");
        game.Widget("Out 2  ·  Free 0  ·  Made 2");

        game.Tap("All back");
        Assert.All(view.Racks, rack => Assert.Equal(0, rack.ChildCount));
        game.Widget("Out 0  ·  Free 2  ·  Made 2");
        game.Snap("all-back");

        // Switched to the pool model, which has nothing free: its first grunt is made anew, its record says so,
        // and once put back the pool model hands that same grunt out again. The cache's two stay where they are.
        game.Tap("Pool model");
        game.Widget("Grunts now come from the pool model.");
        game.Widget("Out 0  ·  Free 0  ·  Made 2");
        game.Tap("Take a grunt");
        var pooled = view.OnRacks.listRe[^1];
        Assert.True(pooled.init);
        Assert.Same(pooled, view.Pool!.useing[pooled.gb]);
        game.Widget("Rack 1 gets a newly made grunt.");
        game.Tap("Put back");
        Assert.False(pooled.gb.ActiveSelf);
        Assert.Same(view.Pool.Transform, pooled.gb.Transform.Parent);
        game.Widget("One grunt is back in the pool model, hidden until it is wanted.");
        game.Tap("Take a grunt");
        Assert.Same(pooled.gb, view.OnRacks.listRe[^1].gb);
        Assert.False(pooled.init);
        game.Widget("Rack 1 gets a grunt back from the pool model.");
        game.Tap("Take a grunt");
        game.Widget("Out 2  ·  Free 0  ·  Made 4");
        game.Snap("pool-model");
        game.Tap("All back");
        Assert.All(view.Racks, rack => Assert.Equal(0, rack.ChildCount));
        Assert.Equal(2, view.Free);
        Assert.Equal(2, CacheManager.instance.gbPool[CoreToolsStage.GruntArt].Count);

        // The relay counts nothing while it is off; switched on, it takes each frame the caught throw logs.
        game.Tap("Throw one").Frames(2);
        game.Widget("0 relayed");
        game.Widget("The throw was caught and its frames logged.");
        game.Tap("Relay the log").Tap("Throw one").Frames(2);
        Assert.True(view.Relay!.receiveMessage);
        Assert.DoesNotContain("0 relayed", game.Part<CoreToolsView>().relayed!.Text, StringComparison.Ordinal);
        game.Snap("log-relay");
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_notch_push_moves_the_bars_in_from_the_sides_and_the_hint_up(int width, int height) => Journey.Run(() =>
    {
        using var game = Journey.InScene(CoreToolsScene.Name, width, height);
        var samples = game.Part<SafeAreaSamples>();
        var before = samples.Pieces.Select(p => UiTools.ScreenRect(p)).ToList();
        float scale = samples.GetComponent<UiRoot>()!.PixelScale;

        game.Tap("Notch push");
        var after = samples.Pieces.Select(p => UiTools.ScreenRect(p)).ToList();

        Assert.Equal(75 * scale, after[0].X - before[0].X, 1f);
        Assert.Equal(-75 * scale, after[1].X - before[1].X, 1f);
        Assert.Equal(25 * scale, after[2].Y - before[2].Y, 1f);
        game.Snap("notch");
    }, width, height);
}
