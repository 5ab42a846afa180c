using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Shop;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Chapters;
using Umbervault.Game.UI.Overhead;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Journeys.Bench;
using Umbervault.Journeys.Tutorial;
using static Umbervault.Journeys.Battle.Raids;

namespace Umbervault.Journeys.Looks;

/// <summary>
/// The dungeon itself at the opening zoom and zoomed all the way in and out, at 4:3, 16:9 and 21:9 in both
/// languages: the home, a raid of a hundred attackers mid-fight, the story chapter and the invasion. Every health bar
/// stands over something shown and no wider than a few of it, and the home opens on its dug-out rooms.
/// </summary>
public sealed class LooksDungeonJourneys
{
    public static TheoryData<int, int, string> Shapes => new()
    {
        { 1024, 768, "EN" }, { 1280, 720, "EN" }, { 2520, 1080, "EN" },
        { 1024, 768, "TC" }, { 1280, 720, "TC" }, { 2520, 1080, "TC" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_home_opens_on_its_rooms_at_every_zoom(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-dungeon-home-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        DungeonCheck.DugOutFills(faults, "home");
        DungeonCheck.RoomsClearOfTheCards(faults, "home");
        // The new home opens at its own far point, which frames its rooms nearer than the scene's far point does.
        AtOwnFarPoint(faults, "home");
        Zooms(game, "home", faults);
        NearCornerMine(game, faults);
        // The training room, of three cells the narrowest room that works, keeps its bubble to its floor from afar too.
        Assert.True(game.Operator.GiveBuildingAsync(AccountService.GetSavedUserID(), BuildingUnitID.TrainRoom).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady().Until(() => SceneObject.FindObjectsOfType<FunBubbleView>().Any(bubble => bubble is { pill.SceneObject.ActiveInHierarchy: true, Room: { } room }
            && room.SceneObject.GetComponent<BuildingController>()?.GetBuildingID() == BuildingUnitID.TrainRoom), "the training room's work bubble").Frames(10, drawn: false);
        Zooms(game, "home-training", faults);
        Placing(game, "home-placing", faults);
        // Carried onto the throne, the barracks wears its arrows close round it, not out on the screen's bars.
        var barracks = Journey.Buildings(BuildingUnitID.BarrackRoom).Single();
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        game.Select(barracks);
        Flow.HomeEditingJourneys.Carry(game, barracks, throne.GetRow(), throne.GetCol(), barracks.GetWidth(), barracks.GetHeight());
        game.Frames(10).Snap("home-carried");
        DungeonCheck.ArrowsHugTheFootprint(faults, "home-carried", barracks);
        DungeonCheck.PlatesClearOfTheDragged(faults, "home-carried");
        DungeonCheck.PlatesStayBesideTheDragged(faults, "home-carried");
        DungeonCheck.PlatesApart(faults, "home-carried");
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_challenger_under_the_cards_keeps_its_bubble_in_sight(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-dungeon-challenger-{language}-{width}x{height}");
        var faults = new List<string>();
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        game.Until(() => MainGameController.instance?.IsEditState() == true, "the idle home");
        // Those that came at the first login are gone with the relaunch; the next come once the quiet between them is over.
        if (!Challengers().Any()) Ranking.RandomChallengerJourneys.WaitOutTheQuiet(game);
        game.Until(() => Challengers().Any(), "a challenger").Frames(20, drawn: false);
        // The view dragged so that a challenger stands just under each card in turn, as one walking the far row does.
        foreach (var (name, card) in DungeonCheck.TopCards(faults, "home").Where(card => card.Shown.Width > 0 && card.Shown.Height > 0))
        {
            string screen = "challenger under " + name.Replace("the ", "", StringComparison.Ordinal);
            var brought = BringUnder(game, card);
            game.Frames(2).Snap(screen.Replace(' ', '-').Replace("'", "", StringComparison.Ordinal));
            DungeonCheck.ChallengerBubblesClearOfTheCards(faults, screen, brought);
            SlideOut(game, faults, screen, card, brought);
        }
        // Brought to a side of the screen just in front of its column of buttons, under the card over the column, where
        // its bubble comes down onto the column, and halfway down the column, where the bubble high over its feet leans
        // over the column, a challenger's bubble stands beside the buttons, not behind them, and slides along with its
        // challenger as it walks down the column, in toward the screen's middle, and from the column's foot down
        // toward the buttons along the screen's foot.
        var (left, right) = DungeonCheck.SideButtons();
        foreach (var (side, column) in new[] { ("left", left), ("right", right) })
        {
            float toward = side == "left" ? 1 : -1, edge = toward > 0 ? column.Max(b => b.XMax) : column.Min(b => b.X);
            float high = column.Max(b => b.YMax), foot = column.Min(b => b.Y);
            var over = DungeonCheck.TopCards(faults, "home").Select(card => card.Shown).Where(card => card.X < edge && edge < card.XMax && card.Y >= high).MinBy(card => card.Y);
            foreach (var (where, at) in new[] { ("top", over.Y), ("middle", (high + foot) / 2), ("foot", foot) })
            {
                string screen = $"challenger by the {side} buttons' {where}";
                var brought = BringTo(game, touch => new Vector2(edge + toward * touch.Width / 4, at - touch.Height * 1.6f), screen);
                game.Frames(2).Snap(screen.Replace(' ', '-').Replace("'", "", StringComparison.Ordinal));
                DungeonCheck.ChallengerBubblesClearOfTheSides(faults, screen);
                Walk(game, faults, screen, brought, where == "middle" ? new Vector2(6 * toward, 0) : new Vector2(0, -6), where == "foot" ? 40 : 24);
            }
        }
        // A lowered bubble tapped, and tapped again while its reward rises, catches one challenger.
        var caught = BringUnder(game, DungeonCheck.TopCards(faults, "home")[0].Shown).buttonTouch!.SceneObject;
        int appeared = UserData.instance.GetAppearedChallenger().Count;
        game.Frames(2).Tap(caught).Frames(5);
        if (Journey.Alive(caught) && caught.ActiveInHierarchy && UiInput.Raycast(game.Where(caught)) is { } top
            && (top.Transform.IsChildOf(caught.Transform) || caught.Transform.IsChildOf(top.Transform)))
            game.Tap(caught).Frames(5);
        if (UserData.instance.GetAppearedChallenger().Count != appeared - 1)
            faults.Add($"a lowered bubble tapped twice leaves {UserData.instance.GetAppearedChallenger().Count} of {appeared} challengers");
        // The next challenger comes once the quiet after the last is over.
        if (!Challengers().Any()) Ranking.RandomChallengerJourneys.WaitOutTheQuiet(game);
        game.Until(() => Challengers().Any(), "another challenger").Frames(20, drawn: false);
        // Brought just in front of each button along the screen's foot and a quarter of the way down behind it, a
        // challenger's bubble stands over the buttons, not on them; it climbs and comes down without jumping as its
        // challenger walks along the row in front of the buttons and down behind the raid button, and at the bottom
        // left corner, where the left column meets the switches, as it walks up from the switches beside the column.
        foreach (var (name, button) in DungeonCheck.FootButtons())
            foreach (var (where, at) in new[] { ("in front of", button.YMax + 4), ("behind", button.YMax - button.Height / 4) })
            {
                string screen = $"challenger {where} the {name} button";
                var brought = BringTo(game, _ => new Vector2(button.Center.X, at), screen);
                game.Frames(2);
                if (name is "raid" or "walls") game.Snap(screen.Replace(' ', '-'));
                DungeonCheck.ChallengerBubblesClearOfTheFoot(faults, screen);
                DungeonCheck.ChallengerBubblesInsideTheWindow(faults, screen);
                if (name == "raid")
                    Walk(game, faults, screen, brought, where == "behind" ? new Vector2(0, -6) : new Vector2(-6, 0), where == "behind" ? 16 : 40);
            }
        float leftEdge = left.Max(b => b.XMax);
        var switches = DungeonCheck.FootButtons().Where(piece => piece.Shown.X < leftEdge + 8).Select(piece => piece.Shown).ToList();
        if (switches.Count == 0) faults.Add("no button along the screen's foot under the left column");
        else
        {
            const string corner = "challenger at the bottom left corner";
            var brought = BringTo(game, touch => new Vector2(leftEdge + touch.Width / 4, switches.Max(b => b.YMax) + 4), corner);
            game.Frames(2).Snap(corner.Replace(' ', '-'));
            Walk(game, faults, corner, brought, new Vector2(0, 6), 30);
            Walk(game, faults, corner + " and back", brought, new Vector2(-1.5f, -6), 30);
        }
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    static IEnumerable<BraveBubbleView> Challengers() =>
        SceneObject.FindObjectsOfType<BraveBubbleView>().Where(b => b.IsActiveAndEnabled && b.target is not null && b.bc is { } unit && !unit.IsDie());

    /// <summary>
    /// Moves the view so that the challenger that can be brought nearest to it stands under the card, a quarter of its
    /// width in from its middle toward the screen's (clear of the buttons down the screen's sides), as near under its
    /// foot as leaves its bubble room to stand clear of it, hanging on its challenger.
    /// </summary>
    static BraveBubbleView BringUnder(Journey game, Rect card)
    {
        float across = card.Center.X + Math.Sign(Screen.Width / 2f - card.Center.X) * card.Width / 4;
        return BringTo(game, touch => new Vector2(across, card.Y - touch.Height * 1.6f), $"under the card from {card.Y:0}");
    }

    /// <summary>
    /// Moves the view so that the challenger that can be brought nearest to it stands with its feet where
    /// <paramref name="wanted"/> puts them for the box of its bubble's touch area.
    /// </summary>
    static BraveBubbleView BringTo(Journey game, Func<Rect, Vector2> wanted, string where = "there")
    {
        var rig = CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        var rested = rig.Transform.Position;
        (Vector3 At, float Off, BraveBubbleView? Bubble) best = (rested, float.MaxValue, null);
        foreach (var bubble in Challengers().ToList())
        {
            var at = wanted(UiTools.ScreenRect(bubble.buttonTouch!.SceneObject));
            var feet = bubble.target!.Position;
            var ray = camera.ScreenPointToRay(at);
            if (Math.Abs(ray.Direction.Y) < 1e-4f) continue;
            var ground = ray.Origin + ray.Direction * ((feet.Y - ray.Origin.Y) / ray.Direction.Y);
            rig.Transform.Position = rested;
            rig.Move(feet - ground);
            float off = Vector2.Distance(Journey.ScreenOf(feet), at);
            if (off < best.Off) best = (rig.Transform.Position, off, bubble);
        }
        rig.Transform.Position = best.At;
        if (best.Bubble is null || best.Off > 24) throw new JourneyFailedException($"No challenger can be brought {where}: the nearest stands {best.Off:0} pixels off");
        game.Frames(1);
        return best.Bubble;
    }

    /// <summary>
    /// Moves the view in small steps so that the brought challenger walks out from under the card toward the screen's
    /// middle, past its side: its bubble goes up as it passes, each step about as far as its challenger moved sideways, rather than
    /// jumping as it leaves the card.
    /// </summary>
    static void SlideOut(Journey game, List<string> faults, string screen, Rect card, BraveBubbleView brought)
    {
        var rig = CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        float toward = Screen.Width / 2f < card.Center.X ? -1 : 1, side = toward < 0 ? card.X : card.XMax;
        Rect Touch() => UiTools.ScreenRect(brought.buttonTouch!.SceneObject);
        Vector3 Ground(Vector2 at)
        {
            var ray = camera.ScreenPointToRay(at);
            return ray.Origin + ray.Direction * ((brought.target!.Position.Y - ray.Origin.Y) / ray.Direction.Y);
        }
        var was = Touch();
        for (int step = 0; step < 80 && Journey.Alive(brought.SceneObject) && (side - was.Center.X) * toward > -2 * was.Width; step++)
        {
            var feet = Journey.ScreenOf(brought.target!.Position);
            rig.Move(Ground(feet - new Vector2(6 * toward, 0)) - Ground(feet));
            game.Frames(1);
            var (now, moved) = (Touch(), Journey.ScreenOf(brought.target!.Position));
            // Its top may climb about as steeply as the challenger moves sideways; more is a jump.
            if (Math.Abs(now.YMax - was.YMax) > 2 * Math.Abs(moved.X - feet.X) + 4)
                faults.Add($"{screen}: the challenger's bubble leaving the card jumps from {was.YMax:0} to {now.YMax:0} as its challenger moves from {feet.X:0} to {moved.X:0}");
            was = now;
        }
    }

    /// <summary>
    /// Moves the view in steps so that the brought challenger walks by <paramref name="step"/> on the screen each
    /// frame: its bubble moves about as far as its challenger each step, never jumping, and stays clear of the side
    /// buttons and of those along the screen's foot.
    /// </summary>
    static void Walk(Journey game, List<string> faults, string screen, BraveBubbleView brought, Vector2 step, int steps)
    {
        var rig = CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        var camera = Camera.Main ?? throw new JourneyFailedException("No main camera");
        Vector2 Touch() => UiTools.ScreenRect(brought.buttonTouch!.SceneObject).Center;
        Vector3 Ground(Vector2 at)
        {
            var ray = camera.ScreenPointToRay(at);
            return ray.Origin + ray.Direction * ((brought.target!.Position.Y - ray.Origin.Y) / ray.Direction.Y);
        }
        var was = Touch();
        for (int i = 0; i < steps && Journey.Alive(brought.SceneObject); i++)
        {
            var feet = Journey.ScreenOf(brought.target!.Position);
            rig.Move(Ground(feet - step) - Ground(feet));
            game.Frames(1);
            var (now, moved) = (Touch(), Journey.ScreenOf(brought.target!.Position));
            if (Vector2.Distance(now, was) > 2 * Vector2.Distance(moved, feet) + 4)
                faults.Add($"{screen}: the challenger's bubble jumps from {was} to {now} as its challenger moves from {feet} to {moved}");
            DungeonCheck.ChallengerBubblesClearOfTheSides(faults, $"{screen}, walked {i + 1} steps");
            DungeonCheck.ChallengerBubblesClearOfTheFoot(faults, $"{screen}, walked {i + 1} steps");
            DungeonCheck.ChallengerBubblesInsideTheWindow(faults, $"{screen}, walked {i + 1} steps");
            was = now;
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_raid_of_a_hundred_reads_mid_fight(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = Journey.AtHome(name: $"Looks-dungeon-raid-{language}-{width}x{height}");
        var faults = new List<string>();
        string me = AccountService.GetSavedUserID();
        game.Operator.SetThroneLevelAsync(me, Server.ComputerPlayers.ComputerPlayerRoster.MaxThroneLevel).GetAwaiter().GetResult();
        if (game.Operator.MatchTopComputerPlayerAsync(me).GetAwaiter().GetResult() is null) throw new JourneyFailedException("No computer player to raid");
        LookSteps.InLanguage(game, language).Resize(width, height).Frames(30, drawn: false);
        SeededRaid.GiveArmy(Hundred);
        // The raid starts on the seeded raid's frame and seed, so the fight judged is the same however long the home took to come.
        SeededRaid.Scout(game);
        game.Settle();
        // The fight's top bars slide in as the scouting opens; the look is taken once they stand in the window.
        game.Until(() => SceneObject.FindObjectsOfType<Game.Hud.Battle.ResourceInfoView>().Where(v => v.IsActiveAndEnabled)
            .All(v => UiTools.ScreenRect(v.SceneObject).YMax <= Screen.Height + 0.5f), "the fight's bars in the window");
        // A grown dungeon opens on its dug-out rooms, not on the rock round them, nor past the map's edge.
        LookSteps.Look(game, "raid-start", faults);
        DungeonCheck.DugOutFills(faults, "raid-start", DungeonCheck.ByShape(LeastRaidShares, width / (float)height));
        DungeonCheck.MapInEveryThird(faults, "raid-start");
        // Past the map the rock reaches to the screen's edges: no void shows.
        DungeonCheck.NoVoid(faults, "raid-start");
        SeededRaid.UntilFightStart(game);
        var cards = Deploy(game, framesPerUnit: 1);
        var figures = new FiguresAtWork();
        // A kind's button greys in the very frame its last unit put down falls, and not before.
        for (int frame = 0; frame < 450; frame++)
        {
            Run(game, 1);
            DungeonCheck.SpentCardsGrey(faults, $"raid frame {frame}");
            figures.Watch();
        }
        Console.Error.WriteLine($"raid: {figures}");
        if (figures.InTheRock > 0) faults.Add($"raid: {figures.InTheRock} times an attacker on the floor was drawn in the rock");
        if (figures.Backwards > figures.Walking * MostBackwards) faults.Add($"raid: {figures.Backwards} of {figures.Walking} walking frames drew the walker going backwards");
        DefenderBarClose(game, faults);
        StillACrowd(faults, "raid");
        DungeonCheck.TroopsTall(faults, "raid");
        DungeonCheck.TroopsOnTheFloor(faults, "raid");
        Zooms(game, "raid", faults);
        foreach (var card in cards) SceneObject.Destroy(card.SceneObject);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>The tutorial offers no choice of language before its end, so it speaks the phone's from the start.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_story_chapter_and_the_invasion_read_at_every_zoom(int width, int height, string language) => Journey.Run(() =>
    {
        var faults = new List<string>();
        Story(width, height, language, faults);
        using (var game = TutorialPlayer.AtChapter(TeachProgressStep.TeachBrave, name: $"Looks-dungeon-invasion-{language}-{width}x{height}", language))
        {
            game.Resize(width, height);
            // Every hero coming out of its mine, those from the far end's mines too, is seen walking in rather than
            // drawn through the countdown; pictures a few seconds into the fight.
            var clock = new ClockWatch();
            var snapped = new HashSet<int>();
            game.PlayUntil(() =>
            {
                var fight = MainGameModel.braveInvasionData;
                clock.Watch(fight);
                if (fight?.GetFightDurTime() is float at && (int)at is var second && second is 4 or 12 && snapped.Add(second)) game.Snap($"invasion-{second}s");
                return TutorialPlayer.Chapter is TeachBraveInvasionState { index: 11 };
            }, "the skill lesson").Play(20);
            clock.Report(faults, "invasion");
            // At the skill lesson the hand comes down on the first skill beside the countdown, which keeps clear of it.
            ClockWatch.Apart(faults, "invasion-skill");
            // The invasion opens at the chapter's own far point, on its rooms, nearer than the scene's far point at
            // every shape: the chapter's zoom out ends there.
            AtOwnFarPoint(faults, "invasion");
            DungeonCheck.DugOutFills(faults, "invasion-opening", DungeonCheck.LeastInvasionShare);
            DungeonCheck.RoomsBalanced(faults, "invasion-opening", RoomsOffMiddle);
            DungeonCheck.RoomsCentredAcross(faults, "invasion-opening", RoomsOffMiddleAcross);
            Zooms(game, "invasion", faults, heroes: true);
        }
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>
    /// Over the opening film, which covers the home screen, the skip button stands in the screen's top right corner the
    /// usual margin in, at every shape, whether the film leaves bands above and below it or beside it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_opening_films_skip_stands_in_the_corner(int width, int height, string language) => Journey.Run(() =>
    {
        using var game = TutorialPlayer.AtChapter(TeachProgressStep.TeachStoryVideo, name: $"Looks-film-skip-{language}-{width}x{height}", language);
        game.Resize(width, height);
        game.Until(() => TutorialPlayer.Overlay?.storyGo?.ActiveInHierarchy == true, "the opening film").Frames(1).Snap("film-first").Frames(30).Snap("film");
        var faults = new List<string>();
        if (TutorialPlayer.Overlay!.skipBtns.FirstOrDefault(b => b.SceneObject.ActiveInHierarchy) is not { } skip) faults.Add("film: no skip button shows");
        else
        {
            var root = skip.SceneObject.GetComponentInParent<UiRoot>() ?? throw new JourneyFailedException("The skip button stands on no screen");
            float margin = Content.Tutorial.FilmSkipCorner.FilmMargin * root.PixelScale;
            var shown = UiTools.ScreenRect(skip.SceneObject);
            float right = Screen.Width - shown.XMax, top = Screen.Height - shown.YMax;
            if (Math.Abs(right - margin) > 2 || Math.Abs(top - margin) > 2)
                faults.Add($"film: the skip button at {shown} stands {right:0} from the right edge and {top:0} from the top, not {margin:0} in from the corner");
        }
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>
    /// The story's hall on the widest screens sold as 21:9: 3440 by 1440 stands as wide as 2580 by 1080, and a little
    /// wider than 2560 by 1080. Its flight shows them whole, as it does 21:9, rather than trimmed at the top and foot.
    /// </summary>
    [Theory]
    [InlineData(2580, 1080, "EN")]
    [InlineData(2580, 1080, "TC")]
    public void The_story_chapter_reads_on_the_widest_screens(int width, int height, string language) => Journey.Run(() =>
    {
        var faults = new List<string>();
        Story(width, height, language, faults);
        ScreenCheck.AssertNone(faults);
    }, width, height, language);

    /// <summary>
    /// Whether the view opens at the screen's own far point, standing nearer than the scene's far point: the home and
    /// the invasion chapter zoom out to their rooms, not to the rock round them.
    /// </summary>
    static void AtOwnFarPoint(List<string> faults, string screen)
    {
        if (CameraManager.instance is not { currentRate: 0, pointUp: { } far, SceneCamera: { } camera }
            || Vector3.Distance(far.LocalPosition, camera.Transform.LocalPosition) > 0.01f)
            faults.Add($"{screen}: the opening zoom is not its own far point");
        else if (far.LocalPosition.Y > Umbervault.Content.Dungeon.Camera.DungeonCameraRig.HeightOut - 1)
            faults.Add($"{screen}: its far point is the scene's, with its rooms a patch in the rock");
    }

    /// <summary>
    /// The story chapter through its own flying camera: the opening, then the waves in the rooms, every hero whole on
    /// screen, clear of the speaker's box and the skip button, the invincible wave drawn apart.
    /// </summary>
    static void Story(int width, int height, string language, List<string> faults)
    {
        using (var game = TutorialPlayer.AtChapter(TeachProgressStep.TeachStory, name: $"Looks-dungeon-story-{language}-{width}x{height}", language))
        {
            game.Resize(width, height);
            game.PlayUntil(() => TutorialPlayer.Speaking, "the first speech").Frames(20);
            // The story is seen through its own flying camera, not the rig's, so the wheel's zoom has nothing to show.
            LookSteps.Look(game, "story-opening", faults);
            if (CameraManager.instance?.SceneCamera is { CullingMask: not 0 }) faults.Add("story: the dungeon's own camera draws under the story's");
            var flight = SceneObject.FindObjectsOfType<Engine.Rendering.Camera>().First(c => c.SceneObject.Name == "Story Camera");
            // The chapter's skip button stands clear of every room the flying camera shows in the hall, at every shape.
            void SkipClear(string screen)
            {
                if (TutorialPlayer.Overlay!.skipBtns.FirstOrDefault(b => b.SceneObject.ActiveInHierarchy) is not { } skip) faults.Add($"{screen}: no skip button shows");
                else DungeonCheck.RoomsClearOf(faults, screen, flight, "the skip button", skip.SceneObject);
            }
            SkipClear("story-opening");
            // The story's own camera shows the heroes' waves pouring out of the mine mouths and into the rooms.
            game.PlayUntil(() => TutorialPlayer.Chapter is TeachStoryState { index: > 30 } && TutorialPlayer.Speaking, "the waves in the rooms").Frames(20);
            LookSteps.Look(game, "story-waves", faults);
            DungeonCheck.BarsFitTheirOwners(faults, "story-waves", flight);
            DungeonCheck.HeroesWhole(faults, "story-waves", flight);
            // Every wave waiting in the hall stands whole inside the picture, clear of its edges by a margin.
            var story = (TeachStoryState)TutorialPlayer.Chapter!;
            DungeonCheck.WaveOnScreen(faults, "story-waves", flight, [.. story.braveListDownRight, .. story.braveListUpLeft, .. story.braveListDownLeft], WaveMargin);
            // The wave by the near-right corner waits beside its mine, and the mine shows whole with it.
            DungeonCheck.CornerMineWhole(faults, "story-waves", flight, 0, MapModel.MapSize - 1);
            // The hall stands as near over the waves as keeps them in, at every shape, so little of it looks past the map.
            DungeonCheck.LittleDark(faults, "story-waves", flight, MostDarkOverTheWaves);
            var speaker = TutorialPlayer.Overlay is { LeftSpeaker.SceneObject.ActiveInHierarchy: true } overlay ? overlay.LeftSpeaker : TutorialPlayer.Overlay!.RightSpeaker!;
            DungeonCheck.UnitsClearOfTheSpeaker(faults, "story-waves", flight, speaker.Transform.Find("Body")!.SceneObject.GetComponent<Widget>()!);
            SkipClear("story-waves");
            // The invincible wave of ten waits at its room in one file: its heroes read as ten, not as one drawn over itself.
            StillACrowd(faults, "story-waves", flight, StoryWave);
            // The flying camera comes to the wave at the far left mine before the first demon's skill lands on it: the
            // wave stands whole on screen as it is struck, each of its ten heroes at a place of its own on the floor.
            var legs = flight.Transform.Parent!.SceneObject.GetComponent<Engine.Animation.Animator>()!;
            game.PlayUntil(() => legs.GetCurrentStateInfo(0).IsName(TeachStoryState.CameraStatePrefix + "09"), "the flight to the skills");
            game.PlayUntil(() => legs.GetCurrentStateInfo(0).IsName(CameraItem.EndState), "the skills").Frames(5);
            LookSteps.Look(game, "story-skills", faults);
            DungeonCheck.WaveOnScreen(faults, "story-skills", flight, story.braveListUpLeft);
            DungeonCheck.WaveDrawnApart(faults, "story-skills", story.braveListUpLeft);
        }
    }

    /// <summary>
    /// A defender hit and still standing, seen close: the lost part of its bar reads as the dim bed of the enemy's red,
    /// beside what is left of the fill. The view goes back where it stood.
    /// </summary>
    static void DefenderBarClose(Journey game, List<string> faults)
    {
        static HpUIView? Hurt() => SceneObject.FindObjectsOfType<HpUIView>().FirstOrDefault(bar =>
            bar is { isEnemy: true, SceneObject.ActiveInHierarchy: true, spriteEnemy.FillAmount: > 0.1f and < 0.9f, target: { } target } && target.SceneObject.GetComponent<ActorController>() is not null);
        Play(game, () => Hurt() is not null, "a defender with part of its health lost", maxFrames: 1800);
        var rig = CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        var (at, rate) = (rig.Transform.LocalPosition, rig.currentRate);
        var bar = Hurt()!;
        rig.UpdateZoomView(0.7f - rig.currentRate);
        // The rig moves on the floor by what stands between the defender and the floor under the screen's middle.
        var ray = rig.SceneCamera!.ScreenPointToRay(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
        var middle = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        rig.Transform.Position += new Vector3(bar.target!.Position.X - middle.X, 0, bar.target.Position.Z - middle.Z);
        game.Frames(2);
        LookSteps.Look(game, "raid-defender-bar", faults);
        if (bar is not { lostEnemy.SceneObject.ActiveInHierarchy: true, spriteEnemy.SceneObject.ActiveInHierarchy: true } || bar.lostHp!.SceneObject.ActiveInHierarchy || bar.spriteHp!.SceneObject.ActiveInHierarchy)
            faults.Add("raid-defender-bar: a defender's bar shows other than the enemy's red fill over its dim red bed");
        rig.UpdateZoomView(rate - rig.currentRate);
        rig.Transform.LocalPosition = at;
        game.Frames(2);
    }

    /// <summary>
    /// The most of the raid's walking frames in which a walker's figure goes against the way it faces: stepping aside
    /// as the press round it changes, it goes on its way, slower, about one frame in a hundred slipping back as the
    /// floor round its place changes; eased back faster than it walked, one in three did.
    /// </summary>
    const float MostBackwards = 0.02f;

    /// <summary>
    /// The share of the screen the raid's opening shows dug out, by the screen's width over its height, the narrowest
    /// shape first, the view standing over the top computer player's first mine within the pan bounds: the mine opens
    /// into a yard, and its way in runs wide toward the throne with rooms along it, so about 0.33 of a 4:3 screen shows
    /// dug out, 0.42 of 16:9 and 0.40 of 21:9, where the map's corner leaves rock beside the mine. A way in by the
    /// map's edge left a band of rock between the yard and the throne: 0.24, 0.36 and 0.29.
    /// </summary>
    static readonly (float Aspect, float Share)[] LeastRaidShares = [(4f / 3, 0.30f), (16f / 9, 0.40f), (21f / 9, 0.37f)];

    /// <summary>The troops put down in the raid of a hundred.</summary>
    const int Hundred = 100;

    /// <summary>
    /// The fight at its opening zoom reads as a crowd, not as its remnant: of the attackers still standing in view
    /// through <paramref name="camera"/> (the main one when none is given), at least <paramref name="least"/>, a file
    /// of them on one path or a press of them waiting at one spot is drawn as so many fighters, most of them each at a
    /// place of its own on screen rather than over another of its file.
    /// </summary>
    static void StillACrowd(List<string> faults, string screen, Camera? camera = null, int least = Hundred / 4)
    {
        camera ??= Camera.Main ?? throw new JourneyFailedException("No main camera");
        var apart = new List<Rect>();
        int shown = 0;
        foreach (var unit in SceneObject.FindObjectsOfType<ActorController>())
        {
            if (!unit.IsAttacker() || !unit.SceneObject.ActiveInHierarchy || unit.IsDie() || DungeonCheck.Seen(unit.Transform, camera) is not { } seen) continue;
            if (seen.Center.X < 0 || seen.Center.X > Screen.Width || seen.Center.Y < 0 || seen.Center.Y > Screen.Height) continue;
            shown++;
            // Drawn at a place of its own when its middle stands clear of every other one's by a share of its width.
            float clear = ApartShare * seen.Width;
            if (apart.All(other => Vector2.Distance(other.Center, seen.Center) >= clear)) apart.Add(seen);
        }
        Console.Error.WriteLine($"{screen}: {apart.Count} of the {shown} attackers standing in view are drawn apart");
        if (shown < least) faults.Add($"{screen}: only {shown} attackers stand in view mid-fight, not {least}");
        if (apart.Count < shown * LeastApart) faults.Add($"{screen}: only {apart.Count} of the {shown} attackers in view are drawn apart, the rest over one another");
    }

    /// <summary>
    /// How far the middle of the invasion's rooms may stand off the middle of the band between its top bars and the
    /// foot at the opening, as a share of the band's height.
    /// </summary>
    const float RoomsOffMiddle = 0.08f;

    /// <summary>How far the middle of the invasion's rooms may stand off the screen's middle across at the opening, as a share of its width.</summary>
    const float RoomsOffMiddleAcross = 0.02f;

    /// <summary>How far inside the screen's edges, in design pixels, the story's hall shows each hero of its waiting waves.</summary>
    const float WaveMargin = 16;

    /// <summary>
    /// The most of the story's hall over the waiting waves that may look past the map into the dark, as a share of the
    /// screen: the waves spread from the far-left corner room to the near-right mine, so some dark shows at every
    /// shape, most at 21:9.
    /// </summary>
    const float MostDarkOverTheWaves = 0.22f;

    /// <summary>The heroes of the story's invincible wave left standing in the rooms when the lord speaks.</summary>
    const int StoryWave = 10;

    /// <summary>How far apart two attackers' middles stand, as a share of a width, to be told apart on screen.</summary>
    const float ApartShare = 0.3f;

    /// <summary>
    /// The least share of the attackers in view that are drawn apart: the seeded raid's hundred stand in files of ten
    /// of a kind, of which about a quarter read apart when each troop is drawn on its place, and two fifths or more,
    /// played in the window or without one, when a file is drawn spread round its spot.
    /// </summary>
    const float LeastApart = 1f / 3;

    /// <summary>
    /// The most of the raid's units in view drawn through another mid-fight: where more of the hundred press round one
    /// room than the floor round them holds, some still stand over their neighbours; each drawn on its place, more than
    /// four in five of them did, kept within two cells of their spot, two in three, and spread over the floor round it,
    /// at most one in two at any shape, at the opening and from afar.
    /// </summary>
    const float LeastThroughInTheRaid = 0.56f;

    /// <summary>
    /// The most of the raid's units in view drawn through another zoomed in with the fight dragged to the middle: the
    /// view is then filled by the press round the room under attack, where spread over the room's floor and the
    /// corridors next to it, from two in three to three in four of them still stand through a neighbour, by the
    /// shape (kept within two cells of its spot, more than four in five and up to nine in ten).
    /// </summary>
    const float LeastThroughAtTheFight = 0.8f;

    /// <summary>
    /// Drags the fight to the middle of the screen as a player would: the open floor round the middle is grabbed, not
    /// the fight itself, which may stand under the bars or beyond the screen's edge, and a long way goes in a few
    /// strokes of at most <see cref="Stroke"/> of the screen's height. Then the view comes to rest.
    /// </summary>
    static void ToTheFight(Journey game)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (int drag = 0; drag < 6; drag++)
        {
            if (FightCheck.Middle(FightCheck.TheFight()) is not { } fight) return;
            var way = middle - Journey.ScreenOf(fight);
            if (way.Length() < Screen.Height / 20f) return;
            if (way.Length() > Stroke * Screen.Height) way *= Stroke * Screen.Height / way.Length();
            game.Drag(middle - way / 2, middle + way / 2, steps: 24).Frames(15);
        }
    }

    /// <summary>The longest drag toward the fight, as a share of the screen's height.</summary>
    const float Stroke = 0.5f;

    /// <summary>
    /// A hatchery bought for the home offers only its Cancel until it is carried to a spot where it may stand: over the
    /// throne it is red with its Cancel alone, beside the hall over rock it may dig it is green with its OK too, and
    /// every button it shows lies whole on the screen. Cancelled, nothing is built.
    /// </summary>
    static void Placing(Journey game, string screen, List<string> faults)
    {
        // Seen from the home's far point, its opening.
        var rig = CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        var (opening, rested) = (rig.currentRate, rig.Transform.LocalPosition);
        rig.UpdateZoomView(-rig.currentRate);
        game.Frames(3, drawn: false);
        var build = MainGameView.instance?.editorView?.buttonBuilding ?? throw new JourneyFailedException("No build button at home");
        game.Tap(build.SceneObject).Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop");
        var shop = StoreMainController.instance!.storeUI!;
        game.Tap(shop.MainView!.buttonBasicBuild!.SceneObject).Frames(20, drawn: false);
        var card = Enumerable.Range(0, shop.BuildingView!.grid!.ChildCount)
            .Select(i => shop.BuildingView.grid.GetChild(i).SceneObject.GetComponent<StoreBuildingView>())
            .OfType<StoreBuildingView>().First(c => c.buildingData?.GetID() == BuildingUnitID.Hatchery);
        game.Tap(card.button!.SceneObject).Until(() => Journey.FlowState == (int)StateID.EditoringAddBuildState, "the placing").Frames(10);
        var placed = MainGameModel.instance!.addBuildingObject!;
        var view = placed.GetComponent<BuildingView>()!;
        var pair = view.checkButton!;
        int width = view.bm!.GetWidth(), depth = view.bm.GetHeight();
        PlacingButtons(faults, $"{screen}-new", pair, ok: false);
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        Flow.HomeEditingJourneys.Carry(game, placed, throne.GetRow(), throne.GetCol(), width, depth);
        game.Frames(10).Snap($"{screen}-red");
        if (view.highlight?.Color != BuildingView.m_ColorRed) faults.Add($"{screen}-red: the hatchery over the throne is not red");
        PlacingButtons(faults, $"{screen}-red", pair, ok: false);
        DungeonCheck.PlatesClearOfTheDragged(faults, $"{screen}-red");
        DungeonCheck.PlatesStayBesideTheDragged(faults, $"{screen}-red");
        DungeonCheck.PlatesApart(faults, $"{screen}-red");
        DungeonCheck.PlatesClearOfTheHud(faults, $"{screen}-red");
        // The hall's top row is row 15: the footprint ends there, the rest of it in rock it may dig. At 4:3 that spot
        // lies past the screen's edge at the home's far point: the view pans over to it, within the bounds, as a
        // player's drag would.
        var ray = rig.SceneCamera!.ScreenPointToRay(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
        var middle = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        var spot = AddressConversion.AddressToPosition(16 - depth, 10, width, depth);
        rig.Move(new Vector3(spot.X - middle.X, 0, spot.Z - middle.Z));
        game.Frames(3, drawn: false);
        Flow.HomeEditingJourneys.Carry(game, placed, 16 - depth, 10, width, depth);
        game.Frames(10).Snap($"{screen}-green");
        if (view.highlight?.Color != BuildingView.m_ColorGreen) faults.Add($"{screen}-green: the hatchery beside the hall is not green");
        PlacingButtons(faults, $"{screen}-green", pair, ok: true);
        DungeonCheck.PlatesApart(faults, $"{screen}-green");
        DungeonCheck.PlatesStayBesideTheDragged(faults, $"{screen}-green");
        DungeonCheck.PlatesClearOfTheHud(faults, $"{screen}-green");
        int hatcheries = Journey.Buildings(BuildingUnitID.Hatchery).Count();
        game.Tap(pair.buttonCancel!.SceneObject).Until(() => Journey.FlowState == (int)StateID.EditoringState, "the home after the cancel").Frames(10, drawn: false);
        Assert.Equal(hatcheries, Journey.Buildings(BuildingUnitID.Hatchery).Count());
        rig.UpdateZoomView(opening - rig.currentRate);
        rig.Transform.LocalPosition = rested;
        game.Frames(3, drawn: false);
    }

    static void PlacingButtons(List<string> faults, string screen, Game.LayoutEdit.CheckButton pair, bool ok)
    {
        if (pair.buttonOk!.SceneObject.ActiveInHierarchy != ok) faults.Add($"{screen}: the OK button {(ok ? "is missing" : "shows")}");
        if (!pair.buttonCancel!.SceneObject.ActiveInHierarchy) faults.Add($"{screen}: the Cancel button is missing");
        foreach (var button in new[] { pair.buttonOk, pair.buttonCancel }.Where(b => b.SceneObject.ActiveInHierarchy))
        {
            var seen = UiTools.ScreenRect(button.SceneObject);
            if (seen.X < 0 || seen.Y < 0 || seen.XMax > Screen.Width || seen.YMax > Screen.Height)
                faults.Add($"{screen}: the {button.SceneObject.Name} button at {seen} is not whole on the screen");
        }
    }

    /// <summary>
    /// The mine at the map's near corner, below the screen's foot at the opening, dragged up from open ground toward
    /// the screen's middle as far as the view goes, stands whole on the screen; the view is then put back.
    /// </summary>
    static void NearCornerMine(Journey game, List<string> faults)
    {
        var rig = CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        var rested = rig.Transform.Position;
        // The near corner is the one the view looks from, whichever way the view mode turns it.
        var mine = MainGameModel.GetCurrentMapModel()?.GetMapResourceList().OfType<ResourceController>()
            .MinBy(mine => rig.Transform.Parent?.InverseTransformPoint(mine.Transform.Position).Z ?? mine.Transform.Position.Z)
            ?? throw new JourneyFailedException("No mine by the near corner");
        int row = mine.Transform.Position.Z < 0 ? 0 : MapModel.MapSize - 1, col = mine.Transform.Position.X < 0 ? 0 : MapModel.MapSize - 1;
        float width = Screen.Width, height = Screen.Height;
        for (int pull = 0; pull < 6; pull++)
        {
            var open = (from dy in new[] { 0f, 0.1f, -0.1f } from dx in new[] { 0f, -0.15f, 0.15f } select new Vector2(width * (0.5f + dx), height * (0.5f + dy)))
                .FirstOrDefault(point => UiInput.Raycast(point) is not { } hit || !hit.Path.StartsWith("UI Root/", StringComparison.Ordinal));
            // Out of sight behind the view's foot the mine is pulled straight up the screen; in sight, toward the middle.
            var seen = (Camera.Main ?? throw new JourneyFailedException("No main camera")).WorldToScreenPoint(mine.Transform.Position);
            var by = seen.Z > 0 && seen.Y > 0 ? new Vector2(width * 0.5f - seen.X, height * 0.45f - seen.Y) : new Vector2(0, height * 0.35f);
            if (by.Length() < 4) break;
            if (by.Length() > height * 0.35f) by *= height * 0.35f / by.Length();
            game.Drag(open, open + by, steps: 12).Frames(30);
        }
        game.Snap("home-near-mine");
        DungeonCheck.CornerMineWhole(faults, "home-near-mine", Camera.Main ?? throw new JourneyFailedException("No main camera"), row, col);
        rig.Transform.Position = rested;
        game.Frames(3);
    }

    /// <summary>
    /// A look at the opening zoom, then all the way in and all the way out (a raid out first, then in on its fight),
    /// and back where it was; with
    /// <paramref name="heroes"/>, the heroes in view stand whole on screen at each of them, and at the opening, where
    /// the camera places them, clear of the invasion's clock and its throne's health at the top.
    /// </summary>
    static void Zooms(Journey game, string screen, List<string> faults, bool heroes = false)
    {
        var rig = CameraManager.instance ?? throw new JourneyFailedException("No camera rig");
        float opening = rig.currentRate;
        var rested = rig.Transform.Position;
        // A raid is seen from afar before the player zooms in on its fight and drags it to the middle.
        var looks = screen == "raid" ? new[] { ("opening", opening), ("out", 0f), ("in", 1f) } : [("opening", opening), ("in", 1f), ("out", 0f)];
        foreach (var (name, rate) in looks)
        {
            rig.UpdateZoomView(rate - rig.currentRate);
            game.Frames(3);
            // The wheel zooms about the screen's middle, so zoomed in on a raid the player drags the fight to it.
            if (screen == "raid" && name == "in")
            {
                // Between two presses every attacker may be walking to its next target; the fight looked at is the next strike.
                Play(game, () => FightCheck.TheFight().Count > 0, "an attacker striking", maxFrames: 300);
                ToTheFight(game);
                FightCheck.InTheOpen(faults, $"{screen}-{name}");
            }
            LookSteps.Look(game, $"{screen}-{name}", faults);
            DungeonCheck.BarsFitTheirOwners(faults, $"{screen}-{name}");
            DungeonCheck.UnitsDrawnApart(faults, $"{screen}-{name}", screen != "raid" ? 0 : name == "in" ? LeastThroughAtTheFight : LeastThroughInTheRaid);
            DungeonCheck.BubblesOverTheirRooms(faults, $"{screen}-{name}");
            DungeonCheck.BubblesSizedToTheirRooms(faults, $"{screen}-{name}");
            DungeonCheck.PlatesClearOfTheHud(faults, $"{screen}-{name}");
            DungeonCheck.PlatesApart(faults, $"{screen}-{name}");
            // The home and the raid show rock past the map out to the screen's edges, at the opening and from afar.
            if (!heroes && name != "in") DungeonCheck.NoVoid(faults, $"{screen}-{name}");
            // The far view is judged from where the view rested, not from the fight dragged to the middle.
            rig.Transform.Position = rested;
            if (!heroes) continue;
            var top = SceneObject.FindObjectsOfType<BraveFightUIView>().FirstOrDefault() is { } hud
                ? new[] { hud.fightCountDownTimeView?.SceneObject, hud.damageView?.SceneObject }.OfType<SceneObject>().ToArray() : [];
            DungeonCheck.HeroesWhole(faults, $"{screen}-{name}", null, name == "opening" ? top : []);
            // Zoomed in as at the opening, the throne stands whole under the clock and the throne's health.
            if (name != "out") DungeonCheck.ThroneUnderTheBars(faults, $"{screen}-{name}", top);
            // Where the camera places them up to 16:9, the view shows no dark beyond the scene's edge, and at 16:9 the
            // mines the heroes come out of stand clear of the clock and the throne's health too. A wider screen shows
            // its rooms whole only with the map's sides and the dark past them in view; at 4:3 the rooms stand balanced
            // between the bars and the foot with a far mine at the top, under the clock, rather than over a band of
            // bare floor.
            if (name != "opening" || Screen.Width > Screen.Height * 16f / 9 + 1) continue;
            if (Screen.Width > Screen.Height * 16f / 9 - 1)
                foreach (var piece in top) DungeonCheck.MinesClearOf(faults, $"{screen}-{name}", $"the {piece.Name}", piece);
            DungeonCheck.ClearOfTheDark(faults, $"{screen}-{name}");
        }
        rig.UpdateZoomView(opening - rig.currentRate);
        game.Frames(2);
    }
}
