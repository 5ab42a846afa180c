using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Battle;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Units;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// Watches every hero of an invasion, frame by frame over its first <see cref="Seconds"/> out of its mine, by the box
/// on screen of what its models draw, against the box of the invasion's clock: a hero walking in from its mine is seen
/// coming, not drawn through the countdown. Each hero drawn under it is told once, with the span of its walk, counted
/// from its coming out, it stood there.
/// </summary>
public sealed class ClockWatch
{
    /// <summary>How long after coming out of its mine a hero is watched, in seconds of the fight's clock.</summary>
    public const float Seconds = 15;

    readonly Dictionary<ActorController, float> cameOut = [];
    readonly Dictionary<ActorController, (string Name, float From, float To, Rect Drawn, Rect Clock)> under = [];
    int frames;

    /// <summary>Looks at the heroes walking in in this frame.</summary>
    public void Watch(BraveInvasionData? fight)
    {
        if (fight is null || fight.GetFightDurTime() is var now && now <= 0) return;
        if (Clock() is not { Width: > 0 } clock || Camera.Main is not { } camera) return;
        frames++;
        foreach (var unit in SceneObject.FindObjectsOfType<ActorController>())
        {
            if (!unit.IsAttacker() || !unit.SceneObject.ActiveInHierarchy || unit.IsDie()) continue;
            if (!cameOut.TryGetValue(unit, out float since)) cameOut[unit] = since = now;
            float walked = now - since;
            if (walked > Seconds || DungeonCheck.Seen(unit.Transform, camera, drawnOnly: true) is not { } drawn || !drawn.Overlaps(clock)) continue;
            under[unit] = under.TryGetValue(unit, out var was) ? was with { To = walked } : ($"{unit.SceneObject.Name}, out at {since:0.0} s,", walked, walked, drawn, clock);
        }
    }

    /// <summary>The heroes drawn under the clock, and a fault when no hero was watched coming out.</summary>
    public void Report(List<string> faults, string screen)
    {
        Console.Error.WriteLine($"{screen}: {cameOut.Count} heroes watched coming out over {frames} frames, {under.Count} under the clock");
        if (cameOut.Count == 0) faults.Add($"{screen}: no hero was watched coming out of its mine");
        foreach (var (name, from, to, drawn, clock) in under.Values)
            faults.Add($"{screen}: {name} is drawn under the clock at {clock.X:0}, {clock.Y:0} to {clock.XMax:0}, {clock.YMax:0} from {from:0.0} s to {to:0.0} s out of its mine, first from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}");
    }

    /// <summary>
    /// A fault for each piece of the invasion's screen the countdown stands over: what it draws (its hourglass, its
    /// caption and the time as printed) against the souls, each skill badge with its price, and the tutorial's hand
    /// while it shows, however wide the time and the caption print in the language shown.
    /// </summary>
    public static void Apart(List<string> faults, string screen)
    {
        if (SceneObject.FindObjectsOfType<BraveFightUIView>().FirstOrDefault(hud => hud.IsActiveAndEnabled) is not { fightCountDownTimeView.SceneObject: { ActiveInHierarchy: true } clock } hud)
        {
            faults.Add($"{screen}: the invasion's screen shows no countdown");
            return;
        }
        var drawn = clock.GetComponentsInChildren<Label>().Where(label => label.IsActiveAndEnabled).Select(ScreenCheck.Printed)
            .Concat(clock.GetComponentsInChildren<Sprite>().Where(sprite => sprite.IsActiveAndEnabled).Select(sprite => UiTools.ScreenRect(sprite.SceneObject)))
            .Where(rect => rect.Width > 0).ToList();
        // A skill's badge is round: the corners of its box are the dungeon's.
        var others = new List<(string Name, Rect Rect, bool Round)>();
        if (clock.Transform.Parent?.Find("SoulCount") is { } souls) others.Add(("the souls", UiTools.ScreenRect(souls.SceneObject), false));
        else faults.Add($"{screen}: the souls do not stand beside the countdown");
        foreach (var skill in hud.listSkillButton.Where(skill => skill.SceneObject.ActiveInHierarchy))
        {
            others.Add(($"the skill badge {skill.SceneObject.Name}", UiTools.ScreenRect(skill.SceneObject), true));
            if (skill.Transform.Find("Cost") is { } cost) others.Add(($"the price of {skill.SceneObject.Name}", UiTools.ScreenRect(cost.SceneObject), false));
        }
        if (Tutorial.TutorialPlayer.Overlay is { gbFinger: { ActiveInHierarchy: true } finger } && finger.Transform.ChildCount > 0)
            others.Add(("the tutorial's hand", UiTools.ScreenRect(finger.Transform.GetChild(0).SceneObject), false));
        foreach (var piece in drawn)
            foreach (var (name, rect, round) in others)
                if (rect.Width > 0 && piece.Overlaps(rect) && (!round || Touches(piece, rect)))
                    faults.Add($"{screen}: the countdown's {piece} stands over {name} at {rect}");

        // Whether the box reaches into the round badge drawn in the other box.
        static bool Touches(Rect box, Rect badge)
        {
            var middle = badge.Center;
            float dx = middle.X - Math.Clamp(middle.X, box.X, box.XMax), dy = middle.Y - Math.Clamp(middle.Y, box.Y, box.YMax);
            return dx * dx + dy * dy < badge.Width * badge.Width / 4;
        }
    }

    // The countdown's box on screen, its icon with it, while the invasion's screen shows it.
    static Rect? Clock() =>
        SceneObject.FindObjectsOfType<BraveFightUIView>().FirstOrDefault(hud => hud.IsActiveAndEnabled) is { fightCountDownTimeView.SceneObject: { ActiveInHierarchy: true } clock }
            ? UiTools.ScreenRect(clock) : null;
}
