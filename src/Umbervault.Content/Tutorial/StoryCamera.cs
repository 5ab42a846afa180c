using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Tutorial.Chapters;

namespace Umbervault.Content.Tutorial;

using Camera = Umbervault.Engine.Rendering.Camera;

/// <summary>
/// The story chapter's flying camera: a camera that glides from shot to shot over the story's dungeon, one
/// animation state per leg ("Training_mode_Camera_01" to "_12"), each running into "End", where it holds still.
/// </summary>
public static class StoryCamera
{
    const float FieldOfView = 40;

    /// <summary>
    /// The widest screen the flight shows whole: the widest sold as 21:9 and a little more (2560 by 1080 stands 2.37
    /// times as wide as it is high, 3440 by 1440 2.39), so that at 21:9 the hall keeps the whole of its height, as at
    /// 16:9: a wave's rooms stand between the far rooms at the top and the speaker's box at the foot, the far rooms'
    /// tall backs stand below the skip button in the band along the screen's top rather than up into it, and the
    /// heroes waiting in the far corner room stand whole under the screen's top edge.
    /// </summary>
    public const float Widest = 2.4f;

    /// <summary>
    /// The narrowest screen the flight shows as much across as its own height of view does, 3:2: at 4:3 it widens a
    /// little, so a wave waiting in the hall's far corner rooms stands whole inside the screen's sides, its heroes
    /// each at a place of its own rather than heaped on their spot.
    /// </summary>
    public const float Narrowest = 1.5f;

    /// <summary>A view of a map cell from a distance, looking down at a pitch and turned by a yaw.</summary>
    public readonly record struct Shot(float Row, float Col, float Distance, float Pitch, float Yaw)
    {
        public Vector3 Target => new(Col - AddressConversion.HALF_MAP_SIZE, 0, Row - AddressConversion.HALF_MAP_SIZE);

        public Vector3 Position
        {
            get
            {
                float p = Pitch * GameMath.Deg2Rad, y = Yaw * GameMath.Deg2Rad;
                var forward = new Vector3(MathF.Sin(y) * MathF.Cos(p), -MathF.Sin(p), MathF.Cos(y) * MathF.Cos(p));
                return Target - forward * Distance;
            }
        }

        public Vector3 Euler => new(Pitch, Yaw, 0);
    }

    /// <summary>
    /// The wide opening, and the hall the story comes back to between the waves: nearer and aimed short of the throne,
    /// so that the heroes in the near rooms read large and stand above the speaker's box, with the far rooms whole
    /// under the screen's top, from 4:3 to 21:9. The hall looks low enough along the floor, and stands far enough
    /// back, that the row of rooms beyond the far ones stands whole up to 16:9, with the nearest room of the next row
    /// cut well inside it rather than shaved to a strip at the top edge; at 21:9 that row beyond is cut near its far side.
    /// It stands back and aims far enough over the far rooms that a wave waiting in the far-left corner room, its heroes
    /// spread round their spot, stands whole under the screen's top, while the near rooms keep their place on screen.
    /// </summary>
    static readonly Shot Wide = new(19, 19, 40, 58, -25), Hall = new(15.5f, 19, 29, 49, 0);

    /// <summary>
    /// The hall once every wave has come in, while the lord speaks over them, by the screen's shape, width over height:
    /// farther back and lower along the floor than <see cref="Hall"/>, and as near as keeps the wave in the far-left
    /// corner room and the one by the near-right corner's mine whole inside the picture with room to spare at its top
    /// and foot, that mine whole beside its wave and the wave walking in at the left above the speaker's box; aimed,
    /// within that, where the least of the picture looks past the map's edges into the dark. Up to 3:2 the picture is
    /// as narrow as it gets, so the hall stands a cell farther back and aims nearer the near-right corner to keep that
    /// mine whole; at 16:9 it aims to the right of the throne, where the waves are; at 21:9 the picture is wider than
    /// the map near its foot, and the hall aims down the middle so what dark shows splits between both sides rather
    /// than standing as a band at the right.
    /// </summary>
    static readonly (float Shape, Shot Shot)[] WavesByShape =
    [
        (Narrowest, new(11, 23, 32, 46, 0)),
        (16f / 9, new(12.5f, 22, 31, 46, 0)),
        (Widest, new(12.5f, 19, 31, 46, 0)),
    ];

    /// <summary>The hall over the waiting waves as the legs name it: each leg through it takes it as <see cref="WavesFor"/> frames it for the screen.</summary>
    static readonly Shot Waves = WavesFor(16f / 9);

    /// <summary>The hall over the waiting waves for a screen of the shape given, between the shapes framed for it.</summary>
    public static Shot WavesFor(float shape)
    {
        if (shape <= WavesByShape[0].Shape) return WavesByShape[0].Shot;
        for (int i = 1; i < WavesByShape.Length; i++)
        {
            var ((from, a), (to, b)) = (WavesByShape[i - 1], WavesByShape[i]);
            if (shape > to) continue;
            float t = (shape - from) / (to - from);
            return new(GameMath.Lerp(a.Row, b.Row, t), GameMath.Lerp(a.Col, b.Col, t), GameMath.Lerp(a.Distance, b.Distance, t),
                GameMath.Lerp(a.Pitch, b.Pitch, t), GameMath.Lerp(a.Yaw, b.Yaw, t));
        }
        return WavesByShape[^1].Shot;
    }

    /// <summary>Each leg: its number, how long it takes and the shots it passes, from where the last one stopped.</summary>
    public static readonly (int Number, float Seconds, Shot[] Shots)[] Legs =
    [
        (1, 5, [Wide, new(14, 19, 30, 55, -10), Hall]),
        (3, 2.5f, [Hall, new(30, 19, 15, 46, 0)]),
        (4, 2.5f, [new(30, 19, 15, 46, 0), new(19, 30, 16, 46, 55)]),
        (5, 3, [new(19, 30, 16, 46, 55), new(19, 19, 30, 60, 20), new(30, 7, 15, 46, -40)]),
        (6, 3, [new(30, 7, 15, 46, -40), new(6, 7, 15, 46, 15)]),
        (7, 3, [new(6, 7, 15, 46, 15), new(6, 31, 15, 46, -15)]),
        (8, 2.5f, [new(6, 31, 15, 46, -15), Waves]),
        (9, 2, [Waves, new(26, 7, 15, 48, -25)]),
        (10, 2, [new(26, 7, 15, 48, -25), new(5, 7, 14, 48, 10)]),
        (11, 2.5f, [new(5, 7, 14, 48, 10), new(19, 19, 32, 56, 0)]),
        (12, 6, [new(19, 19, 32, 56, 0), new(19, 19, 14, 40, 25), new(19, 19, 11, 34, 40)]),
    ];

    [Template(TeachStoryState.CameraPath)]
    static SceneObject Build()
    {
        var root = new SceneObject("Training_mode_Camera");
        var view = new SceneObject("Story Camera");
        view.Transform.SetParent(root.Transform, worldPositionStays: false);
        view.Transform.LocalPosition = Wide.Position;
        view.Transform.LocalRotation = Rotations.Euler(Wide.Euler);
        Battle.CutCameras.Add(view, FieldOfView, nearClip: 0.5f, farClip: 150);
        var trim = view.AddComponent<WideScreenTrim>();
        (trim.FieldOfView, trim.Widest, trim.Narrowest) = (FieldOfView, Widest, Narrowest);

        var controller = new AnimatorController(root.Name);
        var end = controller.AddState(CameraItem.EndState);
        var still = new AnimationClip("Still")
            .Curve(view.Name, TransformProperty.Position, new Keyframe(0, Wide.Position))
            .Curve(view.Name, TransformProperty.Rotation, new Keyframe(0, Wide.Euler));
        controller.DefaultState = controller.AddState("Still", still);
        var shaped = root.AddComponent<ShapedFlight>();
        (shaped.View, shaped.Pose) = (view.Transform, shape => (WavesFor(shape).Position, WavesFor(shape).Euler));
        foreach (var (number, seconds, shots) in Legs)
        {
            string name = TeachStoryState.CameraStatePrefix + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
            AnimationClip Clip(float shape)
            {
                var clip = new AnimationClip(name);
                var placed = shots.Select(s => s == Waves ? WavesFor(shape) : s).ToArray();
                float step = seconds / (placed.Length - 1);
                clip.Curve(view.Name, TransformProperty.Position, [.. placed.Select((s, i) => new Keyframe(i * step, s.Position))]);
                clip.Curve(view.Name, TransformProperty.Rotation, [.. placed.Select((s, i) => new Keyframe(i * step, s.Euler))]);
                return clip;
            }
            var state = controller.AddState(name, Clip(WideScreenTrim.WidestWhole));
            state.Then(end);
            if (shots.Contains(Waves)) shaped.Legs.Add((state, Clip, shots[^1] == Waves));
        }
        root.AddComponent<Animator>().Controller = controller;
        return root;
    }
}
