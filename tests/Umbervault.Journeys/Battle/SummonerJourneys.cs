/*
 * Puts a summoner down in a raid, waits for an active conjuring effect, then checks that each imp
 * stands on one and that none stays active once its time has passed.
 */
using Umbervault.Content.Units;
using Umbervault.Game.Battle;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>A summoner led into a raid calls its imps up, and each steps out of a violet conjuring where it stands.</summary>
public sealed class SummonerJourneys
{
    const long Summoner = 130401;
    const string Conjuring = "Summon_Show";

    [Fact]
    public void A_summoners_imps_step_out_of_a_violet_conjuring() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var hud = UnitsShowcaseRaid.Scout(game, Summoner, 1);
        UnitsShowcaseRaid.PutDownAll(game, hud);
        var summoner = MainGameModel.GetBattleModel()!.GetPutAttackList().OfType<HybridController>().Single(h => h.GetDataID() == Summoner);

        // At most 600 frames, 20 seconds at 30 a second, instead of Play's default 7500.
        Play(game, () => EffectManager.Instance.onceList.Exists(o => o.SceneObject.Name == Conjuring && o.SceneObject.ActiveSelf), "the summoning", 30 * 20);
        var imps = summoner.GetHybridModel()!.summonList!;
        Assert.NotEmpty(imps);
        var conjured = EffectManager.Instance.onceList.Where(o => o.SceneObject.Name == Conjuring && o.SceneObject.ActiveSelf).ToList();
        // The match is exact, so it is made before more frames run in which an imp could move.
        Assert.All(imps, imp => Assert.Contains(conjured, c => c.Transform.Position == imp.Transform.Position));
        game.Frames(3).Snap("imps-conjured");
        // The cast drops any part frame; the three frames already played make up for it.
        game.Frames((int)(UnitEffects.SummonShowSeconds * 30));
        Assert.DoesNotContain(EffectManager.Instance.onceList, o => o.SceneObject.Name == Conjuring && o.SceneObject.ActiveSelf);
    });
}
