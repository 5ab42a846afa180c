using Umbervault.Content.Battle;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// The demons that hurl their second skill, each led into a raid, where it jumps out of hellfire, and cast by its
/// card once it fights: its own missile is seen in flight, then its own burst where the missile stops.
/// </summary>
public sealed class DemonSkillJourneys
{
    const long Grunt = 130307;
    const string Arrival = "Devil_Show";

    [Theory]
    [InlineData(120003L, Missiles.SoulSnare, "Blast_SoulSnare")]
    [InlineData(120005L, Missiles.GlacierShard, "Blast_Glacier")]
    [InlineData(120010L, Missiles.Lightning, "Blast_Storm")]
    public void A_demons_skill_flies_as_its_own_missile_and_bursts_in_its_own_colours(long demonId, string missile, string burst) => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        RaidPlay.Arm(game, [new UserHybrid { hybridId = Grunt, level = 1, count = 1 }], demon: true, demonLevel: 3, demonId: demonId);
        var hud = RaidPlay.Search(game);
        var battle = MainGameModel.GetBattleModel()!;
        var demonCard = RaidPlay.Cards(hud).Single(c => c.IsDevil());
        RaidPlay.PutDown(game, demonCard, RaidByHandJourneys.MineSpot(game));
        var demon = battle.GetPutDevil() as DevilController ?? throw new JourneyFailedException("The demon was not put down");
        Assert.Equal(demonId, demon.GetDataID());
        Play(game, () => EffectManager.Instance.onceList.Exists(o => o.SceneObject.Name == Arrival && o.SceneObject.ActiveSelf), "the demon's arrival", 30);
        game.Frames(8).Snap("demon-arrives");

        // The skill is cast once it has cooled and the demon has something to hurl it at.
        var skill = ((DevilModel)demon.actorModel!).skillDatas[1];
        bool Over() => demon.IsDie() || battle.resultData.battleResult != BattleResult.Fighting;
        Play(game, () => battle.IsCanUseSkill() && skill.IsCanUse() && demon.GetAtkTarget() is not null
            && demon.fsm?.currentState?.stateID is >= (int)Fighter.StateID.DevilFAIdleState and <= (int)Fighter.StateID.DevilFASearchState || Over(),
            "the demon's skill to cool down at a target", 30 * 60);
        if (Over()) throw new JourneyFailedException($"The raid ended before the skill was cast ({demon.IsDie()}, {battle.resultData.battleResult})");
        game.Tap(demonCard.button!.SceneObject);
        Assert.Equal((int)Fighter.StateID.DevilFASkillState, demon.fsm!.currentState!.stateID);

        Play(game, () => FlyItemManager.Instance.gbList.Exists(g => g.Name == missile && g.ActiveSelf) || Over(), "the demon's missile", 30 * 10);
        Assert.True(FlyItemManager.Instance.gbList.Exists(g => g.Name == missile && g.ActiveSelf), $"{missile} flew");
        game.Snap(missile);
        // The skill's cut sees the demon whole, over the rock round it.
        var sight = new List<string>();
        Looks.DungeonCheck.InSight(sight, missile, demon.Transform, Looks.DungeonCheck.CutCamera() ?? throw new JourneyFailedException("The skill shows no cut"));
        Play(game, () => EffectManager.Instance.onceList.Exists(o => o.SceneObject.Name == burst && o.SceneObject.ActiveSelf) || Over(), "the demon's burst", 30 * 5);
        Assert.True(EffectManager.Instance.onceList.Exists(o => o.SceneObject.Name == burst && o.SceneObject.ActiveSelf), $"{burst} went off");
        game.Snap(burst);
        if (Looks.DungeonCheck.CutCamera() is { } cut) Looks.DungeonCheck.InSight(sight, burst, demon.Transform, cut);
        Assert.True(sight.Count == 0, string.Join("\n", sight));
    }, demonId, missile, burst);
}
