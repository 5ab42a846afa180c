using Umbervault.Content.Tests.Art;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.UI.Overhead;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.UI.Shared;

/// <summary>
/// A health bar all but empty still reads as a bar of its side: the lost part lies on a bed of the side's colour,
/// dim but far from black, under the fill and as wide as it; the other side's bed is hidden.
/// </summary>
[Collection(ArtFixture.Name)]
public class HealthBarTemplateTests
{
    [Theory]
    [InlineData(OverheadTemplates.ManBloodPath, true)]
    [InlineData(OverheadTemplates.ManBloodPath, false)]
    [InlineData(OverheadTemplates.BuildingBloodPath, true)]
    [InlineData(OverheadTemplates.BuildingBloodPath, false)]
    public void The_lost_part_of_a_bar_keeps_its_sides_colour(string path, bool enemy)
    {
        EngineRuntime.Reset();
        var bar = SceneObject.Instantiate(ContentTemplates.Get(path)!).GetComponent<HpUIView>()!;
        bar.SetEnemy(enemy);
        bar.UpdateView(0.05f);

        var (fill, lost, other) = enemy ? (bar.spriteEnemy!, bar.lostEnemy!, bar.lostHp!) : (bar.spriteHp!, bar.lostHp!, bar.lostEnemy!);
        Assert.True(lost.SceneObject.ActiveInHierarchy && fill.SceneObject.ActiveInHierarchy);
        Assert.False(other.SceneObject.ActiveSelf);
        Assert.True(lost.Depth < fill.Depth, "the bed lies under the fill");
        Assert.Equal((fill.Width, fill.Height, fill.Transform.Position), (lost.Width, lost.Height, lost.Transform.Position));
        float[] side = [fill.Color.R, fill.Color.G, fill.Color.B], bed = [lost.Color.R, lost.Color.G, lost.Color.B];
        Assert.Equal(Array.IndexOf(side, side.Max()), Array.IndexOf(bed, bed.Max()));
        Assert.InRange(bed.Max(), 0.3f, side.Max() * 0.6f);
    }
}
