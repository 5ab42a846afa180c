using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// Where a raid's fight stands on screen: the press of attackers striking at one spot, and whether the view shows it
/// in the open, clear of the fight's bars, buttons and cards, rather than at the side under them.
/// </summary>
internal static class FightCheck
{
    /// <summary>Attackers striking within this many cells of one another fight as one press.</summary>
    const float Press = 4;

    /// <summary>The least of the fight's attackers the view shows whole in the open.</summary>
    public const int LeastInTheOpen = 3;

    /// <summary>
    /// How far the fight's middle may stand off the screen's middle, as a share of the screen's height: where the wheel
    /// zooms and the player has dragged it.
    /// </summary>
    const float OffMiddle = 1f / 6;

    /// <summary>The states in which a unit strikes its target or waits between two strikes.</summary>
    static readonly HashSet<int> Striking = Enum.GetValues<Fighter.StateID>()
        .Where(id => id.ToString() is var name && (name.EndsWith("AtkState") || name.EndsWith("AttackState") || name.EndsWith("WaitCDState")))
        .Select(id => (int)id).ToHashSet();

    /// <summary>A standing attacker at work on its target.</summary>
    public static bool Engaged(ActorController unit) =>
        unit.IsAttacker() && unit.SceneObject.ActiveInHierarchy && !unit.IsDie() && unit.GetAtkTarget() is not null
        && unit.fsm?.currentState is { } state && Striking.Contains(state.stateID);

    /// <summary>
    /// The fight: the attackers at work round the one of them with the most others at work within <see cref="Press"/>
    /// of it, wherever the view stands; none while no attacker strikes.
    /// </summary>
    public static List<ActorController> TheFight()
    {
        var engaged = SceneObject.FindObjectsOfType<ActorController>().Where(Engaged).ToList();
        List<ActorController> Near(ActorController unit) =>
            engaged.Where(other => Vector3.Distance(other.Transform.Position with { Y = 0 }, unit.Transform.Position with { Y = 0 }) <= Press).ToList();
        return engaged.Select(Near).OrderByDescending(press => press.Count).FirstOrDefault() ?? [];
    }

    /// <summary>The middle of the fight on the ground, or none while no attacker strikes.</summary>
    public static Vector3? Middle(List<ActorController> fight) =>
        fight.Count == 0 ? null : fight.Aggregate(Vector3.Zero, (sum, unit) => sum + (unit.Transform.Position with { Y = 0 })) / fight.Count;

    /// <summary>
    /// Where on the screen the fight's interface lies: every drawn sprite and word of it, the bars, buttons and cards,
    /// leaving out the panels that only hold them.
    /// </summary>
    public static List<(string Name, Rect Face)> Hud()
    {
        var pieces = new List<(string, Rect)>();
        if (SceneObject.FindObjectOfType<FightUIView>() is not { } hud) return pieces;
        foreach (var widget in hud.SceneObject.GetComponentsInChildren<Widget>())
        {
            if (!widget.IsActiveAndEnabled || widget.FinalAlpha <= 0.05f || widget is not (Sprite or Label { ShownText.Length: > 0 })) continue;
            var face = UiTools.ScreenRect(widget.SceneObject);
            if (face.Width <= 0 || face.Height <= 0 || face.Width * face.Height > Screen.Width * Screen.Height / 4f) continue;
            pieces.Add((widget.SceneObject.Name, face));
        }
        return pieces;
    }

    /// <summary>
    /// Mid-fight the view shows the fight in the open: its middle near the screen's, and at least
    /// <see cref="LeastInTheOpen"/> of its attackers drawn whole on the screen, none of their figure under a piece of
    /// the fight's interface.
    /// </summary>
    public static void InTheOpen(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var fight = TheFight();
        if (Middle(fight) is not { } middle)
        {
            faults.Add($"{screen}: no attacker strikes mid-fight");
            return;
        }
        var hud = Hud();
        int open = 0;
        string? under = null;
        foreach (var unit in fight)
        {
            if (DungeonCheck.Seen(unit.Transform, camera, drawnOnly: true) is not { } drawn) continue;
            if (DungeonCheck.CutByTheEdge(drawn)) continue;
            var piece = DungeonCheck.Under(drawn, hud).FirstOrDefault();
            if (piece.Name is null) open++;
            else under ??= $"{unit.SceneObject.Name} under the {piece.Name}";
        }
        var at = camera.WorldToScreenPoint(middle);
        Console.Error.WriteLine($"{screen}: {open} of the fight's {fight.Count} attackers stand in the open; its middle at {at.X:0}, {at.Y:0}");
        if (Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(Screen.Width / 2f, Screen.Height / 2f)) > OffMiddle * Screen.Height)
            faults.Add($"{screen}: the fight's middle stands at {at.X:0}, {at.Y:0}, off the middle of the {Screen.Width}x{Screen.Height} screen");
        if (open < LeastInTheOpen)
            faults.Add($"{screen}: only {open} of the fight's {fight.Count} attackers stand whole in the open{(under is null ? "" : $", {under}")}");
    }

    /// <summary>
    /// The thing a picture of the fight is about stands whole on the screen, seen by the camera that draws it (the
    /// follow camera while it watches a unit), no part of it under a piece of the fight's interface.
    /// </summary>
    public static void Shown(List<string> faults, string screen, Transform thing)
    {
        var camera = Game.Dungeon.MainGameView.instance?.followCamera is { target: not null, camera: { } follow } ? follow
            : Camera.Main ?? throw new JourneyFailedException("No main camera");
        if (DungeonCheck.Seen(thing, camera, drawnOnly: true) is not { } drawn)
        {
            faults.Add($"{screen}: the {thing.SceneObject.Name} is out of sight");
            return;
        }
        string what = $"the {thing.SceneObject.Name}, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0},";
        if (DungeonCheck.CutByTheEdge(drawn))
            faults.Add($"{screen}: {what} is cut by the edge of the {Screen.Width}x{Screen.Height} screen");
        // Its drawn box is the hull of its models: a few pixels of it under a piece's edge hide nothing of it.
        var body = new Rect(drawn.X + BoxSlack, drawn.Y + BoxSlack, MathF.Max(0, drawn.Width - 2 * BoxSlack), MathF.Max(0, drawn.Height - 2 * BoxSlack));
        if (DungeonCheck.Under(body, Hud()).FirstOrDefault() is ({ } name, var face))
            faults.Add($"{screen}: {what} stands under the {name} at {face.X:0}, {face.Y:0} to {face.XMax:0}, {face.YMax:0}");
    }

    /// <summary>
    /// Every attacker of the fight stands on the screen clear of the fight's interface: none of them drawn cut by the
    /// screen's edge or under one of its bars, buttons or cards (by more than <see cref="BoxSlack"/>).
    /// </summary>
    public static void AllInTheOpen(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var fight = TheFight();
        if (fight.Count == 0)
        {
            faults.Add($"{screen}: no attacker strikes mid-fight");
            return;
        }
        var hud = Hud();
        var hidden = new List<string>();
        foreach (var unit in fight)
        {
            if (DungeonCheck.Seen(unit.Transform, camera, drawnOnly: true) is not { } drawn)
                hidden.Add($"{unit.SceneObject.Name} out of sight");
            else if (DungeonCheck.CutByTheEdge(drawn, BoxSlack))
                hidden.Add($"{unit.SceneObject.Name} cut by the edge at {drawn.X:0}, {drawn.Y:0}");
            else if (DungeonCheck.Under(new Rect(drawn.X + BoxSlack, drawn.Y + BoxSlack, MathF.Max(0, drawn.Width - 2 * BoxSlack), MathF.Max(0, drawn.Height - 2 * BoxSlack)), hud).FirstOrDefault() is ({ } name, _))
                hidden.Add($"{unit.SceneObject.Name} under the {name} at {drawn.X:0}, {drawn.Y:0}");
        }
        Console.Error.WriteLine($"{screen}: {fight.Count - hidden.Count} of the fight's {fight.Count} attackers stand in the open{(hidden.Count > 0 ? ": " + string.Join("; ", hidden) : "")}");
        if (hidden.Count > 0)
            faults.Add($"{screen}: {hidden.Count} of the fight's {fight.Count} attackers are hidden on the {Screen.Width}x{Screen.Height} screen: {string.Join("; ", hidden.Take(4))}");
    }

    /// <summary>How far, in pixels, a thing's drawn box may reach under a piece of the interface and still count as clear of it.</summary>
    const float BoxSlack = 4;
}
