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
    /// How far under its room's middle the bubble hangs, in its own units: over the room's front, short of its edge,
    /// so that even a tall view's wider pill stands in front of its own room rather than on the next one's border.
    /// </summary>
    public const float Drop = 125;

    public const int PillHeight = 46;
    public const int IconSize = 34;

    /// <summary>The room inside the pill before the icon, between the icon and the words, and after the words.</summary>
    const int Before = 12, Between = 8, After = 18;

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

    readonly Vector3[] corners = new Vector3[4];

    /// <summary>Where on the screen the pill stands while it shows, so that a tip standing aside keeps off it.</summary>
    (Vector2 Low, Vector2 High)? OnScreen()
    {
        if (IsDestroyed || pill is null || !pill.SceneObject.ActiveInHierarchy || Engine.Rendering.Camera.Main is not { IsActiveAndEnabled: true } camera) return null;
        pill.GetWorldCorners(corners);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in corners)
        {
            var seen = camera.WorldToScreenPoint(corner);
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

    // The room refreshes its bubble now and then; the zoom moves every frame.
    protected override void OnUpdate()
    {
        if (room is null || room.IsDestroyed || !SceneObject.ActiveSelf) return;
        Facing.StandAt(Transform, room);
        HangAtItsRoom();
    }

    /// <summary>
    /// The panel keeps the bubble one size on screen while the view zooms, which would carry the pill, hung
    /// <see cref="Drop"/> of its units under the room's middle, off its room when seen from far and over the next
    /// room when seen close. The bubble is raised or lowered by the difference, so the pill hangs over the spot of the
    /// room's floor it takes at the reference distance, whatever the zoom.
    /// </summary>
    void HangAtItsRoom()
    {
        if (CameraManager.instance?.SceneCamera is not { } camera) return;
        var eye = camera.Transform;
        float factor = OverheadBillboards.FactorAt(Vector3.Dot(Transform.Position - eye.Position, eye.Forward));
        float perUnit = Transform.LossyScale.Y;
        if (factor <= 0 || perUnit <= 0) return;
        Transform.Position += eye.Up * (Drop * perUnit * (1 - 1 / factor));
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
    /// in one language does not float in a pill made for a longer one.
    /// </summary>
    public void FitPill()
    {
        if (pill is null || labelText is null) return;
        int words = (int)MathF.Ceiling(labelText.PrintedSize.X);
        int width = Before + IconSize + Between + words + After;
        pill.SetSize(width, PillHeight);
        float left = -width / 2f;
        if (icon is not null) icon.Transform.LocalPosition = new Vector3(left + Before + IconSize / 2f, 0, 0);
        labelText.Transform.LocalPosition = new Vector3(left + Before + IconSize + Between + words / 2f, 0, 0);
    }

    public void RotationCamera() => Facing.FaceCamera(Transform);
}
