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

    // The countdown's box on screen, its icon with it, while the invasion's screen shows it.
    static Rect? Clock() =>
        SceneObject.FindObjectsOfType<BraveFightUIView>().FirstOrDefault(hud => hud.IsActiveAndEnabled) is { fightCountDownTimeView.SceneObject: { ActiveInHierarchy: true } clock }
            ? UiTools.ScreenRect(clock) : null;
}
