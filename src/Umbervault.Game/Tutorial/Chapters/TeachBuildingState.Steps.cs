using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup;
using Umbervault.Game.Tutorial.Steps;
using Avatar = Umbervault.Game.Tutorial.TeachUIView.TalkerAvatar;

namespace Umbervault.Game.Tutorial.Chapters;

// The building chapter's script: the opening, then blocks A (walls) to E (battle select) as far as progress asks.
public sealed partial class TeachBuildingState
{
    public const string WallTag = "Wall";
    public const float WallOutlineFade = 0.25f, WallPointerScale = 4.3f, WallOutlineWidth = 6f;
    public static readonly Vector3 MiddleShift = new(0.1f, 0, 0);

    public void AddSteps(int progress)
    {
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            TwoFingerInput(false);
            Home?.SetWallToggleValue(false);
            Home?.IsOpenWallToggle(false);
            Home?.EnableViewModeChange(true);
        }, _ => Home?.EnableViewModeChange(false), _ => true));
        listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.Out, _ => { FadeOutLoading(); NextIndex(); }));
        var (a, b, c, d, e) = Blocks(progress);
        if (a) AddWallBlock();
        if (b) AddBuildingBlock();
        if (c) SetDevil();
        if (d) CreateHybrid();
        if (e) Fight();
    }

    static void FadeOutLoading()
    {
        if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
    }

    static Vector3 ScreenMiddle() => (Home?.Transform.Position ?? Vector3.Zero) + MiddleShift;

    void PointAt(Vector3 at, string hint = "") => teachView?.UpdateShowFinger(at, hint);

    // Block A: progress "2", the starting resources, and the two walls the player digs.
    void AddWallBlock()
    {
        listData.Add(new TeachUpdateTutorialProgressStep(TeachProgressStep.TeachBuilding));
        listData.Add(new TeachInitStep(4000, 4000, 1000, 56, 1));
        Speak("300009");
        listData.Add(new TeachZoomCameraStep(TeachZoomCameraStep.ZoomType.In, _ => NextIndex()));
        Speak("320016");
        Speak("320017");
        Speak("320018");
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            Home?.IsOpenWallToggle(true);
            PointAt(Home?.GetWallBtnPos() ?? Vector3.Zero, "320019");
        }, _ =>
        {
            Home?.SetWallToggleValue(true);
            Home?.IsOpenWallToggle(false);
        }, ev => Is(ev, NormalEventArgs.Action.EditWallClick)));
        foreach (var (row, col) in DugWalls) SetWallEvent(row, col);
        listData.Add(new TeachZoomCameraStep(TeachZoomCameraStep.ZoomType.Out, _ => NextIndex()));
    }

    /// <summary>The camera goes to a wall, which glows and is pointed at until the player taps it.</summary>
    public void SetWallEvent(int row, int col)
    {
        WallController? Wall() => MainGameModel.GetCurrentMapModel()?.GetWallController(row, col);
        listData.Add(new TeachMoveCameraStep(AddressConversion.AddressToPosition(row, col, 1, 1), _ => NextIndex()));
        listData.Add(new TeachChangeTipStep("300031"));
        WallController? target = null;
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            target = Wall();
            if (target is null) return;
            if (target.Transform.ChildCount > 0)
            {
                var art = target.Transform.GetChild(0).SceneObject;
                var outline = art.GetComponent<Outline>() ?? art.AddComponent<Outline>();
                outline.Width = WallOutlineWidth;
                outline.ConstantOn(Color.Yellow, WallOutlineFade);
            }
            // A thin edge alone is lost on rock of the same colour round it: the rock to dig wears the amber frame
            // of a diggable cell and breathes light too.
            target.SetLight(true);
            TeachTouchGlow.On(target.SceneObject);
            view.UpdateShowFinger3D(target.Transform.Position, WallPointerScale, "", target.SceneObject);
        }, _ =>
        {
            if (target is null) return;
            TeachTouchGlow.Off(target.SceneObject);
            target.SetLight(false);
            BreakWall(target);
        }, ev => target is not null && IsTapOn(ev, target)));
    }

    /// <summary>A released touch on the pointed wall itself; one on any other rock leaves the step waiting.</summary>
    public static bool IsTapOn(EventArgs? e, WallController target) => TouchedWall(e) is { } touched && ReferenceEquals(touched, target);

    /// <summary>The wall under a released touch, when the touch picked one.</summary>
    static WallController? TouchedWall(EventArgs? e)
    {
        if (e is not NormalEventArgs { model: [NormalEventArgs.Action.OnTouchUp, Engine.Gestures.Gesture gesture, ..] }) return null;
        return gesture.PickedObject?.GetComponentInParent<WallController>() is { } wall && wall.SceneObject.Tag == WallTag ? wall : null;
    }
}
