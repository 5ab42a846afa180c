using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Quests;

namespace Umbervault.Game.Tests.Dungeon.Camera;

/// <summary>
/// The zoom a dungeon opens at: its dug-out area framed whole inside the screen's bars in every window shape, as
/// near as that allows but never lower than the nearest height, while the wheel still reaches the far point.
/// </summary>
public sealed class DungeonFramingTests : CameraTest
{
    // A rig laid out as the dungeon's: markers on one sight line that looks down at the rig at 50 degrees.
    const float Pitch = 50, HeightOut = 26, HeightIn = 9;

    static Vector3 Sight(float height) => new(0, height, -height / MathF.Tan(Pitch * GameMath.Deg2Rad));

    internal static CameraManager DungeonRig(Action<CameraManager>? configure = null) => Rig(rig =>
    {
        rig.pointUp!.LocalPosition = Sight(HeightOut);
        rig.pointDown!.LocalPosition = Sight(HeightIn);
        foreach (var camera in rig.cameras) camera.Transform.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        rig.cameras[0].Transform.LocalPosition = Sight(HeightOut);
        configure?.Invoke(rig);
    });

    /// <summary>4:3, 16:9 and 21:9, each with a case on and off.</summary>
    public static TheoryData<int, int, bool> ShapesEitherWay => new()
    {
        { 1024, 768, true }, { 1280, 720, true }, { 2520, 1080, true },
        { 1024, 768, false }, { 1280, 720, false }, { 2520, 1080, false },
    };

    /// <summary>The rate at which the cameras stand at the nearest height the opening may come to.</summary>
    static float NearestRate => (HeightOut - DungeonFraming.NearestHeight) / (HeightOut - HeightIn);

    /// <summary>The rate at which the cameras stand at the farthest height a raid opens at.</summary>
    static float FarthestRate => (HeightOut - DungeonFraming.FarthestFightHeight) / (HeightOut - HeightIn);

    /// <summary>The rate on the scene's own line between its markers that the cameras stand at.</summary>
    static float SceneRate(CameraManager rig) => (HeightOut - rig.SceneCamera!.Transform.LocalPosition.Y) / (HeightOut - HeightIn);

    /// <summary>A map of rock but for a dug-out area of so many columns across and rows deep at its middle.</summary>
    static MapModel Dug(int across, int deep, int right = 0, int far = 0)
    {
        var map = new MapModel(null, null);
        var rock = new SceneObject("Rock").AddComponent<WallController>();
        int left = (MapModel.MapSize - across) / 2 + right, near = (MapModel.MapSize - deep) / 2 + far;
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
                if (row < near || row >= near + deep || col < left || col >= left + across) map.buildArrayObject[row][col] = rock;
        return map;
    }

    /// <summary>Whether the dug area's outer corners, at the rate, stand on screen inside its bars and buttons.</summary>
    static bool Framed(CameraManager rig, int across, int deep, float rate)
    {
        rig.UpdateZoomViewByRate(rate);
        float x = across * 0.5f + DungeonFraming.Margin - 0.01f, z = deep * 0.5f + DungeonFraming.Margin - 0.01f;
        float width = Screen.Width, height = Screen.Height;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-x, 0, -z), new(x, 0, z), new(-x, 0, z), new(x, 0, -z)])
        {
            var p = rig.SceneCamera!.WorldToScreenPoint(corner);
            if (p.Z <= 0 || p.X < DungeonFraming.SideShare * width || p.X > (1 - DungeonFraming.SideShare) * width
                || p.Y < DungeonFraming.BottomShare * height || p.Y > (1 - DungeonFraming.TopShare) * height) return false;
        }
        return true;
    }

    public enum Opening { Nearest, Framed, Farthest }

    // A new keeper's few rooms, a grown dungeon wider than deep, and one dug right across: a wider window frames
    // the same rooms nearer, and what no view under the raid's farthest height frames opens there, not at the far point.
    [Theory]
    [InlineData(1024, 768, 9, 5, Opening.Nearest)]
    [InlineData(1280, 720, 9, 5, Opening.Nearest)]
    [InlineData(2520, 1080, 9, 5, Opening.Nearest)]
    [InlineData(1024, 768, 19, 9, Opening.Farthest)]
    [InlineData(1280, 720, 19, 9, Opening.Framed)]
    [InlineData(2520, 1080, 19, 9, Opening.Nearest)]
    [InlineData(1024, 768, 27, 11, Opening.Farthest)]
    [InlineData(1280, 720, 27, 11, Opening.Farthest)]
    [InlineData(2520, 1080, 27, 11, Opening.Framed)]
    [InlineData(1280, 720, 13, 13, Opening.Framed)]
    [InlineData(1280, 720, 39, 39, Opening.Farthest)]
    [InlineData(2520, 1080, 39, 39, Opening.Farthest)]
    public void A_dungeon_opens_framed_on_its_dug_out_rooms_and_the_wheel_still_reaches_the_far_point(int width, int height, int across, int deep, Opening expected)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        float fieldOfView = rig.SceneCamera!.FieldOfView;

        DungeonFraming.Frame(Dug(across, deep));
        float rate = rig.currentRate;

        Assert.Equal(rate, DungeonFraming.Opening(rig));
        Near(rig.GetZoomPos(rate), rig.SceneCamera!.Transform.LocalPosition);
        switch (expected)
        {
            case Opening.Nearest:
                Assert.Equal(NearestRate, rate, 2);
                break;
            case Opening.Framed:
                Assert.InRange(rate, FarthestRate + 0.01f, NearestRate - 0.01f);
                Assert.True(Framed(rig, across, deep, rate), $"the rooms spill over the screen at {rate}");
                Assert.False(Framed(rig, across, deep, rate + 0.05f), $"{rate} is farther than the rooms need");
                break;
            default:
                Assert.Equal(FarthestRate, rate, 3);
                Assert.False(Framed(rig, across, deep, rate), $"the rooms are framed whole at {rate}, nearer than the farthest");
                break;
        }
        // A dungeon reaching beyond its opening view is seen, on a screen wider than 16:9, trimmed to 16:9's width; a
        // framed one keeps the cameras' own view.
        Assert.Equal(expected == Opening.Farthest ? WideScreenTrim.Trimmed(fieldOfView) : fieldOfView, rig.SceneCamera.FieldOfView, 3);

        // The wheel turned right out stops at the scene's far point and bounds.
        Assert.True(rig.UpdateZoomView(-2));
        Assert.Equal(0, rig.currentRate);
        Near(Sight(HeightOut), rig.SceneCamera.Transform.LocalPosition);
        Assert.Equal(MinBounds.Size, rig.rangeBounds.Size);
    }

    // The home frames its rooms nearer than a raid does: between its lower buttons the screen's foot is open, and the
    // bare floor's far and near tips may go beyond the screen's open part, a few of its cells and never a room. At
    // 21:9 the height bounds a raid's view and the home comes nearer still; a room at a tip stays whole on screen.
    [Theory]
    [InlineData(2520, 1080, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(2520, 1080, true)]
    [InlineData(1024, 768, true)]
    public void The_home_frames_its_rooms_nearer_leaving_only_bare_floor_beyond_the_screens_open_part(int width, int height, bool roomAtTip)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        var map = Dug(7, 15);
        // The cell at the dug area's far left corner, under a room.
        int left = (MapModel.MapSize - 7) / 2, near = (MapModel.MapSize - 15) / 2;
        var tip = roomAtTip ? (Row: near + 14, Col: left) : ((int Row, int Col)?)null;
        if (tip is { } room) map.buildArrayObject[room.Row][room.Col] = new SceneObject("Room").AddComponent<TrapController>();
        DungeonFraming.Frame(map);
        float raid = rig.currentRate;
        DungeonFraming.Frame(map, homeButtons: true);
        float home = SceneRate(rig);

        Assert.True(home > raid + 0.01f, $"the home opens at {home}, a raid at {raid}");
        Assert.InRange(home, 0.01f, 1);
        int cut = 0, cells = 0;
        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
        for (int row = near; row < near + 15; row++)
            for (int col = left; col < left + 7; col++)
            {
                var p = rig.SceneCamera!.WorldToScreenPoint(AddressConversion.AddressToPosition(row, col, 1, 1));
                bool underButtons = p.X < DungeonFraming.LeftButtons * perDesign || p.X > width - DungeonFraming.RightButtons * perDesign;
                bool beyond = p.X < DungeonFraming.SideShare * width || p.X > (1 - DungeonFraming.SideShare) * width
                    || p.Y < (underButtons ? DungeonFraming.BottomShare : DungeonFraming.OpenBottomShare) * height || p.Y > (1 - DungeonFraming.TopShare) * height;
                if ((row, col) == tip) Assert.False(beyond, $"the room at the tip stands beyond the screen's open part at {p}");
                else if (beyond) cut++;
                cells++;
            }
        Assert.InRange(cut, 0, DungeonFraming.CutFloorShare * cells);
    }

    // A replay of a small dungeon off the scene's middle, with rooms in the corners where the defender's card and the
    // playback controls stand, opens near on it with every room clear of the replay screen's pieces; one that no near
    // view frames opens at a raid's farthest. Either way the wheel turned right out stops at the scene's far point.
    // With the places the record's first troops come in at, out in the rock off the dug area's near corner by a mine,
    // those are framed with the rooms, clear of the pieces too.
    [Theory]
    [InlineData(1024, 768, 11, 7, false)]
    [InlineData(1280, 720, 11, 7, false)]
    [InlineData(2520, 1080, 11, 7, false)]
    [InlineData(1280, 720, 39, 39, false)]
    [InlineData(1024, 768, 11, 7, true)]
    [InlineData(1280, 720, 11, 7, true)]
    [InlineData(2520, 1080, 11, 7, true)]
    public void A_replay_opens_on_its_rooms_clear_of_the_replay_screen_and_the_wheel_still_reaches_the_far_point(int width, int height, int across, int deep, bool landing)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        int right = across < MapModel.MapSize ? 6 : 0, far = across < MapModel.MapSize ? 3 : 0;
        var map = Dug(across, deep, right, far);
        int left = (MapModel.MapSize - across) / 2 + right, near = (MapModel.MapSize - deep) / 2 + far;
        List<Vector3> rooms = [];
        foreach (var (row0, col0) in (ReadOnlySpan<(int, int)>)[(near + deep - 2, left), (near, left + across - 2)])
            for (int row = row0; row < row0 + 2; row++)
                for (int col = col0; col < col0 + 2; col++)
                {
                    map.buildArrayObject[row][col] = new SceneObject("Room").AddComponent<TrapController>();
                    rooms.Add(AddressConversion.AddressToPosition(row, col, 1, 1));
                }

        List<Vector3> landings = landing ? [AddressConversion.AddressToPosition(near - 3, left - 3, 1, 1)] : [];
        DungeonFraming.FrameReplay(map, landings);

        float rate = SceneRate(rig);
        Assert.Equal(rig.currentRate, DungeonFraming.Opening(rig));
        if (across == MapModel.MapSize) Assert.Equal(FarthestRate, rate, 3);
        else
        {
            Assert.True(rate > FarthestRate + 0.01f, $"the replay opens at {rate}, no nearer than a raid's farthest");
            float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
            var (defender, controls) = (DungeonFraming.ReplayDefender, DungeonFraming.ReplayControls);
            float reach = 0.5f + DungeonFraming.Margin - 0.01f;
            foreach (var (room, up) in rooms.Select(r => (r, 0f)).Concat(landings.Select(l => (l, DungeonFraming.StandingHeight))))
                foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach), new(-reach, up, -reach), new(reach, up, reach)])
                {
                    var p = rig.SceneCamera!.WorldToScreenPoint(room + corner);
                    Assert.InRange(p.X, 0, width);
                    Assert.InRange(p.Y, 0, height);
                    Assert.False(p.X < defender.Across * perDesign && p.Y > height - defender.Down * perDesign, $"a room stands under the defender's card at {p}");
                    Assert.False(p.X > width - controls.Across * perDesign && p.Y < controls.Up * perDesign, $"a room stands under the playback controls at {p}");
                }
        }

        Assert.True(rig.UpdateZoomView(-2));
        Assert.Equal(0, rig.currentRate);
        Near(Sight(HeightOut), rig.SceneCamera!.Transform.LocalPosition);
        Assert.Equal(MinBounds.Size, rig.rangeBounds.Size);
    }

    // A new home's barracks stands at its far left corner, right under the player's card: the home's rooms are framed
    // clear of the cards in the screen's upper corners (the player's at the left, the stores at the right) and of the
    // quest bar at the top middle, whole.
    [Theory]
    [MemberData(nameof(ShapesEitherWay))]
    public void The_homes_rooms_open_clear_of_the_cards_in_the_upper_corners_and_the_quest_bar(int width, int height, bool corners)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        const int Across = 15, Deep = 9;
        var map = Dug(Across, Deep);
        int left = (MapModel.MapSize - Across) / 2, near = (MapModel.MapSize - Deep) / 2;
        List<(int Row, int Col)> rooms = [];
        // Rooms of two by two cells at the far side: at its middle, under the quest bar, and in its corners, where the
        // cards are (which reach lower than the bar).
        foreach (int col in corners ? [left, left + Across / 2 - 1, left + Across - 2] : (ReadOnlySpan<int>)[left + Across / 2 - 1])
            for (int row = near + Deep - 2; row < near + Deep; row++)
                for (int c = col; c < col + 2; c++)
                {
                    map.buildArrayObject[row][c] = new SceneObject("Room").AddComponent<TrapController>();
                    rooms.Add((row, c));
                }
        DungeonFraming.Frame(map, homeButtons: true);

        Assert.InRange(SceneRate(rig), 0.01f, 1);
        float reach = 0.5f + DungeonFraming.Margin - 0.01f;
        // The quest bar keeps to the screen's middle, in design pixels that scale with the screen's shorter side.
        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
        float questMiddle = width * 0.5f + UIQuestHint.Place.X * perDesign, questFoot = height * 0.5f + (UIQuestHint.Place.Y - UIQuestHint.Height * 0.5f) * perDesign;
        foreach (var (row, col) in rooms)
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(-reach, 0, -reach), new(reach, 0, reach), new(-reach, 0, reach), new(reach, 0, -reach)])
            {
                var p = rig.SceneCamera!.WorldToScreenPoint(AddressConversion.AddressToPosition(row, col, 1, 1) + corner);
                Assert.False(DungeonFraming.UnderCards(p.X, p.Y), $"the room at {row}, {col} reaches under a card at {p}");
                Assert.False(MathF.Abs(p.X - questMiddle) < UIQuestHint.Width * 0.5f * perDesign && p.Y > questFoot, $"the room at {row}, {col} reaches under the quest bar at {p}");
                Assert.InRange(p.X, 0, width);
                Assert.InRange(p.Y, 0, (1 - DungeonFraming.TopShare) * height);
            }
    }

    // A new dungeon lies off the scene's middle: the home pans, within the bounds of its opening zoom, to stand the
    // rooms in the middle of the screen's open part and so opens nearer on them; a raid keeps the rig where it stood.
    [Theory]
    [InlineData(1024, 768, 15, 9, -4, -2)]
    [InlineData(1280, 720, 19, 9, 3, 2)]
    [InlineData(2520, 1080, 27, 11, -3, 0)]
    public void The_home_opens_with_its_rooms_in_the_middle_of_the_screen(int width, int height, int across, int deep, int right, int far)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        var map = Dug(across, deep, right, far);
        var start = rig.Transform.LocalPosition;
        DungeonFraming.Frame(map);
        float raid = rig.currentRate;
        Near(start, rig.Transform.LocalPosition);

        DungeonFraming.Frame(map, homeButtons: true);
        float home = SceneRate(rig);
        Assert.True(home > raid + 0.01f, $"the home opens at {home}, a raid at {raid}");
        var at = rig.Transform.LocalPosition;
        rig.CheckBoundary();
        Near(at, rig.Transform.LocalPosition);

        // As much room left and right of them, and above them as under them down to the foot kept clear there.
        float x0 = float.MaxValue, x1 = float.MinValue, below = float.MaxValue, y1 = float.MinValue;
        float x = across * 0.5f + DungeonFraming.Margin, z = deep * 0.5f + DungeonFraming.Margin;
        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
        var middle = new Vector3(right, 0, far);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-x, 0, -z), new(x, 0, z), new(-x, 0, z), new(x, 0, -z)])
        {
            var p = rig.SceneCamera!.WorldToScreenPoint(middle + corner);
            bool underButtons = p.X < DungeonFraming.LeftButtons * perDesign || p.X > width - DungeonFraming.RightButtons * perDesign;
            float foot = (underButtons ? DungeonFraming.BottomShare : DungeonFraming.OpenBottomShare) * height;
            (x0, x1, below, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(below, p.Y - foot), MathF.Max(y1, p.Y));
        }
        Assert.InRange(x0 - (width - x1), -width * 0.03f, width * 0.03f);
        Assert.InRange(below - ((1 - DungeonFraming.TopShare) * height - y1), -height * 0.03f, height * 0.03f);
    }

    // The home's bare floor reaches farther past its rooms on one side than on the other: the rooms, not the floor,
    // stand in the middle of the screen's open part, and the floor runs on past the screen's edge on its far side.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void The_home_stands_its_rooms_not_its_bare_floor_in_the_middle(int width, int height)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        const int Across = 11, Deep = 8, RoomsAcross = 7, RoomsDeep = 5;
        var map = Dug(Across, Deep);
        // The rooms fill the dug area's near left corner; bare floor runs on past them to the right and far side.
        int left = (MapModel.MapSize - Across) / 2, near = (MapModel.MapSize - Deep) / 2;
        for (int row = near; row < near + RoomsDeep; row++)
            for (int col = left; col < left + RoomsAcross; col++)
                map.buildArrayObject[row][col] = new SceneObject("Room").AddComponent<TrapController>();
        DungeonFraming.Frame(map, homeButtons: true);

        float x0 = float.MaxValue, x1 = float.MinValue, below = float.MaxValue, y1 = float.MinValue;
        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
        var first = AddressConversion.AddressToPosition(near, left, 1, 1);
        var last = AddressConversion.AddressToPosition(near + RoomsDeep - 1, left + RoomsAcross - 1, 1, 1);
        float reach = 0.5f + DungeonFraming.Margin;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(first.X - reach, 0, first.Z - reach), new(last.X + reach, 0, last.Z + reach),
                     new(first.X - reach, 0, last.Z + reach), new(last.X + reach, 0, first.Z - reach)])
        {
            var p = rig.SceneCamera!.WorldToScreenPoint(corner);
            bool underButtons = p.X < DungeonFraming.LeftButtons * perDesign || p.X > width - DungeonFraming.RightButtons * perDesign;
            float foot = (underButtons ? DungeonFraming.BottomShare : DungeonFraming.OpenBottomShare) * height;
            (x0, x1, below, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(below, p.Y - foot), MathF.Max(y1, p.Y));
        }
        Assert.InRange(x0 - (width - x1), -width * 0.03f, width * 0.03f);
        Assert.InRange(below - ((1 - DungeonFraming.TopShare) * height - y1), -height * 0.03f, height * 0.03f);
    }

    [Fact]
    public void A_window_reshaped_while_the_home_eases_to_its_opening_zoom_ends_on_the_new_shapes_opening()
    {
        Screen.SetSize(1280, 720);
        var rig = DungeonRig();
        Frames(1);
        var map = Dug(19, 9);
        DungeonFraming.Frame(map);
        float wide = rig.currentRate;

        // The way back home eases from near the floor to the opening zoom; the window turns 4:3 half way.
        CameraManager.ZoomByTween(1, wide, 1, Engine.Tweens.Ease.Linear, null);
        Frames(15);
        Screen.SetSize(1024, 768);
        Frames(60);

        float square = rig.currentRate;
        Assert.True(square < wide - 0.02f, $"4:3 opens at {square}, 16:9 at {wide}");
        Assert.Equal(square, DungeonFraming.Opening(rig));
        Near(rig.GetZoomPos(square), rig.SceneCamera!.Transform.LocalPosition);

        // The next wheel step goes on from where the cameras stand.
        rig.UpdateZoomView(0.1f);
        Near(rig.GetZoomPos(square + 0.1f), rig.SceneCamera.Transform.LocalPosition);
    }

    // The home entered: the rig back where the scene started, a map of a new keeper's few rooms shown; with
    // <paramref name="sceneBounds"/> the rig pans within the dungeon scene's own bounds.
    static CameraManager AtHome(MapModel map, bool sceneBounds = false)
    {
        var rig = DungeonRig();
        if (sceneBounds)
            (rig.minRangeBounds, rig.maxRangeBounds) = (new Bounds(Vector3.Zero, new Vector3(7, 0, 7)), new Bounds(Vector3.Zero, new Vector3(17, 0, 17)));
        Frames(1);
        new SceneObject("Main").AddComponent<Game.Flow.MainGameModel>().SetUserMapModel(map);
        CameraManager.ZoomInByTween(0);
        Frames(40);
        CameraManager.BackHome();
        Frames(40);
        return rig;
    }

    // Entering home zooms out to the home's own far point, which stands on the scene's sight line where the view
    // framing its rooms looks from; the wheel turned out stops there, and a drag there reaches as far round the rooms
    // as the scene's bounds at that zoom.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void Entering_home_zooms_out_to_its_own_far_point_on_its_rooms_and_the_wheel_goes_no_farther(int width, int height)
    {
        Screen.SetSize(width, height);
        var rig = AtHome(Dug(9, 5));
        float framed = SceneRate(rig);

        Assert.Equal(0, rig.currentRate);
        Assert.Equal(0, DungeonFraming.Opening(rig));
        Assert.All(rig.cameras, camera => Near(rig.pointUp!.LocalPosition, camera.Transform.LocalPosition));
        Assert.True(framed >= NearestRate - 0.01f, $"the home's far point at {framed} stands farther out than a raid's opening on the same rooms");
        Near(Sight(rig.pointUp!.LocalPosition.Y), rig.pointUp.LocalPosition);
        Near(Sight(HeightIn), rig.pointDown!.LocalPosition);
        var bounds = Vector3.Lerp(MinBounds.Size, MaxBounds.Size, framed);
        Near(bounds, rig.rangeBounds.Size, 0.01f);
        var at = rig.Transform.LocalPosition;

        Assert.True(rig.UpdateZoomView(-2));
        Assert.Equal(0, rig.currentRate);
        Near(rig.pointUp.LocalPosition, rig.SceneCamera!.Transform.LocalPosition);
        Near(bounds, rig.rangeBounds.Size, 0.01f);
        Near(at, rig.Transform.LocalPosition);
        // In, the scene's near point and bounds.
        rig.UpdateZoomView(2);
        Near(Sight(HeightIn), rig.SceneCamera.Transform.LocalPosition);
        Assert.Equal(MaxBounds.Size, rig.rangeBounds.Size);
    }

    // A window reshaped at home frames its rooms again from the scene's own line, not from the home's far point.
    [Fact]
    public void A_window_reshaped_at_home_frames_again_from_the_scenes_own_far_point()
    {
        Screen.SetSize(1024, 768);
        var square = SceneRate(AtHome(Dug(19, 9)));
        Frames(1);
        SceneObject.DestroyImmediate(CameraManager.instance!.SceneObject);
        Screen.SetSize(2520, 1080);
        var rig = AtHome(Dug(19, 9));
        float wide = SceneRate(rig);
        Assert.True(wide > square + 0.02f, $"21:9 frames at {wide}, 4:3 at {square}");

        Screen.SetSize(1024, 768);
        Frames(60);
        Assert.Equal(0, rig.currentRate);
        Assert.Equal(square, SceneRate(rig), 3);
        Near(rig.pointUp!.LocalPosition, rig.SceneCamera!.Transform.LocalPosition);
    }

    // The mines' corner cells, three cells square round the map's middle, the middle one the throne's.
    static readonly (int Row, int Col)[] Mines = [(2, 2), (2, 18), (2, 34), (18, 34), (34, 34), (34, 18), (34, 2), (18, 2)];

    // A new keeper's home: a hall dug out round the throne, and eight mines out in the rock at the map's corners and
    // the middles of its sides.
    static MapModel NewHome()
    {
        var map = Dug(14, 9, right: -2);
        foreach (var (row, col) in Mines)
        {
            var mine = new SceneObject("Mine").AddComponent<ResourceController>();
            mine.Transform.Position = AddressConversion.AddressToPosition(row, col, 3, 3);
            for (int r = row; r < row + 3; r++)
                for (int c = col; c < col + 3; c++) map.buildArrayObject[r][c] = mine;
        }
        return map;
    }

    // Every mine of a new home can be dragged whole onto the screen at every zoom the home allows, in every shape and
    // either view, the one at the near corner too, though the drag is held short of looking into the dark: the view looks down ahead of the rig, so the ground it sees reaches farther
    // beyond the far edge than the near. Dragged on as far as the bounds let it, the screen still shows the map or
    // the rock by it, never only the dark beyond.
    [Theory]
    [MemberData(nameof(ShapesEitherWay))]
    public void Every_mine_of_a_new_home_can_be_dragged_whole_onto_the_screen_at_every_zoom(int width, int height, bool turned)
    {
        Screen.SetSize(width, height);
        Game.Flow.MainGameModel.SetViewMode(turned);
        var rig = AtHome(NewHome(), sceneBounds: true);
        var camera = rig.SceneCamera!;
        // The bounds are a box in the turned view's own axes, so a drag along the map's diagonal to its far corners goes
        // past the map's edge; it stops within a cell of the rim of rock round the map.
        float rim = MapModel.MapSize * 0.5f + DungeonFraming.RimReach + 1, reach = 1.5f;
        var cut = new List<string>();
        foreach (float rate in (ReadOnlySpan<float>)[0, 0.5f, 1])
        {
            rig.UpdateZoomView(rate - rig.currentRate);
            foreach (var (row, col) in Mines)
            {
                var mine = AddressConversion.AddressToPosition(row, col, 3, 3);
                var corners = (from x in new[] { -reach, reach } from z in new[] { -reach, reach } from y in new[] { 0, DungeonFraming.StandingHeight } select mine + new Vector3(x, y, z)).ToArray();
                if (!DraggedWhole(rig, corners)) cut.Add($"the mine at {row}, {col} at {rate} within {rig.rangeBounds.Min} to {rig.rangeBounds.Max}");
                rig.ResetPos();
                rig.Move((mine with { Y = 0 }) * 10);
                bool map = false;
                for (int i = 0; i <= 8; i++)
                    for (int j = 0; j <= 8; j++)
                        if (camera.ScreenPointToRay(new Vector2(i * width / 8f, j * height / 8f)) is var ray && ray.Direction.Y < 0
                            && ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y) is var under && MathF.Abs(under.X) <= rim && MathF.Abs(under.Z) <= rim)
                            map = true;
                if (!map) cut.Add($"dragged past the mine at {row}, {col} at {rate} the screen shows none of the map and the rock by it, the rig at {rig.Transform.LocalPosition} within {rig.rangeBounds.Min} to {rig.rangeBounds.Max}");
            }
        }
        Assert.True(cut.Count == 0, string.Join("; ", cut));
    }

    // Whether some place within the rig's bounds, held where a drag there would stop, shows each of the points on the
    // screen; the rig is left at the last place tried. Anywhere within the bounds is a drag away.
    static bool DraggedWhole(CameraManager rig, Vector3[] points)
    {
        var (low, high) = (rig.rangeBounds.Min, rig.rangeBounds.Max);
        float width = Screen.Width, height = Screen.Height;
        for (int i = 0; i <= 40; i++)
            for (int j = 0; j <= 40; j++)
            {
                rig.Transform.LocalPosition = new Vector3(low.X + (high.X - low.X) * i / 40, rig.Transform.LocalPosition.Y, low.Z + (high.Z - low.Z) * j / 40);
                rig.Move(Vector3.Zero);
                if (points.All(point => rig.SceneCamera!.WorldToScreenPoint(point) is var p && p.Z > 0 && p.X >= 0 && p.X <= width && p.Y >= 0 && p.Y <= height))
                    return true;
            }
        return false;
    }

    // Rock dug out at the map's near corner, past the mine there, once the home has been entered can be dragged whole
    // onto the screen at every zoom, as the floor dug out before it: the bounds follow the dig, in either view mode.
    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, true)]
    [InlineData(1280, 720, false)]
    public void Rock_dug_out_at_the_rim_can_be_dragged_whole_onto_the_screen(int width, int height, bool turned)
    {
        Screen.SetSize(width, height);
        Game.Flow.MainGameModel.SetViewMode(turned);
        var map = NewHome();
        var rig = AtHome(map, sceneBounds: true);
        var dug = (from row in Enumerable.Range(0, 5) from col in Enumerable.Range(0, 5) where row < 2 || col < 2 select (row, col)).ToList();
        foreach (var (row, col) in dug) map.buildArrayObject[row][col] = null;
        DungeonFraming.Dug();
        Frames(1);
        var cut = new List<string>();
        foreach (float rate in (ReadOnlySpan<float>)[0, 0.5f, 1])
        {
            rig.UpdateZoomView(rate - rig.currentRate);
            foreach (var (row, col) in dug)
            {
                var cell = AddressConversion.AddressToPosition(row, col, 1, 1);
                var corners = (from x in new[] { -0.5f, 0.5f } from z in new[] { -0.5f, 0.5f } from y in new[] { 0, DungeonFraming.StandingHeight } select cell + new Vector3(x, y, z)).ToArray();
                if (!DraggedWhole(rig, corners)) cut.Add($"{row}, {col} at {rate}");
            }
        }
        Assert.True(cut.Count == 0, $"cut by the screen's edge within {rig.rangeBounds.Min} to {rig.rangeBounds.Max}: {string.Join("; ", cut)}");
    }

    // The share of the screen a view at home may show past the rim of rock round the map, into the dark.
    const float DarkShare = 0.2f;

    // The share of a grid of sight lines over the screen, a sixteenth of it apart, that looks past the rim into the dark.
    static float ShareInTheDark(Engine.Rendering.Camera camera)
    {
        int past = 0;
        for (int i = 0; i <= 16; i++)
            for (int j = 0; j <= 16; j++)
                if (DungeonFraming.LooksIntoTheDark(camera, new Vector2(i * Screen.Width / 16f, j * Screen.Height / 16f))) past++;
        return past / 289f;
    }

    // The most of the screen that looks into the dark at the zoom rate, dragged from the place toward each side and
    // corner of the screen as far as the rig lets it go.
    static float DarkestDragged(CameraManager rig, Vector3 from, float rate)
    {
        float darkest = 0;
        foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)])
        {
            rig.Transform.LocalPosition = from;
            rig.UpdateZoomView(rate - rig.currentRate);
            var way = Vector3.Normalize(Vector3.Transform(new Vector3(across, 0, up), rig.Transform.Parent!.Rotation));
            for (int step = 0; step < 80; step++) rig.Move(way);
            darkest = MathF.Max(darkest, ShareInTheDark(rig.SceneCamera!));
        }
        return darkest;
    }

    // Whether the ground under the screen's middle lies no farther past the map's edge than a drag at home may carry
    // it, and where it lies.
    static bool MiddleHeld(CameraManager rig, out Vector3 under)
    {
        var middle = rig.SceneCamera!.ScreenPointToRay(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
        under = middle.Origin - middle.Direction * (middle.Origin.Y / middle.Direction.Y);
        float reach = MapModel.MapSize * 0.5f + DungeonFraming.DragPastEdge + 0.01f;
        return MathF.Abs(under.X) <= reach && MathF.Abs(under.Z) <= reach;
    }

    // Dragged toward each side and corner of the screen as far as it goes, in either view and at either end of the
    // zoom, the view stops with the ground under the screen's middle on the rim of rock round the map at most, and no
    // more than a fifth of the screen looking past the rim into the dark: the bounds' box reaches along the map's sides
    // past its edge in the turned view, and at its corners in either.
    [Theory]
    [MemberData(nameof(ShapesEitherWay))]
    public void A_drag_to_a_far_side_stops_before_the_view_runs_off_the_map_into_the_dark(int width, int height, bool turned)
    {
        Screen.SetSize(width, height);
        Game.Flow.MainGameModel.SetViewMode(turned);
        var rig = AtHome(NewHome(), sceneBounds: true);
        var camera = rig.SceneCamera!;
        var dark = new List<string>();
        foreach (float rate in (ReadOnlySpan<float>)[0, 1])
        {
            rig.UpdateZoomView(rate - rig.currentRate);
            foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)])
            {
                rig.ResetPos();
                // A drag of a cell a step, on well past where it stops.
                var way = Vector3.Normalize(Vector3.Transform(new Vector3(across, 0, up), rig.Transform.Parent!.Rotation));
                for (int step = 0; step < 80; step++) rig.Move(way);
                float share = ShareInTheDark(camera);
                if (!MiddleHeld(rig, out var under) || share > DarkShare)
                    dark.Add($"dragged {across}, {up} at {rate} the middle sees {under.X:0.0}, {under.Z:0.0} with {share:P0} of the screen in the dark");
            }
        }
        Assert.True(dark.Count == 0, string.Join("; ", dark));
    }

    // The view turned at home where the straight view's bounds reach, at a corner of the map, looks along the map's
    // side past its edge: it stands held there as a drag would stop it, so the next touch does not spring it back.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void The_view_turned_at_a_corner_of_the_map_stands_where_a_drag_there_would_stop(int width, int height)
    {
        Screen.SetSize(width, height);
        Game.Flow.MainGameModel.SetViewMode(false);
        var rig = AtHome(NewHome(), sceneBounds: true);
        var sprung = new List<string>();
        foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            Game.Flow.MainGameModel.SetViewMode(false);
            rig.CheckViewMode();
            Frames(1);
            rig.ResetPos();
            for (int step = 0; step < 80; step++) rig.Move(Vector3.Normalize(new Vector3(across, 0, up)));
            Game.Flow.MainGameModel.SetViewMode(true);
            rig.CheckViewMode();
            Frames(1);
            bool held = MiddleHeld(rig, out var under);
            var turned = rig.Transform.Position;
            rig.Move(Vector3.Zero);
            if (!held || Vector3.Distance(turned, rig.Transform.Position) > 0.01f)
                sprung.Add($"turned at {across}, {up} the middle sees {under.X:0.0}, {under.Z:0.0} and a touch moves it {Vector3.Distance(turned, rig.Transform.Position):0.00}");
        }
        Assert.True(sprung.Count == 0, string.Join("; ", sprung));
    }

    // A building by the map's edge focused at home (a move eased within the bounds, as the tutorial's and the wall
    // marker's are) ends where a drag there would stop, so the next touch does not spring the view back.
    [Theory]
    [MemberData(nameof(ShapesEitherWay))]
    public void A_building_focused_by_the_maps_edge_stands_where_a_drag_there_would_stop(int width, int height, bool turned)
    {
        Screen.SetSize(width, height);
        Game.Flow.MainGameModel.SetViewMode(turned);
        var rig = AtHome(NewHome(), sceneBounds: true);
        var camera = rig.SceneCamera!;
        var sprung = new List<string>();
        foreach (float rate in (ReadOnlySpan<float>)[0, 1])
        {
            rig.UpdateZoomView(rate - rig.currentRate);
            foreach (var (row, col) in Mines)
            {
                rig.ResetPos();
                var middle = camera.ScreenPointToRay(new Vector2(width * 0.5f, height * 0.5f));
                var under = middle.Origin - middle.Direction * (middle.Origin.Y / middle.Direction.Y);
                rig.MoveByTween(AddressConversion.AddressToPosition(row, col, 3, 3) - under, 1, true, null, Engine.Tweens.Ease.OutCubic);
                Frames(60);
                var focused = rig.Transform.Position;
                rig.Move(Vector3.Zero);
                if (Vector3.Distance(focused, rig.Transform.Position) > 0.01f)
                    sprung.Add($"the mine at {row}, {col} at {rate}: a touch moves the view {Vector3.Distance(focused, rig.Transform.Position):0.00}");
            }
        }
        Assert.True(sprung.Count == 0, string.Join("; ", sprung));
    }

    // A scripted move at home (a lesson's) eased within the bounds stands the screen's middle on its target, at
    // either end of the zoom, though the home's bounds alone hold a move to it short; the home framed again (the
    // player's own after the lesson) has its bounds and every drag's stop back as they were.
    [Theory]
    [MemberData(nameof(ShapesEitherWay))]
    public void A_scripted_move_lands_on_its_target_and_the_home_framed_again_has_its_own_bounds_back(int width, int height, bool turned)
    {
        Screen.SetSize(width, height);
        Game.Flow.MainGameModel.SetViewMode(turned);
        var rig = AtHome(NewHome(), sceneBounds: true);
        Vector3 Stop(float rate, int across, int up)
        {
            rig.UpdateZoomView(rate - rig.currentRate);
            rig.ResetPos();
            var way = Vector3.Normalize(Vector3.Transform(new Vector3(across, 0, up), rig.Transform.Parent!.Rotation));
            for (int step = 0; step < 80; step++) rig.Move(way);
            return rig.Transform.LocalPosition;
        }
        var sides = (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];
        var before = new List<Vector3>();
        foreach (float rate in (ReadOnlySpan<float>)[0, 1])
            foreach (var (across, up) in sides) before.Add(Stop(rate, across, up));
        var bounds = (rig.minRangeBounds, rig.maxRangeBounds);
        var faults = new List<string>();
        var target = AddressConversion.AddressToPosition(3, 3, 1, 1);
        foreach (float rate in (ReadOnlySpan<float>)[0, 1])
        {
            rig.UpdateZoomView(rate - rig.currentRate);
            rig.ResetPos();
            DungeonFraming.ScriptedMoveTo(target);
            MiddleHeld(rig, out var from);
            rig.MoveByTween(target - from, 1, true, null, Engine.Tweens.Ease.OutCubic);
            Frames(60);
            MiddleHeld(rig, out var under);
            if (Vector3.Distance(under with { Y = 0 }, target with { Y = 0 }) > 0.05f)
                faults.Add($"at {rate} the middle stands on {under.X:0.00}, {under.Z:0.00}, not on the target {target.X:0.00}, {target.Z:0.00}");
        }
        CameraManager.BackHome();
        Frames(40);
        if ((rig.minRangeBounds, rig.maxRangeBounds) != bounds) faults.Add($"the home's bounds framed again are {rig.minRangeBounds} and {rig.maxRangeBounds}, not {bounds}");
        int i = 0;
        foreach (float rate in (ReadOnlySpan<float>)[0, 1])
            foreach (var (across, up) in sides)
                if (Stop(rate, across, up) is var stop && Vector3.Distance(stop, before[i++]) > 0.01f)
                    faults.Add($"dragged {across}, {up} at {rate} the view stops at {stop}, not at {before[i - 1]}");
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    // A wheel or pinch step at home, dragged to a far side, stands where a drag there would stop: the next touch
    // does not move the view.
    [Theory]
    [MemberData(nameof(ShapesEitherWay))]
    public void A_zoom_at_a_far_side_stands_where_a_drag_there_would_stop(int width, int height, bool turned)
    {
        Screen.SetSize(width, height);
        Game.Flow.MainGameModel.SetViewMode(turned);
        var rig = AtHome(NewHome(), sceneBounds: true);
        var sprung = new List<string>();
        foreach (var (from, by) in (ReadOnlySpan<(float, float)>)[(1, -0.25f), (0.5f, -0.25f), (0, 0.25f), (0.5f, 0.25f)])
            foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)])
            {
                rig.UpdateZoomView(from - rig.currentRate);
                rig.ResetPos();
                var way = Vector3.Normalize(Vector3.Transform(new Vector3(across, 0, up), rig.Transform.Parent!.Rotation));
                for (int step = 0; step < 80; step++) rig.Move(way);
                rig.UpdateZoomView(by);
                var zoomed = rig.Transform.Position;
                rig.Move(Vector3.Zero);
                if (Vector3.Distance(zoomed, rig.Transform.Position) > 0.01f)
                    sprung.Add($"dragged {across}, {up} at {from} and zoomed by {by}: a touch moves the view {Vector3.Distance(zoomed, rig.Transform.Position):0.00}");
            }
        Assert.True(sprung.Count == 0, string.Join("; ", sprung));
    }

    public enum Mode { Raid, Released, Invasion }

    // Every other mode entered after the home has the scene's own far marker and bounds back, and opens as it would
    // on a rig that never saw the home.
    [Theory]
    [InlineData(Mode.Raid, 1280, 720)]
    [InlineData(Mode.Raid, 2520, 1080)]
    [InlineData(Mode.Released, 1024, 768)]
    [InlineData(Mode.Invasion, 2520, 1080)]
    public void A_mode_after_the_home_sees_the_scenes_own_far_point(Mode mode, int width, int height)
    {
        Screen.SetSize(width, height);
        var fight = Dug(19, 9);
        fight.buildArrayObject[MapModel.MapSize / 2][MapModel.MapSize / 2] = new SceneObject("Room").AddComponent<TrapController>();
        void Enter()
        {
            if (mode == Mode.Raid) DungeonFraming.Frame(fight);
            else DungeonFraming.Release(mode == Mode.Invasion ? fight : null);
        }
        var fresh = DungeonRig();
        Frames(1);
        // Turned by the stored view mode, as the home leaves it.
        fresh.CheckViewMode();
        Enter();
        var (rate, seen) = (fresh.currentRate, fresh.SceneCamera!.Transform.LocalPosition);
        SceneObject.DestroyImmediate(fresh.SceneObject);

        // A home with mines out in the rock, whose bounds reach past the scene's to them.
        var rig = AtHome(NewHome());
        Assert.True(rig.pointUp!.LocalPosition.Y < HeightOut - 1, "the home stands its far point where the scene's is");
        Assert.NotEqual(MaxBounds, rig.maxRangeBounds);
        Enter();

        Near(Sight(HeightOut), rig.pointUp.LocalPosition);
        Assert.Equal(MinBounds, rig.minRangeBounds);
        Assert.Equal(MaxBounds, rig.maxRangeBounds);
        Assert.Equal(rate, rig.currentRate, 3);
        Near(seen, rig.SceneCamera!.Transform.LocalPosition);
        rig.UpdateZoomView(-2);
        Near(Sight(HeightOut), rig.SceneCamera.Transform.LocalPosition);
        Assert.Equal(MinBounds.Size, rig.rangeBounds.Size);
    }

    // A mode seen from afar shows at 21:9 as much across as at 16:9, trimmed at its far and near ends; 16:9 and 4:3
    // keep the cameras' own view, and the home framed again has it back at every shape.
    [Theory]
    [InlineData(2520, 1080, true)]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    public void A_far_view_on_a_wide_screen_is_as_wide_as_at_16_9_and_the_home_has_its_own_view_back(int width, int height, bool trimmed)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        float own = rig.SceneCamera!.FieldOfView;

        DungeonFraming.Release();
        Frames(1);
        float far = rig.SceneCamera.FieldOfView;
        if (trimmed)
        {
            Assert.True(far < own - 1, $"the far view at {far} degrees is not trimmed from {own}");
            Assert.Equal(MathF.Tan(own * 0.5f * GameMath.Deg2Rad) * 16f / 9f, MathF.Tan(far * 0.5f * GameMath.Deg2Rad) * width / height, 3);
        }
        else Assert.Equal(own, far);
        Assert.All(rig.cameras, camera => Assert.Equal(far, camera.FieldOfView));

        DungeonFraming.Frame(Dug(19, 9), homeButtons: true);
        Frames(1);
        Assert.All(rig.cameras, camera => Assert.Equal(own, camera.FieldOfView));
    }

    const int Across = 15, Deep = 9;

    // A rig on a screen of the shape over a map dug out all but its edge, a block of rooms in its middle.
    internal static (CameraManager Rig, MapModel Map) InvasionRooms(int width, int height, int across = Across, int deep = Deep)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        var map = Dug(33, 33);
        var room = new SceneObject("Room").AddComponent<TrapController>();
        int left = (MapModel.MapSize - across) / 2, near = (MapModel.MapSize - deep) / 2;
        for (int row = near; row < near + deep; row++)
            for (int col = left; col < left + across; col++)
                map.buildArrayObject[row][col] = room;
        return (rig, map);
    }

    // An invasion opens nearer than the far point at every shape, as near as keeps its rooms whole on screen inside
    // the bars, whatever bare floor and mines lie round them; rooms that 21:9 frames from the nearest height open there,
    // and broader ones, which bind even 21:9's view, open no farther out than they must.
    [Theory]
    [InlineData(2520, 1080, Across, Deep, true)]
    [InlineData(2520, 1080, 25, 13, false)]
    [InlineData(1280, 720, Across, Deep, false)]
    [InlineData(1024, 768, Across, Deep, false)]
    public void An_invasion_opens_nearer_with_its_rooms_whole(int width, int height, int across, int deep, bool nearest)
    {
        var (rig, map) = InvasionRooms(width, height, across, deep);
        map.buildArrayObject[3][3] = new SceneObject("Mine").AddComponent<ResourceController>();

        DungeonFraming.Release(map);
        Frames(1);
        Assert.InRange(rig.currentRate, 0.05f, 1);
        Assert.True(Framed(rig, across, deep, rig.currentRate), $"the rooms are not whole on screen at {rig.currentRate}");
        if (nearest) Assert.Equal(NearestRate, rig.currentRate, 2);
        // Balanced between the bars, the rooms stand a pan step off the tightest place, so a view two zoom steps nearer
        // may still frame them from there; four steps nearer it cuts them.
        else Assert.False(Framed(rig, across, deep, rig.currentRate + 0.08f), $"a nearer view than {rig.currentRate} would still frame the rooms");
    }

    // A hero come out of a mine beyond the rooms' far end stands whole on screen at an invasion's opening, not cut by
    // the screen's top edge with its legs on screen: the view opens so much farther out, still nearer than the far point.
    [Theory]
    [InlineData(2520, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void An_invasion_opens_with_the_heroes_at_its_mines_whole(int width, int height)
    {
        var (rig, map) = InvasionRooms(width, height);
        DungeonFraming.Release(map);
        Frames(1);
        var camera = rig.SceneCamera!;
        const float Up = DungeonFraming.StandingHeight;
        bool Middle(Vector3 at) => camera.WorldToScreenPoint(at + new Vector3(0, Up * 0.5f, 0)) is var p && p.Y > 0 && p.Y < height;
        bool Whole(Vector3 at) => camera.WorldToScreenPoint(at + new Vector3(0, Up, 0)).Y <= height && camera.WorldToScreenPoint(at).Y >= 0;
        // Down the middle column beyond the rooms' far end, the first spot where a hero would be cut by the top edge.
        int far = (MapModel.MapSize + Deep) / 2;
        int mineRow = Enumerable.Range(far, MapModel.MapSize - far)
            .First(row => AddressConversion.AddressToPosition(row, MapModel.MapSize / 2, 1, 1) is var at && Middle(at) && !Whole(at));
        var mineAt = AddressConversion.AddressToPosition(mineRow, MapModel.MapSize / 2, 1, 1);
        var mineObject = new SceneObject("Mine");
        mineObject.Transform.Position = mineAt;
        var mine = mineObject.AddComponent<ResourceController>();
        mine.buildModel = mineObject.AddComponent<BuildingModel>();
        map.buildArrayObject[mineRow][MapModel.MapSize / 2] = mine;
        map.GetMapResourceList().Add(mine);

        DungeonFraming.Release(map);
        Frames(1);
        Assert.InRange(rig.currentRate, 0.05f, 1);
        Assert.True(Framed(rig, Across, Deep, rig.currentRate), $"the rooms are not whole on screen at {rig.currentRate}");
        Assert.True(!Middle(mineAt) || Whole(mineAt), $"a hero at the mine in row {mineRow} is cut by the screen's edge at {rig.currentRate}");
    }

    // Up to 16:9 an invasion opens with the mines beyond its rooms' far end, in the middle and by the far corner, clear
    // of the clock and the throne's health at the top: past the screen's top edge, the view standing a little toward
    // the dungeon's near end within the bounds, rather than under the bars, its rooms whole and no point of the screen
    // looking past the scene's edge into the dark. Put back where the scene started, the view stands there again.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void An_invasion_opens_with_its_far_mines_clear_of_the_clock_and_the_throne(int width, int height)
    {
        var (rig, map) = InvasionRooms(width, height);
        var mines = new List<Vector3>();
        foreach (int col in (ReadOnlySpan<int>)[MapModel.MapSize / 2, MapModel.MapSize - 6])
        {
            const int Row = MapModel.MapSize - 5;
            var mineObject = new SceneObject("Mine");
            mineObject.Transform.Position = AddressConversion.AddressToPosition(Row, col, 1, 1);
            var mine = mineObject.AddComponent<ResourceController>();
            mine.buildModel = mineObject.AddComponent<BuildingModel>();
            map.buildArrayObject[Row][col] = mine;
            map.GetMapResourceList().Add(mine);
            mines.Add(mineObject.Transform.Position);
        }
        DungeonFraming.Release(map);
        Frames(1);
        var camera = rig.SceneCamera!;
        Assert.InRange(rig.currentRate, 0.05f, 1);
        Assert.True(Framed(rig, Across, Deep, rig.currentRate), $"the rooms are not whole on screen at {rig.currentRate}");
        Assert.False(DungeonFraming.Dark(camera), "the opening looks past the scene's edge into the dark");
        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
        var (clock, throne) = (DungeonFraming.InvasionClock, DungeonFraming.InvasionThrone);
        foreach (var mine in mines)
        {
            var box = Enumerable.Range(0, 8).Select(corner => camera.WorldToScreenPoint(mine + new Vector3(
                (corner & 1) == 0 ? -DungeonFraming.MineReach : DungeonFraming.MineReach, (corner & 2) == 0 ? 0 : DungeonFraming.MineHeight,
                (corner & 4) == 0 ? -DungeonFraming.MineReach : DungeonFraming.MineReach))).ToList();
            float x0 = box.Min(p => p.X), x1 = box.Max(p => p.X), y0 = box.Min(p => p.Y), y1 = box.Max(p => p.Y);
            bool shown = x1 > 0 && x0 < width && y1 > 0 && y0 < height;
            bool underClock = y1 > height - clock.Down * perDesign && x1 > width * 0.5f - clock.Across * perDesign && x0 < width * 0.5f + clock.Across * perDesign;
            bool underThrone = y1 > height - throne.Down * perDesign && x1 > width - throne.Across * perDesign;
            Assert.False(shown && (underClock || underThrone), $"the mine at {mine} stands under the top bars from {x0:0}, {y0:0} to {x1:0}, {y1:0}");
        }
        var opening = rig.Transform.LocalPosition;
        rig.ResetPos();
        DungeonFraming.Reopen();
        Assert.Equal(opening, rig.Transform.LocalPosition);
    }

    // At 21:9 an invasion opens as near as at 16:9, bound by the screen's height: the cameras keep their own view and
    // show more of the dungeon's sides, rather than a view trimmed to 16:9's width standing farther out.
    [Fact]
    public void An_invasion_on_a_wide_screen_opens_as_near_as_at_16_9_with_the_cameras_own_view()
    {
        var (narrow, map) = InvasionRooms(1280, 720);
        DungeonFraming.Release(map);
        Frames(1);
        float sixteen = narrow.currentRate;
        var (wide, wideMap) = InvasionRooms(2520, 1080);
        float own = wide.SceneCamera!.FieldOfView;
        DungeonFraming.Release(wideMap);
        Frames(1);
        Assert.Equal(own, wide.SceneCamera.FieldOfView, 3);
        Assert.True(wide.currentRate >= sixteen - 0.001f, $"21:9 opens at {wide.currentRate}, 16:9 at {sixteen}");
        Assert.True(Framed(wide, Across, Deep, wide.currentRate), $"the rooms are not whole on screen at {wide.currentRate}");
    }

    // Zoomed out past an invasion's opening on a wide screen the view narrows toward the far view's trim, reaching it at
    // the far point, so it shows no more across there than at 16:9, where the pan bounds keep the scene's edge off
    // screen; zoomed back in it opens to the cameras' own view again.
    [Fact]
    public void An_invasion_on_a_wide_screen_zoomed_out_narrows_to_16_9s_width_at_the_far_point()
    {
        var (rig, map) = InvasionRooms(2520, 1080);
        float own = rig.SceneCamera!.FieldOfView;
        DungeonFraming.Release(map);
        Frames(1);
        float opening = rig.currentRate, trimmed = WideScreenTrim.Trimmed(own);
        Assert.True(opening > 0.1f, $"the invasion opens at {opening}");
        float last = own + 0.001f;
        foreach (float rate in new[] { opening, opening * 0.5f, 0 })
        {
            rig.UpdateZoomView(rate - rig.currentRate);
            Frames(1);
            float fov = rig.SceneCamera.FieldOfView;
            Assert.InRange(fov, trimmed - 0.001f, last);
            last = fov;
        }
        Assert.Equal(trimmed, last, 3);
        Assert.True(rig.cameras.All(camera => Math.Abs(camera.FieldOfView - trimmed) < 0.001f), "the drag camera keeps another view");
        rig.UpdateZoomView(opening - rig.currentRate);
        Frames(1);
        Assert.Equal(own, rig.SceneCamera.FieldOfView, 3);
    }

    // A jump to a mine out in the rock by the map's edge stops as near it as keeps the screen's edges over the dug-out
    // floor and its mines, and where the view reaches wider than they do it stands them in the screen's middle: the
    // mine is on screen either way. A mine within the dug-out floor is jumped to outright.
    [Theory]
    [InlineData(1024, 768, 0.5f, 1)]
    [InlineData(1280, 720, 0.5f, 1)]
    [InlineData(2520, 1080, 0.5f, 1)]
    [InlineData(2520, 1080, 0f, 1)]
    [InlineData(1024, 768, 1f, 37)]
    [InlineData(1280, 720, 1f, 19)]
    public void A_jump_to_a_mine_keeps_the_screens_edges_over_the_dungeon(int width, int height, float rate, int mineCol)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        var map = Dug(21, 21);
        const int MineRow = 19;
        map.buildArrayObject[MineRow][mineCol] = new SceneObject("Mine").AddComponent<ResourceController>();
        rig.UpdateZoomViewByRate(rate);
        var camera = rig.SceneCamera!;
        var mine = AddressConversion.AddressToPosition(MineRow, mineCol, 1, 1);

        var at = DungeonFraming.OnTheDungeon(rig, map, mine);
        var middle = Ground(camera, new Vector2(width * 0.5f, height * 0.5f));
        rig.Transform.Position += new Vector3(at.X - middle.X, 0, at.Z - middle.Z);

        if (mineCol == 19) Near(mine, at);
        var seen = camera.WorldToScreenPoint(mine);
        Assert.InRange(seen.X, 0, width);
        Assert.InRange(seen.Y, 0, height);
        // The dug-out floor's reach, the foot of its walls and the mine taken in.
        float reach = 0.5f + DungeonFraming.Margin, left = Math.Min(mine.X, -10) - reach, right = Math.Max(mine.X, 10) + reach, near = -10 - reach, far = 10 + reach;
        List<Vector3> edges = [.. ((ReadOnlySpan<Vector2>)[new(0, height * 0.5f), new(width, height * 0.5f), new(width * 0.5f, 0), new(width * 0.5f, height), new(0, 0), new(width, 0)]).ToArray().Select(p => Ground(camera, p))];
        foreach (var (low, high, from, to) in new[] { (edges.Min(e => e.X), edges.Max(e => e.X), left, right), (edges.Min(e => e.Z), edges.Max(e => e.Z), near, far) })
        {
            if (high - low > to - from) Assert.Equal((from + to) * 0.5f, (low + high) * 0.5f, 2);
            else
            {
                Assert.InRange(low, from - 0.01f, to);
                Assert.InRange(high, from, to + 0.01f);
            }
        }

        // With mines out at both edges the dungeon reaches across the map: a jump to a mine nearer in leans from it
        // toward the dug-out floor's middle (the map's), as far as keeps the mine near the screen's middle.
        map.buildArrayObject[MineRow][MapModel.MapSize - 1 - mineCol] = new SceneObject("Mine").AddComponent<ResourceController>();
        var inner = AddressConversion.AddressToPosition(MineRow, 7, 1, 1);
        map.buildArrayObject[MineRow][7] = new SceneObject("Mine").AddComponent<ResourceController>();
        at = DungeonFraming.OnTheDungeon(rig, map, inner);
        var entry = DungeonFraming.Entry(rig, map, inner);
        middle = Ground(camera, new Vector2(width * 0.5f, height * 0.5f));
        rig.Transform.Position += new Vector3(entry.X - middle.X, 0, entry.Z - middle.Z);
        seen = camera.WorldToScreenPoint(inner);
        Assert.InRange(seen.X / width, 0.5f - DungeonFraming.EntryReach - 0.01f, 0.5f + DungeonFraming.EntryReach + 0.01f);
        Assert.InRange(seen.Y / height, 0.5f - DungeonFraming.EntryReach - 0.01f, 0.5f + DungeonFraming.EntryReach + 0.01f);
        Assert.InRange(entry.X, Math.Min(at.X, inner.X) - 0.01f, 0.01f);
        if (width < 2000 && mineCol == 1) Assert.True(entry.X > at.X + 0.1f, $"the jump to {entry} stays on the mine at {at}");
    }

    // A mine out at the map's side that the pan bounds hold at the screen's side, level with its middle, where the
    // fight's turn and follow buttons stand: the jump steps up or down the screen till the mine stands clear of them,
    // within the bounds and near the middle along the screen's height; unbounded, the jump still stands on the mine.
    [Theory]
    [InlineData(1024, 768, 0)]
    [InlineData(1024, 768, 1)]
    public void A_jump_the_pan_bounds_hold_leaves_the_mine_clear_of_the_side_buttons(int width, int height, int mineCol)
    {
        var (rig, map, mineObject, mine) = MineTheBoundsHoldAtTheSide(width, height, 19, mineCol);
        var camera = rig.SceneCamera!;
        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth), band = DungeonFraming.SideButtons.Down * perDesign;
        var home = rig.Transform.LocalPosition;
        Vector3 Jump(Vector3 to)
        {
            JumpWithinTheBounds(rig, home, to);
            return camera.WorldToScreenPoint(mine);
        }

        var held = Jump(DungeonFraming.Entry(rig, map, mine));
        Assert.InRange(held.X, -20, DungeonFraming.SideButtons.Left * perDesign);
        Assert.InRange(held.Y, height * 0.5f - band, height * 0.5f + band);
        rig.Transform.LocalPosition = home;
        var seen = Jump(DungeonFraming.Entry(rig, map, mine, held: mineObject));
        var at = rig.Transform.LocalPosition;
        rig.CheckBoundary();
        Near(at, rig.Transform.LocalPosition);
        Assert.InRange(seen.X, -20, DungeonFraming.SideButtons.Left * perDesign);
        Assert.True(MathF.Abs(seen.Y - height * 0.5f) > band, $"the mine stands at {seen.Y:0}, by the buttons between {height * 0.5f - band:0} and {height * 0.5f + band:0}");
        Assert.InRange(seen.Y / height, 0.5f - DungeonFraming.EntryReach - 0.01f, 0.5f + DungeonFraming.EntryReach + 0.01f);
    }

    // A mine at the map's side by the screen's middle rows, which the pan bounds hold partly past the screen's side:
    // lower down the screen the floor is nearer and the mine slips farther past the side, so the jump steps the way
    // that keeps more of it on the screen, not the nearer way that would slip it out of sight.
    [Theory]
    [InlineData(10, 0)]
    [InlineData(14, 0)]
    [InlineData(14, 1)]
    public void A_jump_the_pan_bounds_hold_by_the_side_keeps_the_mine_on_the_screen(int mineRow, int mineCol)
    {
        const int width = 1024, height = 768;
        var (rig, map, mineObject, mine) = MineTheBoundsHoldAtTheSide(width, height, mineRow, mineCol);
        var camera = rig.SceneCamera!;
        var home = rig.Transform.LocalPosition;
        // How much of the mine's reach stands on the screen across, with the view jumped to the point within the bounds.
        float Across(Vector3 to)
        {
            JumpWithinTheBounds(rig, home, to);
            float x0 = float.MaxValue, x1 = float.MinValue;
            for (int corner = 0; corner < 8; corner++)
            {
                float r = DungeonFraming.MineReach;
                var p = camera.WorldToScreenPoint(mine + new Vector3((corner & 1) == 0 ? -r : r, (corner & 2) == 0 ? 0 : DungeonFraming.MineHeight, (corner & 4) == 0 ? -r : r));
                (x0, x1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X));
            }
            rig.Transform.LocalPosition = home;
            return MathF.Max(0, MathF.Min(x1, width) - MathF.Max(x0, 0)) / (x1 - x0);
        }

        float plain = Across(DungeonFraming.Entry(rig, map, mine)), held = Across(DungeonFraming.Entry(rig, map, mine, held: mineObject));
        Assert.True(plain < 1, $"the fixture's mine stands whole on the screen ({plain:0.00})");
        Assert.True(held >= plain, $"the step leaves {held:0.00} of the mine on the screen, the jump alone {plain:0.00}");
    }

    // A rig zoomed out at bounds that hold the view well short of the map's side, over a dungeon whose mine at the
    // cell stands out in the rock at the map's side, the cells between it and the rooms left bare.
    static (CameraManager Rig, MapModel Map, SceneObject Mine, Vector3 At) MineTheBoundsHoldAtTheSide(int width, int height, int row, int mineCol)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        rig.minRangeBounds = new Bounds(Vector3.Zero, new Vector3(2, 0, 7));
        Frames(1);
        var map = Dug(21, 21);
        var mine = new SceneObject("Mine");
        map.buildArrayObject[row][mineCol] = mine.AddComponent<ResourceController>();
        for (int col = mineCol + 1; col < 9; col++) map.buildArrayObject[row][col] = null;
        rig.UpdateZoomViewByRate(0);
        rig.SetBound(0);
        return (rig, map, mine, AddressConversion.AddressToPosition(row, mineCol, 1, 1));
    }

    // A war attack's first mine out in the rock at the map's side, its corridor to the rooms left bare: the opening
    // stands the mine, its sign lit, whole on the screen and clear of the turn and follow buttons and the opponent's
    // card at every shape, over a view that shows about as much of the screen dug out as the jump's own aim or more.
    [Theory]
    [InlineData(1024, 768, 19)]
    [InlineData(1280, 720, 19)]
    [InlineData(2520, 1080, 19)]
    [InlineData(1024, 768, 30)]
    public void A_war_attacks_opening_shows_its_mine_clear_over_the_most_dug_out_floor(int width, int height, int mineRow)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        var map = Dug(13, 9);
        var mineObject = new SceneObject("Mine");
        map.buildArrayObject[mineRow][1] = mineObject.AddComponent<ResourceController>();
        for (int col = 2; col < 13; col++) map.buildArrayObject[mineRow][col] = null;
        mineObject.Transform.Position = AddressConversion.AddressToPosition(mineRow, 1, 1, 1);
        var camera = rig.SceneCamera!;
        DungeonFraming.Frame(map);
        Frames(1);
        var home = rig.Transform.LocalPosition;
        float DugOut(Vector3 to)
        {
            JumpOutOfTheBounds(rig, home, to);
            int dug = 0;
            for (int i = 0; i < 32; i++)
                for (int j = 0; j < 18; j++)
                {
                    var cell = AddressConversion.PositionToAddress(Ground(camera, new Vector2((i + 0.5f) * width / 32, (j + 0.5f) * height / 18)), 0, 0);
                    if (MapModel.IsInSide(cell.row, cell.col) && map.GetBuildingController(cell.row, cell.col) is not WallController) dug++;
                }
            return dug / (32f * 18f);
        }

        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
        // Where the lit mine stands on the screen, when it is cut by the screen's edge or under the pieces at its left.
        string? Fault()
        {
            var (x0, x1, y0, y1) = LitOnScreen(camera, mineObject.Transform.Position);
            bool cut = x0 < 0 || x1 > width || y0 < 0 || y1 > height;
            bool byTheButtons = x0 < DungeonFraming.TurnAndFollow.Across * perDesign
                && y0 < height * 0.5f + DungeonFraming.TurnAndFollow.Down * perDesign && y1 > height * 0.5f - DungeonFraming.TurnAndFollow.Down * perDesign;
            bool underTheCard = x0 < DungeonFraming.OpponentCard.Across * perDesign && y1 > height - DungeonFraming.OpponentCard.Down * perDesign;
            return cut || byTheButtons || underTheCard ? $"the lit mine from {x0:0}, {y0:0} to {x1:0}, {y1:0}{(cut ? " is cut by the screen's edge" : " stands under the pieces at the left")}" : null;
        }

        float aimed = DugOut(DungeonFraming.Entry(rig, map, mineObject.Transform.Position));
        var aimFault = Fault();
        rig.Transform.LocalPosition = home;
        float opened = DugOut(DungeonFraming.Opening(rig, map, mineObject));
        Assert.Null(Fault());
        // Where the aim already shows the mine clear, the opening shows about as much of the dungeon or more: it may
        // give up a little of it for a view that stands less past the map's edge.
        if (aimFault is null) Assert.True(opened >= aimed - 0.02f, $"the opening shows {opened:0.000} of the screen dug out, the aim {aimed:0.000}");
    }

    // A grown raid dungeon, its first mine out in the rock at a map corner with its corridor in to the rooms, seen with
    // the scene's pan bounds: the bounds hold the view so that the mine stands under the scouting screen's left column
    // (the loot rows at the far corner, the cards or the turn buttons at the near one), in the turned view at the foot's
    // middle or below it. The scouting's jump shows it whole and clear of every piece of the screen, standing past the
    // scene's bounds only at the left, by no more than the floor the left column covers (up the screen by no more than
    // the pieces at its top are high, down it by the floor of the screen's lower half), at a zoom no farther out than a
    // raid opens; and the bounds reach the view, so that the first touch leaves it where it stands rather than springing
    // the dungeon back under the finger. Zoomed fully in, at the opening or fully out and dragged on as far as it goes,
    // the widened side looks no more into the dark than the scene's own bounds let the view at that zoom, or, zoomed as
    // near as the opening, than the opening itself does.
    [Theory]
    [InlineData(1024, 768, 35, 3, false)]
    [InlineData(1280, 720, 35, 3, false)]
    [InlineData(2520, 1080, 35, 3, false)]
    [InlineData(1024, 768, 3, 3, false)]
    [InlineData(2520, 1080, 3, 3, false)]
    [InlineData(1024, 768, 35, 3, true)]
    [InlineData(1280, 720, 35, 3, true)]
    [InlineData(1280, 720, 3, 3, true)]
    [InlineData(1024, 768, 3, 35, true)]
    [InlineData(1280, 720, 3, 35, true)]
    [InlineData(2520, 1080, 3, 35, true)]
    [InlineData(1280, 720, 35, 3, false, 11)]
    public void A_raids_scouting_shows_a_corner_mine_clear_from_where_a_drag_holds(int width, int height, int mineRow, int mineCol, bool turned, int dug = 27)
    {
        var (rig, map, mineObject) = CornerRaid(width, height, mineRow, mineCol, turned, dug);
        var scene = (rig.minRangeBounds, rig.maxRangeBounds);
        var camera = rig.SceneCamera!;
        var home = rig.Transform.LocalPosition;
        var bounds = rig.rangeBounds;
        float rate = rig.currentRate, farthest = Math.Clamp(FarthestRate, 0, 1);
        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
        float D(float design) => design * perDesign;
        float[] rates = [1, rate, 0];
        var own = rates.Select(r => DarkestDragged(rig, home, r)).ToArray();
        (rig.Transform.LocalPosition, rig.currentRate) = (home, rate);
        rig.UpdateZoomViewByRate(rate);
        rig.SetBound(rate);

        // Within the bounds the jump's own aim leaves the mine under a piece or past the screen's edge.
        JumpWithinTheBounds(rig, home, DungeonFraming.Entry(rig, map, mineObject.Transform.Position, held: mineObject));
        Assert.NotNull(MineFault(camera, mineObject, ScoutingPieces(width, height)));
        rig.Transform.LocalPosition = home;
        JumpOutOfTheBounds(rig, home, DungeonFraming.Scouting(rig, map, mineObject, troopKinds: 3, demon: false));
        Assert.Null(MineFault(camera, mineObject, ScoutingPieces(width, height)));
        // The cameras, the wheel's rate and the bounds stand at one zoom, no farther out than a raid opens.
        Assert.InRange(rig.currentRate, farthest - 1e-4f, rate + 1e-4f);
        Assert.Equal(rig.GetZoomPos(rig.currentRate), camera.Transform.LocalPosition);
        // A small dungeon opens nearer: there a step or two farther out shows the mine clear within the scene's bounds.
        if (dug < 27) Assert.True(rig.currentRate < rate && scene == (rig.minRangeBounds, rig.maxRangeBounds), $"the view stands at {rig.currentRate:0.000} of {rate:0.000}, the bounds {(scene == (rig.minRangeBounds, rig.maxRangeBounds) ? "the scene's" : "widened")}");
        var at = rig.Transform.LocalPosition;
        if (rig.currentRate == rate)
        {
            rig.Transform.LocalPosition = home;
            float column = D(DungeonFraming.OpponentAndLoot.Across);
            float left = Vector3.Distance(Ground(camera, new Vector2(column, height * 0.5f)), Ground(camera, new Vector2(0, height * 0.5f)));
            float far = Vector3.Distance(Ground(camera, new Vector2(column * 0.5f, height)), Ground(camera, new Vector2(column * 0.5f, height - D(DungeonFraming.OpponentAndLoot.Down))));
            Assert.InRange(at.X, bounds.Min.X - left - 0.01f, bounds.Max.X + 0.01f);
            float near = Vector3.Distance(Ground(camera, new Vector2(width * 0.5f, 0)), Ground(camera, new Vector2(width * 0.5f, height * 0.5f)));
            Assert.InRange(at.Z, bounds.Min.Z - near - 0.01f, bounds.Max.Z + far + 0.01f);
            rig.Transform.LocalPosition = at;
        }
        // Neither the bounds nor the first touch move the view, and a small drag moves the mine by as little.
        rig.CheckBoundary();
        Assert.True(Vector3.Distance(at, rig.Transform.LocalPosition) < 1e-3f, $"the bounds move the opening view {Vector3.Distance(at, rig.Transform.LocalPosition):0.00} cells");
        rig.SetBound(rig.currentRate);
        rig.Move(Vector3.Zero);
        Assert.True(Vector3.Distance(at, rig.Transform.LocalPosition) < 1e-3f, $"the first touch springs the view {Vector3.Distance(at, rig.Transform.LocalPosition):0.00} cells back");
        var (x0, x1, _, _) = LitOnScreen(camera, mineObject.Transform.Position);
        rig.Move(new Vector3(0.01f, 0, 0));
        var (after0, after1, _, _) = LitOnScreen(camera, mineObject.Transform.Position);
        Assert.InRange((after0 + after1 - x0 - x1) * 0.5f, -2, 2);
        // Zoomed in from the opening the view stays where it stood, and the bounds there reach no farther past the
        // scene's own than the opening stands, so the view zoomed in looks no farther into the dark than theirs lets it.
        rig.Transform.LocalPosition = at;
        rig.UpdateZoomView(1 - rig.currentRate);
        Assert.True(Vector3.Distance(at, rig.Transform.LocalPosition) < 1e-3f, $"zooming in moves the opening view {Vector3.Distance(at, rig.Transform.LocalPosition):0.00} cells");
        var reach = scene.maxRangeBounds.Encapsulate(at with { Y = scene.maxRangeBounds.Center.Y });
        static Vector2 Across(Vector3 v) => new(v.X, v.Z);
        Assert.True(Vector2.Distance(Across(rig.rangeBounds.Min), Across(reach.Min)) < 0.01f && Vector2.Distance(Across(rig.rangeBounds.Max), Across(reach.Max)) < 0.01f,
            $"zoomed in the bounds reach {rig.rangeBounds.Min} to {rig.rangeBounds.Max}, the scene's with the opening {reach.Min} to {reach.Max}");
        var dark = new List<string>();
        for (int i = 0; i < rates.Length; i++)
        {
            rig.Transform.LocalPosition = at;
            rig.UpdateZoomView(rates[i] - rig.currentRate);
            float allowed = rates[i] >= rate ? MathF.Max(own[i], ShareInTheDark(camera)) : own[i];
            float dragged = DarkestDragged(rig, at, rates[i]);
            if (dragged > allowed + 0.02f) dark.Add($"at {rates[i]:0.00} dragged on {dragged:P0} of the screen looks into the dark, {allowed:P0} allowed");
        }
        Assert.True(dark.Count == 0, string.Join("; ", dark));
        // Dragged as far as it goes fully out and turned to the other mode, the view is held as it turns: the next
        // touch leaves it where it stands.
        var pivot = rig.Transform.Parent!;
        var (straight, other) = (pivot.LocalRotation, turned ? Quaternion.Identity : Rotations.Euler(0, -45, 0));
        var jumps = new List<string>();
        foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)])
        {
            (rig.Transform.LocalPosition, pivot.LocalRotation) = (at, straight);
            Frames(1);
            rig.UpdateZoomView(-1);
            var way = Vector3.Normalize(Vector3.Transform(new Vector3(across, 0, up), pivot.Rotation));
            for (int step = 0; step < 80; step++) rig.Move(way);
            pivot.LocalRotation = other;
            Frames(1);
            var held = rig.Transform.LocalPosition;
            rig.Move(Vector3.Zero);
            if (Vector3.Distance(held, rig.Transform.LocalPosition) > 1e-3f) jumps.Add($"dragged {across}, {up} and turned the touch moves it {Vector3.Distance(held, rig.Transform.LocalPosition):0.00} cells");
        }
        pivot.LocalRotation = straight;
        Assert.True(jumps.Count == 0, string.Join("; ", jumps));
    }

    // A finger that dragged a corner mine's scouting past the scene's own bounds, at the opening zoom or fully out, and
    // rests there: however long it rests, as troops go down under it, the view and the wheel's rate stand still to the
    // bit, though the drag's lag still pushes each frame toward where the finger first took the ground.
    [Theory]
    [InlineData(1280, 720, 35, 3, true)]
    [InlineData(1680, 720, 3, 35, true)]
    [InlineData(1024, 768, 3, 35, true)]
    [InlineData(1280, 720, 3, 35, true)]
    public void A_resting_finger_past_a_corner_mines_bounds_leaves_the_view_still(int width, int height, int mineRow, int mineCol, bool turned)
    {
        var (rig, map, mineObject) = CornerRaid(width, height, mineRow, mineCol, turned);
        Ground();
        var touch = new SceneObject("Touch").AddComponent<TouchView>();
        touch.AddNotify((_, e) =>
        {
            if (e is NormalEventArgs { model: [NormalEventArgs.Action.OnDrag, _, Vector3 delta, ..] }) rig.Move(delta);
        });
        var (home, scene) = (rig.Transform.LocalPosition, (Out: rig.minRangeBounds, In: rig.maxRangeBounds));
        JumpOutOfTheBounds(rig, home, DungeonFraming.Scouting(rig, map, mineObject, troopKinds: 3, demon: false));
        var (at, opening) = (rig.Transform.LocalPosition, rig.currentRate);
        var middle = new Vector2(width * 0.5f, height * 0.5f);
        var moved = new List<string>();
        int past = 0;
        foreach (float rate in (ReadOnlySpan<float>)[opening, 0])
            foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)])
            {
                rig.Transform.LocalPosition = at;
                rig.UpdateZoomView(rate - rig.currentRate);
                Engine.Input.GameInput.FeedPointer(middle);
                Engine.Input.GameInput.FeedButton(0, true);
                Frames(1);
                // A third of the screen's height a frame, on out well past where the view stops.
                for (int step = 1; step <= 12; step++)
                {
                    Engine.Input.GameInput.FeedPointer(middle + new Vector2(across, -up) * (height / 3f) * MathF.Min(step, 3) / 3f);
                    Frames(1);
                }
                // The drag's lag along the bounds dies away; then the view stands.
                Frames(240);
                var (still, stillRate) = (rig.Transform.LocalPosition, rig.currentRate);
                float most = 0;
                for (int frame = 0; frame < 60; frame++)
                {
                    Frames(1);
                    if (rig.Transform.LocalPosition != still || rig.currentRate != stillRate) most = MathF.Max(most, MathF.Max(Vector3.Distance(still, rig.Transform.LocalPosition), 1e-9f));
                }
                Engine.Input.GameInput.FeedButton(0, false);
                Frames(1);
                rig.SetDragSpeed(Vector3.Zero);
                var own = new Bounds(GameMath.Lerp(scene.Out.Center, scene.In.Center, rate), GameMath.Lerp(scene.Out.Size, scene.In.Size, rate) / 2);
                if (still.X > own.Min.X - 1e-3f && still.X < own.Max.X + 1e-3f && still.Z > own.Min.Z - 1e-3f && still.Z < own.Max.Z + 1e-3f) continue;
                past++;
                if (most > 0) moved.Add($"at {rate:0.00} dragged {across}, {up} the resting finger moved the view up to {most:G3} cells");
            }
        Assert.True(past > 0, "no drag carried the view past the scene's own bounds");
        Assert.True(moved.Count == 0, string.Join("; ", moved));
    }

    // A drag on past a corner mine's scouting bounds, straight on or swinging from side to side, slides along where
    // the view is held: no step carries the view farther than the finger moved it, at the opening zoom or fully out.
    [Theory]
    [InlineData(1280, 720, 35, 3, true)]
    [InlineData(1680, 720, 3, 35, true)]
    [InlineData(1024, 768, 3, 35, true)]
    [InlineData(1280, 720, 3, 35, true)]
    [InlineData(1680, 720, 35, 3, false)]
    [InlineData(2520, 1080, 3, 35, true)]
    public void A_drag_along_a_corner_mines_hold_never_jumps_past_its_step(int width, int height, int mineRow, int mineCol, bool turned)
    {
        var (rig, map, mineObject) = CornerRaid(width, height, mineRow, mineCol, turned);
        JumpOutOfTheBounds(rig, rig.Transform.LocalPosition, DungeonFraming.Scouting(rig, map, mineObject, troopKinds: 3, demon: false));
        var (at, opening) = (rig.Transform.LocalPosition, rig.currentRate);
        const float Step = 0.25f;
        var jumps = new List<string>();
        foreach (float rate in (ReadOnlySpan<float>)[opening, 0])
            foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)])
                foreach (float swing in (ReadOnlySpan<float>)[0, 60])
                {
                    rig.Transform.LocalPosition = at;
                    rig.UpdateZoomView(rate - rig.currentRate);
                    // The first step takes the view from the opening's place into the hold at this zoom.
                    rig.Move(Vector3.Zero);
                    float most = 0;
                    for (int step = 0; step < 160; step++)
                    {
                        var aside = Rotations.Euler(0, step % 2 == 0 ? swing : -swing, 0);
                        var way = Vector3.Normalize(Vector3.Transform(new Vector3(across, 0, up), rig.Transform.Parent!.Rotation * aside)) * Step;
                        var before = rig.Transform.Position;
                        rig.Move(way);
                        most = MathF.Max(most, Vector3.Distance(before, rig.Transform.Position));
                    }
                    if (most > Step + 1e-3f) jumps.Add($"at {rate:0.00} dragged {across}, {up} swinging {swing} a step of {Step} moved the view {most:0.00}");
                }
        Assert.True(jumps.Count == 0, string.Join("; ", jumps));
    }

    // A corner mine with the throne's room a little way in from it: of the views that show the mine clear, the jump
    // takes one that shows the throne whole and clear of the screen's pieces too, not one that packs the most dug-out
    // floor in and leaves the troops' goal cut at the screen's edge or under its cards.
    [Theory]
    [InlineData(1024, 768, 32, 11)]
    [InlineData(1280, 720, 29, 17)]
    [InlineData(2520, 1080, 32, 17)]
    public void A_raids_scouting_keeps_the_throne_in_sight_with_a_corner_mine(int width, int height, int throneRow, int throneCol)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        rig.minRangeBounds = new Bounds(Vector3.Zero, new Vector3(7, 0, 7));
        rig.maxRangeBounds = new Bounds(Vector3.Zero, new Vector3(17, 0, 17));
        Frames(1);
        var map = Dug(27, 27);
        var mineObject = new SceneObject("Mine");
        map.buildArrayObject[35][3] = mineObject.AddComponent<ResourceController>();
        for (int step = 1; step < 3; step++) map.buildArrayObject[35][3 + step] = null;
        mineObject.Transform.Position = AddressConversion.AddressToPosition(35, 3, 1, 1);
        map.dungeonHeard = new SceneObject("Throne").AddComponent<RoomController>();
        map.dungeonHeard.Transform.Position = AddressConversion.AddressToPosition(throneRow, throneCol, DungeonFraming.ThroneSize, DungeonFraming.ThroneSize);
        DungeonFraming.Frame(map);
        Frames(1);
        var camera = rig.SceneCamera!;
        var home = rig.Transform.LocalPosition;
        JumpOutOfTheBounds(rig, home, DungeonFraming.Scouting(rig, map, mineObject, troopKinds: 3, demon: false));
        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
        float D(float design) => design * perDesign;
        Rect[] pieces =
        [
            Rect.MinMax(0, height - D(DungeonFraming.OpponentAndLoot.Down), D(DungeonFraming.OpponentAndLoot.Across), height),
            Rect.MinMax(width - D(DungeonFraming.AttackerStores.Across), height - D(DungeonFraming.AttackerStores.Down), width, height),
            Rect.MinMax(0, 0, D(DungeonFraming.CardsIn + 3 * DungeonFraming.TroopCardRoom), D(DungeonFraming.CardsUp)),
            Rect.MinMax(width - D(DungeonFraming.ScoutingControls.Across), 0, width, D(DungeonFraming.ScoutingControls.Up)),
        ];
        var (x0, x1, y0, y1) = LitOnScreen(camera, mineObject.Transform.Position);
        Assert.True(x0 >= 0 && x1 <= width && y0 >= 0 && y1 <= height, $"the lit mine from {x0:0}, {y0:0} to {x1:0}, {y1:0} is cut");
        var throne = ThroneOnScreen(camera, map.dungeonHeard.Transform.Position);
        var (tx0, tx1, ty0, ty1) = (throne.X, throne.XMax, throne.Y, throne.YMax);
        string where = $"the throne from {tx0:0}, {ty0:0} to {tx1:0}, {ty1:0}";
        Assert.True(tx0 >= 0 && tx1 <= width && ty0 >= 0 && ty1 <= height, where + " is cut by the screen's edge");
        Assert.False(pieces.Any(p => p.Overlaps(throne)), where + " stands under a piece of the screen");
    }


    // A war attack's first mine at the map's side with the throne's room at the dungeon's far end: at the fight's own
    // zoom no view shows both clear of the side pieces (the turn buttons at the left, the destruction figure's shade
    // at the right), so the opening stands farther out, no farther than it must, with both whole and in the open.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void A_war_attacks_opening_keeps_the_throne_clear_of_the_fight_screen(int width, int height)
    {
        var (rig, map, mineObject) = WarMap(width, height, map =>
        {
            map.dungeonHeard = new SceneObject("Throne").AddComponent<RoomController>();
            map.dungeonHeard.Transform.Position = AddressConversion.AddressToPosition(17, 24, DungeonFraming.ThroneSize, DungeonFraming.ThroneSize);
        });
        var camera = rig.SceneCamera!;
        var home = rig.Transform.LocalPosition;
        float fightRate = rig.currentRate;
        JumpOutOfTheBounds(rig, home, DungeonFraming.Opening(rig, map, mineObject));
        var pieces = WarPieces(width, height);
        Assert.Null(MineFault(camera, mineObject, pieces));
        var throne = ThroneOnScreen(camera, map.dungeonHeard!.Transform.Position);
        var (tx0, tx1, ty0, ty1) = (throne.X, throne.XMax, throne.Y, throne.YMax);
        string where = $"the throne from {tx0:0}, {ty0:0} to {tx1:0}, {ty1:0} at rate {rig.currentRate:0.00} (the fight's {fightRate:0.00})";
        Assert.True(tx0 >= 0 && tx1 <= width && ty0 >= 0 && ty1 <= height, where + " is cut by the screen's edge");
        var covering = pieces.Where(p => p.Face.Overlaps(throne)).Select(p => p.Name).ToList();
        Assert.True(covering.Count == 0, $"{where} stands under the {string.Join(", ", covering)}");
        // The view stood farther out for it, and no farther than the fight's zoom allows: the far point at most.
        Assert.InRange(rig.currentRate, 0, fightRate - DungeonFraming.ThroneStep + 1e-4f);
    }

    // A war attack's first mine at the map's side, its corridor in to a dungeon with a room at each of its far corners:
    // the view of the most dug-out floor leaves a room under the destruction figure's shade at the right side's
    // middle or the buttons at the lower right, and a view a little up or down the screen at the fight's own zoom
    // leaves both rooms clear of every piece for little less of the screen dug out. The opening takes such a view, the
    // mine still whole and clear, at that zoom. (On the widest screen the clear view gives up much of the dungeon, and
    // the room is let stand under the shade.)
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void A_war_attacks_opening_keeps_the_defenders_rooms_clear_of_the_fight_screen(int width, int height)
    {
        var rooms = new List<RoomController>();
        var (rig, map, mineObject) = WarMap(width, height, map =>
        {
            foreach (int row in (ReadOnlySpan<int>)[15, 21])
            {
                var room = new SceneObject($"Room {row}").AddComponent<RoomController>();
                room.Transform.Position = AddressConversion.AddressToPosition(row, 27, 3, 3);
                room.SceneObject.AddComponent<MeshFilter>().Mesh = new Mesh("Room") { Vertices = [new(-1.5f, 0, -1.5f), new(1.5f, 2, 1.5f), new(1.5f, 0, -1.5f)] };
                room.SceneObject.AddComponent<MeshRenderer>();
                map.buildingArray.Add(room);
                rooms.Add(room);
            }
        });
        var camera = rig.SceneCamera!;
        var home = rig.Transform.LocalPosition;
        float fightRate = rig.currentRate;
        JumpOutOfTheBounds(rig, home, DungeonFraming.Opening(rig, map, mineObject));
        Assert.Equal(fightRate, rig.currentRate);
        var pieces = WarPieces(width, height);
        Assert.Null(MineFault(camera, mineObject, pieces));
        foreach (var room in rooms)
        {
            var b = room.SceneObject.GetComponent<MeshRenderer>()!.Bounds;
            (float x0, float x1, float y0, float y1) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
            for (int corner = 0; corner < 8; corner++)
            {
                var p = camera.WorldToScreenPoint(new Vector3((corner & 1) == 0 ? b.Min.X : b.Max.X, (corner & 2) == 0 ? b.Min.Y : b.Max.Y, (corner & 4) == 0 ? b.Min.Z : b.Max.Z));
                (x0, x1, y0, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(y0, p.Y), MathF.Max(y1, p.Y));
            }
            var box = Rect.MinMax(x0, y0, x1, y1);
            var covering = pieces.Where(p => p.Face.Overlaps(box)).Select(p => p.Name).ToList();
            Assert.True(covering.Count == 0, $"the {room.SceneObject.Name} from {x0:0}, {y0:0} to {x1:0}, {y1:0} stands under the {string.Join(", ", covering)}");
        }
    }

    // A war attack's dungeon with its first mine out in the rock at the map's side and the corridor in to the rooms,
    // furnished and then framed at its opening zoom.
    static (CameraManager Rig, MapModel Map, SceneObject Mine) WarMap(int width, int height, Action<MapModel> furnish)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        Frames(1);
        var map = Dug(21, 9);
        var mine = new SceneObject("Mine");
        map.buildArrayObject[19][1] = mine.AddComponent<ResourceController>();
        for (int col = 2; col < 9; col++) map.buildArrayObject[19][col] = null;
        mine.Transform.Position = AddressConversion.AddressToPosition(19, 1, 1, 1);
        furnish(map);
        DungeonFraming.Frame(map);
        Frames(1);
        return (rig, map, mine);
    }

    // The war attack's screen pieces, by name.
    static (string Name, Rect Face)[] WarPieces(int width, int height)
    {
        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
        float D(float design) => design * perDesign;
        Rect Side(float left, (float Across, float Down) piece) => Rect.MinMax(left, height * 0.5f - D(piece.Down), left + D(piece.Across), height * 0.5f + D(piece.Down));
        return
        [
            ("clock", Rect.MinMax(width * 0.5f - D(DungeonFraming.FightClock.Across), height - D(DungeonFraming.FightClock.Down), width * 0.5f + D(DungeonFraming.FightClock.Across), height)),
            ("opponent's card", Rect.MinMax(0, height - D(DungeonFraming.OpponentCard.Down), D(DungeonFraming.OpponentCard.Across), height)),
            ("turn and follow", Side(0, DungeonFraming.TurnAndFollow)),
            ("destruction", Side(width - D(DungeonFraming.Destruction.Across), DungeonFraming.Destruction)),
            ("chat", Rect.MinMax(width - D(DungeonFraming.GuildChat.Across), height - D(DungeonFraming.GuildChat.Down), width, height)),
            ("troop cards", Rect.MinMax(0, 0, D(DungeonFraming.TroopCards.Across), D(DungeonFraming.TroopCards.Up))),
            ("war buttons", Rect.MinMax(width - D(DungeonFraming.WarButtons.Across), 0, width, D(DungeonFraming.WarButtons.Up))),
        ];
    }

    // The box on the screen a throne's room not yet drawn fills, its floor and as high as a mine stands.
    static Rect ThroneOnScreen(Engine.Rendering.Camera camera, Vector3 throne)
    {
        float reach = DungeonFraming.ThroneSize * 0.5f;
        (float x0, float x1, float y0, float y1) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, 1), (-1, 1), (1, -1)])
            foreach (float y in (ReadOnlySpan<float>)[0, DungeonFraming.MineHeight])
            {
                var p = camera.WorldToScreenPoint(throne + new Vector3(x * reach, y, z * reach));
                (x0, x1, y0, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(y0, p.Y), MathF.Max(y1, p.Y));
            }
        return Rect.MinMax(x0, y0, x1, y1);
    }

    // A grown raid dungeon seen with the scene's pan bounds, its first mine out in the rock at the cell with its
    // corridor in to the rooms, framed at its opening zoom; in the turned view the near corner lies at the foot's middle.
    // A smaller dungeon's mine stands alone in its pocket of the rock.
    static (CameraManager Rig, MapModel Map, SceneObject Mine) CornerRaid(int width, int height, int mineRow, int mineCol, bool turned, int dug = 27)
    {
        Screen.SetSize(width, height);
        var rig = DungeonRig();
        rig.minRangeBounds = new Bounds(Vector3.Zero, new Vector3(7, 0, 7));
        rig.maxRangeBounds = new Bounds(Vector3.Zero, new Vector3(17, 0, 17));
        if (turned) rig.Transform.Parent!.LocalRotation = Rotations.Euler(0, -45, 0);
        Frames(1);
        var map = Dug(dug, dug);
        var mineObject = new SceneObject("Mine");
        map.buildArrayObject[mineRow][mineCol] = mineObject.AddComponent<ResourceController>();
        for (int step = 1; step < 3 && dug == 27; step++) map.buildArrayObject[mineRow][mineCol < 19 ? mineCol + step : mineCol - step] = null;
        mineObject.Transform.Position = AddressConversion.AddressToPosition(mineRow, mineCol, 1, 1);
        DungeonFraming.Frame(map);
        Frames(1);
        return (rig, map, mineObject);
    }

    // The scouting screen's pieces with three troop kinds and no demon, the four at the left and the foot first.
    static (string Name, Rect Face)[] ScoutingPieces(int width, int height)
    {
        float perDesign = MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth);
        float D(float design) => design * perDesign;
        return
        [
            ("opponent and loot", Rect.MinMax(0, height - D(DungeonFraming.OpponentAndLoot.Down), D(DungeonFraming.OpponentAndLoot.Across), height)),
            ("turn and follow", Rect.MinMax(0, height * 0.5f - D(DungeonFraming.ScoutingTools.Down), D(DungeonFraming.ScoutingTools.Across), height * 0.5f + D(DungeonFraming.ScoutingTools.Down))),
            ("cards", Rect.MinMax(0, 0, D(DungeonFraming.CardsIn + 3 * DungeonFraming.TroopCardRoom), D(DungeonFraming.CardsUp))),
            ("controls", Rect.MinMax(width - D(DungeonFraming.ScoutingControls.Across), 0, width, D(DungeonFraming.ScoutingControls.Up))),
            ("clock", Rect.MinMax(width * 0.5f - D(DungeonFraming.ScoutingClock.Across), height - D(DungeonFraming.ScoutingClock.Down), width * 0.5f + D(DungeonFraming.ScoutingClock.Across), height)),
            ("stores", Rect.MinMax(width - D(DungeonFraming.AttackerStores.Across), height - D(DungeonFraming.AttackerStores.Down), width, height)),
        ];
    }

    // Where the lit mine stands on the screen, when it is cut by the screen's edge or under a piece.
    static string? MineFault(Engine.Rendering.Camera camera, SceneObject mine, (string Name, Rect Face)[] pieces)
    {
        var (x0, x1, y0, y1) = LitOnScreen(camera, mine.Transform.Position);
        var box = Rect.MinMax(x0, y0, x1, y1);
        string where = $"the lit mine from {x0:0}, {y0:0} to {x1:0}, {y1:0}";
        if (x0 < 0 || x1 > Screen.Width || y0 < 0 || y1 > Screen.Height) return where + " is cut by the screen's edge";
        return pieces.FirstOrDefault(p => p.Face.Overlaps(box)) is { Name: { } name } ? $"{where} stands under the {name}" : null;
    }

    // How near, in screen pixels, the lit mine stands to the screen's edge or the nearest of the pieces.
    static float LitGap(Engine.Rendering.Camera camera, SceneObject mine, (string Name, Rect Face)[] pieces)
    {
        var (x0, x1, y0, y1) = LitOnScreen(camera, mine.Transform.Position);
        float gap = MathF.Min(MathF.Min(x0, Screen.Width - x1), MathF.Min(y0, Screen.Height - y1));
        foreach (var (_, face) in pieces)
        {
            float across = MathF.Max(0, MathF.Max(face.X - x1, x0 - face.XMax)), down = MathF.Max(0, MathF.Max(face.Y - y1, y0 - face.YMax));
            gap = MathF.Min(gap, MathF.Sqrt(across * across + down * down));
        }
        return gap;
    }

    // A corner mine that no view within the scene's pan bounds shows clear: the bounds are widened to reach the opening,
    // and the player may drag as far past the scene's own. The opening stands no farther past them than the nearest of
    // all the views that show the mine whole and clear of the screen's pieces (sought here cell by quarter cell), and
    // where a view within the bounds does, the first drag leaves the mine where it was.
    // Brought nearer the bounds, the lit mine keeps as many screen pixels clear of the pieces and the edge as the
    // coarse opening gave it, up to the least gap the search keeps.
    [Theory]
    [InlineData(1024, 768, 35, 3, false, 4)]
    [InlineData(2520, 1080, 3, 3, false, 27)]
    [InlineData(1280, 720, 3, 3, true, 13)]
    [InlineData(1280, 720, 35, 3, true, 9)]
    [InlineData(1024, 768, 35, 3, true, 10)]
    [InlineData(1280, 720, 3, 35, true, 9)]
    [InlineData(2520, 1080, 3, 35, true, 7)]
    public void A_raids_corner_mine_opening_stands_no_farther_past_the_bounds_than_showing_the_mine_needs(int width, int height, int mineRow, int mineCol, bool turned, int clear)
    {
        var (rig, map, mineObject) = CornerRaid(width, height, mineRow, mineCol, turned);
        var camera = rig.SceneCamera!;
        var home = rig.Transform.LocalPosition;
        var bounds = rig.rangeBounds;
        var pieces = ScoutingPieces(width, height);
        Vector3 Inside(Vector3 local) => new(Math.Clamp(local.X, bounds.Min.X, bounds.Max.X), local.Y, Math.Clamp(local.Z, bounds.Min.Z, bounds.Max.Z));
        float least = float.MaxValue;
        for (float x = bounds.Min.X - 10; x <= bounds.Max.X + 10; x += 0.25f)
            for (float z = bounds.Min.Z - 10; z <= bounds.Max.Z + 10; z += 0.25f)
            {
                var place = new Vector3(x, home.Y, z);
                float past = Vector3.Distance(place, Inside(place));
                if (past >= least) continue;
                rig.Transform.LocalPosition = place;
                if (MineFault(camera, mineObject, pieces) is null) least = past;
            }
        Assert.True(least < float.MaxValue, "no view shows the mine clear");

        JumpOutOfTheBounds(rig, home, DungeonFraming.Scouting(rig, map, mineObject, troopKinds: 3, demon: false));
        Assert.Null(MineFault(camera, mineObject, pieces));
        float gap = LitGap(camera, mineObject, pieces), kept = MathF.Min(clear, DungeonFraming.LitGap * MathF.Min(height / (float)Screen.DesignHeight, width / (float)Screen.DesignWidth));
        Assert.True(gap >= kept, $"the lit mine stands {gap:0.0} px from a piece or the screen's edge, nearer than {kept:0.0}");
        var at = rig.Transform.LocalPosition;
        var (x0, x1, _, _) = LitOnScreen(camera, mineObject.Transform.Position);
        float beyond = Vector3.Distance(at, Inside(at));
        Assert.True(beyond <= least + 0.6f, $"the opening stands {beyond:0.00} cells past the bounds; a view {least:0.00} past them shows the mine clear");
        rig.Move(new Vector3(0.01f, 0, 0));
        if (least == 0)
        {
            var (after0, after1, _, _) = LitOnScreen(camera, mineObject.Transform.Position);
            Assert.InRange((after0 + after1 - x0 - x1) * 0.5f, -2, 2);
        }
    }

    // The box on the screen a mine's lit sign fills, its band round the floor and its arrow above.
    static (float X0, float X1, float Y0, float Y1) LitOnScreen(Engine.Rendering.Camera camera, Vector3 mine)
    {
        var (x0, x1, y0, y1) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, 1), (-1, 1), (1, -1)])
            foreach (float y in (ReadOnlySpan<float>)[0, DungeonFraming.SignHeight])
            {
                var p = camera.WorldToScreenPoint(mine + new Vector3(x * DungeonFraming.SignReach, y, z * DungeonFraming.SignReach));
                (x0, x1, y0, y1) = (MathF.Min(x0, p.X), MathF.Max(x1, p.X), MathF.Min(y0, p.Y), MathF.Max(y1, p.Y));
            }
        return (x0, x1, y0, y1);
    }

    // The rig from its place before the jump moved to stand the screen's middle on the point, with no bounds.
    static void JumpOutOfTheBounds(CameraManager rig, Vector3 home, Vector3 to)
    {
        rig.Transform.LocalPosition = home;
        var middle = Ground(rig.SceneCamera!, new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
        rig.Transform.Position += new Vector3(to.X - middle.X, 0, to.Z - middle.Z);
    }

    // The rig from its place before the jump moved to stand the screen's middle on the point, held by its bounds.
    static void JumpWithinTheBounds(CameraManager rig, Vector3 home, Vector3 to)
    {
        rig.Transform.LocalPosition = home;
        var middle = Ground(rig.SceneCamera!, new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f));
        rig.Transform.Position += new Vector3(to.X - middle.X, 0, to.Z - middle.Z);
        rig.CheckBoundary();
    }

    static Vector3 Ground(Engine.Rendering.Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }
}
