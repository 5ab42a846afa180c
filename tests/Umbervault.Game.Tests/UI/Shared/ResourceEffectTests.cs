/*
 * Drives EffectUIView through resource drops, rock bursts and construction puffs, and reads back
 * what was played. The constructor puts the view on a MainGameView and gives it the content's fly
 * and burst templates, silent clips and small arrays of named effects. Each test then makes a call
 * on the view and looks for its result among the children of EffectManager, in the effect list of
 * AudioPlay, or in the value returned.
 */
using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Audio;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Effects;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Tables.Invasion;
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
        effects.dropItemflyStone = Templates.Get(EffectTemplates.FlyPath(EffectUIView.AwardType.Stone))!.GetComponent<DropItemFly>();
        effects.dropItemflySoul = Templates.Get(EffectTemplates.FlyPath(EffectUIView.AwardType.Soul))!.GetComponent<DropItemFly>();
        effects.dropItemflyJewel = Templates.Get(EffectTemplates.FlyPath(EffectUIView.AwardType.Jewel))!.GetComponent<DropItemFly>();
        effects.effectDropCoin = Templates.Get(EffectTemplates.CoinBurstPath);
        effects.effectDropStone = Templates.Get(EffectTemplates.StoneBurstPath);
        effects.effectDropSoul = Templates.Get(EffectTemplates.SoulBurstPath);
        // Any path yields a silent half-second clip, so the tests can compare sound paths without
        // sound files.
        AudioPlay.ClipLoader = path => AudioClip.Generate(path, 0.5f, _ => 0);
        // The position in an array decides the width served: the rock entries answer to widths 3
        // and 4, and the second construction entry to width 2.
        effects.effectRock = [Puff("Rock3"), Puff("Rock4")];
        effects.effectBuilding = [Puff("Build1"), Puff("Build2")];
        main.effectUIView = effects;
    }

    static SceneObject Puff(string name)
    {
        // The scope covers only the making of this object and ends as the method returns, so scene
        // objects created later fall outside it.
        using (TemplateScope.Begin()) return new SceneObject(name);
    }

    /// <summary>
    /// Read afresh at each enumeration and with inactive children included, so a copy already sent
    /// back is still found; callers that want only visible ones must test ActiveSelf.
    /// </summary>
    static IEnumerable<SceneObject> Played => Enumerable.Range(0, EffectManager.Instance.Transform.ChildCount)
        .Select(i => EffectManager.Instance.Transform.GetChild(i).SceneObject);

    /// <summary>
    /// Sounds are listed in the order they started. The tests run no frames before reading, so no
    /// clip has ended and left the list.
    /// </summary>
    static IEnumerable<string> Heard => AudioPlay.Instance.effectList.Select(sound => sound.name);

    /// <summary>
    /// The underscore tells a burst such as Drop_Coin from a flying icon such as DropCoinFly.
    /// </summary>
    static IEnumerable<string> Bursts => Played.Where(copy => copy.ActiveSelf && copy.Name.StartsWith("Drop_", StringComparison.Ordinal)).Select(copy => copy.Name);

    [Theory]
    [InlineData(ResourceType.Gold, "Drop_Coin", "Audios/Effect/sys020", "Audios/Effect/sys033")]
    [InlineData(ResourceType.Stone, "Drop_Stone", "Audios/Effect/sys019", "Audios/Effect/sys034")]
    [InlineData(ResourceType.Soul, "Drop_Soul", "Audios/Effect/sys032", "Audios/Effect/sys035")]
    [InlineData(ResourceType.Jewel, null, null, null)]
    public void Each_resource_bursts_and_sounds_its_own_way_and_a_jewel_flies_in_silence(ResourceType type, string? burst, string? drop, string? fly)
    {
        effects.UpdateDropItem(type, Vector3.Zero);

        Assert.Equal(burst is null ? [] : [burst], Bursts);
        // OfType drops the nulls, so the jewel row expects no sound at all.
        Assert.Equal(new[] { drop, fly }.OfType<string>(), Heard);
        // Gold goes by the name Coin here: gold gives DropCoinFly, while stone gives DropStoneFly.
        Assert.Contains(Played, copy => copy.Name == "Drop" + (type == ResourceType.Gold ? "Coin" : type.ToString()) + "Fly");
    }

    [Fact]
    public void A_challengers_rewards_fly_souls_first_then_stones_and_gold()
    {
        effects.UpdateDropItem(new ChallengerAppearSetting { souls = 3, stones = 2, gold = 1 }, Vector3.Zero);

        // Each resource gives one pair, its drop sound and then its fly sound, whatever its
        // amount: 3 souls, 2 stones and 1 gold make six sounds.
        Assert.Equal(["Audios/Effect/sys032", "Audios/Effect/sys035", "Audios/Effect/sys019", "Audios/Effect/sys034",
            "Audios/Effect/sys020", "Audios/Effect/sys033"], Heard);
    }

    [Fact]
    public void An_icon_with_no_counter_to_fly_to_goes_straight_back_while_the_burst_plays()
    {
        effects.UpdateDropItem(ResourceType.Gold, new Vector3(3, 0, 4));

        Assert.Contains(Played, copy => copy.Name == "Drop_Coin" && copy.ActiveSelf);
        // The icon must be present but inactive; this check and the next together tell an icon
        // sent back from one that was never made.
        Assert.DoesNotContain(Played, copy => copy.GetComponent<DropItemFly>() is not null && copy.ActiveSelf);
        Assert.Contains(Played, copy => copy.GetComponent<DropItemFly>() is not null);
    }

    /// <summary>
    /// Widths 2 and 5 lie just outside the two entries and must give null, not the nearest burst.
    /// </summary>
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
        // A width with no entry, such as 0 or 3, is an ordinary case and must not log an error
        // either.
        Assert.Empty(Errors);
    }
}
