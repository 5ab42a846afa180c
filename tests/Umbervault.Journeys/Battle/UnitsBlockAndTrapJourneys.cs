using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Server.ComputerPlayers.Layout;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Battle;

/// <summary>
/// What a dungeon's blocks and traps do to the units that attack it: soldiers whose preferred building stands behind
/// a blade gate break the gate first; a frost rune stops a unit, with its icon, until it thaws; a spring plate
/// throws a unit to its landing point.
/// </summary>
public sealed class UnitsBlockAndTrapJourneys
{
    const long Archer = 130302, Tank = 130801;

    /// <summary>How many frames after the first blow on the gate its queue is looked at: a second and a half, as it stops.</summary>
    const int QueueSettles = 45;

    static IEnumerable<ActorController> Attackers() => MainGameModel.GetBattleModel()!.putAttackList;

    static bool BallistaBoltDrawn() => Engine.Scene.SceneObject.FindObjectsOfType<Game.Battle.Projectiles.FlyItemLineRender>()
        .Any(l => l.SceneObject.Name == Content.Battle.TrapLinks.BallistaBolt && l.lineRender is { Enabled: true });

    /// <summary>The living attacker drawn nearest a place: the head of a file queued toward it.</summary>
    static ActorController Front(Vector3 toward) => Attackers().Where(unit => !unit.IsDie())
        .MinBy(unit => Vector3.Distance(unit.Transform.Position + Game.Units.View.ActorView.DrawnOffAt(unit.Transform), toward))!;

    [Fact]
    public void Soldiers_that_prefer_a_ballista_behind_a_blade_gate_break_the_gate_first() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var hud = UnitsShowcaseRaid.Scout(game, Archer, 8);
        var gate = UnitsShowcaseRaid.At(ShowcaseDungeon.BladeGate);
        var ballista = UnitsShowcaseRaid.At(ShowcaseDungeon.Ballista);
        Assert.True(gate.IsBlock(), "the gate blocks the way");
        game.Snap("scouting");

        UnitsShowcaseRaid.PutDownAll(game, hud);
        UnitsShowcaseRaid.Follow(game, hud);
        var battle = MainGameModel.GetBattleModel()!;
        int gateFull = gate.GetHp(), ballistaFull = ballista.GetHp();
        int? ballistaHitWhileGateStood = null;
        bool snapped = false, turned = false;
        int queued = -1;
        var faults = new List<string>();
        Play(game, () =>
        {
            if (!gate.IsDie() && ballista.GetHp() < ballistaFull) ballistaHitWhileGateStood = ballista.GetHp();
            if (!snapped && gate.GetHp() < gateFull)
            {
                snapped = true;
                game.Frames(1).Snap("gate-under-attack");
                queued = 0;
            }
            // The file queued before the gate in its corridor one cell wide reads as its eight archers once it has
            // stepped apart along the corridor, not as one block.
            if (queued >= 0 && ++queued == QueueSettles && !gate.IsDie())
            {
                game.Snap("archers-at-the-gate");
                Looks.DungeonCheck.UnitsDrawnApart(faults, "archers at the gate", camera: Game.Dungeon.MainGameView.instance?.followCamera?.camera);
            }
            // Once the gate is down and the archers have turned on the ballista, the player follows them anew, which
            // takes the view round to face the way they now shoot. The view rides with the archer at the head of the
            // file: the one the button takes may be drawn a few steps back in the queue, its target at the view's top.
            if (!turned && gate.IsDie() && Attackers().Any(unit => !unit.IsDie() && ReferenceEquals(unit.GetAtkTarget(), ballista)))
            {
                turned = true;
                UnitsShowcaseRaid.Follow(game, hud);
                Game.Flow.States.FlowFSMState.SetActorView(Front(ballista.Transform.Position));
                game.Frames(30);
            }
            return turned && ballista.GetHp() < ballistaFull || battle.resultData.battleResult != BattleResult.Fighting;
        }, "the gate to break and the ballista to be hit", 30 * 150);
        var framing = new List<string>();
        game.Snap("ballista-under-attack");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Looks.FightCheck.Shown(framing, "ballista-under-attack", ballista.Transform);
        Assert.True(gate.IsDie(), "the gate still stands");
        Assert.Null(ballistaHitWhileGateStood);
        Assert.True(ballista.GetHp() < ballistaFull, "nobody went on to the ballista");

        // The ballista shoots back: each shot shows as a pale bolt from its turret to the archer it hit.
        Play(game, () => BallistaBoltDrawn() || ballista.IsDie() || battle.resultData.battleResult != BattleResult.Fighting,
            "the ballista to shoot", 30 * 60);
        Assert.True(BallistaBoltDrawn(), "the ballista fell or the battle ended without a bolt drawn");
        game.Snap("ballista-bolt");
        Looks.FightCheck.Shown(framing, "ballista-bolt", ballista.Transform);
        Assert.True(framing.Count == 0, string.Join("\n", framing));
        GiveUp(game);
    });

    [Fact]
    public void A_unit_on_a_frost_rune_stops_with_its_icon_and_goes_on_and_one_on_a_spring_plate_lands_where_it_points() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var hud = UnitsShowcaseRaid.Scout(game, Tank, 4);
        Assert.True(UnitsShowcaseRaid.At(ShowcaseDungeon.SpringPlate) is TrapJumpController { isAction: true }, "the spring plate can throw");
        UnitsShowcaseRaid.PutDownAll(game, hud);
        UnitsShowcaseRaid.Follow(game, hud);
        var battle = MainGameModel.GetBattleModel()!;
        var landing = UnitsShowcaseRaid.Middle(ShowcaseDungeon.Landing);

        // Per unit: where its freeze began, whether it held still and showed the icon, and whether it walked on after.
        var frozenAt = new Dictionary<ActorController, Vector3>();
        var iconShown = new HashSet<ActorController>();
        var movedWhileFrozen = new Dictionary<ActorController, float>();
        var thawed = new HashSet<ActorController>();
        var thrown = new HashSet<ActorController>();
        var landed = new Dictionary<ActorController, Vector3>();
        bool frozenSnap = false, thrownSnap = false;
        // The follow camera frames the unit it watches, its bar and icon clear of the clock.
        var framing = new List<string>();
        var clock = game.Part<Game.Hud.Battle.FightUIView>().detectAndBattleView?.GetFightCountDownTimeView()?.SceneObject;
        Play(game, () =>
        {
            foreach (var unit in Attackers().Where(u => !u.IsDie()))
            {
                var state = unit.fsm?.currentState;
                if (state is DoActionState { buff: not null } freeze && freeze.buff.GetAction() == Protocol.Tables.Units.InterruptAction.Freeze)
                {
                    if (!frozenAt.TryAdd(unit, unit.Transform.Position))
                        movedWhileFrozen[unit] = Math.Max(movedWhileFrozen.GetValueOrDefault(unit), Vector3.Distance(frozenAt[unit], unit.Transform.Position));
                    if (SceneObject.FindObjectsOfType<BuffUIView>().Any(v => v.IsActiveAndEnabled && ReferenceEquals(v.bc?.hurtObject, unit)))
                        iconShown.Add(unit);
                    if (!frozenSnap && iconShown.Contains(unit)) { frozenSnap = true; game.Frames(1).Snap("frozen"); Looks.DungeonCheck.FollowedUnitFramed(framing, "frozen", clock); }
                }
                else if (state is DoActionState) thrown.Add(unit);
                else
                {
                    if (frozenAt.TryGetValue(unit, out var at) && Vector3.Distance(at, unit.Transform.Position) > 0.5f) thawed.Add(unit);
                    if (thrown.Contains(unit) && landed.TryAdd(unit, unit.Transform.Position) && !thrownSnap) { thrownSnap = true; game.Frames(1).Snap("landed"); Looks.DungeonCheck.FollowedUnitFramed(framing, "landed", clock); }
                }
            }
            return thawed.Count > 0 && landed.Count > 0 || battle.resultData.battleResult != BattleResult.Fighting;
        }, "a unit to thaw and walk on and another to be thrown", 30 * 120);

        Assert.NotEmpty(frozenAt);
        // A frozen unit may be jostled by its neighbours, but does not walk.
        Assert.All(movedWhileFrozen.Values, moved => Assert.True(moved < 0.3f, $"a frozen unit moved {moved}"));
        Assert.NotEmpty(iconShown);
        Assert.NotEmpty(thawed);
        Assert.All(landed.Values, at => Assert.True(Vector3.Distance(new Vector3(at.X, 0, at.Z), landing with { Y = 0 }) < 1f, $"a thrown unit came down at {at}, the landing point is {landing}"));
        Assert.NotEmpty(landed);
        Assert.True(framing.Count == 0, string.Join("\n", framing));
        GiveUp(game);
    });

    /// <summary>The player gives up by the back key, and goes home from the result.</summary>
    static void GiveUp(Journey game)
    {
        var battle = MainGameModel.GetBattleModel()!;
        if (battle.resultData.battleResult == BattleResult.Fighting)
            game.Back().UntilDisplays(Game.Data.Localization.Get(Game.Text.GiveUpQuestion)).Tap(Game.Data.Localization.Get(Game.Text.Confirm));
        Play(game, () => Current == (int)Game.Flow.States.StateID.FightResultState, "the result");
        var end = game.Part<Game.Hud.Battle.FightUIView>().battleResultView!;
        game.Until(() => end.backToMainButton!.SceneObject.ActiveInHierarchy, "the way home").Settle();
        game.Tap(end.backToMainButton!.SceneObject).UntilHomeUncovered().UntilHomeReady();
    }
}
