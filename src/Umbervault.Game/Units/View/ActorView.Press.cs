using Umbervault.Engine;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units.View;

/// <summary>
/// Units never drawn through one another: where troops press at one spot, queue in a corridor or walk packed head to
/// tail, each one's art steps aside until it stands at a place of its own on screen, as far as the open floor round
/// it allows, and steps back toward its own way off as the press thins. A demon stands its ground among troops, and
/// every walker keeps clear of the solid parts of the rooms (<see cref="KeepClear"/>), the throne's seat and the
/// braziers. It is parted from where it is drawn now, steps there over a few frames and never jumps. Only the drawing moves: where a unit stands, walks,
/// fights and is hit stays on its place, as the rules have it; its bar, its marks and the shots at it follow the
/// figure the player sees.
/// </summary>
public partial class ActorView
{
    /// <summary>
    /// How much room a unit keeps round the middle of its drawn art, as a share of its width: two of a kind stand with
    /// their middles nine tenths of a width apart, shoulder to shoulder, their weapons overlapping at most, and one
    /// behind another in a file still shows its head over the one before.
    /// </summary>
    public const float RoomShare = 0.45f;

    /// <summary>
    /// How much of a unit's height counts toward the room it keeps: seen from above and in front, a tall figure hides
    /// the one standing close behind it, so a slender kind keeps the room of a broader one.
    /// </summary>
    public const float DepthShare = 0.6f;

    /// <summary>
    /// The farthest, in world units, a unit's art is drawn off its place to stand clear of the others in a small press,
    /// two cells and a little: a file of eight archers stopped at one gate in a corridor one cell wide queues back
    /// along two cells of it.
    /// </summary>
    public const float CrowdReach = 2.2f;

    /// <summary>
    /// The farthest, in world units, the art of a unit in a press is drawn off its place: where forty of the hundred
    /// press at one spot round a room under attack, they spread over the room's floor and the corridors and floor next
    /// to it, up to six cells along the floor round the spot.
    /// </summary>
    public const float PressReach = 6f;

    /// <summary>
    /// How far a press reaches for each unit in it, as a share of a unit's room and of the root of how many press at
    /// one spot: the floor round a spot between a room's walls is mostly corridors a cell or three wide, so the press
    /// reaches about twice as far as a round of them packed shoulder to shoulder would.
    /// </summary>
    const float PressShare = 2.2f;

    /// <summary>How near, in world units, the places of two units stand when they press at one spot: within a cell and a half.</summary>
    const float OneSpot = 1.5f;

    /// <summary>How quickly, each second, a unit's art drifts back to its own way off as the press round it thins.</summary>
    const float PullRate = 1.5f;

    /// <summary>The fastest a unit's art steps aside, in world units a second: about a walk, so it never jumps.</summary>
    const float StepSpeed = 2.9f;

    /// <summary>How many times each frame the crowd is pushed apart: a press of twenty settles within a second.</summary>
    const int Passes = 3;

    // The units shown now that take their room in the crowd, by their numbers: the same crowd parts the same way,
    // whatever order its units came out in.
    static readonly List<ActorView> crowd = [];

    // The frame the crowd was last pushed apart in: the first unit to be drawn in a frame does it for all.
    static int pressedFrame = -1;

    // Counts the units dressed, for those not numbered in a battle, as a challenger come to invade.
    static int serials;

    /// <summary>Whether the unit takes its room in the crowd.</summary>
    [NonSerialized] bool inCrowd;

    // Its place in the crowd's list while shown; -1 otherwise.
    [NonSerialized] int crowdIndex = -1;

    /// <summary>How much room, in world units, the unit keeps round the middle of its drawn art.</summary>
    [NonSerialized] float room;

    /// <summary>How far, this frame, the unit's art may be drawn off its place: farther in a larger press.</summary>
    [NonSerialized] float reach = CrowdReach;

    /// <summary>Whether the unit stands its ground among the others, as a demon does: only the rooms' solid parts move it.</summary>
    [NonSerialized] bool firm;

    [NonSerialized] int serial;
    [NonSerialized] ActorController? owner;

    /// <summary>
    /// The unit's number in the crowd: its battle's number for it, else, after every numbered one, the order it was
    /// dressed in, counted from a whole round so an unnumbered unit takes the way off of the order it was dressed in.
    /// </summary>
    long Number => owner is { IsDestroyed: false, id: > 0 } numbered ? numbered.id : Unnumbered + serial;

    // Where the numbers of units not numbered in a battle start: above every battle's number, at a whole round.
    const long Unnumbered = (long)Round << 32;

    // This frame's place and the last one's, and whether the unit is falling and drawn where it fell.
    [NonSerialized] Vector3 at, was;
    [NonSerialized] bool fallen;

    /// <summary>Gives the unit its room in the crowd, as for a figure <paramref name="width"/> world units across, when it <paramref name="takesPart"/>.</summary>
    void TakeRoom(bool takesPart, bool standsFirm, float width)
    {
        inCrowd = takesPart && width > 0;
        room = width * RoomShare;
        firm = standsFirm;
        serial = ++serials;
        owner = GetComponent<ActorController>();
        if (inCrowd && SceneObject.ActiveInHierarchy) JoinCrowd();
        else LeaveCrowd();
    }

    void JoinCrowd()
    {
        if (crowdIndex >= 0) return;
        crowdIndex = crowd.Count;
        crowd.Add(this);
    }

    void LeaveCrowd()
    {
        if (crowdIndex < 0) return;
        int index = crowdIndex;
        crowdIndex = -1;
        // The rest keep their order by number, so the crowd parts the same way each time a fight is played.
        crowd.RemoveAt(index);
        for (int i = index; i < crowd.Count; i++) crowd[i].crowdIndex = i;
    }

    /// <summary>Puts the crowd in the order of its units' numbers; a unit newly numbered takes its own way off by it.</summary>
    static void Order()
    {
        foreach (var unit in crowd)
            if (unit.spreadBy != unit.Number) unit.TakeOwnWay();
        for (int i = 1; i < crowd.Count; i++)
        {
            var unit = crowd[i];
            long number = unit.Number;
            int j = i - 1;
            if (crowd[j].Number <= number) continue;
            for (; j >= 0 && crowd[j].Number > number; j--)
            {
                crowd[j + 1] = crowd[j];
                crowd[j + 1].crowdIndex = j + 1;
            }
            crowd[j + 1] = unit;
            unit.crowdIndex = j + 1;
        }
    }

    /// <summary>As the units go, their art keeps to the open floor round where they stand now, clear of one another.</summary>
    protected override void OnLateUpdate()
    {
        if (crowdIndex < 0 || pressedFrame == Time.FrameCount) return;
        pressedFrame = Time.FrameCount;
        Press(Time.DeltaTime);
    }

    /// <summary>Moves every unit of the crowd aside from the others and the rooms' solid parts, <paramref name="seconds"/> on.</summary>
    static void Press(float seconds)
    {
        for (int i = crowd.Count - 1; i >= 0; i--)
            if (!EngineObject.IsAlive(crowd[i])) crowd[i].LeaveCrowd();
        Order();
        float pull = 1 - MathF.Exp(-PullRate * seconds), most = StepSpeed * seconds;
        foreach (var unit in crowd)
        {
            unit.was = unit.at;
            unit.at = unit.Transform.Position;
            unit.fallen = unit.owner is { IsDestroyed: false } && unit.owner.IsDie();
            // The crowd is parted from where its figures are drawn now, so each step aside is one the player sees.
            if (!unit.fallen) unit.wanted = unit.drawn + (unit.spread - unit.drawn) * pull;
        }
        Reaches();
        if (MainGameModel.GlobalGameState == GameState.TeachStoryShow) InTheFilm();
        var solid = KeepClear.Shown;
        for (int pass = 0; pass < Passes; pass++)
        {
            for (int i = 0; i < crowd.Count; i++)
                for (int j = i + 1; j < crowd.Count; j++) Part(crowd[i], crowd[j]);
            foreach (var unit in crowd)
            {
                if (unit.fallen) continue;
                if (!unit.OffTheFloor)
                    foreach (var part in solid)
                        if (EngineObject.IsAlive(part)) StepOff(unit, part);
                if (unit.wanted.LengthSquared() > unit.reach * unit.reach) unit.wanted *= unit.reach / unit.wanted.Length();
                unit.wanted = unit.Kept(unit.wanted);
            }
        }
        foreach (var unit in crowd)
        {
            unit.placed = true;
            if (unit.fallen || unit.parts.Count == 0) continue;
            unit.Redraw(unit.Eased(unit.wanted, most));
        }
    }

    /// <summary>
    /// Where the art is drawn next, stepping from where it is drawn now toward <paramref name="toward"/>, kept on the
    /// floor, by at most <paramref name="most"/>. The floor kept round a place that has walked into the next cell can
    /// lie far from the floor kept round the one before: then the figure walks on over the floor from where it stood,
    /// by its place's step and a bounded one toward there, rather than jumping or cutting through a wall's corner. A
    /// walking figure steps aside without going against the way it faces, and one left in the rock goes straight out.
    /// </summary>
    Vector3 Eased(Vector3 toward, float most)
    {
        var walked = at - was;
        // A place put down afresh, rather than walked on, takes its figure with it.
        if (walked.LengthSquared() > 1) walked = Vector3.Zero;
        var stood = at - walked + drawn;
        // A figure left standing in the rock, as one whose place was put down afresh beside a corridor, goes at once
        // to where it would stand on the floor; the rest step.
        if (InTheRock(stood)) return Kept(toward);
        var kept = Kept(drawn + Forward(Bounded(toward - drawn, most), walked));
        var step = kept - drawn;
        if (step.LengthSquared() > most * most)
        {
            step *= most / step.Length();
            kept = OffTheFloor ? drawn + step : stood + OnFloor(stood, walked + step, clearance) - at;
        }
        return Onward(kept, walked);
    }

    /// <summary>
    /// The figure's next way off <paramref name="shift"/>, unless keeping it on the floor round a place that
    /// <paramref name="walked"/> has taken back more of the step than <see cref="Forward"/> lets go: far out in a press
    /// the floor kept round the place shifts as the place walks on into the next cell, and would draw the figure going
    /// backwards. Then the figure walks on from where it stood as slowly as <see cref="Forward"/> lets it, where the
    /// floor round the place holds it there, and else goes on, and aside toward the floor kept round the place, as far as
    /// the floor round where it stood lets it: round a corner it walks on beside the wall rather than standing still.
    /// </summary>
    Vector3 Onward(Vector3 shift, Vector3 walked)
    {
        if (OffTheFloor || !Walks(walked, out var facing, out var least)) return shift;
        if (Vector3.Dot(shift - drawn, facing) >= least) return Clear(shift, walked);
        var held = drawn - walked;
        var pace = facing * (Vector3.Dot(walked, facing) + least);
        var slowest = held + pace;
        if (Vector3.DistanceSquared(Kept(slowest), slowest) < 1e-6f) return InASolidPart(slowest) ? Clear(shift, walked) : slowest;
        // Round a corner from its place the floor kept round the place lies aside and behind: the figure goes on, and
        // aside toward there over the floor round where it stood, rather than standing still; a wall it slides along
        // may now and then turn it a little back.
        var toward = shift - held;
        var aside = toward - facing * Vector3.Dot(toward, facing);
        var slid = held + OnFloor(at + held, pace + aside, clearance);
        return InASolidPart(slid) ? Clear(shift, walked) : slid;
    }

    /// <summary>
    /// The walker's figure drawn <paramref name="shift"/> off its place, or, where the step eased along its facing
    /// would carry it into a room's solid part it stood clear of, that step less its share into the part, from where it
    /// stood as its place <paramref name="walked"/>: it goes on round the part, beside it, rather than being drawn
    /// inside it or standing still while its place walks on. Only where even that would reach a part does it wait
    /// the frame where it stood.
    /// </summary>
    Vector3 Clear(Vector3 shift, Vector3 walked)
    {
        var held = drawn - walked;
        if (SolidPartAt(shift) is not { } part || InASolidPart(held)) return shift;
        var outward = (at + held - part.Transform.Position) with { Y = 0 };
        var step = shift - held;
        float into = Vector3.Dot(step, outward);
        if (into < 0 && outward.LengthSquared() > 1e-8f) step -= outward * (into / outward.LengthSquared());
        var round = held + OnFloor(at + held, step, clearance);
        return InASolidPart(round) ? held : round;
    }

    /// <summary>
    /// Whether the figure drawn <paramref name="shift"/> off its place would stand in a room's solid part: walking on
    /// from where it stood, it may walk into the throne's seat or a brazier its place passes by, so there it takes the
    /// step the press eased it toward, clear of the part.
    /// </summary>
    bool InASolidPart(Vector3 shift) => SolidPartAt(shift) is not null;

    /// <summary>The room's solid part the figure drawn <paramref name="shift"/> off its place would stand in, if any.</summary>
    KeepClear? SolidPartAt(Vector3 shift)
    {
        var figure = (at + shift) with { Y = 0 };
        foreach (var part in KeepClear.Shown)
            if (EngineObject.IsAlive(part) && part.Reach >= KeepClear.Least
                && Vector3.DistanceSquared(figure, part.Transform.Position with { Y = 0 }) < part.Reach * part.Reach) return part;
        return null;
    }

    static Vector3 Bounded(Vector3 step, float most) => step.LengthSquared() > most * most ? step * (most / step.Length()) : step;

    /// <summary>
    /// How much of its place's step along the way it faces a walking figure may lose to stepping aside: it eases back
    /// through the press no faster than half its walk, so it never walks backwards.
    /// </summary>
    const float WalkLag = 0.5f;

    /// <summary>
    /// The <paramref name="step"/> aside of a figure whose place <paramref name="walked"/> this frame, cut so that while
    /// it walks its figure goes on the way it faces, losing at most <see cref="WalkLag"/>'s share of its place's step.
    /// </summary>
    Vector3 Forward(Vector3 step, Vector3 walked)
    {
        if (!Walks(walked, out var facing, out var least)) return step;
        float back = Vector3.Dot(step, facing);
        return back >= least ? step : step + facing * (least - back);
    }

    /// <summary>
    /// Whether the unit walks this frame, its place having <paramref name="walked"/>, the way it faces on the floor, and
    /// how far along there, at the least, its figure's step aside may go: a little back, by its share of the walk.
    /// </summary>
    bool Walks(Vector3 walked, out Vector3 facing, out float least)
    {
        facing = Transform.Forward with { Y = 0 };
        least = 0;
        if (facing.LengthSquared() < 1e-6f) return false;
        facing = Vector3.Normalize(facing);
        float onward = Vector3.Dot(walked, facing);
        if (onward <= 1e-4f && !IsAniName(nameof(ActorAniName.Walk))) return false;
        least = -WalkLag * MathF.Max(onward, 0);
        return true;
    }

    /// <summary>Whether a walker whose place stands on the floor has its figure <paramref name="stood"/> in the rock beside it.</summary>
    bool InTheRock(Vector3 stood)
    {
        if (OffTheFloor) return false;
        var graph = PathFinder.Graph;
        return graph.GetNearest(at).Walkable && !graph.GetNearest(stood).Walkable;
    }

    /// <summary>
    /// How far each unit's art may reach this frame: <see cref="CrowdReach"/>, or, where more press at its spot than
    /// the floor within it holds, as far as that many need, up to <see cref="PressReach"/>.
    /// </summary>
    static void Reaches()
    {
        foreach (var unit in crowd) unit.reach = 1;
        for (int i = 0; i < crowd.Count; i++)
        {
            var a = crowd[i];
            if (a.fallen) continue;
            for (int j = i + 1; j < crowd.Count; j++)
            {
                var b = crowd[j];
                if (b.fallen || a.OffTheFloor != b.OffTheFloor) continue;
                float dx = a.at.X - b.at.X, dz = a.at.Z - b.at.Z;
                if (dx * dx + dz * dz >= OneSpot * OneSpot) continue;
                a.reach++;
                b.reach++;
            }
        }
        // Each now holds how many press at its spot, itself among them.
        foreach (var unit in crowd)
            unit.reach = Math.Clamp(unit.room * PressShare * MathF.Sqrt(unit.reach), CrowdReach, PressReach);
    }

    /// <summary>Two units drawn nearer than their room: each steps half the way apart, or the one that gives way all of it.</summary>
    static void Part(ActorView a, ActorView b)
    {
        if (a.fallen || b.fallen || a.firm && b.firm || a.OffTheFloor != b.OffTheFloor) return;
        float dx = a.at.X + a.wanted.X - b.at.X - b.wanted.X, dz = a.at.Z + a.wanted.Z - b.at.Z - b.wanted.Z;
        float need = a.room + b.room;
        if (MathF.Abs(dx) >= need || MathF.Abs(dz) >= need) return;
        float apart = MathF.Sqrt(dx * dx + dz * dz);
        if (apart >= need) return;
        var way = apart > 1e-4f ? new Vector3(dx / apart, 0, dz / apart) : Apart(a, b);
        float share = a.firm ? 0 : b.firm ? 1 : 0.5f;
        a.wanted += way * ((need - apart) * share);
        b.wanted -= way * ((need - apart) * (1 - share));
    }

    /// <summary>The way two units drawn on the very same spot part: by their own ways off, else by their numbers.</summary>
    static Vector3 Apart(ActorView a, ActorView b)
    {
        var d = a.spread - b.spread;
        if (d.LengthSquared() > 1e-6f) return Vector3.Normalize(new Vector3(d.X, 0, d.Z));
        float turn = (a.Number - b.Number) % Round * GoldenTurn;
        return new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn));
    }

    /// <summary>A walker drawn in a room's solid part steps out of it, the way it stands from the part's middle.</summary>
    static void StepOff(ActorView unit, KeepClear part)
    {
        var middle = part.Transform.Position;
        float reach = part.Reach, need = unit.room + reach;
        // A part shrunk away with its ruined room keeps nobody off.
        if (reach < KeepClear.Least) return;
        float dx = unit.at.X + unit.wanted.X - middle.X, dz = unit.at.Z + unit.wanted.Z - middle.Z;
        if (MathF.Abs(dx) >= need || MathF.Abs(dz) >= need) return;
        float apart = MathF.Sqrt(dx * dx + dz * dz);
        if (apart >= need) return;
        var way = apart > 1e-4f ? new Vector3(dx / apart, 0, dz / apart) : part.Front;
        unit.wanted += way * (need - apart);
    }
}
