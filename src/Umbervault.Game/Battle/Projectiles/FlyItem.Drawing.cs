using Umbervault.Engine.Rendering;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle.Projectiles;

// Where a shot is drawn. Troops in a fight are drawn spread round their places; a shot flies and hits on its own
// path between the places, and its drawing is moved along the way from the shooter's figure to its target's, so it
// leaves the one the player sees and meets the other. A target put away or gone mid-flight leaves its figure where it
// was last drawn, and the shot goes on toward that, not back onto its true path.
public partial class FlyItem
{
    [NonSerialized] Vector3 drawnFrom, drawnTo, drawnOff;
    [NonSerialized] List<Renderer>? pictures;

    /// <summary>How far off its path the shot is drawn now.</summary>
    public Vector3 DrawnOff => drawnOff;

    /// <summary>Takes the shooter's figure as where the drawing of the flight starts, and draws it there now.</summary>
    protected void DrawFromTheShooter()
    {
        drawnFrom = ActorView.DrawnOffAt(hd?.own?.GetTransform());
        drawnTo = ActorView.DrawnOffAt(hd?.GetTarget()?.GetTransform());
        // A pooled copy's pictures may still stand where its last flight ended.
        DrawOff(startType == StartType.Target ? drawnTo : drawnFrom, always: true);
    }

    /// <summary>How far off its place the shooter's figure was drawn at firing.</summary>
    protected Vector3 DrawnFrom => drawnFrom;

    /// <summary>How far off its place the target's figure is drawn, or was last drawn once the target is gone.</summary>
    protected Vector3 DrawnTo()
    {
        if (ActorView.TryDrawnOffAt(hd?.GetTarget()?.GetTransform(), out var off)) drawnTo = off;
        return drawnTo;
    }

    protected override void OnLateUpdate()
    {
        var target = hd?.GetTarget()?.GetTransform();
        var to = DrawnTo();
        var from = startType == StartType.Target ? to : drawnFrom;
        var end = (target is { IsDestroyed: false } ? target.Position : targetPos) ?? Transform.Position;
        float whole = Vector3.Distance(startPos, end);
        float share = whole > 0 ? Math.Clamp(Vector3.Distance(startPos, Transform.Position) / whole, 0, 1) : 1;
        DrawOff(Vector3.Lerp(from, to, share), always: false);
    }

    protected void DrawOff(Vector3 shift, bool always)
    {
        if (shift == drawnOff && !always) return;
        drawnOff = shift;
        // The shot's pictures (its model, trail and sparks) are made with it, so they are gathered once.
        pictures ??= GetComponentsInChildren<Renderer>(true);
        foreach (var picture in pictures) picture.DrawShift = shift;
    }
}
