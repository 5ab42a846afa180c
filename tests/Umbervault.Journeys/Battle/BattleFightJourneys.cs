using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// How blows land, watched in a raid played by pointer: a grunt's blow when its swing arrives, not when it starts;
/// an archer's arrow when it reaches its target; the demon's bomb, cast by its card, bursting on several enemies at
/// once and throwing a unit back from the blow.
/// </summary>
public sealed class BattleFightJourneys
{
    const long Grunt = 130307, Archer = 130302, Brute = 130801;

    static IEnumerable<IHurtObject> Enemies(BattleModel battle) =>
        (battle.listDef ?? []).Where(d => !d.IsDie()).Cast<IHurtObject>()
            .Concat(MainGameModel.GetCurrentMapModel()!.buildingArray.Where(b => !b.IsDie()));

    static bool Near(IHurtObject enemy, SceneObject aim, float reach) =>
        enemy.GetGameObject() is { } body && Vector3.Distance(body.Transform.Position with { Y = 0 }, aim.Transform.Position with { Y = 0 }) < reach;

    [Fact]
    public void Blows_land_on_the_swing_arrows_on_arrival_and_the_demons_bomb_bursts_on_several_and_throws_one_back() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        RaidPlay.Arm(game, [new UserHybrid { hybridId = Grunt, level = 5, count = 1 }, new UserHybrid { hybridId = Archer, level = 5, count = 1 },
            new UserHybrid { hybridId = Brute, level = 4, count = 1 }], demon: true, demonLevel: 4);
        // Always the same dungeon, so the defenders the bomb meets are the same each time.
        Assert.NotNull(game.Operator.MatchTopComputerPlayerAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult());
        var hud = RaidPlay.Search(game);
        var battle = MainGameModel.GetBattleModel()!;
        // Down by the mine farthest from the turrets, so the grunt lives through two blows.
        var quiet = RaidByHandJourneys.QuietMineSpot(game);
        var cards = RaidPlay.Cards(hud);

        // The grunt alone: each blow lands a good while into its swing, when the strike arrives.
        RaidPlay.PutDown(game, cards.Single(c => !c.IsDevil() && c.GetID() == Grunt), quiet);
        var grunt = battle.putAttackList.Single();
        var delays = new List<int>();
        int frame = 0, swingStart = -1, targetHp = 0;
        IHurtObject? target = null;
        Play(game, () =>
        {
            frame++;
            bool swinging = grunt.actorView!.IsAniName("Attack");
            if (!swinging) swingStart = -1;
            else if (swingStart < 0)
            {
                (swingStart, target) = (frame, grunt.GetAtkTarget());
                targetHp = target?.GetHp() ?? 0;
            }
            else if (target is not null && target.GetHp() < targetHp)
            {
                delays.Add(frame - swingStart);
                targetHp = int.MinValue;
            }
            return delays.Count >= 2 || grunt.IsDie() || battle.resultData.battleResult != BattleResult.Fighting;
        }, "two of the grunt's blows", 30 * 60);
        Assert.True(delays.Count >= 2, "the grunt struck twice");
        // The wind-up alone takes a third of a second.
        Assert.All(delays, d => Assert.InRange(d, 8, 30));
        game.Snap("grunt-swing");

        // The archer: its arrow flies a while, and its target is hurt as the arrow arrives.
        RaidPlay.PutDown(game, cards.Single(c => !c.IsDevil() && c.GetID() == Archer), quiet);
        var archer = battle.putAttackList.Single(u => u.GetDataID() == Archer);
        int atk = archer.actorModel!.attack;
        var flights = new Dictionary<FlyItem, (IHurtObject? Target, Vector3 From)>();
        var arrivals = new List<float>();
        for (int f = 0; arrivals.Count < 2 && !archer.IsDie() && battle.resultData.battleResult == BattleResult.Fighting; f++)
        {
            if (f == 30 * 60) throw new JourneyFailedException("A minute passed without two of the archer's arrows arriving");
            foreach (var arrow in SceneObject.FindObjectsOfType<FlyItem>())
            {
                if (!arrow.SceneObject.ActiveInHierarchy || !ReferenceEquals(arrow.hd?.own, archer)) continue;
                if (flights.TryAdd(arrow, (arrow.hd.GetTarget(), archer.Transform.Position)) && flights.Count == 1 && arrivals.Count == 0) game.Snap("arrow-loosed");
            }
            var hp = flights.ToDictionary(a => a.Key, a => a.Value.Target?.GetHp() ?? 0);
            Run(game, 1);
            foreach (var (arrow, (hurt, start)) in flights.ToList())
            {
                if (arrow.SceneObject.ActiveInHierarchy) continue;
                if (hurt is not null && hurt.GetHp() <= hp[arrow] - atk) arrivals.Add(Vector3.Distance(start with { Y = 0 }, arrow.Transform.Position with { Y = 0 }));
                flights.Remove(arrow);
            }
        }
        Assert.True(arrivals.Count >= 2, "two arrows struck");
        // Each was seen in flight, and its target was hurt where it stopped, away from the archer.
        Assert.All(arrivals, d => Assert.True(d > 0.3f, $"an arrow struck {d} from the archer"));

        // The demon goes down; each time its card has cooled, a tap on the card casts the bomb, best with a defender
        // beside its mark, until one burst has hurt several enemies and one has thrown a unit back.
        // A brute goes first, to draw the defenders' blows off the demon, both by the first mine.
        var first = MainGameModel.GetCurrentMapModel()!.GetPutAreaBuild(0)!;
        game.CenterOn(first.GetRow() + 1, first.GetCol() + 1);
        var spot = RaidByHandJourneys.MineSpot(game, first);
        RaidPlay.PutDown(game, cards.Single(c => !c.IsDevil() && c.GetID() == Brute), spot);
        var demonCard = cards.Single(c => c.IsDevil());
        RaidPlay.PutDown(game, demonCard, spot);
        var demon = battle.GetPutDevil() as DevilController ?? throw new JourneyFailedException("The demon was not put down");
        // The player sends it at the room with the most around it, where a burst catches the most.
        var (crowd, crowdSpot) = MainGameModel.GetCurrentMapModel()!.buildingArray.OfType<RoomController>().Where(r => !r.IsDie() && !r.IsResource())
            .OrderByDescending(r => Enemies(battle).Count(e => Near(e, r.SceneObject, 3.5f)))
            .Select(r => (Room: r, Spot: RaidPlay.SpotOf(r))).FirstOrDefault(r => r.Spot is not null);
        if (crowd is not null) game.TapAt(crowdSpot!.Value);
        var skill = ((DevilModel)demon.actorModel!).skillDatas![1];
        int blow = skill.levelSetting!.atk, mostHurt = 0;
        float mostThrown = 0;
        for (int cast = 1; mostHurt < 2 || mostThrown <= 0.15f; cast++)
        {
            if (cast > 6) throw new JourneyFailedException($"Six bombs hurt at most {mostHurt} enemies at once and threw one back at most {mostThrown}");
            int ready = 0;
            Play(game, () =>
            {
                bool can = battle.IsCanUseSkill() && skill.IsCanUse()
                    && demon.fsm?.currentState?.stateID is >= (int)Fighter.StateID.DevilFAIdleState and <= (int)Fighter.StateID.DevilFASearchState;
                ready = can ? ready + 1 : 0;
                // Its mark has another enemy beside it, or a defender who can outlive the bomb and be seen thrown.
                bool crowded = demon.GetAtkTarget()?.GetGameObject() is { } aim && (Enemies(battle).Count(e => Near(e, aim, 2f)) >= 2
                    || (battle.listDef ?? []).Any(d => !d.IsDie() && d.GetHp() > 2 * blow && Near(d, aim, 1.5f)));
                return can && (crowded || ready > 30 * 5) || demon.IsDie() || battle.resultData.battleResult != BattleResult.Fighting;
            }, "the demon's skill to cool down", 30 * 60);
            if (demon.IsDie() || battle.resultData.battleResult != BattleResult.Fighting)
                throw new JourneyFailedException($"The demon fell ({demon.IsDie()}, {battle.resultData.battleResult}) after {cast - 1} bombs, which hurt at most {mostHurt} enemies at once and threw one back at most {mostThrown}");
            var (hurt, thrown) = Bomb(game, battle, demon, demonCard, blow, $"bomb-{cast}");
            (mostHurt, mostThrown) = (Math.Max(mostHurt, hurt), Math.Max(mostThrown, thrown));
        }

        // The player gives up; the result leads home, where nothing of the fight is left.
        if (battle.resultData.battleResult == BattleResult.Fighting)
            game.Back().UntilDisplays(Game.Data.Localization.Get(Game.Text.GiveUpQuestion)).Tap(Game.Data.Localization.Get(Game.Text.Confirm));
        Play(game, () => Current == (int)StateID.FightResultState, "the result");
        var end = game.Part<FightUIView>().battleResultView!;
        game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle();
        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<FlyItem>(), f => f.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<EffectOnce>(), e => e.SceneObject.ActiveInHierarchy);
    });

    /// <summary>
    /// Casts the demon's skill by its card and watches its bomb fly and burst: how many enemies near the burst took
    /// its blow, and how far the one thrown furthest went back.
    /// </summary>
    static (int Hurt, float Thrown) Bomb(Journey game, BattleModel battle, DevilController demon, FightSoliderItem card, int blow, string picture)
    {
        var before = Enemies(battle).ToDictionary(e => e, e => e.GetHp());
        game.Tap(card.button!.SceneObject);
        Assert.Equal((int)Fighter.StateID.DevilFASkillState, demon.fsm!.currentState!.stateID);
        bool flew = false;
        EffectOnce? burst = null;
        Play(game, () =>
        {
            flew |= SceneObject.FindObjectsOfType<FlyItem>().Any(f => f.SceneObject.ActiveInHierarchy && ReferenceEquals(f.hd?.own, demon));
            burst = SceneObject.FindObjectsOfType<EffectOnce>().FirstOrDefault(e => e.SceneObject.ActiveInHierarchy && ReferenceEquals(e.hitData?.own, demon));
            return burst is not null;
        }, "the bomb's burst", 30 * 10);
        var centre = burst!.Transform.Position with { Y = 0 };
        // Hurled or sent along the floor, the demon's power is seen on its way before it bursts away from the demon; a
        // wave that meets a foe at the demon's feet, or has nothing to run at, bursts there at once.
        float off = Vector3.Distance(centre, demon.Transform.Position with { Y = 0 });
        Assert.True(flew || off < 1.5f, $"the demon's power burst {off} away without being seen on its way");
        // Where each enemy stood and faced as the bomb burst: a unit struck is thrown straight back from there, also as it falls.
        var stood = before.Keys.Where(e => e.GetGameObject() is not null).ToDictionary(e => e,
            e => (At: e.GetGameObject()!.Transform.Position with { Y = 0 }, Back: -e.GetGameObject()!.Transform.Forward with { Y = 0 }));
        var thrownBack = stood.Keys.ToDictionary(e => e, _ => 0f);
        game.Snap(picture);
        var struck = new HashSet<IHurtObject>();
        for (int i = 0; i < 15; i++)
        {
            Run(game, 1);
            // A moment after the burst: the struck knocked back, the slain flung across the floor.
            if (i == 8) game.Snap(picture + "-after");
            foreach (var (enemy, (from, back)) in stood)
            {
                if (enemy.GetGameObject() is not { } body) continue;
                var at = body.Transform.Position with { Y = 0 };
                thrownBack[enemy] = Math.Max(thrownBack[enemy], Vector3.Dot(at - from, back));
                // Other blows land meanwhile; the burst's is its full blow, on what stands within its reach.
                if (enemy.GetHp() <= Math.Max(before[enemy] - blow, 0) && Vector3.Distance(from, centre) < 3.5f) struck.Add(enemy);
            }
        }
        float thrown = struck.OfType<ActorController>().Select(u => thrownBack[u]).DefaultIfEmpty(0).Max();
        return (struck.Count, thrown);
    }
}
