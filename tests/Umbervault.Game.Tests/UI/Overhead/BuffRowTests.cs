using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Tests.UI.Overhead;

public sealed class BuffRowTests : GameTest
{
    static HpUIView Bar()
    {
        var bar = new SceneObject("Blood_Man").AddComponent<HpUIView>();
        bar.buffGrid = new SceneObject("Grid").AddComponent<Grid>();
        bar.buffGrid.Transform.SetParent(bar.Transform, false);
        var icon = new SceneObject("Buff");
        icon.AddComponent<BuffUIView>();
        icon.SetActive(false);
        bar.buffPrefab = icon;
        return bar;
    }

    static BuffController Buff(string name) => new SceneObject(name).AddComponent<BuffController>();

    /// <summary>The buffs whose icons show, newest first.</summary>
    static List<BuffController?> Shown(HpUIView bar) =>
        bar.buffList.Where(icon => icon.SceneObject.ActiveSelf).Select(icon => icon.bc).ToList();

    // The row shows the three newest buffs; a removed one makes room for the next older, and a buff taken twice
    // leaves with both its icons.
    [Fact]
    public void The_row_shows_the_three_newest_buffs_and_a_removed_one_makes_room_for_the_next()
    {
        var bar = Bar();
        BuffController a = Buff("a"), b = Buff("b"), c = Buff("c"), d = Buff("d");
        foreach (var buff in new[] { a, b, c, d }) bar.UpdateAddBuff(buff);
        Assert.Equal([d, c, b], Shown(bar));
        Assert.Equal(4, bar.buffList.Count);

        bar.UpdateRemoveBuff(c);
        Assert.Equal([d, b, a], Shown(bar));

        bar.UpdateAddBuff(b);
        Assert.Equal([b, d, b], Shown(bar));
        bar.UpdateRemoveBuff(b);
        Assert.Equal([d, a], Shown(bar));
        Assert.Equal(2, bar.buffList.Count);
    }
}
