using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Ranking.Trophy;
using Umbervault.Journeys.Looks;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// Raids that end each of their three ways, by time, by total destruction and by the last troop's fall: what the
/// result panel counted up is what the player has at home, also after a new login; the troops put down are spent,
/// no blast or projectile is left over at home, and a building carried there shows its four arrows.
/// </summary>
public sealed class BattleEndJourneys
{
    public enum Ending { Time, Destruction, LastTroop }

    const long Grunt = 130307, Archer = 130302, Brute = 130801;

    /// <summary>Just short of the first league, so that a won raid climbs into it.</summary>
    const int Trophies = 95;

    static List<UserHybrid> ArmyFor(Ending ending) => ending switch
    {
        // One grunt starts the fight and falls; the cards left keep it going until the clock runs out.
        Ending.Time => [new UserHybrid { hybridId = Grunt, level = 1, count = 3 }],
        Ending.LastTroop => [new UserHybrid { hybridId = Grunt, level = 1, count = 1 }, new UserHybrid { hybridId = Archer, level = 1, count = 1 }],
        _ => [new UserHybrid { hybridId = Brute, level = 4, count = 8 }, new UserHybrid { hybridId = Grunt, level = 5, count = 30 },
            new UserHybrid { hybridId = Archer, level = 5, count = 15 }],
    };

    static readonly Dictionary<Ending, BattleResult> Results = new()
    {
        [Ending.Time] = BattleResult.TimeUp, [Ending.Destruction] = BattleResult.AllDestroyed, [Ending.LastTroop] = BattleResult.AttackersAllDead,
    };

    static (int Gold, int Stones, int Souls, int Trophies) Owned()
    {
        var owned = UserData.instance.userOwnedResources!;
        return (owned.gold!.value, owned.stones!.value, owned.souls!.value, UserData.instance.GetTrophyQuantity());
    }

    [Theory]
    [InlineData(nameof(Ending.Time))]
    [InlineData(nameof(Ending.Destruction))]
    [InlineData(nameof(Ending.LastTroop))]
    public void A_raid_ended_by_its_way_leaves_at_home_what_its_result_counted_also_after_a_new_login(string way) => Journey.Run(() =>
    {
        var ending = Enum.Parse<Ending>(way);
        using var game = Journey.AtHome();
        Assert.True(game.Operator.SetTrophiesAsync(UserData.instance.userAccountInfo!.userID, Trophies).GetAwaiter().GetResult());
        RaidPlay.Arm(game, ArmyFor(ending), demon: ending == Ending.Destruction);
        int army = RaidByHandJourneys.Army;
        // The last troop falls for sure only where the defence meets it, in a dungeon that holds one there.
        bool toFall = ending == Ending.LastTroop;
        var hud = RaidPlay.Search(game, highest: toFall);
        var battle = MainGameModel.GetBattleModel()!;
        var before = Owned();
        var owned = UserData.instance.userOwnedResources!;
        var spot = toFall ? RaidByHandJourneys.DefendedMineSpot(game) : RaidByHandJourneys.MineSpot(game);
        var cards = RaidPlay.Cards(hud);
        if (ending == Ending.Time)
        {
            // A tap puts one grunt down; the rest stay on the card.
            var card = cards.Single(c => !c.IsDevil());
            game.Tap(card.button!.SceneObject).TapAt(spot);
            Run(game, 5);
            Assert.InRange(card.GetRemainPutCount(), 1, 2);
            SkipFightTo(game, TimeSpan.FromSeconds(20));
        }
        else foreach (var card in cards.OrderBy(c => c.IsDevil() ? 0 : 1)) RaidPlay.PutDown(game, card, spot);

        Play(game, () => battle.resultData.battleResult != BattleResult.Fighting, "the battle's end");
        Assert.Equal(Results[ending], battle.resultData.battleResult);
        Play(game, () => Current == (int)StateID.FightResultState, "the result");
        var end = game.Part<FightUIView>().battleResultView!;
        if (ending != Ending.Time)
        {
            // The last troop to fall or the last room to go is shown in a cut of its own before the result.
            var faults = new List<string>();
            game.Until(() => FindCut() is not null, "the cut to the last to fall");
            var subject = (ending == Ending.LastTroop ? battle.lastActor?.Transform : battle.lastBuilding?.Transform)
                ?? throw new JourneyFailedException($"The battle names no last {(ending == Ending.LastTroop ? "troop" : "room")}");
            bool troop = ending == Ending.LastTroop;
            CutShows(game, faults, $"cut-{ending}", subject, whole: troop);
            game.Until(() => FindCut()?.ani?.GetCurrentStateInfo(0).NormalizedTime >= 0.8f, "the cut closing in");
            CutShows(game, faults, $"cut-close-{ending}", subject, whole: troop, close: troop);
            Assert.Empty(faults);
            Assert.False(end.backToMainButton!.SceneObject.ActiveInHierarchy, "the result showed before the cut was over");
            game.Until(() => FindCut() is null, "the end of the cut");
        }
        bool panelBeforeScore = false;
        game.Until(() =>
        {
            panelBeforeScore |= !end.scorePlayFinish && SceneObject.FindObjectOfType<DemonClassChangeUIView>() is not null;
            return end.scorePlayFinish && end.backToMainButton!.SceneObject.ActiveInHierarchy;
        }, "the score and the way home").Settle();
        Assert.False(panelBeforeScore, "the league's panel opened before the score was counted");
        var shown = (Count(end.plunderInfoView!.goldValueView), Count(end.plunderInfoView.stonesValueView),
            Count(end.plunderInfoView.soulsValueView), Count(end.plunderInfoView.trophyValueView));
        var result = battle.resultData;
        Assert.Equal((result.plunderGold, result.plunderStones, result.plunderSouls, result.CalculateTrophies()), shown);
        // The stars earned stand lit over the title; the others stay dark.
        Assert.Equal(result.starCount, Enumerable.Range(1, 3).Count(i => end.Transform.Find($"Panel/Head/Stars/Star{i}/Lit")!.LocalScale.X > 0.5f));
        if (ending == Ending.Destruction)
        {
            Assert.Equal((3, 100), (result.starCount, result.destructionRate));
            // Past the first league's trophies: its panel opens once the score has been counted.
            game.Until(() => SceneObject.FindObjectOfType<DemonClassChangeUIView>() is { IsActiveAndEnabled: true }, "the league's panel").Settle().Snap("league-up");
            Assert.True(UserData.instance.GetRank() > 0);
            game.Tap(SceneObject.FindObjectOfType<DemonClassChangeUIView>()!.closeButton!.SceneObject).Settle();
        }
        else Assert.Null(SceneObject.FindObjectOfType<DemonClassChangeUIView>());
        game.Until(() => end.damageView!.destoryRate!.value == result.destructionRate, "the destruction counted").Snap($"result-{ending}");
        int placed = cards.Where(c => !c.IsDevil()).Sum(c => (int)c.GetPutCount());

        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
        var expected = (Math.Min(before.Gold + shown.Item1, owned.gold!.maxValue), Math.Min(before.Stones + shown.Item2, owned.stones!.maxValue),
            Math.Min(before.Souls + shown.Item3, owned.souls!.maxValue), Math.Max(0, before.Trophies + shown.Item4));
        Assert.Equal(expected, Owned());
        Assert.Equal(army - placed, RaidByHandJourneys.Army);

        // Nothing of the fight is left at home, and a building carried about shows its four arrows.
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<FlyItem>(), f => f.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(SceneObject.FindObjectsOfType<EffectOnce>(), e => e.SceneObject.ActiveInHierarchy);
        ArrowsRoundACarriedBuilding(game, ending);

        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal((expected, army - placed), (Owned(), RaidByHandJourneys.Army));
    }, way);

    [Fact]
    public void A_rank_change_left_behind_mid_count_opens_its_panel_over_the_home() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.True(game.Operator.SetTrophiesAsync(UserData.instance.userAccountInfo!.userID, Trophies).GetAwaiter().GetResult());
        RaidPlay.Arm(game, ArmyFor(Ending.Destruction), demon: true);
        var hud = RaidPlay.Search(game);
        var spot = RaidByHandJourneys.MineSpot(game);
        foreach (var card in RaidPlay.Cards(hud).OrderBy(c => c.IsDevil() ? 0 : 1)) RaidPlay.PutDown(game, card, spot);
        Play(game, () => Current == (int)StateID.FightResultState, "the result");
        var end = game.Part<FightUIView>().battleResultView!;
        game.Until(() => FindCut() is null && end.SceneObject.ActiveInHierarchy, "the result after the cut");

        // The back key leads home while the score is still counting.
        Assert.False(end.scorePlayFinish);
        game.Back().UntilHomeUncovered().UntilHomeReady();
        game.Until(() => SceneObject.FindObjectOfType<DemonClassChangeUIView>() is { IsActiveAndEnabled: true }, "the league's panel at home")
            .Settle().Snap("league-up-at-home");
        Assert.True(UserData.instance.GetRank() > 0);
        game.Tap(SceneObject.FindObjectOfType<DemonClassChangeUIView>()!.closeButton!.SceneObject).Settle();
        Assert.Null(SceneObject.FindObjectOfType<DemonClassChangeUIView>() is { IsActiveAndEnabled: true } open ? open : null);
    });

    /// <summary>The result's cut playing, a raid's from the pool or an invasion's cloned from the same template.</summary>
    internal static Game.Dungeon.Camera.CameraItem? FindCut() =>
        SceneObject.FindObjectsOfType<Game.Dungeon.Camera.CameraItem>().Find(c => c.SceneObject.Name.StartsWith("Camera_CutPlace", StringComparison.Ordinal));

    /// <summary>The middle share of the screen's width and height the cut's subject stands in.</summary>
    const float MiddleShare = 0.6f;

    /// <summary>
    /// How long, as a share of the screen's height, a fallen figure is drawn at least in the cut's close shot, the
    /// longer side of the box its parts are drawn in: large enough to read among the props of the room or mine it
    /// fell by, where a quarter of the height left it hard to find beside a mine's cart.
    /// </summary>
    internal const float LeastFallenLength = 0.3f;

    /// <summary>The window shapes the cut is seen at: 4:3, 16:9 and 21:9.</summary>
    static readonly (int Width, int Height)[] CutShapes = [(1024, 768), (1280, 720), (1680, 720)];

    /// <summary>
    /// The cut is about the last figure to fall or the last room to go: at every window shape the cut's camera shows
    /// it, the middle of what is drawn of it in the middle of the screen, or, <paramref name="whole"/>, all of it
    /// there; a figure seen <paramref name="close"/> is drawn large.
    /// </summary>
    internal static void CutShows(Journey game, List<string> faults, string step, Transform subject, bool whole, bool close = false)
    {
        foreach (var (width, height) in CutShapes)
        {
            string screen = $"{step} at {width}x{height}";
            game.Resize(width, height).Snap($"{step}-{width}x{height}");
            var camera = FindCut()?.SceneObject.GetComponentInChildren<Camera>() ?? throw new JourneyFailedException($"{screen}: the cut is over or has no camera");
            float side = (1 - MiddleShare) / 2;
            var middle = Rect.MinMax(side * width, side * height, (1 - side) * width, (1 - side) * height);
            if (DungeonCheck.Seen(subject, camera, drawnOnly: true) is not { } drawn)
            {
                faults.Add($"{screen}: the {subject.SceneObject.Name} is not drawn in the cut");
                continue;
            }
            string what = $"the {subject.SceneObject.Name}, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0},";
            Console.Error.WriteLine($"{screen}: {what} its middle at {drawn.Center.X:0}, {drawn.Center.Y:0}");
            bool inside = whole
                ? drawn.X >= middle.X && drawn.XMax <= middle.XMax && drawn.Y >= middle.Y && drawn.YMax <= middle.YMax
                : middle.Contains(drawn.Center);
            if (!inside) faults.Add($"{screen}: {what} stands outside the middle of the screen");
            float length = MathF.Max(drawn.Width, drawn.Height);
            if (close && length < LeastFallenLength * height)
                faults.Add($"{screen}: {what} is {length:0} px long, short of {LeastFallenLength * height:0}");
        }
        game.Resize(1280, 720);
    }

    static int Count(Game.Hud.ResourceValueView? view) => view?.tweemValue?.value ?? throw new JourneyFailedException("A count of the result is missing");

    /// <summary>The barracks is picked up and carried onto the throne, where it waits ringed by its arrows; a tap on open floor sends it back.</summary>
    static void ArrowsRoundACarriedBuilding(Journey game, Ending ending)
    {
        var barracks = Journey.Buildings(BuildingUnitID.BarrackRoom).Single();
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        var (row, col) = (barracks.GetRow(), barracks.GetCol());
        game.Select(barracks);
        Flow.HomeEditingJourneys.Carry(game, barracks, throne.GetRow(), throne.GetCol(), barracks.GetWidth(), barracks.GetHeight());
        game.Frames(10);
        Assert.Equal((int)StateID.EditoringMoveBuildState, Current);
        var arrows = MainGameView.instance!.arrowView!;
        Assert.True(arrows.SceneObject.ActiveInHierarchy, "the arrows show round the carried building");
        var centre = barracks.Transform.Position;
        var around = arrows.m_ArrowArray.Select(a => a!.Transform.Position - centre).ToList();
        Assert.All(arrows.m_ArrowArray, a => Assert.True(a!.ActiveInHierarchy));
        // Ahead, right, behind and left of the footprint, each clear of it.
        Assert.True(around[0].Z > barracks.GetHeight() / 2f && around[2].Z < -barracks.GetHeight() / 2f, "arrows ahead and behind");
        Assert.True(around[1].X > barracks.GetWidth() / 2f && around[3].X < -barracks.GetWidth() / 2f, "arrows right and left");
        game.Snap($"arrows-after-{ending}");
        game.TapAt(Journey.OpenFloor()).Frames(30);
        Assert.Equal((row, col), (barracks.GetRow(), barracks.GetCol()));
        Assert.False(arrows.SceneObject.ActiveInHierarchy, "the arrows go with the carried building");
    }
}
