using Umbervault.Engine.Animation;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.UI.Hints;
using Umbervault.Game.UI.Tips;

namespace Umbervault.Game.UI.Overhead;

/// <summary>The work bubble over the barracks, the training room and the hatchery: it bobs while the room works.</summary>
public class FunBubbleView : BaseComponet
{
    public const string NormalState = "Normal";
    public const string IdleState = "Idle";

    public const long BarracksId = BuildingUnitID.BarrackRoom;
    public const long TrainingRoomId = BuildingUnitID.TrainRoom;
    public const long HatcheryId = BuildingUnitID.Hatchery;

    /// <summary>
    /// How far under its room's middle the bubble hangs, in its own units: over the room's front, clear of the props in
    /// its middle that tell what the room is.
    /// </summary>
    public const float Drop = 125;

    public const int PillHeight = 46;
    public const int IconSize = 34;

    /// <summary>The room inside the pill before the icon, between the icon and the words, and after the words.</summary>
    const int Before = 12, Between = 8, After = 18;

    /// <summary>The room inside the pill at either end of the words, when it leaves its icon out.</summary>
    const int Ends = 14;

    public Animator? ani;
    public Label? labelText;
    public Sprite? pill;
    public Widget? icon;
    [NonSerialized] public string barrack = "";
    [NonSerialized] public string train = "";
    [NonSerialized] public string hatchery = "";

    protected override void OnStart()
    {
        Transform.LocalScale = UI3DManager.ElementScale;
        Facing.FaceCamera(Transform);
        ReadTexts();
        onScreen ??= OnScreen;
        TipClearance.AddAside(onScreen);
    }

    protected override void OnDestroy()
    {
        if (onScreen is not null) TipClearance.RemoveAside(onScreen);
    }

    Func<(Vector2 Low, Vector2 High)?>? onScreen;

    /// <summary>
    /// Where on the screen the pill stands while it shows, with all it holds, so that a tip standing aside keeps off
    /// the whole of it.
    /// </summary>
    (Vector2 Low, Vector2 High)? OnScreen()
    {
        if (IsDestroyed || pill is null || !pill.SceneObject.ActiveInHierarchy || Engine.Rendering.Camera.Main is not { IsActiveAndEnabled: true }) return null;
        var shown = UiTools.ScreenRect(pill.SceneObject);
        return shown.Width > 0 && shown.Height > 0 ? (shown.Min, shown.Max) : null;
    }

    /// <summary>The box on screen of the points, or none when one of them is not in front of the camera.</summary>
    static (Vector2 Low, Vector2 High)? ScreenBox(Engine.Rendering.Camera camera, Vector3[] points)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
        {
            var seen = camera.WorldToScreenPoint(point);
            if (seen.Z <= 0) return null;
            min = Vector2.Min(min, new Vector2(seen.X, seen.Y));
            max = Vector2.Max(max, new Vector2(seen.X, seen.Y));
        }
        return (min, max);
    }

    void ReadTexts()
    {
        barrack = Localization.Get(Text.BubbleBarracks);
        train = Localization.Get(Text.BubbleTraining);
        hatchery = Localization.Get(Text.BubbleHatchery);
    }

    public void UpdateView(IMapBuilding bc)
    {
        Show(true);
        // A bubble refreshed in the frame it was made has not started yet: it reads its texts now.
        if (barrack.Length == 0) ReadTexts();
        room = bc.GetTransform();
        footprint = bc is BuildingController building ? new Vector2(building.GetWidth(), building.GetHeight()) : Vector2.Zero;
        Facing.StandAt(Transform, room);
        HangAtItsRoom();
        switch (bc.GetBuildingID())
        {
            case BarracksId: Set(barrack, OutSideDataService.IsCreateSolider()); break;
            case TrainingRoomId: Set(train, OutSideDataService.IsTraining()); break;
            case HatcheryId: Set(hatchery, OutSideDataService.IsHatcherying()); break;
        }
        Facing.FaceCamera(Transform);
    }

    [NonSerialized] Engine.Scene.Transform? room;

    /// <summary>The room's cells across and deep; none for a building that is not on the map.</summary>
    [NonSerialized] Vector2 footprint;

    /// <summary>The room the bubble last stood over.</summary>
    public Engine.Scene.Transform? Room => room;

    /// <summary>The most of its room's floor across on screen that the pill may span.</summary>
    public const float RoomShare = 0.8f;

    /// <summary>
    /// The least size on screen of the words, in pixels of a screen as high as the interface's design, below which the
    /// pill does not shrink even to keep to its room.
    /// </summary>
    public const float LeastWords = 9.5f;

    /// <summary>Of the floor left in front of the pill's ends, the share by which the pill hangs under the room's middle.</summary>
    const float HangShare = 0.5f;

    // The room refreshes its bubble now and then; the zoom moves every frame.
    protected override void OnUpdate()
    {
        if (room is null || room.IsDestroyed || !SceneObject.ActiveSelf) return;
        Facing.StandAt(Transform, room);
        HangAtItsRoom();
    }

    /// <summary>Whether the pill leaves its icon out, to keep to a narrow room seen from afar.</summary>
    public bool Compact { get; private set; }

    /// <summary>
    /// Whether the pill with its icon, its words at their least size, would span more than <see cref="RoomShare"/> of
    /// its room's floor across on screen: a room of three cells seen from afar has no room for the icon beside the
    /// words, and the pill then holds its words alone.
    /// </summary>
    bool TooWideForItsRoom(Engine.Rendering.Camera camera)
    {
        if (labelText is null || labelText.FinalFontSize <= 0 || FloorOnScreen(camera) is not { } floorSeen) return false;
        float least = LeastWords * Engine.Rendering.Screen.Height / SizedToOwner.DesignHeight;
        return PillWidth(false) * least / labelText.FinalFontSize > RoomShare * 2 * floorSeen.Half.X;
    }

    /// <summary>The pill's width for its words, with or without its icon, in its own units.</summary>
    int PillWidth(bool compact)
    {
        int words = labelText is null ? 0 : (int)MathF.Ceiling(labelText.PrintedSize.X);
        return compact ? Ends + words + Ends : Before + IconSize + Between + words + After;
    }

    readonly Vector3[] floor = new Vector3[4];

    /// <summary>
    /// Where the room's floor lies on screen: its middle and half its size across and up, or none when the bubble stands
    /// over no room on the map or the floor is not in front of the camera.
    /// </summary>
    (Vector2 Middle, Vector2 Half)? FloorOnScreen(Engine.Rendering.Camera camera)
    {
        if (room is null || room.IsDestroyed || footprint.X <= 0 || footprint.Y <= 0) return null;
        var at = room.Position;
        var (x, z) = (footprint.X * 0.5f, footprint.Y * 0.5f);
        floor[0] = at + new Vector3(-x, 0, -z);
        floor[1] = at + new Vector3(x, 0, -z);
        floor[2] = at + new Vector3(x, 0, z);
        floor[3] = at + new Vector3(-x, 0, z);
        return ScreenBox(camera, floor) is { } box ? ((box.Low + box.High) * 0.5f, (box.High - box.Low) * 0.5f) : null;
    }

    /// <summary>The bubble's world units for each of its own at the scale its creator gave it.</summary>
    float PerUnitAsMade => UI3DManager.ElementScale.Y * (Transform.Parent?.LossyScale.Y ?? 1);

    /// <summary>
    /// How much larger than made the bubble stands at this depth from the camera: one size on screen, as every element
    /// over the dungeon, but seen from afar no wider than <see cref="RoomShare"/> of its room's floor, so that it reads
    /// as the room's own label rather than a sign over the dungeon; and never so small that its words print under
    /// <see cref="LeastWords"/>.
    /// </summary>
    public float FactorAt(Engine.Rendering.Camera camera, float depth)
    {
        float one = OverheadBillboards.FactorAt(depth);
        if (pill is null || labelText is null || FloorOnScreen(camera) is not { } floorSeen) return one;
        float perPixel = SizedToOwner.PixelsPerUnit(camera, depth) * PerUnitAsMade;
        float pillAsMade = pill.Width * perPixel, wordsAsMade = labelText.FinalFontSize * perPixel;
        if (pillAsMade <= 0 || wordsAsMade <= 0) return one;
        float fit = RoomShare * 2 * floorSeen.Half.X / pillAsMade;
        float least = LeastWords * Engine.Rendering.Screen.Height / SizedToOwner.DesignHeight / wordsAsMade;
        return MathF.Min(one, MathF.Max(fit, least));
    }

    /// <summary>
    /// The template hangs the pill <see cref="Drop"/> of its units under the room's middle, toward the room's front.
    /// The bubble is raised or lowered so that the pill hangs as far as it does at the reference distance, but no
    /// farther than keeps the ends of its middle line on its room's floor as drawn: seen from afar, where the pill
    /// spans most of a small room, it stands near the room's middle.
    /// </summary>
    void HangAtItsRoom()
    {
        if (OverheadBillboards.Viewer() is not { } camera) return;
        if (TooWideForItsRoom(camera) != Compact)
        {
            Compact = !Compact;
            FitPill();
        }
        var eye = camera.Transform;
        float depth = Vector3.Dot(Transform.Position - eye.Position, eye.Forward);
        float factor = FactorAt(camera, depth), perUnit = PerUnitAsMade;
        float perPixel = SizedToOwner.PixelsPerUnit(camera, depth);
        if (factor <= 0 || perUnit <= 0 || perPixel <= 0) return;
        // The drop at the reference distance, in world units, kept whatever the zoom.
        float drop = Drop * perUnit;
        if (pill is not null && FloorOnScreen(camera) is { } floorSeen && floorSeen.Half.X > 0)
        {
            float halfPill = pill.Width * perUnit * factor * perPixel * 0.5f;
            float left = HangShare * floorSeen.Half.Y * MathF.Max(0, 1 - halfPill / floorSeen.Half.X);
            drop = MathF.Min(drop, left / perPixel);
        }
        Transform.Position += eye.Up * (Drop * perUnit * factor - drop);
    }

    void Set(string text, bool working)
    {
        if (labelText is not null && labelText.Text != text)
        {
            labelText.Text = text;
            FitPill();
        }
        ani?.Play(working ? NormalState : IdleState);
    }

    /// <summary>
    /// The pill as wide as its icon and words, the icon at its left and the words after it, so that a short text
    /// in one language does not float in a pill made for a longer one; when <see cref="Compact"/>, as wide as its
    /// words alone, the icon hidden.
    /// </summary>
    public void FitPill()
    {
        if (pill is null || labelText is null) return;
        int words = (int)MathF.Ceiling(labelText.PrintedSize.X);
        int width = PillWidth(Compact);
        pill.SetSize(width, PillHeight);
        float left = -width / 2f;
        if (icon is not null)
        {
            icon.SceneObject.SetActive(!Compact);
            icon.Transform.LocalPosition = new Vector3(left + Before + IconSize / 2f, 0, 0);
        }
        labelText.Transform.LocalPosition = new Vector3(Compact ? 0 : left + Before + IconSize + Between + words / 2f, 0, 0);
    }

    public void RotationCamera() => Facing.FaceCamera(Transform);
}
