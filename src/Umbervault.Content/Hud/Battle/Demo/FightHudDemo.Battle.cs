/*
 * Moves the fight demo through a battle without simulating one. Deploy places a card and starts
 * the battle if none runs, Skirmish writes a half-fought state straight into the model, and End
 * settles the result and shows it. They share bm, which a scouting step has to build first, and
 * its resultData, which OnUpdate reads on every battle frame.
 */
using Umbervault.Game.Battle;
using Umbervault.Game.Hud;
using Umbervault.Game.Units;

namespace Umbervault.Content.Hud.Battle.Demo;

// The battle's made-up course: cards placed and wounded, stores plundered, the throne's room broken, the end.
public sealed partial class FightHudDemo
{
    /// <summary>
    /// Put is asked first, so a card it refuses does not start the battle.
    /// </summary>
    void Deploy(FightSoliderItem? card)
    {
        if (card is null || !card.Put()) return;
        if (!fighting) StartBattle();
    }

    /// <summary>Some cards spent and hurt, the demon placed and ready, a third of the dungeon in ruins.</summary>
    void Skirmish()
    {
        if (bm is null || Layer is not { } layer) return;
        var cards = layer.tempButtonList;
        // The demon is put once. For the others the limit is worked out again on each pass from
        // what is still unplaced, so it shrinks while i grows: if each Put takes one, a card of 14
        // ends with 6 placed.
        foreach (var card in cards.Take(4))
            for (int i = 0; i < (card.IsDevil() ? 1 : card.GetRemainPutCount() * 2 / 3); i++) card.Put();
        var attacker = bm.GetAtkPlayer()!;
        attacker.devilFightData?.CalculateHpRate(attacker.devilFightData.devilData.GetHp() * 0.7f);
        // Shares pair with the troop kinds by position, and the loop ends with the shorter list,
        // so a fifth kind is left as it was.
        var hurt = new[] { 0.55f, 0.2f, 0f, 0.35f };
        for (int i = 0; i < attacker.hybridFightDataList.Count && i < hurt.Length; i++)
        {
            var kind = attacker.hybridFightDataList[i];
            // Health is passed for the whole kind together: 6 placed units at 0.55 make 3.3 units'
            // worth.
            kind.CalculateHpRate(kind.putCount * kind.hybridData.GetHp() * hurt[i]);
        }
        foreach (var card in cards)
            if (card is FightDevilItem devil) devil.UpdateCD(1);
        Plunder(bm, 0.46f);
        // These match the figures given to the layer below; OnUpdate sends resultData to the view
        // on each battle frame and would otherwise overwrite them.
        bm.resultData.destructionRate = 47;
        bm.resultData.starCount = 1;
        layer.UpdateDamageView(47, 1);
        // The kinds put down take turns in the press, so each shows.
        BattleBackdrop.Fight(attacker.hybridFightDataList.SelectMany(kind => Enumerable.Range(0, kind.putCount).Select(i => (i, kind.GetPrefabName())))
            .OrderBy(unit => unit.i).Select(unit => unit.Item2));
        if (cards.Count > 1)
        {
            layer.SelectActor(cards[1]);
            bm.SelectPutMonster(cards[1]);
        }
    }

    /// <summary>
    /// Shares are taken from the defender's starting stores and cut to whole numbers, so 0.46 of
    /// 1000 gold is 460. A later call overwrites the figures in resultData instead of adding to
    /// them, as when End follows Skirmish.
    /// </summary>
    static void Plunder(BattleModel bm, float share)
    {
        var defender = bm.GetDefPlayer()!;
        var result = bm.resultData;
        result.plunderGold = (int)(defender.battleStartGold * share);
        result.plunderStones = (int)(defender.battleStartStones * share);
        result.plunderSouls = (int)(defender.battleStartSouls * share);
        bm.GetAtkPlayer()?.UpdatePlunderData(result.plunderGold, result.plunderStones, result.plunderSouls);
        defender.UpdatePlunderData(result.plunderGold, result.plunderStones, result.plunderSouls);
    }

    /// <summary>The result: placed units stand for the troops it cost; the demon falls in a win.</summary>
    void End(int rate, int stars)
    {
        if (bm is null || hud is null) return;
        fighting = false;
        Game.Flow.MainGameModel.battleModel = bm;
        bm.resultData.destructionRate = rate;
        bm.resultData.starCount = stars;
        // Stars alone decide the outcome: 68 percent with 2 stars counts as AllDestroyed, and no
        // stars means AttackersAllDead.
        bm.resultData.battleResult = stars > 0 ? BattleResult.AllDestroyed : BattleResult.AttackersAllDead;
        if (stars > 0) Plunder(bm, rate / 100f);
        hud.detectAndBattleView?.Show(false);
        foreach (var unit in PlacedUnits(bm)) bm.AddPutAttackList(unit);
        hud.UpdateResult(bm, oldRank: 3);
        if (stars > 0 && hud.battleResultView?.bonusView is { } bonus) Bonus(bonus, bm, rate);
    }

    // The flow's league bonus: the rank row's rewards scaled by the destruction.
    static void Bonus(Game.Hud.Battle.BonusUIView bonus, BattleModel bm, int rate)
    {
        if (Game.Data.Tables.StaticTableData.instance.GetRankSetting(bm.GetAtkPlayer()?.rank ?? 0) is not { } row) return;
        // At 68 percent, a reward of 1000 gives 680.
        double share = rate * 0.01;
        bonus.UpdateView((int)Math.Round(share * row.battleGoldReward), (int)Math.Round(share * row.battleStonesReward),
            (int)Math.Round(share * row.battleSoulsReward), row.iconName);
        bonus.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Yields at most 5, 2 and 1 units of the three listed kinds, in the order LoadResource returns
    /// them. The counts are fixed and do not follow the cards put down, so a defeat without a
    /// skirmish still shows losses. A unit without a model gets id 0, which is not listed, and is
    /// skipped.
    /// </summary>
    static IEnumerable<ActorController> PlacedUnits(BattleModel bm)
    {
        var units = bm.GetAtkPlayer()?.LoadResource() ?? [];
        var wanted = new Dictionary<long, int> { [130307] = 5, [130302] = 2, [130201] = 1 };
        foreach (var unit in units)
        {
            long id = unit.actorModel?.GetID() ?? 0;
            if (!wanted.TryGetValue(id, out int left) || left == 0) continue;
            wanted[id] = left - 1;
            yield return unit;
        }
    }
}
