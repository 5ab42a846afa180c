using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Shared;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Quests;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Game.Units.View;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// What a player would call wrong in the dungeon itself: a health bar over nothing, or one that dwarfs what it stands
/// on, and a home that opens on rock rather than rooms.
/// </summary>
internal static class DungeonCheck
{
    /// <summary>A bar may be this many times as wide on screen as what it stands on, and no wider.</summary>
    public const float WidestBar = 1.5f;

    /// <summary>
    /// The share of the screen that the dug-out cells must cover at the home's opening zoom, by the screen's width over
    /// its height, the narrowest shape first: the opening view frames a new dungeon's rooms as near as its bars allow,
    /// panned to stand the rooms in the middle and leaving a quarter of the bare floor beyond the bars, and every room
    /// clear of the player's card, the stores and the quest bar at the top. They cover about 0.53 of a 4:3 screen, 0.45
    /// of 16:9, where the new home's barracks steps out from under the player's card, and 0.41 of 21:9, where the
    /// rooms fill the screen's height.
    /// </summary>
    static readonly (float Aspect, float Share)[] LeastDugOutShares = [(4f / 3, 0.5f), (16f / 9, 0.43f), (21f / 9, 0.39f)];

    public static float LeastDugOutShare(float aspect) => ByShape(LeastDugOutShares, aspect);

    /// <summary>Of <paramref name="shares"/>, by the screen's width over its height the narrowest first, the one for a screen of <paramref name="aspect"/>.</summary>
    public static float ByShape((float Aspect, float Share)[] shares, float aspect) =>
        shares.FirstOrDefault(s => aspect <= s.Aspect + 0.05f, shares[^1]).Share;

    /// <summary>
    /// No bar stands wider than <see cref="WidestBar"/> times what it stands on, both measured through the camera that
    /// shows them (the main one when none is given): in the story chapter its own flying camera, while the dungeon's
    /// rig camera draws nothing, from farther off, and would find every unit narrower than the bar the player sees.
    /// </summary>
    public static void BarsFitTheirOwners(List<string> faults, string screen, Camera? camera = null)
    {
        camera ??= Camera.Main ?? throw new JourneyFailedException("No main camera");
        var widest = (Share: 0f, Name: "");
        foreach (var bar in SceneObject.FindObjectsOfType<HpUIView>())
        {
            if (!bar.SceneObject.ActiveInHierarchy) continue;
            if (bar.target is not { } target || !target.SceneObject.ActiveInHierarchy)
            {
                faults.Add($"{screen}: a health bar stands over {(bar.target is null ? "nothing" : $"the hidden {bar.target.SceneObject.Name}")}");
                continue;
            }
            if (StillFalling(target) is { } fallen)
            {
                faults.Add($"{screen}: {fallen} stands at 0 health under its bar, its fall played out but never ended");
                continue;
            }
            if (Seen(target, camera)?.Width is not { } owner)
            {
                faults.Add($"{screen}: a health bar stands over {target.SceneObject.Name}, which shows nothing");
                continue;
            }
            // Every bar the game makes draws a track; one not found would leave the bar unmeasured, and the check blind.
            if (bar.Track?.SceneObject.GetComponent<Widget>() is not { } track)
            {
                faults.Add($"{screen}: the bar over {target.SceneObject.Name} draws no track to measure");
                continue;
            }
            var corners = track.WorldCorners.Select(c => camera.WorldToScreenPoint(c).X).ToList();
            float width = corners.Max() - corners.Min();
            if (width / owner > widest.Share) widest = (width / owner, $"{target.SceneObject.Name} {width:0} over {owner:0}");
            if (width > WidestBar * owner) faults.Add($"{screen}: the bar over {target.SceneObject.Name} is {width:0} pixels wide over {owner:0}");
        }
    }

    /// <summary>
    /// Every unit's bar that shows tells its unit's health: it stands over a unit in view, shows only once the unit has
    /// lost some or has a buff, its fill is what the unit has left, and only a unit put down has an empty bar over it.
    /// A building's bar, too, shows only once the building has lost some or has a buff; a trap's shows with its art.
    /// </summary>
    public static void BarsTellTheirUnitsHealth(List<string> faults, string screen)
    {
        foreach (var bar in SceneObject.FindObjectsOfType<HpUIView>())
        {
            if (!bar.SceneObject.ActiveInHierarchy) continue;
            if (bar.target is not { IsDestroyed: false } target || !target.SceneObject.ActiveInHierarchy)
            {
                faults.Add($"{screen}: a health bar stands over {(bar.target is null ? "nothing" : "a hidden owner")}");
                continue;
            }
            // A trap's bar goes with its art; revealed, it shows even unhurt, as it comes back with the art.
            if (target.SceneObject.GetComponent<TrapController>()?.GetTrapView() is { } trap)
            {
                if (!trap.IsShow()) faults.Add($"{screen}: the bar over {target.SceneObject.Name} shows with its art hidden");
                continue;
            }
            // Any other building's bar waits for its first loss or buff.
            if (target.SceneObject.GetComponent<BuildingController>() is { } building && building.buildModel.GetHpRate() >= 1 && bar.buffList.Count == 0)
                faults.Add($"{screen}: the unhurt {target.SceneObject.Name} shows its bar");
            if (target.SceneObject.GetComponent<ActorController>() is not { actorModel: { } model }) continue;
            string health = $"{target.SceneObject.Name} with {model.hp} of {model.GetMaxHp()}";
            float fill = (bar.isEnemy ? bar.spriteEnemy : bar.spriteHp)?.FillAmount ?? 0;
            if (!model.IsDie() && model.hp >= model.GetMaxHp() && model.buffList.Count == 0)
                faults.Add($"{screen}: {health}, unhurt and without a buff, shows its bar");
            else if (!model.IsDie() && fill <= 0)
                faults.Add($"{screen}: {health} stands under an empty bar");
            else if (MathF.Abs(fill - model.GetHpRate()) > 0.01f)
                faults.Add($"{screen}: {health} has its bar filled {fill:0.00}");
        }
    }

    /// <summary>The bars shown now over units put down, for <see cref="BarsGoneWithTheFallen"/> once their falls have run a while.</summary>
    public static List<HpUIView> FallenBars() => [.. SceneObject.FindObjectsOfType<HpUIView>().Where(bar => bar.SceneObject.ActiveInHierarchy
        && bar.target?.SceneObject.GetComponent<ActorController>() is { actorModel: { } model } && model.IsDie())];

    /// <summary>How long a fallen unit's bar may still be drawn: it stands whole a moment, then fades.</summary>
    public const float FallenBarSeconds = HpUIView.EmptiedHold + HpUIView.EmptiedFade;

    /// <summary>
    /// Each of <paramref name="fallen"/>, noted at least <see cref="FallenBarSeconds"/> ago, draws nothing over its body
    /// still falling: not a dark pill hanging on over a hero who is down.
    /// </summary>
    public static void BarsGoneWithTheFallen(List<string> faults, string screen, List<HpUIView> fallen)
    {
        foreach (var bar in fallen)
        {
            if (!Engine.EngineObject.IsAlive(bar) || !bar.SceneObject.ActiveInHierarchy) continue;
            if (bar.Track?.SceneObject.GetComponent<Widget>() is { Alpha: > 0 } track)
                faults.Add($"{screen}: the empty bar over the fallen {bar.target?.SceneObject.Name} is still drawn ({track.Alpha:0.00})");
        }
    }

    /// <summary>
    /// The name of a dying unit whose fall has played to its end without going on to lie still; a dying unit is hidden,
    /// bar and all, only once its animation reaches its last state.
    /// </summary>
    static string? StillFalling(Transform owner)
    {
        if (owner.SceneObject.GetComponent<ActorController>() is not { } unit || unit.fsm?.currentState is not DeadState) return null;
        if (unit.actorView?.aniPlay?.ani is not { } animator) return null;
        var info = animator.GetCurrentStateInfo(0);
        return info.IsName(DeadState.DeadAnimation) && info.NormalizedTime >= 1 ? owner.SceneObject.Name : null;
    }

    /// <summary>How far, in design pixels, the picked building's tools may stand from its drawn outline.</summary>
    const float ToolsReach = 48;

    /// <summary>
    /// The picked building's tools (the editor's Turn and Remove) stand beside it: within a short reach of its drawn
    /// outline (its models, not its signs on the floor), whole on the screen, over it nowhere and over none of the given panels.
    /// </summary>
    public static IEnumerable<string> ToolsBeside(string screen, Transform picked, SceneObject tools, params SceneObject[] panels)
    {
        if (Camera.Main is not { } camera || Content.LayoutEdit.Editor.BesideThePicked.Outline(picked, camera) is not { } drawn)
        {
            yield return $"{screen}: the picked {picked.SceneObject.Name} is not drawn";
            yield break;
        }
        var row = UiTools.ScreenRect(tools);
        float scale = tools.GetComponentInParent<UiRoot>()?.PixelScale ?? 1;
        float dx = MathF.Max(0, MathF.Max(drawn.X - row.XMax, row.X - drawn.XMax)), dy = MathF.Max(0, MathF.Max(drawn.Y - row.YMax, row.Y - drawn.YMax));
        float away = MathF.Sqrt(dx * dx + dy * dy) / scale;
        if (away > ToolsReach)
            yield return $"{screen}: the picked {picked.SceneObject.Name}'s tools at {row} stand {away:0} design pixels from its outline {drawn}, more than {ToolsReach}";
        if (row.Overlaps(drawn)) yield return $"{screen}: the tools at {row} cover the picked {picked.SceneObject.Name} at {drawn}";
        if (row.X < 0 || row.Y < 0 || row.XMax > Screen.Width || row.YMax > Screen.Height) yield return $"{screen}: the tools at {row} leave the screen";
        foreach (var panel in panels.Where(p => p.ActiveInHierarchy))
            if (UiTools.ScreenRect(panel) is var other && other.Overlaps(row)) yield return $"{screen}: the tools at {row} lie over the {panel.Name} at {other}";
    }

    /// <summary>How far, in design pixels, the tools stand on the screen from the point the picked building stands on.</summary>
    public static float ToolsFrom(Transform picked, SceneObject tools)
    {
        var at = Camera.Main!.WorldToScreenPoint(picked.Position);
        var row = UiTools.ScreenRect(tools);
        float dx = MathF.Max(0, MathF.Max(at.X - row.XMax, row.X - at.X)), dy = MathF.Max(0, MathF.Max(at.Y - row.YMax, row.Y - at.Y));
        return MathF.Sqrt(dx * dx + dy * dy) / (tools.GetComponentInParent<UiRoot>()?.PixelScale ?? 1);
    }

    /// <summary>
    /// Where on the screen the owner's shown models lie, seen by the camera, or none when nothing of it is drawn; when
    /// <paramref name="drawnOnly"/>, only the models the camera draws are taken (on a layer it sees, not hidden by
    /// distance), each by the corners of its box in front of the camera.
    /// </summary>
    public static Rect? Seen(Transform owner, Camera camera, bool drawnOnly = false)
    {
        float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
        foreach (var renderer in owner.SceneObject.GetComponentsInChildren<Renderer>())
        {
            if (!renderer.IsActiveAndEnabled || drawnOnly && !(renderer.IsVisible && camera.SeesLayer(renderer.SceneObject.Layer))) continue;
            var b = renderer.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var p = camera.WorldToScreenPoint(new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z));
                if (drawnOnly && p.Z <= 0) continue;
                (x0, x1, y0, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(y0, p.Y), MathF.Max(y1, p.Y));
            }
        }
        return x1 > x0 ? Rect.MinMax(x0, y0, x1, y1) : null;
    }

    /// <summary>
    /// The least height on screen of a troop at a raid's opening zoom, as a share of the screen's height: the smallest
    /// troops stand about a twentieth of a 4:3 screen tall and more at 21:9, where from the far point they stood a
    /// thirtieth of it and read as specks.
    /// </summary>
    public const float LeastTroopHeight = 1f / 24;

    /// <summary>
    /// Every troop button of the fight reads as its kind stands: grey once every unit of the kind is put down and
    /// dead, in its colours while one is still to be put down or still standing.
    /// </summary>
    public static void SpentCardsGrey(List<string> faults, string screen)
    {
        if (MainGameModel.GetBattleModel() is not { } battle
            || SceneObject.FindObjectOfType<Game.Hud.Battle.FightUIView>()?.detectAndBattleView is not { } hud) return;
        foreach (var card in hud.tempButtonList)
        {
            if (card.hybird is not { } kind) continue;
            bool spent = kind.GetRemainPutCount() == 0 && battle.GetHp(kind.GetID()) == 0;
            bool grey = card.grayViews.Length > 0 && card.grayViews.All(view => view.sprite?.Grey == true);
            if (spent != grey)
                faults.Add(spent
                    ? $"{screen}: every {kind.GetIconName()} is put down and dead, and its button still shows its colours"
                    : $"{screen}: the {kind.GetIconName()} button is grey while its kind still has units to put down or standing");
        }
    }

    /// <summary>
    /// Every attacker standing in view at the opening zoom is drawn tall enough to be made out as its kind: from its foot
    /// to the top of its head at least <see cref="LeastTroopHeight"/> of the screen's height.
    /// </summary>
    public static void TroopsTall(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var least = (Height: float.MaxValue, Name: "");
        foreach (var unit in SceneObject.FindObjectsOfType<ActorController>())
        {
            if (!unit.IsAttacker() || !unit.SceneObject.ActiveInHierarchy || unit.IsDie() || Tall(unit.Transform, camera) is not { } tall) continue;
            if (tall.Middle.X < 0 || tall.Middle.X > Screen.Width || tall.Middle.Y < 0 || tall.Middle.Y > Screen.Height) continue;
            if (tall.Height < least.Height) least = (tall.Height, unit.SceneObject.Name);
        }
        if (least.Name.Length == 0)
        {
            faults.Add($"{screen}: no attacker stands in view");
            return;
        }
        Console.Error.WriteLine($"{screen}: the least troop in view, {least.Name}, stands {least.Height:0} pixels tall of {Screen.Height}");
        if (least.Height < LeastTroopHeight * Screen.Height)
            faults.Add($"{screen}: {least.Name} stands {least.Height:0} pixels tall, under {LeastTroopHeight * Screen.Height:0} of the screen's {Screen.Height}");
    }

    /// <summary>
    /// No walking attacker is drawn in the rock or a wall: a troop standing on the open floor has the middle of its art, however
    /// far it is spread round its spot, on an open cell too, in a corridor one cell wide and at a door alike.
    /// </summary>
    public static void TroopsOnTheFloor(List<string> faults, string screen)
    {
        int standing = 0;
        foreach (var unit in SceneObject.FindObjectsOfType<ActorController>())
        {
            // Fliers and diggers go over and through the rock, and are drawn there.
            if (!unit.IsAttacker() || !unit.SceneObject.ActiveInHierarchy || unit.IsDie()) continue;
            if (unit.GetComponent<ActorModel>() is { moveType: not MoveType.Nomral }) continue;
            if (unit.GetComponent<Game.Units.View.ActorView>()?.skinRender is not { } skin) continue;
            var place = unit.Transform.Position;
            if (!PathFinder.Graph.GetNearest(place).Walkable) continue;
            standing++;
            if (!PathFinder.Graph.GetNearest(place + skin.DrawShift).Walkable)
                faults.Add($"{screen}: {unit.SceneObject.Name} is drawn {skin.DrawShift.Length():0.00} off its place, in the rock");
        }
        Console.Error.WriteLine($"{screen}: {standing} attackers on the open floor, each drawn on it");
    }

    /// <summary>
    /// Units in view are drawn each at a place of its own: no walker's figure stands in a room's solid part (the throne's
    /// seat, a brazier), and at most <paramref name="share"/> of the units in view, troops, heroes and demons alike, are
    /// drawn through another, the feet of their figures nearer than <see cref="ThroughShare"/> of the narrower one's width. Fliers are judged among fliers; fallen units and workers are let go.
    /// </summary>
    public static void UnitsDrawnApart(List<string> faults, string screen, float share = 0, Camera? camera = null)
    {
        camera ??= Camera.Main ?? throw new JourneyFailedException("No main camera");
        var figures = new List<(string Name, Vector3 Middle, float Width, bool Flies)>();
        foreach (var unit in SceneObject.FindObjectsOfType<ActorController>())
        {
            if (unit is SlaveController || !unit.SceneObject.ActiveInHierarchy || unit.IsDie() || Figure(unit) is not { } box
                || unit.actorView?.skinRender is not { } skin) continue;
            var onScreen = camera.WorldToScreenPoint(box.Center);
            if (onScreen.Z <= 0 || onScreen.X < 0 || onScreen.X > Screen.Width || onScreen.Y < 0 || onScreen.Y > Screen.Height) continue;
            bool flies = unit.GetComponent<ActorModel>() is { moveType: not MoveType.Nomral };
            // The figure's foot where it is drawn: its place, moved as its art is.
            figures.Add((unit.SceneObject.Name, (unit.Transform.Position + skin.DrawShift) with { Y = 0 }, MathF.Max(box.Size.X, box.Size.Z), flies));
        }
        int through = 0;
        var example = "";
        for (int i = 0; i < figures.Count; i++)
        {
            var a = figures[i];
            int other = -1;
            for (int j = 0; j < figures.Count && other < 0; j++)
                if (j != i && a.Flies == figures[j].Flies && Vector3.Distance(a.Middle, figures[j].Middle) < ThroughShare * MathF.Min(a.Width, figures[j].Width)) other = j;
            if (other < 0) continue;
            through++;
            example = $" ({a.Name} at {a.Middle.X:0.00}, {a.Middle.Z:0.00} through {figures[other].Name} at {figures[other].Middle.X:0.00}, {figures[other].Middle.Z:0.00})";
        }
        Console.Error.WriteLine($"{screen}: {through} of the {figures.Count} units in view are drawn through another{example}");
        if (through > share * figures.Count)
            faults.Add($"{screen}: {through} of the {figures.Count} units in view are drawn through another, over one another as one figure");
        foreach (var part in KeepClear.Shown)
        {
            if (!part.IsActiveAndEnabled || part.Reach < KeepClear.Least) continue;
            var middle = part.Transform.Position with { Y = 0 };
            foreach (var (name, at, _, flies) in figures)
                if (!flies && Vector3.Distance(at, middle) < part.Reach)
                    faults.Add($"{screen}: {name} is drawn standing in a room's {part.SceneObject.Name}, {Vector3.Distance(at, middle):0.00} from its middle");
        }
    }

    /// <summary>
    /// How near, as a share of the narrower one's width, two units' figures stand on the floor when one is drawn through
    /// the other: nearer than six tenths of a width, one hides most of the other's body.
    /// </summary>
    public const float ThroughShare = 0.6f;

    /// <summary>The box the unit's art is drawn in, in the world, where it is drawn: none when nothing of it shows.</summary>
    static Bounds? Figure(ActorController unit)
    {
        Bounds? all = null;
        if (unit.actorView?.art is not { IsDestroyed: false } art) return null;
        foreach (var renderer in art.GetComponentsInChildren<Renderer>())
            if (renderer.IsActiveAndEnabled) all = all is { } b ? b.Encapsulate(renderer.Bounds) : renderer.Bounds;
        return all;
    }

    /// <summary>
    /// Every hero that <paramref name="camera"/> shows, its middle on screen, stands whole on the screen: none of them,
    /// walking in or waiting at a room, is drawn cut by the screen's edge, its head or its legs beyond it, nor even in
    /// part under one of the <paramref name="hud"/> pieces shown. One only coming into view, its middle still beyond
    /// the edge, and heroes fallen are let go, and so is one under a piece at the top still walking in straight down
    /// from a mine the view leaves beyond the screen's top edge: it comes into view from under the top bars.
    /// </summary>
    public static void HeroesWhole(List<string> faults, string screen, Camera? camera = null, params SceneObject[] hud)
    {
        camera ??= Camera.Main ?? throw new JourneyFailedException("No main camera");
        var pieces = hud.Where(piece => piece.ActiveInHierarchy).Select(piece => (piece.Name, Face: UiTools.ScreenRect(piece))).ToList();
        if (pieces.Count < hud.Length) faults.Add($"{screen}: only {pieces.Count} of the {hud.Length} pieces of the screen's bars show");
        // The columns of the screen under the mines the heroes come out of that stand wholly beyond its top edge.
        var beyond = (MainGameModel.GetCurrentMapModel()?.GetMapResourceList() ?? []).Where(mine => mine is not null && mine.IsCanPutSolider())
            .Select(mine => Seen(mine!.Transform, camera)).OfType<Rect>().Where(box => box.Y > Screen.Height).ToList();
        int shown = 0, coming = 0;
        foreach (var unit in SceneObject.FindObjectsOfType<ActorController>())
        {
            if (!unit.IsAttacker() || !unit.SceneObject.ActiveInHierarchy || unit.IsDie() || Seen(unit.Transform, camera, drawnOnly: true) is not { } drawn) continue;
            var middle = drawn.Center;
            if (middle.X < 0 || middle.X > Screen.Width || middle.Y < 0 || middle.Y > Screen.Height) continue;
            shown++;
            if (CutByTheEdge(drawn, EdgeSlack))
                faults.Add($"{screen}: {unit.SceneObject.Name}, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}, is cut by the edge of the {Screen.Width}x{Screen.Height} screen");
            if (pieces.Count > 0 && beyond.Any(mine => drawn.Center.X > mine.X && drawn.Center.X < mine.XMax))
            {
                coming++;
                continue;
            }
            foreach (var (name, face) in Under(drawn, pieces))
                faults.Add($"{screen}: {unit.SceneObject.Name}, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}, stands under the {name} at {face.X:0}, {face.Y:0} to {face.XMax:0}, {face.YMax:0}");
        }
        Console.Error.WriteLine($"{screen}: {shown} heroes in view, each whole on screen{(pieces.Count > 0 ? $" and clear of the {string.Join(", ", pieces.Select(p => p.Name))} but {coming} walking in from a mine beyond the top" : "")}");
    }

    /// <summary>Whether a figure drawn at <paramref name="drawn"/> runs past the screen's edge by more than <paramref name="slack"/> pixels.</summary>
    public static bool CutByTheEdge(Rect drawn, float slack = 0) =>
        drawn.X < -slack || drawn.XMax > Screen.Width + slack || drawn.Y < -slack || drawn.YMax > Screen.Height + slack;

    /// <summary>The pieces of the interface a figure drawn at <paramref name="drawn"/> stands under, even in part.</summary>
    public static IEnumerable<(string Name, Rect Face)> Under(Rect drawn, IEnumerable<(string Name, Rect Face)> pieces) =>
        pieces.Where(piece => piece.Face.Overlaps(drawn));

    /// <summary>The most of the screen's height the unit the follow camera watches may stand: it is watched, not filling the view.</summary>
    public const float TallestFollowed = 1f / 3;

    /// <summary>
    /// The follow camera frames the unit it watches: the unit stands no taller than <see cref="TallestFollowed"/> of the
    /// screen, and its health bar and the icons of what holds it stand whole on the screen, clear of the battle's clock.
    /// </summary>
    public static void FollowedUnitFramed(List<string> faults, string screen, SceneObject? clock)
    {
        if (MainGameView.instance?.followCamera is not { target: { } target, camera: { } camera })
        {
            faults.Add($"{screen}: the follow camera watches nobody");
            return;
        }
        string name = target.Name;
        if (Tall(target.Transform, camera) is not { } tall) faults.Add($"{screen}: the followed {name} shows nothing");
        else if (tall.Height > TallestFollowed * Screen.Height)
            faults.Add($"{screen}: the followed {name} stands {tall.Height:0} pixels tall of the screen's {Screen.Height}");
        var unit = target.GetComponent<ActorController>();
        var over = SceneObject.FindObjectsOfType<HpUIView>().Where(bar => bar.SceneObject.ActiveInHierarchy && ReferenceEquals(bar.target, target.Transform))
            .Select(bar => bar.SceneObject)
            .Concat(SceneObject.FindObjectsOfType<Game.Hud.BuffUIView>().Where(icon => icon.IsActiveAndEnabled && unit is not null && ReferenceEquals(icon.bc?.hurtObject, unit)).Select(icon => icon.SceneObject))
            .ToList();
        if (over.Count == 0) faults.Add($"{screen}: the followed {name} shows neither bar nor icon");
        var face = clock is { ActiveInHierarchy: true } ? UiTools.ScreenRect(clock) : (Rect?)null;
        foreach (var piece in over)
        {
            var corners = piece.GetComponentsInChildren<Widget>().Where(w => w.IsActiveAndEnabled)
                .SelectMany(w => w.WorldCorners).Select(c => camera.WorldToScreenPoint(c)).ToList();
            if (corners.Count == 0) continue;
            var drawn = Rect.MinMax(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
            string what = $"the {piece.Name} over the followed {name}, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0},";
            if (CutByTheEdge(drawn))
                faults.Add($"{screen}: {what} is cut by the edge of the {Screen.Width}x{Screen.Height} screen");
            if (face is { } f && f.Overlaps(drawn))
                faults.Add($"{screen}: {what} stands under the clock at {f.X:0}, {f.Y:0} to {f.XMax:0}, {f.YMax:0}");
        }
    }

    /// <summary>The camera of the cut now playing, or none once it has handed the view back.</summary>
    public static Camera? CutCamera() => SceneObject.FindObjectOfType<CameraItem>()?.SceneObject.GetComponentInChildren<Camera>();

    /// <summary>
    /// No rock stands between the camera and the unit from its waist up: a ray from the camera to the middle of the
    /// unit's art, at half its height and higher, meets no rock cell on its way. In a corridor one cell wide the rock
    /// beside it may hide its legs, as it does from the dungeon's own camera.
    /// </summary>
    public static void InSight(List<string> faults, string screen, Transform unit, Camera camera)
    {
        Bounds? all = null;
        foreach (var renderer in unit.SceneObject.GetComponentsInChildren<Renderer>())
            if (renderer.IsActiveAndEnabled) all = all is { } b ? b.Encapsulate(renderer.Bounds) : renderer.Bounds;
        if (all is not { } box)
        {
            faults.Add($"{screen}: {unit.SceneObject.Name} shows nothing");
            return;
        }
        var eye = camera.Transform.Position;
        foreach (var (part, share) in new[] { ("waist", 0.5f), ("chest", 0.65f), ("shoulders", 0.8f) })
        {
            var point = box.Center with { Y = box.Min.Y + share * box.Size.Y };
            var way = point - eye;
            if (Engine.Physics.PhysicsWorld.Raycast(eye, Vector3.Normalize(way), out var hit, way.Length(), Layers.GetMask("Wall")))
                faults.Add($"{screen}: rock at {hit.Point.X:0.0}, {hit.Point.Y:0.0}, {hit.Point.Z:0.0} hides {unit.SceneObject.Name}'s {part} from the camera");
        }
    }

    /// <summary>How far past the screen's edge, in pixels, a hero's box may reach: a raised weapon's tip, not a head.</summary>
    const float EdgeSlack = 4;

    // How tall on screen the owner's shown models stand, from the foot of their box to its top over its middle, and
    // where that middle is seen; none when nothing of it is drawn.
    static (float Height, Vector2 Middle)? Tall(Transform owner, Camera camera)
    {
        Bounds? all = null;
        foreach (var renderer in owner.SceneObject.GetComponentsInChildren<Renderer>())
            if (renderer.IsActiveAndEnabled) all = all is { } b ? b.Encapsulate(renderer.Bounds) : renderer.Bounds;
        if (all is not { } box || box.Size.Y <= 0) return null;
        var foot = camera.WorldToScreenPoint(box.Center with { Y = box.Min.Y });
        var top = camera.WorldToScreenPoint(box.Center with { Y = box.Max.Y });
        if (foot.Z <= 0 || top.Z <= 0) return null;
        return (Vector2.Distance(new Vector2(foot.X, foot.Y), new Vector2(top.X, top.Y)), new Vector2((foot.X + top.X) * 0.5f, (foot.Y + top.Y) * 0.5f));
    }

    /// <summary>
    /// Every hero of <paramref name="wave"/> still standing is drawn whole on the screen through
    /// <paramref name="camera"/>: a wave the camera flies to, for a skill to land on it, is seen, not left cut by the
    /// screen's edge or beyond it. Given a <paramref name="margin"/> in design pixels, each stands that far inside
    /// every edge too: a wave the camera shows waiting reads whole, not as a head or a foot grazing the edge.
    /// </summary>
    public static void WaveOnScreen(List<string> faults, string screen, Camera camera, IEnumerable<ActorController> wave, float margin = 0)
    {
        float inside = margin > 0 ? margin * MathF.Min(Screen.Height / (float)Screen.DesignHeight, Screen.Width / (float)Screen.DesignWidth) : -EdgeSlack;
        var tightest = (Room: float.MaxValue, Name: "");
        int standing = 0;
        foreach (var unit in wave)
        {
            if (unit is not { IsDestroyed: false } || !unit.SceneObject.ActiveInHierarchy || unit.IsDie()) continue;
            standing++;
            if (Seen(unit.Transform, camera, drawnOnly: true) is not { } drawn)
            {
                faults.Add($"{screen}: {unit.SceneObject.Name} of the wave is not drawn");
                continue;
            }
            float room = MathF.Min(MathF.Min(drawn.X, drawn.Y), MathF.Min(Screen.Width - drawn.XMax, Screen.Height - drawn.YMax));
            if (room < tightest.Room) tightest = (room, unit.SceneObject.Name);
            if (room < inside)
                faults.Add($"{screen}: {unit.SceneObject.Name} of the wave, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}, "
                    + (margin > 0 ? $"stands {room:0} pixels inside the edge of the {Screen.Width}x{Screen.Height} screen, not {inside:0}" : $"is cut by the edge of the {Screen.Width}x{Screen.Height} screen"));
        }
        Console.Error.WriteLine($"{screen}: {standing} heroes of the wave standing, the nearest the edge {tightest.Name} {tightest.Room:0} pixels inside it");
        if (standing == 0) faults.Add($"{screen}: none of the wave stands");
    }

    /// <summary>
    /// The most of a waiting wave's heroes drawn through another of it: one in ten, a shoulder or a shield over the
    /// next one's, never a heap read as one figure.
    /// </summary>
    public const float MostThroughInAWave = 0.1f;

    /// <summary>
    /// A wave waiting at its spot reads as so many heroes: at most <see cref="MostThroughInAWave"/> of those standing
    /// are drawn through another of the wave, their feet nearer than <see cref="ThroughShare"/> of the narrower one's
    /// width, and none is drawn in the rock.
    /// </summary>
    public static void WaveDrawnApart(List<string> faults, string screen, IEnumerable<ActorController> wave)
    {
        var figures = new List<(string Name, Vector3 Foot, float Width)>();
        foreach (var unit in wave)
        {
            if (unit is not { IsDestroyed: false } || !unit.SceneObject.ActiveInHierarchy || unit.IsDie() || Figure(unit) is not { } box
                || unit.actorView?.skinRender is not { } skin) continue;
            var foot = (unit.Transform.Position + skin.DrawShift) with { Y = 0 };
            figures.Add((unit.SceneObject.Name, foot, MathF.Max(box.Size.X, box.Size.Z)));
            if (unit.GetComponent<ActorModel>() is not { moveType: not MoveType.Nomral } && !PathFinder.Graph.GetNearest(foot).Walkable)
                faults.Add($"{screen}: {unit.SceneObject.Name} of the wave is drawn {skin.DrawShift.Length():0.00} off its place, in the rock");
        }
        int through = 0;
        float nearest = float.MaxValue;
        for (int i = 0; i < figures.Count; i++)
        {
            float near = float.MaxValue;
            for (int j = 0; j < figures.Count; j++)
                if (j != i) near = MathF.Min(near, Vector3.Distance(figures[i].Foot, figures[j].Foot) / MathF.Min(figures[i].Width, figures[j].Width));
            nearest = MathF.Min(nearest, near);
            if (near < ThroughShare) through++;
        }
        Console.Error.WriteLine($"{screen}: {through} of the {figures.Count} heroes of the wave are drawn through another, the nearest two {nearest:0.00} of a width apart");
        if (through > MostThroughInAWave * figures.Count)
            faults.Add($"{screen}: {through} of the {figures.Count} heroes of the wave are drawn through another, heaped as one figure");
    }

    /// <summary>
    /// No unit the camera shows stands even in part under the speaker's box (its speech panel, not the portrait over
    /// it): a wave the story's camera shows in the rooms is seen, not talked over.
    /// </summary>
    public static void UnitsClearOfTheSpeaker(List<string> faults, string screen, Camera camera, Widget box)
    {
        var ui = UiCamera.FindCameraForLayer(box.SceneObject.Layer) ?? throw new JourneyFailedException("No camera draws the speaker");
        var corners = box.WorldCorners.Select(c => ui.WorldToScreenPoint(c)).ToArray();
        var panel = Rect.MinMax(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
        int under = 0, shown = 0;
        foreach (var unit in SceneObject.FindObjectsOfType<ActorController>())
        {
            if (!unit.SceneObject.ActiveInHierarchy || Seen(unit.Transform, camera) is not { } seen) continue;
            var middle = seen.Center;
            if (middle.X < 0 || middle.X > Screen.Width || middle.Y < 0 || middle.Y > Screen.Height) continue;
            shown++;
            // A unit stands under the box when its middle does: one whose edge only grazes the box still reads.
            if (middle.X > panel.X && middle.X < panel.XMax && middle.Y > panel.Y && middle.Y < panel.YMax) under++;
        }
        Console.Error.WriteLine($"{screen}: {under} of {shown} units shown stand under the speaker's box");
        if (under > 0) faults.Add($"{screen}: {under} of the {shown} units shown stand under the speaker's box");
    }

    const int Across = 64, Down = 36;

    /// <summary>The share of the screen under which the floor is dug out (no rock stands on its cell).</summary>
    public static float DugOutShare() => Shares(0, Across).Dug;

    /// <summary>
    /// The shares of the columns of screen points from <paramref name="from"/> up to <paramref name="to"/> (of
    /// <see cref="Across"/>) under which the map lies, rock or floor, and under which its floor is dug out.
    /// </summary>
    static (float Map, float Dug) Shares(int from, int to)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        int dug = 0, on = 0;
        for (int i = from; i < to; i++)
            for (int j = 0; j < Down; j++)
            {
                var ray = camera.ScreenPointToRay(new Vector2((i + 0.5f) * Screen.Width / Across, (j + 0.5f) * Screen.Height / Down));
                if (ray.Direction.Y >= 0) continue;
                var floor = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
                var cell = AddressConversion.PositionToAddress(floor, 0, 0);
                if (floor.X < -MapModel.MapSize / 2f || floor.Z < -MapModel.MapSize / 2f || !MapModel.IsInSide(cell.row, cell.col)) continue;
                on++;
                if (map.GetBuildingController(cell.row, cell.col) is not WallController) dug++;
            }
        float all = (to - from) * Down;
        return (on / all, dug / all);
    }

    /// <summary>
    /// The least share of each third of the screen, left, middle and right, that the map must lie under: a view that
    /// looks past the map's edge leaves a third of the screen dark. A fight opened on a mine by the map's edge, held
    /// within the pan bounds, has about a fifth of its outer third on the map at 21:9.
    /// </summary>
    public const float LeastMapInAThird = 0.15f;

    public static void MapInEveryThird(List<string> faults, string screen)
    {
        foreach (var (name, third) in new[] { ("left", 0), ("middle", 1), ("right", 2) })
        {
            var (on, dug) = Shares(third * Across / 3, (third + 1) * Across / 3);
            Console.Error.WriteLine($"{screen}: the {name} third {on:0.00} on the map, {dug:0.00} dug out at {Screen.Width}x{Screen.Height}");
            if (on < LeastMapInAThird) faults.Add($"{screen}: the map lies under only {on:P0} of the screen's {name} third");
        }
    }

    /// <summary>
    /// No point of the screen looks past the scene's edge, beyond the rim of rock round the map, into the dark: the
    /// opening view shows the dungeon and its rock out to every corner, at every shape.
    /// </summary>
    public static void ClearOfTheDark(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var dark = new List<Vector2>();
        for (int i = 0; i < Across; i++)
            for (int j = 0; j < Down; j++)
                if (new Vector2((i + 0.5f) * Screen.Width / Across, (j + 0.5f) * Screen.Height / Down) is var point && DungeonFraming.LooksIntoTheDark(camera, point))
                    dark.Add(point);
        Console.Error.WriteLine($"{screen}: {dark.Count} of {Across * Down} points look into the dark beyond the scene at {Screen.Width}x{Screen.Height}, height of view {camera.FieldOfView:0.0}");
        if (dark.Count > 0)
            faults.Add($"{screen}: {dark.Count} points of the screen look past the scene's edge into the dark, from {dark.Min(p => p.X):0}, {dark.Min(p => p.Y):0} to {dark.Max(p => p.X):0}, {dark.Max(p => p.Y):0}");
    }

    /// <summary>
    /// The mine nearest the map's corner at <paramref name="row"/>, <paramref name="col"/> stands whole on the screen
    /// through <paramref name="camera"/>, by the box of what it draws: a wave shown waiting by its mine is shown with it.
    /// </summary>
    public static void CornerMineWhole(List<string> faults, string screen, Camera camera, int row, int col)
    {
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        var corner = AddressConversion.AddressToPosition(row, col, 1, 1);
        if (map.GetMapResourceList().OfType<ResourceController>().MinBy(mine => Vector3.Distance(mine.Transform.Position, corner)) is not { } mine)
            faults.Add($"{screen}: the dungeon has no mine");
        else if (Seen(mine.Transform, camera, drawnOnly: true) is not { } drawn) faults.Add($"{screen}: the {mine.SceneObject.Name} is not drawn");
        else
        {
            Console.Error.WriteLine($"{screen}: the {mine.SceneObject.Name} by the corner at {row}, {col} drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}");
            if (!Whole(drawn))
                faults.Add($"{screen}: the {mine.SceneObject.Name}, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}, is cut by the edge of the {Screen.Width}x{Screen.Height} screen");
        }
    }

    /// <summary>
    /// At most <paramref name="most"/> of the screen's points, seen through <paramref name="camera"/>, look past the
    /// map's edge and the rim of rock round it into the dark: a shot over the map shows the dungeon, not a band of dark
    /// beside it.
    /// </summary>
    public static void LittleDark(List<string> faults, string screen, Camera camera, float most)
    {
        int dark = 0, left = Across, right = -1;
        for (int i = 0; i < Across; i++)
            for (int j = 0; j < Down; j++)
                if (DungeonFraming.LooksIntoTheDark(camera, new Vector2((i + 0.5f) * Screen.Width / Across, (j + 0.5f) * Screen.Height / Down)))
                    (dark, left, right) = (dark + 1, Math.Min(left, i), Math.Max(right, i));
        float share = dark / (float)(Across * Down);
        Console.Error.WriteLine($"{screen}: {share:0.000} of the {Screen.Width}x{Screen.Height} screen looks past the map into the dark");
        if (share > most)
            faults.Add($"{screen}: {share:P0} of the {Screen.Width}x{Screen.Height} screen, in columns {left} to {right} of {Across}, looks past the map into the dark, more than {most:P0}");
    }

    /// <summary>
    /// How far apart, in any channel, the rock beyond the rim must be shaded from the fog for the eye to find it:
    /// nearer the fog's colour it reads as the empty backdrop.
    /// </summary>
    const float ShadeApart = 0.06f;

    // The height of the rock beyond the rim, a little under the rim's tops.
    const float BeyondLevel = 0.4f;

    /// <summary>
    /// At most <paramref name="most"/> of the screen's points look at nothing the eye finds: past the map and the rim
    /// round it, where the rock beyond is shaded so near the fog that it reads as the empty backdrop, or past that
    /// rock's end.
    /// </summary>
    public static void LittleEmpty(List<string> faults, string screen, float most)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var fog = RenderSettings.FogColor;
        int empty = 0;
        float farthest = 0;
        for (int i = 0; i < Across; i++)
            for (int j = 0; j < Down; j++)
            {
                var point = new Vector2((i + 0.5f) * Screen.Width / Across, (j + 0.5f) * Screen.Height / Down);
                if (!DungeonFraming.LooksIntoTheDark(camera, point)) continue;
                var ray = camera.ScreenPointToRay(point);
                var at = ray.Origin + ray.Direction * ((BeyondLevel - ray.Origin.Y) / MathF.Min(ray.Direction.Y, -1e-4f));
                float away = MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) - MapModel.MapSize * 0.5f;
                farthest = MathF.Max(farthest, away);
                var shade = Umbervault.Content.Art.Decorations.Bridges.BeyondShade(away);
                float apart = MathF.Max(MathF.Abs(shade.R - fog.R), MathF.Max(MathF.Abs(shade.G - fog.G), MathF.Abs(shade.B - fog.B)));
                if (ray.Direction.Y >= -1e-4f || away > Umbervault.Content.Art.Decorations.Bridges.BeyondReach || apart < ShadeApart) empty++;
            }
        float share = empty / (float)(Across * Down);
        Console.Error.WriteLine($"{screen}: {share:0.000} of the {Screen.Width}x{Screen.Height} screen looks at nothing the eye finds, the farthest sight line {farthest:0.0} cells past the map's edge");
        if (share > most)
            faults.Add($"{screen}: {share:P0} of the {Screen.Width}x{Screen.Height} screen looks past the map at rock shaded as the empty backdrop, or none, more than {most:P0}");
    }

    /// <summary>
    /// No point of the screen looks past the rock round the map into a void: every sight line meets the map, or the
    /// rock beyond its rim within the reach its art gives it, at the rock's tops or on the floor.
    /// </summary>
    public static void NoVoid(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        float reach = RockReach();
        var dark = new List<Vector2>();
        for (int i = 0; i < Across; i++)
            for (int j = 0; j < Down; j++)
            {
                var point = new Vector2((i + 0.5f) * Screen.Width / Across, (j + 0.5f) * Screen.Height / Down);
                var ray = camera.ScreenPointToRay(point);
                bool rock = false;
                if (ray.Direction.Y < -1e-4f)
                    foreach (float level in (ReadOnlySpan<float>)[DungeonFraming.RockTop, 0])
                    {
                        var at = ray.Origin + ray.Direction * ((level - ray.Origin.Y) / ray.Direction.Y);
                        rock |= MathF.Abs(at.X) <= reach && MathF.Abs(at.Z) <= reach;
                    }
                if (!rock) dark.Add(point);
            }
        Console.Error.WriteLine($"{screen}: {dark.Count} of {Across * Down} points look past the rock, {reach:0.0} from the map's middle, into the void at {Screen.Width}x{Screen.Height}");
        if (dark.Count > 0)
            faults.Add($"{screen}: {dark.Count} points of the screen look past the rock into the void, from {dark.Min(p => p.X):0}, {dark.Min(p => p.Y):0} to {dark.Max(p => p.X):0}, {dark.Max(p => p.Y):0}");
    }

    /// <summary>
    /// How far from the map's middle the rock round it reaches on its shortest side, less a cell for its ragged edge:
    /// the shelf beyond the rim as the scene draws it, or the rim alone where no shelf is drawn.
    /// </summary>
    static float RockReach()
    {
        float rim = MapModel.MapSize * 0.5f + DungeonFraming.RimReach;
        var corners = SceneObject.FindObjectsOfType<MeshFilter>()
            .Where(f => f.SceneObject.Name.StartsWith("Beyond", StringComparison.Ordinal) && f.Mesh is not null && f.GetComponent<MeshRenderer>() is { Enabled: true })
            .SelectMany(f => f.Mesh!.Vertices.Select(v => f.Transform.TransformPoint(v))).ToList();
        if (corners.Count == 0) return rim;
        float shortest = MathF.Min(MathF.Min(-corners.Min(v => v.X), corners.Max(v => v.X)), MathF.Min(-corners.Min(v => v.Z), corners.Max(v => v.Z)));
        return MathF.Max(rim, shortest - 1);
    }

    /// <summary>
    /// The rooms stand balanced between the bars at the top and the cards at the foot: the middle of their floor on
    /// screen lies within <paramref name="share"/> of the clear band's height of the band's middle, rather than the rooms
    /// up under the bars with a wide band of bare floor along the foot.
    /// </summary>
    public static void RoomsBalanced(List<string> faults, string screen, float share)
    {
        if (RoomFloorOnScreen(faults, screen) is not { Count: > 0 } corners) return;
        var floor = corners.Select(p => p.Y).ToList();
        float foot = DungeonFraming.BottomShare * Screen.Height, top = (1 - DungeonFraming.TopShare) * Screen.Height;
        float middle = (floor.Min() + floor.Max()) * 0.5f, off = (middle - (foot + top) * 0.5f) / (top - foot);
        Console.Error.WriteLine($"{screen}: the rooms stand from {floor.Min():0} to {floor.Max():0}, their middle {off:+0.00;-0.00} of the band from {foot:0} to {top:0} off its middle");
        if (MathF.Abs(off) > share)
            faults.Add($"{screen}: the rooms stand from {floor.Min():0} to {floor.Max():0}, their middle {off:+0.00;-0.00} of the clear band from {foot:0} to {top:0} off its middle, lopsided between the top bars and the foot");
    }

    /// <summary>
    /// The rooms stand in the middle across: the middle of their floor on screen lies within <paramref name="share"/> of
    /// the screen's width of its middle, rather than the rooms crowding one side with bare floor at the other.
    /// </summary>
    public static void RoomsCentredAcross(List<string> faults, string screen, float share)
    {
        if (RoomFloorOnScreen(faults, screen) is not { Count: > 0 } corners) return;
        var floor = corners.Select(p => p.X).ToList();
        float off = ((floor.Min() + floor.Max()) * 0.5f - Screen.Width * 0.5f) / Screen.Width;
        Console.Error.WriteLine($"{screen}: the rooms stand across from {floor.Min():0} to {floor.Max():0}, their middle {off:+0.00;-0.00} of the width off the screen's middle");
        if (MathF.Abs(off) > share)
            faults.Add($"{screen}: the rooms stand across from {floor.Min():0} to {floor.Max():0} of {Screen.Width}, their middle {off:+0.00;-0.00} of the width off the screen's middle, crowding one side");
    }

    // Where the corners of every cell under a room or trap fall on screen; a fault when no room shows.
    static List<Vector3> RoomFloorOnScreen(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        var floor = new List<Vector3>();
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
                if (map.GetBuildingController(row, col) is { } room && room is not (WallController or ResourceController))
                    floor.AddRange(Corners.Select(corner => camera.WorldToScreenPoint(AddressConversion.AddressToPosition(row, col, 1, 1) + corner)));
        if (floor.Count == 0) faults.Add($"{screen}: no room shows");
        return floor;
    }

    static readonly Vector3[] Corners = [new(-0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)];

    /// <summary>
    /// The home screen's cards at the top, each the box on screen round its pieces' own faces (a row or column of them
    /// would take in the hints they open, hidden till tapped): the player's card, its pills from the screen's left edge
    /// to the shield's right end, the stores from the widest bar to the right edge, and the quest bar.
    /// </summary>
    public static List<(string Name, Rect Shown)> TopCards(List<string> faults, string screen)
    {
        if (MainGameView.instance?.editorView is not { userInfoView: { } bars } hud) throw new JourneyFailedException("No home screen");
        var cards = new List<(string Name, Rect Shown)>();
        void Card(string name, Func<Rect, Rect> reach, params SceneObject?[] pieces)
        {
            var shown = pieces.OfType<SceneObject>().Where(piece => piece.ActiveInHierarchy).Select(UiTools.ScreenRect).ToList();
            if (shown.Count > 0) cards.Add((name, reach(Rect.MinMax(shown.Min(r => r.X), shown.Min(r => r.Y), shown.Max(r => r.XMax), shown.Max(r => r.YMax)))));
        }
        Card("the player's card", r => r, bars.basicUIView?.SceneObject);
        Card("the player's pills", r => Rect.MinMax(0, r.Y, r.XMax, r.YMax), hud.m_DungeonProtect);
        Card("the stores", r => Rect.MinMax(r.X, r.Y, Screen.Width, r.YMax),
            bars.goldView?.SceneObject, bars.stoneView?.SceneObject, bars.soulView?.SceneObject, hud.buttonAddWorker?.Transform.Parent?.SceneObject);
        foreach (var hint in SceneObject.FindObjectsOfType<UIQuestHint>()) Card("the quest bar", r => r, hint.SceneObject);
        if (cards.Count < 4) faults.Add($"{screen}: only {string.Join(", ", cards.Select(card => card.Name))} show at the top");
        return cards;
    }

    /// <summary>
    /// Every challenger's bubble that is drawn stands whole under the home screen's cards at the top, or over them up
    /// to the screen's top edge, where it would be hidden or out of reach, unless its challenger stands too near under
    /// a card for a bubble hanging on it to fit; and a tap on the bubble of the challenger brought under the cards
    /// reaches it.
    /// </summary>
    public static void ChallengerBubblesClearOfTheCards(List<string> faults, string screen, BraveBubbleView brought)
    {
        var cards = TopCards(faults, screen);
        var panel = MainGameView.instance?.panel3D ?? throw new JourneyFailedException("No panel over the dungeon");
        foreach (var (element, plate) in DrawnPlates())
        {
            if (element.GetComponent<BraveBubbleView>() is not { target: { } challenger, buttonTouch: { } touch }) continue;
            var feet = Journey.ScreenOf(challenger.Position);
            float tall = plate.High.Y - plate.Low.Y;
            // A card that draws nothing (the quest bar between quests) hides nothing.
            foreach (var (name, card) in cards.Where(card => card.Shown.Width > 0 && card.Shown.Height > 0))
            {
                bool over = plate.Low.X < card.XMax && card.X < plate.High.X && plate.High.Y > card.Y + HudCover.Touching;
                if (over && feet.Y + tall * RoomUnderCard < card.Y)
                    faults.Add($"{screen}: the challenger's bubble at {plate.Low}-{plate.High} reaches under {name} from {card.Y:0}, its challenger standing at {feet.Y:0}");
            }
            if (element != brought.SceneObject) continue;
            // Another plate over the dungeon may stand over it (the bubble gives way to it); the interface may not.
            var middle = UiTools.ScreenRect(touch.SceneObject).Center;
            var hit = UiInput.Raycast(middle);
            if (hit is null || (!hit.Transform.IsChildOf(touch.Transform) && !touch.Transform.IsChildOf(hit.Transform) && !hit.Transform.IsChildOf(panel)))
                faults.Add($"{screen}: a tap on the challenger's bubble at {middle} meets {hit?.Path ?? "nothing"}");
        }
    }

    /// <summary>
    /// The home screen's round buttons down its left and right sides, each the box on screen round the button and its
    /// caption: mail, quests, ranks and news at the left, guild help, settings and plans at the right.
    /// </summary>
    public static (List<Rect> Left, List<Rect> Right) SideButtons()
    {
        if (MainGameView.instance?.editorView is not { } hud) throw new JourneyFailedException("No home screen");
        static List<Rect> Shown(params Button?[] buttons) => [.. buttons.Select(BraveFightUIView.FeatureOf).OfType<SceneObject>()
            .Where(feature => feature.ActiveInHierarchy).Select(UiTools.ScreenRect).Where(rect => rect.Width > 0 && rect.Height > 0)];
        var sides = (Shown(hud.buttonMail, hud.buttonMission, hud.buttonRanking, hud.buttonPost), Shown(hud.guildSupportNotifyButton, hud.buttonSetting, hud.buttonEdit));
        if (sides.Item1.Count == 0 || sides.Item2.Count == 0) throw new JourneyFailedException("No buttons down the home screen's sides");
        return sides;
    }

    /// <summary>
    /// No challenger's bubble that is drawn stands on one of the buttons down the home screen's sides while its
    /// challenger's feet, as its figure is drawn, stand clear of the button, on the screen's middle side of it.
    /// </summary>
    public static void ChallengerBubblesClearOfTheSides(List<string> faults, string screen)
    {
        var (left, right) = SideButtons();
        foreach (var (element, plate) in DrawnPlates())
        {
            if (element.GetComponent<BraveBubbleView>() is not { target: { } challenger }) continue;
            // The feet of the figure as it is drawn, stepped aside in a crowd, which its bubble stands over.
            float feet = Journey.ScreenOf(challenger.Position + ActorView.DrawnOffAt(challenger)).X;
            bool Over(Rect button) => plate.Low.X < button.XMax - HudCover.Touching && button.X + HudCover.Touching < plate.High.X
                && plate.Low.Y < button.YMax - HudCover.Touching && button.Y + HudCover.Touching < plate.High.Y;
            foreach (var button in left.Where(b => Over(b) && feet > b.XMax).Concat(right.Where(b => Over(b) && feet < b.X)))
                faults.Add($"{screen}: the challenger's bubble at {plate.Low}-{plate.High} stands on the side button at {button}, its challenger standing at {feet:0}");
        }
    }

    /// <summary>
    /// No challenger's bubble that is drawn reaches past the window's left or right edge while its challenger's feet
    /// stand inside the window.
    /// </summary>
    public static void ChallengerBubblesInsideTheWindow(List<string> faults, string screen)
    {
        foreach (var (element, plate) in DrawnPlates())
        {
            if (element.GetComponent<BraveBubbleView>() is not { target: { } challenger }) continue;
            var feet = Journey.ScreenOf(challenger.Position + ActorView.DrawnOffAt(challenger));
            if (feet.X < 0 || feet.X > Screen.Width || feet.Y < 0 || feet.Y > Screen.Height) continue;
            if (plate.Low.X < -HudCover.Touching || plate.High.X > Screen.Width + HudCover.Touching)
                faults.Add($"{screen}: the challenger's bubble at {plate.Low}-{plate.High} reaches past the window's side, its challenger standing at {feet}");
        }
    }

    /// <summary>
    /// The home screen's buttons along its foot, each the box on screen round the button and its caption: the raid
    /// button, guild war, barracks, bag and build beside it, and at the bottom left the walls, turn and follow
    /// switches, the free gift while it shows, and the chat line.
    /// </summary>
    public static List<(string Name, Rect Shown)> FootButtons()
    {
        if (MainGameView.instance?.editorView is not { userInfoView: { } bars } hud) throw new JourneyFailedException("No home screen");
        var foot = new List<(string Name, Rect Shown)>();
        void Add(string name, SceneObject? piece)
        {
            if (piece is { ActiveInHierarchy: true } && UiTools.ScreenRect(piece) is { Width: > 0, Height: > 0 } rect) foot.Add((name, rect));
        }
        Add("raid", bars.battleBtns);
        Add("guild war", BraveFightUIView.FeatureOf(hud.buttonGuild));
        Add("barracks", BraveFightUIView.FeatureOf(hud.buttonBarracks));
        Add("bag", BraveFightUIView.FeatureOf(hud.buttonItem));
        Add("build", BraveFightUIView.FeatureOf(hud.buttonBuilding));
        Add("walls", hud.wallToggle?.Transform.Parent?.SceneObject);
        Add("turn", hud.switchView?.Transform.Parent?.SceneObject);
        Add("follow", BraveFightUIView.FeatureOf(hud.ActoreViewSwitch));
        Add("free gift", hud.watchAdButton?.Transform.Parent?.SceneObject);
        Add("chat line", hud.buttonChatroom?.SceneObject);
        if (foot.Count < 7) throw new JourneyFailedException($"Only {string.Join(", ", foot.Select(piece => piece.Name))} along the home screen's foot");
        return foot;
    }

    /// <summary>
    /// No challenger's bubble that is drawn stands on one of the buttons along the home screen's foot while its
    /// challenger's feet stand over the buttons' middles: in front of the row, or behind no more than its top half. One
    /// standing lower behind the row hangs its bubble partly over them, for the view to be moved.
    /// </summary>
    public static void ChallengerBubblesClearOfTheFoot(List<string> faults, string screen)
    {
        var foot = FootButtons();
        foreach (var (element, plate) in DrawnPlates())
        {
            if (element.GetComponent<BraveBubbleView>() is not { target: { } challenger }) continue;
            // The feet of the figure as it is drawn, stepped aside in a crowd, which its bubble stands over.
            var feet = Journey.ScreenOf(challenger.Position + ActorView.DrawnOffAt(challenger));
            foreach (var (name, button) in foot)
            {
                bool over = plate.Low.X < button.XMax - HudCover.Touching && button.X + HudCover.Touching < plate.High.X
                    && plate.Low.Y < button.YMax - HudCover.Touching && button.Y + HudCover.Touching < plate.High.Y;
                bool deep = feet.Y < button.Center.Y;
                if (over && !deep)
                    faults.Add($"{screen}: the challenger's bubble at {plate.Low}-{plate.High} stands on the {name} button at {button}, its challenger standing at {feet}");
            }
        }
    }

    /// <summary>
    /// How many of its own heights under a card's foot a challenger stands for its bubble to fit under the card: the
    /// bubble's tail hangs a little over the feet even at its lowest.
    /// </summary>
    const float RoomUnderCard = 1.25f;

    /// <summary>
    /// No room's floor stands under the home screen's cards at the top: the player's card and its pills, the stores
    /// and the quest bar, or over one of them up to the screen's top edge.
    /// </summary>
    public static void RoomsClearOfTheCards(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        var cards = TopCards(faults, screen);
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                if (map.GetBuildingController(row, col) is not { } room || room is WallController or ResourceController) continue;
                var cell = AddressConversion.AddressToPosition(row, col, 1, 1);
                var under = Corners.Select(corner => camera.WorldToScreenPoint(cell + corner))
                    .SelectMany(p => cards.Where(card => p.X > card.Shown.X && p.X < card.Shown.XMax && p.Y > card.Shown.Y).Select(card => (card.Name, At: p)))
                    .FirstOrDefault();
                if (under.Name is not null) faults.Add($"{screen}: the {room.SceneObject.Name} at {row}, {col} stands under {under.Name} at {under.At.X:0}, {under.At.Y:0}");
            }
    }

    /// <summary>
    /// No room the camera draws stands even in part under <paramref name="piece"/> of the screen: the box on screen of
    /// each building's shown models, its walls, props and tall panels taken in, stands clear of the piece's face. A
    /// button that stays on screen through a chapter covers none of the rooms the chapter shows.
    /// </summary>
    public static void RoomsClearOf(List<string> faults, string screen, Camera camera, string name, SceneObject piece)
    {
        var face = Face(faults, screen, name, piece);
        foreach (var (room, row, col) in Rooms())
            if (Seen(room.Transform, camera, drawnOnly: true) is { } drawn && drawn.X < face.XMax && drawn.XMax > face.X && drawn.Y < face.YMax && drawn.YMax > face.Y)
                faults.Add($"{screen}: the {room.SceneObject.Name} at {row}, {col}, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}, stands under {name} at {face.X:0}, {face.Y:0} to {face.XMax:0}, {face.YMax:0}");
    }

    // The face of the screen's piece, a fault where it does not show.
    static Rect Face(List<string> faults, string screen, string name, SceneObject piece)
    {
        var face = UiTools.ScreenRect(piece);
        if (face.Width <= 0) faults.Add($"{screen}: {name} does not show");
        return face;
    }

    // Each room of the dungeon shown, once, with the first cell it stands on.
    static IEnumerable<(BuildingController Room, int Row, int Col)> Rooms()
    {
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        var rooms = new HashSet<BuildingController>();
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
                if (map.GetBuildingController(row, col) is { } room && room is not (WallController or ResourceController) && rooms.Add(room))
                    yield return (room, row, col);
    }

    /// <summary>
    /// No point of a room's drawn models, its walls, props and tall panels taken in, stands under <paramref name="piece"/>
    /// of the screen: a room seen near, whose box on screen takes in the rock round its corners, is looked at by what it
    /// draws.
    /// </summary>
    public static void RoomsDrawnClearOf(List<string> faults, string screen, Camera camera, string name, SceneObject piece)
    {
        var face = Face(faults, screen, name, piece);
        foreach (var (room, row, col) in Rooms())
            if (Outline(room.Transform, camera).Where(p => p.X > face.X && p.X < face.XMax && p.Y > face.Y && p.Y < face.YMax).ToList() is { Count: > 0 } under)
                faults.Add($"{screen}: the {room.SceneObject.Name} at {row}, {col} draws {under.Count} points under {name} at {face.X:0}, {face.Y:0} to {face.XMax:0}, {face.YMax:0}, the first at {under[0].X:0}, {under[0].Y:0}");
    }

    /// <summary>
    /// No corner of a dug-out cell, bare floor or under a room, stands under <paramref name="piece"/> of the screen: the
    /// floor's tips reach lower on the screen than anything standing on it.
    /// </summary>
    public static void FloorClearOf(List<string> faults, string screen, Camera camera, string name, SceneObject piece)
    {
        var face = Face(faults, screen, name, piece);
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        var under = new List<(int Row, int Col, Vector3 At)>();
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                if (map.GetBuildingController(row, col) is WallController or ResourceController) continue;
                var cell = AddressConversion.AddressToPosition(row, col, 1, 1);
                foreach (var corner in (ReadOnlySpan<Vector3>)[new(-0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)])
                    if (camera.WorldToScreenPoint(cell + corner) is { Z: > 0 } p && p.X > face.X && p.X < face.XMax && p.Y > face.Y && p.Y < face.YMax)
                        under.Add((row, col, p));
            }
        if (under.Count > 0)
            faults.Add($"{screen}: {under.Count} corners of the dug-out floor stand under {name} at {face.X:0}, {face.Y:0} to {face.XMax:0}, {face.YMax:0}, the first of the cell at {under[0].Row}, {under[0].Col}, at {under[0].At.X:0}, {under[0].At.Y:0}");
    }

    /// <summary>
    /// No mine that takes troops stands even in part under <paramref name="piece"/> of the fight's screen, by the box
    /// on screen of its drawn timbers and ore: the mine a troop is put down at is tapped, not covered.
    /// </summary>
    public static void MinesClearOf(List<string> faults, string screen, string name, SceneObject piece)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        var face = UiTools.ScreenRect(piece);
        if (face.Width <= 0) faults.Add($"{screen}: {name} does not show");
        int open = 0;
        foreach (var mine in map.GetMapResourceList())
        {
            if (mine is null || !mine.IsCanPutSolider() || Seen(mine.Transform, camera, drawnOnly: true) is not { } drawn) continue;
            open++;
            if (drawn.X < face.XMax && drawn.XMax > face.X && drawn.Y < face.YMax && drawn.YMax > face.Y)
                faults.Add($"{screen}: the {mine.SceneObject.Name}, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}, stands under {name} at {face.X:0}, {face.Y:0} to {face.XMax:0}, {face.YMax:0}");
        }
        if (open == 0) faults.Add($"{screen}: no mine takes troops");
    }

    /// <summary>
    /// Where on the screen the points of the owner's drawn models' meshes fall in front of the camera: their boxes
    /// reach past a slanted or spiked shape's outline.
    /// </summary>
    static List<Vector3> Outline(Transform owner, Camera camera)
    {
        var points = new List<Vector3>();
        foreach (var renderer in owner.SceneObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.IsVisible || !camera.SeesLayer(renderer.SceneObject.Layer) || renderer.Mesh is not { } mesh) continue;
            var placed = renderer.DrawPlacement;
            foreach (var vertex in mesh.Vertices)
            {
                var p = camera.WorldToScreenPoint(Vector3.Transform(vertex, placed));
                if (p.Z > 0) points.Add(p);
            }
        }
        return points;
    }

    /// <summary>How far beside a bar at the top, in pixels, the throne keeps as high as the bar's foot.</summary>
    public const float BesideTheBars = 8;

    /// <summary>
    /// The throne's drawn top, its spikes taken in, stands on the screen and under the bars at the top: no point of its
    /// models lies past the screen's top edge or up under one of <paramref name="bars"/>, rather than cut by the edge
    /// or drawn over the clock; and as high as a bar's foot it keeps <see cref="BesideTheBars"/> pixels beside its face:
    /// the clock's text is drawn a few pixels wider by some renderers than by others, and a spike just beside it in one
    /// stands under the text's end in the other.
    /// </summary>
    public static void ThroneUnderTheBars(List<string> faults, string screen, params SceneObject[] bars)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        if (Journey.Buildings(BuildingUnitID.DungeonHeard).FirstOrDefault() is not { } throne || Outline(throne.Transform, camera) is not { Count: > 0 } points)
        {
            faults.Add($"{screen}: no throne shows");
            return;
        }
        var highest = points.MaxBy(p => p.Y);
        Console.Error.WriteLine($"{screen}: the throne's top drawn at {highest.X:0}, {highest.Y:0} of the {Screen.Width}x{Screen.Height} screen");
        if (highest.Y > Screen.Height + EdgeSlack) faults.Add($"{screen}: the throne's top, drawn at {highest.X:0}, {highest.Y:0}, is cut by the screen's top edge at {Screen.Height}");
        foreach (var bar in bars.Where(bar => bar.ActiveInHierarchy))
        {
            var face = UiTools.ScreenRect(bar);
            var over = points.Where(p => p.X > face.X - BesideTheBars && p.X < face.XMax + BesideTheBars && p.Y > face.Y).ToList();
            if (points.Where(p => p.Y > face.Y).Select(p => MathF.Max(face.X - p.X, p.X - face.XMax)).DefaultIfEmpty(float.PositiveInfinity).Min() is var beside
                && over.Count == 0 && float.IsFinite(beside))
                Console.Error.WriteLine($"{screen}: the throne keeps {beside:0} pixels beside the {bar.Name}");
            else if (over.Count > 0)
                faults.Add($"{screen}: the throne reaches up under the {bar.Name}, or within {BesideTheBars} pixels beside it, at {face.X:0}, {face.Y:0} to {face.XMax:0}, {face.YMax:0}, to {over.MaxBy(p => p.Y).X:0}, {over.Max(p => p.Y):0}");
        }
    }

    /// <summary>
    /// The share of the screen that the dug-out cells must cover at an invasion's opening zoom, at any shape: it opens as
    /// near as keeps its rooms whole clear of the bars, so its floor fills most of the screen.
    /// </summary>
    public const float LeastInvasionShare = 0.5f;

    /// <summary>Where on the screen the floor of the building of that kind lies, its cells' corners taken in, or none.</summary>
    public static Rect? FloorOf(long building)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        float x0 = float.MaxValue, x1 = float.MinValue, y0 = float.MaxValue, y1 = float.MinValue;
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                if (map.GetBuildingController(row, col) is not { } bc || bc.GetBuildingID() != building) continue;
                var cell = AddressConversion.AddressToPosition(row, col, 1, 1);
                foreach (var p in Corners.Select(corner => camera.WorldToScreenPoint(cell + corner)))
                    (x0, x1, y0, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(y0, p.Y), MathF.Max(y1, p.Y));
            }
        return x1 > x0 ? Rect.MinMax(x0, y0, x1, y1) : null;
    }

    /// <summary>
    /// The outline on screen of a building's floor, the outer corners of its cells in turn round it, or none when the
    /// building stands on no cell of the map.
    /// </summary>
    public static Vector2[]? FloorOutline(BuildingController building)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        float x0 = float.MaxValue, x1 = float.MinValue, z0 = float.MaxValue, z1 = float.MinValue;
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                if (map.GetBuildingController(row, col) != building) continue;
                var cell = AddressConversion.AddressToPosition(row, col, 1, 1);
                (x0, x1, z0, z1) = (MathF.Min(x0, cell.X - 0.5f), MathF.Max(x1, cell.X + 0.5f), MathF.Min(z0, cell.Z - 0.5f), MathF.Max(z1, cell.Z + 0.5f));
            }
        if (x1 <= x0) return null;
        return [.. new[] { new Vector3(x0, 0, z0), new Vector3(x1, 0, z0), new Vector3(x1, 0, z1), new Vector3(x0, 0, z1) }
            .Select(corner => camera.WorldToScreenPoint(corner)).Select(p => new Vector2(p.X, p.Y))];
    }

    /// <summary>Whether the point lies inside the convex outline, its corners given in turn either way round.</summary>
    static bool Inside(Vector2[] outline, Vector2 point)
    {
        int sign = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            float cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            int side = Math.Sign(cross);
            if (side == 0) continue;
            if (sign != 0 && side != sign) return false;
            sign = side;
        }
        return true;
    }

    /// <summary>How far past the edge of its footprint, in cells, a placement arrow may stand and still read as its handle.</summary>
    const float ArrowReach = 1.5f;

    /// <summary>
    /// The four placement arrows stand round the building being placed: each past the edge of its footprint on its own
    /// side, by no more than <see cref="ArrowReach"/> cells, whatever the footprint's size.
    /// </summary>
    public static void ArrowsHugTheFootprint(List<string> faults, string screen, BuildingController building)
    {
        var arrows = MainGameView.instance?.arrowView ?? throw new JourneyFailedException("No placement arrows");
        if (!arrows.SceneObject.ActiveInHierarchy)
        {
            faults.Add($"{screen}: no arrows round the carried {building.SceneObject.Name}");
            return;
        }
        var centre = building.Transform.Position;
        float halfAcross = building.GetWidth() / 2f, halfDeep = building.GetHeight() / 2f;
        string[] sides = ["ahead", "right", "behind", "left"];
        for (int i = 0; i < arrows.m_ArrowArray.Length; i++)
        {
            var offset = arrows.m_ArrowArray[i]!.Transform.Position - centre;
            float past = i switch { 0 => offset.Z - halfDeep, 1 => offset.X - halfAcross, 2 => -offset.Z - halfDeep, _ => -offset.X - halfAcross };
            if (past <= 0 || past > ArrowReach)
                faults.Add($"{screen}: the arrow {sides[i]} of the {building.SceneObject.Name} stands {past:0.0} cells past its footprint");
        }
    }

    /// <summary>Screen pixels across under which a plate counts as not drawn.</summary>
    const float Withdrawn = 2;

    /// <summary>
    /// The plates and bubbles over the dungeon that are drawn now (a building's timer, a room's work bubble, a mine's
    /// collect bubble, a challenger's bubble), each with the box on screen round its drawn pieces; one that gives way is
    /// not drawn.
    /// </summary>
    static IEnumerable<(SceneObject Element, (Vector2 Low, Vector2 High) Plate)> DrawnPlates()
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var panel = MainGameView.instance?.panel3D ?? throw new JourneyFailedException("No panel over the dungeon");
        for (int i = 0; i < panel.ChildCount; i++)
        {
            var element = panel.GetChild(i).SceneObject;
            if (!element.ActiveInHierarchy || (!HudCover.GivesWay(element) && element.GetComponent<ResBubbleView>() is null
                && element.GetComponent<BraveBubbleView>() is null)) continue;
            // A box draws nothing (a challenger's bubble fades all it shows through one), nor does a piece shrunk to a point.
            var drawn = element.GetComponentsInChildren<Widget>().Where(w => w.IsActiveAndEnabled && w.FinalAlpha > 0.05f && w is not Label { ShownText.Length: 0 } and not Box)
                .Select(w => w.WorldCorners.Select(corner => camera.WorldToScreenPoint(corner)).Where(p => p.Z > 0).Select(p => new Vector2(p.X, p.Y)).ToArray())
                .Where(piece => piece.Length > 0 && piece.Max(p => p.X) > piece.Min(p => p.X) && piece.Max(p => p.Y) > piece.Min(p => p.Y))
                .SelectMany(piece => piece).ToArray();
            if (drawn.Length == 0) continue;
            var plate = (Low: new Vector2(drawn.Min(p => p.X), drawn.Min(p => p.Y)), High: new Vector2(drawn.Max(p => p.X), drawn.Max(p => p.Y)));
            if (plate.High.X - plate.Low.X < Withdrawn || plate.High.Y - plate.Low.Y < Withdrawn) continue;
            yield return (element, plate);
        }
    }

    /// <summary>
    /// No plate over a building that only shows (its timer, its work bubble) is drawn in part under a shown button of the home
    /// screen, caption and all, or under the OK and Cancel of a building being placed: it stands clear of the buttons or
    /// gives way to them whole.
    /// </summary>
    public static void PlatesClearOfTheHud(List<string> faults, string screen)
    {
        var buttons = HudCover.Buttons();
        foreach (var (element, plate) in DrawnPlates())
            if (HudCover.GivesWay(element) && HudCover.Under(plate, buttons))
                faults.Add($"{screen}: the plate {element.Name} at {plate.Low}-{plate.High} lies in part under a button of the home screen");
    }

    /// <summary>
    /// No plate over a building that only shows is drawn in part under the building being placed or moved, which is
    /// drawn over everything in the dungeon: a neighbour's plate gives way to it whole rather than showing the end of
    /// its words from under it.
    /// </summary>
    public static void PlatesClearOfTheDragged(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var dragged = HudCover.Dragged(camera);
        if (dragged.Count == 0) throw new JourneyFailedException($"{screen}: no building is dragged");
        foreach (var (element, plate) in DrawnPlates())
            if (HudCover.GivesWay(element) && HudCover.Under(plate, dragged))
                faults.Add($"{screen}: the plate {element.Name} at {plate.Low}-{plate.High} lies in part under the dragged building");
    }

    /// <summary>
    /// A building's plate that gives way while a building is dragged does so for the dragged building's own body or for
    /// a button: a neighbour's plate under no more than the footprint's arrows, which hang round the building, still shows.
    /// </summary>
    public static void PlatesStayBesideTheDragged(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var rig = CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        var arrows = MainGameView.instance?.arrowView?.Transform ?? throw new JourneyFailedException("No placement arrows");
        var body = HudCover.Outlines(camera, rig.dragingBuildingObjectsLayers.Keys.Where(piece => !piece.Transform.IsChildOf(arrows)));
        if (body.Count == 0) throw new JourneyFailedException($"{screen}: no building is dragged");
        // The arrows are not measured as the building's body, wherever they hang.
        var hanging = HudCover.Outlines(camera, rig.dragingBuildingObjectsLayers.Keys.Where(piece => piece.Transform.IsChildOf(arrows)));
        if (HudCover.Dragged(camera).Any(outline => hanging.Any(arrow => arrow.SequenceEqual(outline))))
            faults.Add($"{screen}: the footprint's arrows count as the dragged building, so a plate under an arrow gives way");
        var buttons = HudCover.Buttons();
        var panel = MainGameView.instance!.panel3D ?? throw new JourneyFailedException("No panel over the dungeon");
        for (int i = 0; i < panel.ChildCount; i++)
        {
            var element = panel.GetChild(i);
            if (!element.SceneObject.ActiveInHierarchy || !HudCover.GivesWay(element.SceneObject) || element.LocalScale.X <= 0) continue;
            // Only a plate drawn at its withdrawn share of its scale has given way; measure it at its whole size.
            var whole = element.LocalScale / HudCover.Withdrawn;
            if (HudCover.Seen(element, element.LocalRotation, element.LocalScale, camera) is not { } drawn || drawn.High.X - drawn.Low.X >= Withdrawn) continue;
            if (HudCover.Seen(element, element.LocalRotation, whole, camera) is not { } plate) continue;
            if (!HudCover.Under(plate, buttons) && !HudCover.Under(plate, body))
                faults.Add($"{screen}: the {Named(element.SceneObject)} at {plate.Low}-{plate.High} gives way though neither the dragged building nor a button lies over it");
        }
    }

    /// <summary>
    /// No two plates or bubbles over the dungeon that are drawn lie over one another on screen: a challenger's bubble
    /// gives way to a building's timer or work bubble it walks over, and the buildings' own plates keep to their rooms.
    /// A challenger's bubble that has just walked onto a plate is fading out, ever fainter, for the sixth of a second
    /// its fade takes; one that still shows over a plate without fading is a fault.
    /// </summary>
    public static void PlatesApart(List<string> faults, string screen)
    {
        var plates = DrawnPlates().ToList();
        for (int i = 0; i < plates.Count; i++)
            for (int j = i + 1; j < plates.Count; j++)
                if (HudCover.Under(plates[i].Plate, [plates[j].Plate]) && !GivingWay(plates[i].Element, plates[j].Element) && !GivingWay(plates[j].Element, plates[i].Element))
                    faults.Add($"{screen}: the {Named(plates[i].Element)} at {plates[i].Plate.Low}-{plates[i].Plate.High} and the "
                        + $"{Named(plates[j].Element)} at {plates[j].Plate.Low}-{plates[j].Plate.High} lie over one another");
    }

    /// <summary>
    /// Whether the element is a challenger's bubble fading out for the building's plate it stands over, and no longer
    /// than its fade takes: one that stays, however faint, over the plate past that has not given way.
    /// </summary>
    static bool GivingWay(SceneObject element, SceneObject plate) =>
        HudCover.GivesWay(plate) && element.GetComponent<GivesWayToPlates>() is { GivingWay: true, Fade.Alpha: < 1 } gives
        && Time.UnscaledSeconds - gives.GivingWaySince <= GivesWayToPlates.FadeTime + Fading;

    /// <summary>Seconds of slack on a bubble's fade for the rounding of the frames' times.</summary>
    const float Fading = 1e-3f;

    static string Named(SceneObject element) => element.GetComponent<FunBubbleView>() is { labelText.ShownText: var words }
        ? $"work bubble \"{words}\"" : element.Name;

    /// <summary>The work bubbles that show, each with its pill's corners on screen and the room it stands for.</summary>
    static IEnumerable<(FunBubbleView Bubble, Vector2[] Pill, BuildingController? Room)> ShownBubbles()
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        foreach (var bubble in SceneObject.FindObjectsOfType<FunBubbleView>())
        {
            if (bubble.pill is not { } pill || !pill.SceneObject.ActiveInHierarchy || pill.FinalAlpha <= 0.05f) continue;
            var corners = pill.WorldCorners.Select(corner => camera.WorldToScreenPoint(corner)).Select(p => new Vector2(p.X, p.Y)).ToArray();
            // One that gives way to a button of the home screen is not drawn.
            if (corners.Max(p => p.X) - corners.Min(p => p.X) < Withdrawn) continue;
            yield return (bubble, corners, bubble.Room?.SceneObject.GetComponent<BuildingController>());
        }
    }

    /// <summary>
    /// Each work bubble that shows hangs over the floor of the room it names (the barracks, the training room or the
    /// hatchery): the middle line of its pill, from end to end, lies inside that floor's outline as drawn, at every zoom,
    /// so its words read across the room rather than out on the passage in front of it, on the rock or on a neighbour.
    /// </summary>
    public static void BubblesOverTheirRooms(List<string> faults, string screen)
    {
        foreach (var (bubble, pill, room) in ShownBubbles())
        {
            string name = $"the work bubble \"{bubble.labelText?.ShownText}\"";
            if (room is null || FloorOutline(room) is not { } floor)
            {
                faults.Add($"{screen}: {name} stands for no room of the map");
                continue;
            }
            // The pill's corners run bottom-left, top-left, top-right, bottom-right.
            Vector2[] line = [(pill[0] + pill[1]) * 0.5f, (pill[0] + pill[2]) * 0.5f, (pill[2] + pill[3]) * 0.5f];
            if (!line.All(point => Inside(floor, point)))
                faults.Add($"{screen}: {name} hangs from {Describe(pill)}, its words off the floor of its {room.SceneObject.Name}, drawn {Describe(floor)}");
        }
    }

    /// <summary>
    /// A work bubble may be this share of its room's floor across on screen, and no wider: a little over the share the
    /// bubble keeps to, measured at its room's middle rather than at the pill.
    /// </summary>
    public const float WidestBubble = FunBubbleView.RoomShare + 0.01f;

    /// <summary>
    /// The least size on screen of a work bubble's words, in pixels of a screen as high as the interface's design: a
    /// bubble kept to its room is still read at a glance. A little under the least the bubble keeps to, for the same
    /// reason.
    /// </summary>
    public const float LeastBubbleWords = FunBubbleView.LeastWords - 0.5f;

    /// <summary>
    /// Each work bubble that shows reads as its room's own label rather than a sign over the dungeon: its pill spans no
    /// more than <see cref="WidestBubble"/> of its room's floor across on screen, at every zoom, and its words still
    /// print at least <see cref="LeastBubbleWords"/> high.
    /// </summary>
    public static void BubblesSizedToTheirRooms(List<string> faults, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        foreach (var (bubble, pill, room) in ShownBubbles())
        {
            if (room is null || FloorOutline(room) is not { } floor) continue;
            string name = $"the work bubble \"{bubble.labelText?.ShownText}\"";
            float wide = pill.Max(p => p.X) - pill.Min(p => p.X), across = floor.Max(p => p.X) - floor.Min(p => p.X);
            float words = 0;
            if (bubble.labelText is { } label)
            {
                var (foot, head) = (camera.WorldToScreenPoint(label.Transform.TransformPoint(Vector3.Zero)), camera.WorldToScreenPoint(label.Transform.TransformPoint(new Vector3(0, label.FinalFontSize, 0))));
                words = Vector2.Distance(new Vector2(foot.X, foot.Y), new Vector2(head.X, head.Y));
            }
            float least = LeastBubbleWords * Screen.Height / SizedToOwner.DesignHeight;
            Console.Error.WriteLine($"{screen}: {name} {wide:0} pixels wide over its {room.SceneObject.Name}'s {across:0}, {wide / across:0.00}, words {words:0.0} of at least {least:0.0}");
            if (wide > WidestBubble * across)
                faults.Add($"{screen}: {name} is {wide:0} pixels wide over the {across:0} of its {room.SceneObject.Name}'s floor");
            if (words < least)
                faults.Add($"{screen}: {name} prints its words {words:0.0} pixels high, under {least:0.0}");
        }
    }

    static string Describe(Vector2[] outline) => string.Join(" ", outline.Select(p => $"({p.X:0}, {p.Y:0})"));

    /// <summary>
    /// Back home from another mode, the home is seen through its own rig, standing where the home opened
    /// (<paramref name="openedAt"/>, the rig's place when the home came in): no camera cut of the mode left behind still
    /// draws over it from the place of the mode's last fallen unit, nor, at its end, puts the view on the scene's middle.
    /// </summary>
    public static void HomeAsItOpened(List<string> faults, string screen, Vector3 openedAt)
    {
        var rig = Game.Dungeon.Camera.CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        foreach (var cut in SceneObject.FindObjectsOfType<CameraItem>())
            if (cut.SceneObject.ActiveInHierarchy) faults.Add($"{screen}: the camera cut {cut.SceneObject.Name} still plays over the home");
        if (Vector3.Distance(rig.Transform.LocalPosition, openedAt) > 0.01f)
            faults.Add($"{screen}: the home's view moved from {openedAt} to {rig.Transform.LocalPosition} by itself");
    }

    /// <summary>
    /// At a fight's opening its first mine that takes troops, with its sign lit over it (the band round its floor and
    /// the arrow above), stands whole on the screen, to be tapped; with <paramref name="inTheOpen"/> it stands clear of
    /// every shown piece of the fight screen as well, and the view shows at least <paramref name="leastDugOut"/> of the
    /// screen dug out. How much of it lies under the fight screen, and the share of the screen dug out, are told in the
    /// log.
    /// </summary>
    public static void FirstMineWhole(List<string> faults, string screen, bool inTheOpen = false, float leastDugOut = 0)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var map = MainGameModel.GetCurrentMapModel() ?? throw new JourneyFailedException("No dungeon");
        if (map.GetPutAreaBuild(0) is not { } mine)
        {
            faults.Add($"{screen}: no mine takes troops");
            return;
        }
        var lit = Lit(mine, camera);
        var pieces = FightScreenPieces();
        string where = lit is not { } b ? "not drawn"
            : $"from {b.X:0}, {b.Y:0} to {b.XMax:0}, {b.YMax:0}{(Whole(b) ? "" : ", cut by the screen's edge")}, {CoverOf(b, pieces)}";
        float share = DugOutShare();
        Console.Error.WriteLine($"{screen}: dug-out share {share:0.000} at {Screen.Width}x{Screen.Height}; the first mine lit {where}");
        if (lit is not { } seen || !Whole(seen) || inTheOpen && pieces.Any(p => p.Face.Overlaps(seen)))
            faults.Add($"{screen}: the first mine, {mine.SceneObject.Name}, lit {where}, is not whole{(inTheOpen ? " in the open" : "")} on the {Screen.Width}x{Screen.Height} screen");
        if (share < leastDugOut) faults.Add($"{screen}: the opening shows {share:P0} of the {Screen.Width}x{Screen.Height} screen dug out, less than {leastDugOut:P0}");
    }

    /// <summary>
    /// The model, by the box on screen of what it draws, stands whole on the screen and not even in part under a
    /// shown piece of the fight screen: a mine in the open, where it is tapped.
    /// </summary>
    public static IEnumerable<string> InTheOpenOfTheFightScreen(SceneObject model, string screen)
    {
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        if (Seen(model.Transform, camera) is not { } drawn)
        {
            yield return $"{screen}: the {model.Name} is not drawn";
            yield break;
        }
        if (!Whole(drawn)) yield return $"{screen}: the {model.Name}, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}, is cut by the screen's edge";
        foreach (var (name, face) in FightScreenPieces().Where(p => p.Face.Overlaps(drawn)))
            yield return $"{screen}: the {model.Name}, drawn from {drawn.X:0}, {drawn.Y:0} to {drawn.XMax:0}, {drawn.YMax:0}, stands under the {name} at {face.X:0}, {face.Y:0} to {face.XMax:0}, {face.YMax:0}";
    }

    static bool Whole(Rect box) => box.X >= -0.5f && box.XMax <= Screen.Width + 0.5f && box.Y >= -0.5f && box.YMax <= Screen.Height + 0.5f;

    // Each shown sprite and word of the fight screen drawn over the dungeon, by its face.
    static List<(string Name, Rect Face)> FightScreenPieces()
    {
        var hud = SceneObject.FindObjectOfType<Game.Hud.Battle.FightUIView>() ?? throw new JourneyFailedException("No fight screen");
        float most = Screen.Width * Screen.Height / 4f;
        return [.. hud.SceneObject.GetComponentsInChildren<Widget>()
            .Where(w => w.IsActiveAndEnabled && w.FinalAlpha > 0.05f && w is Sprite { HasSprite: true } or Label { ShownText.Length: > 0 })
            .Select(w => (w.SceneObject.Name, Face: UiTools.ScreenRect(w.SceneObject)))
            .Where(p => p.Face.Width > 0 && p.Face.Width * p.Face.Height < most && p.Face.XMax > 0 && p.Face.X < Screen.Width && p.Face.YMax > 0 && p.Face.Y < Screen.Height)];
    }

    // Which of the pieces the box lies under, and how much of it.
    static string CoverOf(Rect box, List<(string Name, Rect Face)> pieces)
    {
        var under = pieces.Where(p => p.Face.Overlaps(box)).ToList();
        if (under.Count == 0) return "clear of the fight screen";
        float area = under.Sum(p => p.Face.Intersect(box) is var i ? i.Width * i.Height : 0) / MathF.Max(1, box.Width * box.Height);
        return $"{area:P0} under {string.Join(", ", under.Select(p => p.Name).Distinct())}";
    }

    // Where the mine stands on the screen with its sign lit: its models, and the band and arrow of the sign.
    static Rect? Lit(ResourceController mine, Camera camera)
    {
        if (Seen(mine.Transform, camera) is not { } drawn) return null;
        float x0 = drawn.X, x1 = drawn.XMax, y0 = drawn.Y, y1 = drawn.YMax;
        var at = mine.Transform.Position;
        foreach (float y in (ReadOnlySpan<float>)[0, SignHeight])
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, 1), (-1, 1), (1, -1)])
            {
                var p = camera.WorldToScreenPoint(at + new Vector3(x * SignReach, y, z * SignReach));
                if (p.Z <= 0) continue;
                (x0, x1, y0, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(y0, p.Y), MathF.Max(y1, p.Y));
            }
        return Rect.MinMax(x0, y0, x1, y1);
    }

    /// <summary>How far round a mine's middle the lit sign's band reaches, in cells, and how high its arrow bobs.</summary>
    const float SignReach = 1.41f, SignHeight = 4.2f;

    public static void DugOutFills(List<string> faults, string screen, float? least = null)
    {
        float share = DugOutShare();
        Console.Error.WriteLine($"{screen}: dug-out share {share:0.00} at {Screen.Width}x{Screen.Height}");
        if (share < (least ?? LeastDugOutShare(Screen.Width / (float)Screen.Height))) faults.Add($"{screen}: the dug-out dungeon covers {share:P0} of the screen at the opening zoom");
    }
}
