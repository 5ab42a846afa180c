using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Flow;
using Umbervault.Game.Tutorial;

namespace Umbervault.Journeys.Tutorial;

/// <summary>
/// A new player in the tutorial, who taps a speech on once it has been read and otherwise presses only where the
/// tutorial points: a tap for the pointer on the screen, a short press for the one standing in the dungeon.
/// </summary>
public static class TutorialPlayer
{
    static readonly Vector3 TopOf = new(0, 1, 0.3f);
    const string BoxPath = "DontDestroyRoot/ShareUIRoot/MessageBox(Clone)";
    const int ReadFrames = 50, SettleFrames = 12, PressFrames = 10;
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(Umbervault.Engine.Runtime.Time.FrameSeconds);

    public static TeachUIView? Overlay => SceneObject.FindObjectOfType<TeachUIView>();

    public static bool Speaking => Overlay is { } view && (view.LeftSpeaker?.SceneObject.ActiveInHierarchy == true || view.RightSpeaker?.SceneObject.ActiveInHierarchy == true);

    static bool Pointing => Overlay?.gbFinger?.ActiveInHierarchy == true;

    static bool Pointing3D => Overlay?.gbFinger3D?.ActiveInHierarchy == true;

    public static TeachFlowState? Chapter => MainGameController.instance?.fsm?.currentState as TeachFlowState;

    public static bool In<T>() where T : TeachFlowState => Chapter is T;

    /// <summary>The narrow, common and wide window shapes at the design height, in which the overlay must stay clear of the windows.</summary>
    static readonly (int Width, int Height)[] Shapes = [(960, 720), (1680, 720), (1280, 720)];

    /// <summary>Pictures the screen as the player pulls the window narrow and wide, then back to its common shape.</summary>
    public static Journey SnapShapes(this Journey game, string name)
    {
        foreach (var (width, height) in Shapes) game.Resize(width, height).Frames(4).Snap($"{name}-{width}x{height}");
        return game;
    }

    /// <summary>A player who left the tutorial at a chapter's code and starts the game again.</summary>
    /// <remarks>
    /// With a language, the phone speaks it: the game takes it up at the start, as it does on a first start, since the
    /// tutorial offers no choice of language before its end.
    /// </remarks>
    public static Journey AtChapter(string progress, [System.Runtime.CompilerServices.CallerMemberName] string name = "", string? language = null)
    {
        var game = Journey.FromLaunch(name: name);
        game.UntilShows("CheckAgreeView").Settle().Tap(Umbervault.Game.Text.ConsentAccept).Choose("Cancel").UntilScene(MainSceneStart.SceneName).Settle();
        game.Operator.SetTutorialProgressAsync(Umbervault.Game.Startup.Login.AccountService.GetSavedUserID(), progress).GetAwaiter().GetResult();
        if (language is not null) Umbervault.Game.Settings.SettingsService.SaveLanguageCode(language);
        game.Relaunch().UntilScene(MainSceneStart.SceneName);
        if (language is not null) Assert.Equal(language, Umbervault.Game.Data.Localization.language);
        return game;
    }

    /// <summary>Plays on as the tutorial asks until the condition holds.</summary>
    public static Journey PlayUntil(this Journey game, Func<bool> condition, string what, int maxFrames = 30 * 400, bool restless = false)
    {
        int frames = 0, still = 0;
        while (!condition())
        {
            if (++frames > maxFrames)
            {
                game.Snap("stuck");
                throw new JourneyFailedException($"The tutorial never came to {what}; it waits at step {Chapter?.index} of {Chapter?.listData.Count} of {Chapter?.GetType().Name}");
            }
            bool asks = Speaking || Pointing || Pointing3D;
            still = asks ? still + 1 : 0;
            if (still < SettleFrames)
            {
                game.Play(1);
                continue;
            }
            still = 0;
            if (restless) Fidget(game);
            for (int times = restless ? 2 : 1; times > 0 && (Speaking || Pointing || Pointing3D); times--) Answer(game, checkClaw: !restless);
        }
        return game;
    }

    /// <summary>
    /// The screen pointer, even at the lowest of its tapping, leaves whole to read the words and counts of what a tap
    /// where it points would press, as a button's word or a card's count, and those of its neighbours, as the line
    /// over a button; its hint stands beside it.
    /// </summary>
    /// <remarks>
    /// A neighbour's line standing closer over the target than even the smallest hand is long is let go, unless
    /// <paramref name="whole"/>: over a wide button the hand comes down beside that line instead.
    /// </remarks>
    public static void HoldsTheClawOffTheWords(bool whole = false)
    {
        if (Overlay is not { gbFinger: { ActiveInHierarchy: true } finger } overlay || finger.Transform.ChildCount == 0) return;
        var hand = finger.Transform.GetChild(0);
        if (hand.ChildCount == 0) return;
        var claw = hand.GetChild(0);
        var tapping = claw.LocalPosition;
        if (hand.SceneObject.GetComponent<Umbervault.Content.Tutorial.TeachPointerBob>() is { } bob) claw.LocalPosition = bob.Rest;
        var drawn = Umbervault.Engine.Widgets.UiTools.ScreenRect(claw.SceneObject);
        claw.LocalPosition = tapping;
        HoldsTheHintBesideTheClaw(overlay, drawn, drawn.Height / (TeachUIView.ScreenClawTip * hand.LocalScale.Y));
        // What a tap there presses, up to the widget pointed at; a window opened over it is not what is pointed at.
        var target = Umbervault.Engine.Widgets.UiInput.Raycast(OnScreen(overlay.pointedAt))?.Transform;
        while (target is not null && Vector2.Distance(new(target.Position.X, target.Position.Y), new(overlay.pointedAt.X, overlay.pointedAt.Y)) > 1e-3f) target = target.Parent;
        if (target is null) return;
        // The words of what is pointed at, and of its neighbours in the card or row it stands in where the hand fits
        // between them and its target.
        bool upward = finger.Transform.Up.Y < 0;
        var near = target.Parent?.Parent ?? target;
        var own = target.SceneObject.GetComponentsInChildren<Umbervault.Engine.Widgets.Label>();
        foreach (var label in near.SceneObject.GetComponentsInChildren<Umbervault.Engine.Widgets.Label>())
        {
            if (!label.Enabled || label.ShownText.Trim().Length == 0) continue;
            // Line by line where the whole hand must keep off the words: a short last line leaves the space beside it.
            foreach (var words in whole ? Looks.ScreenCheck.PrintedLines(label) : [Looks.ScreenCheck.Printed(label)])
            {
                // From the claw's tip to the near edge of words on its wrist's side; the screen's y runs up.
                float room = upward ? drawn.YMax - words.YMax : words.Y - drawn.Y;
                // A neighbour's line closer than even the smallest hand is long cannot be kept whole.
                if (!whole && !own.Contains(label) && room < drawn.Height / hand.LocalScale.Y * TeachUIView.LeastHand) continue;
                // Resting right on the words' edge is not lying over them, whatever the rounding of the interface's scale.
                Assert.False(drawn.X < words.XMax - Touch && words.X < drawn.XMax - Touch && drawn.Y < words.YMax - Touch && words.Y < drawn.YMax - Touch,
                    $"at step {Chapter?.index} of {Chapter?.GetType().Name} the pointer {drawn} lies over \"{label.ShownText}\" of {label.SceneObject.Name} near {target.Name} at {words}");
            }
        }
        if (hand.LocalRotation != Quaternion.Identity) PointsInFromTheEnd(target, drawn);
        else if (hand.LocalPosition != Vector3.Zero) RestsOnTheEdge(target, claw, upward);
    }

    /// <summary>A hand turned to point in from beside a button reaches its plate's right end, level with it.</summary>
    static void PointsInFromTheEnd(Transform target, Rect drawn)
    {
        var plate = UiTools.ScreenRect((Pressed(target) ?? throw new JourneyFailedException($"{target.Name} shows no plate")).SceneObject);
        string where = $"at step {Chapter?.index} of {Chapter?.GetType().Name} at {Screen.Width}x{Screen.Height} the hand {drawn}";
        Assert.True(drawn.X <= plate.XMax && drawn.XMax > plate.XMax, $"{where} does not reach the right end of {target.Name} at {plate}");
        Assert.True(drawn.Center.Y > plate.Y && drawn.Center.Y < plate.YMax, $"{where} is not level with {target.Name} at {plate}");
    }

    /// <summary>
    /// The pointer in the dungeon leaves what it points at in view and reads as pointing at it: its drawn hand at rest
    /// between knocks lies off the outline of the target's models on the screen, the arrow bobbing over a put-down sign
    /// aside, with its claw's tip close beside that outline; the hint beside it lies off both the hand and the target.
    /// </summary>
    public static void HoldsTheDungeonClawBeside()
    {
        var overlay = Overlay ?? throw new JourneyFailedException("No tutorial overlay");
        Assert.True(overlay.gbFinger3D is { ActiveInHierarchy: true }, "the pointer in the dungeon is not shown");
        var pointer = overlay.gbFinger3D!;
        var target = overlay.Pointed3D ?? throw new JourneyFailedException("The pointer in the dungeon points at no thing");
        var camera = Umbervault.Game.Dungeon.Camera.CameraManager.instance!.SceneCamera!;
        var hand = pointer.Transform.GetChild(0);
        var claw = hand.GetChild(0);
        var tapping = claw.LocalPosition;
        if (hand.SceneObject.GetComponent<Umbervault.Content.Tutorial.TeachPointerBob>() is { } bob) claw.LocalPosition = bob.Rest;
        var drawn = claw.SceneObject.GetComponent<Umbervault.Engine.Widgets.Widget>()!.WorldCorners.Select(corner => camera.WorldToScreenPoint(corner)).Select(p => new Vector2(p.X, p.Y)).ToArray();
        claw.LocalPosition = tapping;
        var outline = Outline(target, camera) ?? throw new JourneyFailedException($"{target.Name} is not drawn");
        string where = $"at step {Chapter?.index} of {Chapter?.GetType().Name} at {Screen.Width}x{Screen.Height}";
        string seen = $"{target.Name} drawn within [{string.Join(", ", outline.Select(p => $"{p.X:F0},{p.Y:F0}"))}]";
        Assert.False(Meets(drawn, outline), $"{where} the hand [{string.Join(", ", drawn)}] lies over {seen}");
        // The tip: the middle of the claw picture's lower edge, its art's few pixels of margin in.
        var edge = (drawn[0] + drawn[3]) / 2;
        var tip = edge + ((drawn[1] + drawn[2]) / 2 - edge) * (TeachUIView.ClawTipInset / TeachUIView.ClawLength);
        float off = Umbervault.Game.Tutorial.DrawnOutline.Distance(outline, tip);
        Assert.True(off <= NearTheTarget * Screen.Height, $"{where} the claw's tip {tip} stands {off:F0} px off {seen}");
        if (overlay.gbHitWithFinger is not { ActiveInHierarchy: true } hint) return;
        var ui = SceneObject.Find(TeachUIView.VideoCameraPath)!.GetComponent<Camera>()!;
        var plate = hint.GetComponent<Umbervault.Engine.Widgets.Widget>()!.WorldCorners.Select(corner => ui.WorldToScreenPoint(corner)).Select(p => new Vector2(p.X, p.Y)).ToArray();
        Assert.False(Meets(drawn, plate), $"{where} the hint [{string.Join(", ", plate)}] lies over the hand [{string.Join(", ", drawn)}]");
        Assert.False(Meets(plate, outline), $"{where} the hint [{string.Join(", ", plate)}] lies over {seen}");
        Assert.True(plate.Min(p => p.X) >= 0 && plate.Max(p => p.X) <= Screen.Width, $"{where} the hint [{string.Join(", ", plate)}] runs off the window");
    }

    /// <summary>The most the claw's tip stands off what it points at, as a share of the screen's height.</summary>
    const float NearTheTarget = 0.03f;

    /// <summary>
    /// The outline on the screen round every point of the thing's drawn models, but for the arrow bobbing over a
    /// put-down sign on it.
    /// </summary>
    static Vector2[]? Outline(SceneObject target, Camera camera)
    {
        var points = new List<Vector2>();
        foreach (var renderer in target.GetComponentsInChildren<MeshRenderer>())
        {
            if (!renderer.IsActiveAndEnabled || renderer.Mesh is not { } mesh) continue;
            bool hovers = false;
            for (var at = renderer.Transform; at is not null && at != target.Transform; at = at.Parent)
                hovers |= at.Name == Umbervault.Content.Dungeon.PutMarkPulse.PointerName;
            if (hovers) continue;
            var world = renderer.Transform.LocalToWorld;
            foreach (var vertex in mesh.Vertices)
            {
                var p = camera.WorldToScreenPoint(Vector3.Transform(vertex, world));
                if (p.Z > 0) points.Add(new Vector2(p.X, p.Y));
            }
        }
        return points.Count >= 3 ? Umbervault.Game.Tutorial.DrawnOutline.Hull(points) : null;
    }

    static bool Meets(Vector2[] one, Vector2[] other) => Umbervault.Game.Tutorial.DrawnOutline.Meets(one, other, Touch);

    /// <summary>
    /// The hint beside the screen pointer stands level with the middle of the claw at rest and about a grid step off its
    /// side, whatever size the hand is drawn at; beside the tip box's Get button it drops under the box instead.
    /// </summary>
    static void HoldsTheHintBesideTheClaw(TeachUIView overlay, Rect drawn, float perDesign)
    {
        if (overlay.gbHitWithFinger is not { ActiveInHierarchy: true } hint || overlay.gbHit is { ActiveInHierarchy: true }) return;
        // The plate itself: its label's box reaches wider than its words.
        if (hint.GetComponent<Umbervault.Engine.Widgets.Widget>() is not { } face) return;
        var camera = SceneObject.Find(TeachUIView.VideoCameraPath)!.GetComponent<Camera>()!;
        var corners = face.WorldCorners.Select(corner => camera.WorldToScreenPoint(corner)).ToArray();
        var plate = Rect.MinMax(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
        float level = (plate.Center.Y - drawn.Center.Y) / perDesign, side = (plate.X - drawn.XMax) / perDesign;
        string where = $"at step {Chapter?.index} of {Chapter?.GetType().Name} at {Screen.Width}x{Screen.Height} the hint";
        Assert.True(MathF.Abs(level) <= 1, $"{where} stands {level:F1} design px off the middle of the claw {drawn}");
        Assert.True(side >= 0 && side <= HintSide, $"{where} stands {side:F1} design px off the claw's side");
    }

    /// <summary>The most, in design pixels, the hint stands off the claw's side: a whole hand's gap, about a grid step.</summary>
    const float HintSide = 12;

    /// <summary>
    /// Where the hand stands back from its spot, the claw rests on what it points at, not in the air over it: its drawn
    /// tip on the near edge of the plate or ring a tap presses (or with its glow on the words printed past that edge in
    /// its column), for most of its beat, lifting off it only for a short knock.
    /// </summary>
    static void RestsOnTheEdge(Transform target, Transform claw, bool upward)
    {
        if (Pressed(target) is not { } plate || claw.Parent?.SceneObject.GetComponent<Umbervault.Content.Tutorial.TeachPointerBob>() is not { } bob) return;
        var camera = SceneObject.Find(TeachUIView.VideoCameraPath)!.GetComponent<Camera>()!;
        var corners = plate.WorldCorners.Select(corner => camera.WorldToScreenPoint(corner)).ToArray();
        var rest = Umbervault.Engine.Widgets.UiTools.ScreenRect(claw.SceneObject);
        float perDesign = rest.Height / TeachUIView.ScreenClawTip, inset = TeachUIView.ClawTipInset * TeachUIView.ScreenClaw * perDesign;
        float edge = upward ? corners.Min(c => c.Y) : corners.Max(c => c.Y);
        foreach (var label in target.SceneObject.GetComponentsInChildren<Umbervault.Engine.Widgets.Label>())
        {
            if (!label.Enabled || label.ShownText.Trim().Length == 0) continue;
            var words = Looks.ScreenCheck.Printed(label);
            if (words.XMax <= rest.X || words.X >= rest.XMax) continue;
            // Over words the glow under the tip stays off them too.
            edge = upward ? MathF.Min(edge, words.Y - inset) : MathF.Max(edge, words.YMax + inset);
        }
        // How far the drawn tip stands off that edge, in design pixels; below nothing, it stands on the rim or in.
        float Off(Rect drawn) => (upward ? edge - (drawn.YMax - inset) : drawn.Y + inset - edge) / perDesign;
        string where = $"at step {Chapter?.index} of {Chapter?.GetType().Name} at {Screen.Width}x{Screen.Height} the claw's tip";
        var tapping = claw.LocalPosition;
        claw.LocalPosition = bob.Rest;
        float resting = Off(Umbervault.Engine.Widgets.UiTools.ScreenRect(claw.SceneObject));
        const int Moments = 36;
        int aloft = 0;
        float highest = resting;
        for (int moment = 0; moment < Moments; moment++)
        {
            claw.LocalPosition = bob.Rest + new Vector3(0, bob.LiftAt(moment * bob.Beat / Moments), 0);
            float off = Off(Umbervault.Engine.Widgets.UiTools.ScreenRect(claw.SceneObject));
            if (off > OnTheEdge) aloft++;
            highest = MathF.Max(highest, off);
        }
        claw.LocalPosition = tapping;
        Assert.True(resting <= OnTheEdge, $"{where} rests {resting:F1} design px over the edge of {target.Name}");
        Assert.True(aloft <= Moments / 2, $"{where} stands over the edge of {target.Name} for {aloft} of {Moments} moments of its beat");
        Assert.True(highest <= Knock, $"{where} lifts {highest:F1} design px off {target.Name}");
    }

    /// <summary>Screen pixels by which the pointer and words may meet without one lying over the other.</summary>
    const float Touch = 0.01f;

    /// <summary>How far, in design pixels, the claw's tip may stand off the edge and still lie on it, and the most it lifts in a knock.</summary>
    const float OnTheEdge = 1, Knock = 8;

    /// <summary>
    /// The picture a press on the widget lands on: its own, or its pressable child's; else its own box, as a building
    /// card's captioned action, whose whole column takes the tap.
    /// </summary>
    static Umbervault.Engine.Widgets.Widget? Pressed(Transform target)
    {
        if (target.SceneObject.GetComponent<Umbervault.Engine.Widgets.Widget>() is not { Enabled: true } own) return null;
        if (own is Umbervault.Engine.Widgets.Sprite) return own;
        return target.SceneObject.GetComponentsInChildren<Umbervault.Engine.Widgets.Button>()
            .Select(button => button.SceneObject.GetComponent<Umbervault.Engine.Widgets.Sprite>()).FirstOrDefault(picture => picture is { Enabled: true }) ?? own;
    }

    /// <summary>Does what the tutorial asks once: reads and taps a speech on, or presses where it points.</summary>
    /// <remarks>
    /// The claw is held off the words only for a calm player: the restless one's Escape can close the window whose
    /// button is pointed at and leave the pointer over whatever stands where it was.
    /// </remarks>
    static void Answer(Journey game, bool checkClaw)
    {
        if (Speaking)
        {
            game.Play(ReadFrames);
            if (Speaking) game.TapAt(new(Screen.Width / 2f, Screen.Height * 0.3f));
        }
        else if (Pointing)
        {
            if (checkClaw) HoldsTheClawOffTheWords();
            game.TapAt(OnScreen(Overlay!.pointedAt));
        }
        // The top of what the pointer stands over, which no neighbour in front hides.
        else if (Pointing3D) game.Press(Journey.ScreenOf(Overlay!.gbFinger3DPos + TopOf), PressFrames);
    }

    /// <summary>
    /// A restless player before doing as asked: presses Escape (and Escape again on whatever box that opens) and
    /// taps the other side of the screen from where the tutorial points.
    /// </summary>
    static void Fidget(Journey game)
    {
        game.Back().Frames(5);
        if (SceneObject.Find(BoxPath) is { ActiveInHierarchy: true }) game.Back().Frames(5);
        var pointed = Pointing ? OnScreen(Overlay!.pointedAt) : new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var elsewhere = new Vector2(Math.Clamp(Screen.Width - pointed.X, 8, Screen.Width - 8), Math.Clamp(Screen.Height * 0.55f, 8, Screen.Height - 8));
        game.TapAt(elsewhere).Frames(5);
    }

    /// <summary>Runs frames with the wall clock moving as it does in the window, so cool-downs and fight clocks run.</summary>
    public static Journey Play(this Journey game, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Clock.Advance(Frame);
            game.Frames(1);
        }
        return game;
    }

    /// <summary>Where the interface camera shows a point of the interface.</summary>
    public static Vector2 OnScreen(Vector3 ui)
    {
        var camera = SceneObject.Find(TeachUIView.VideoCameraPath)?.GetComponent<Camera>()
            ?? throw new JourneyFailedException("No interface camera");
        var p = camera.WorldToScreenPoint(ui);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses at a point, keeps the finger down for some frames and lets go.</summary>
    public static Journey Press(this Journey game, Vector2 at, int frames)
    {
        game.MoveTo(at);
        Umbervault.Engine.Input.GameInput.FeedButton(0, true);
        game.Frames(frames);
        Umbervault.Engine.Input.GameInput.FeedButton(0, false);
        return game.Settle();
    }

    /// <summary>The real dungeon holds what the tutorial ended with, as the heart's level-2 hall, the stores, hatchery and cannon, the demon and the troops.</summary>
    public static void HoldsTheTutorialsEnd()
    {
        foreach (long kind in (long[])[210002, 210003, 210008, 210014, 220005])
            Assert.Single(Journey.Buildings(kind));
        var map = MainGameModel.GetCurrentMapModel()!;
        Assert.Equal(2, map.dungeonHeard!.buildModel.buildingData!.GetLV());
        Assert.Contains(Umbervault.Game.Data.Player.UserData.instance.userDevilData ?? [], devil => devil.devilId == 120003);
        Assert.Contains(Umbervault.Game.Data.Player.UserData.instance.userHybridData?.battleUserHybridList ?? [], troops => troops.hybridId == 130307 && troops.count == 10);
    }
}
