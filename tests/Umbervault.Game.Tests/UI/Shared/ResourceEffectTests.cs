using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Effects;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.UI.Shared;

public sealed class ResourceEffectTests : SharedViewsTest
{
    readonly EffectUIView effects;

    public ResourceEffectTests()
    {
        var main = new SceneObject("MainGameView").AddComponent<MainGameView>();
        effects = main.SceneObject.AddComponent<EffectUIView>();
        effects.dropItemflyCoin = Templates.Get(EffectTemplates.FlyPath(EffectUIView.AwardType.Coin))!.GetComponent<DropItemFly>();
        effects.effectDropCoin = Templates.Get(EffectTemplates.CoinBurstPath);
        effects.effectRock = [Puff("Rock3"), Puff("Rock4")];
        effects.effectBuilding = [Puff("Build1"), Puff("Build2")];
        main.effectUIView = effects;
    }

    static SceneObject Puff(string name)
    {
        using (TemplateScope.Begin()) return new SceneObject(name);
    }

    static IEnumerable<SceneObject> Played => Enumerable.Range(0, EffectManager.Instance.Transform.ChildCount)
        .Select(i => EffectManager.Instance.Transform.GetChild(i).SceneObject);

    [Fact]
    public void An_icon_with_no_counter_to_fly_to_goes_straight_back_while_the_burst_plays()
    {
        effects.UpdateDropItem(ResourceType.Gold, new Vector3(3, 0, 4));

        Assert.Contains(Played, copy => copy.Name == "Drop_Coin" && copy.ActiveSelf);
        Assert.DoesNotContain(Played, copy => copy.GetComponent<DropItemFly>() is not null && copy.ActiveSelf);
        Assert.Contains(Played, copy => copy.GetComponent<DropItemFly>() is not null);
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(3, "Rock3")]
    [InlineData(4, "Rock4")]
    [InlineData(5, null)]
    public void A_rock_burst_is_found_only_for_the_widths_it_covers(int width, string? burst) =>
        Assert.Equal(burst, effects.GetRockEffect(width)?.Name);

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_construction_puff_plays_only_for_the_widths_it_covers(int width, bool plays)
    {
        effects.UpdateBuildEffect(width, Vector3.Zero);

        Assert.Equal(plays, Played.Any(copy => copy.Name == "Build2" && copy.ActiveSelf));
        Assert.Empty(Errors);
    }
}
