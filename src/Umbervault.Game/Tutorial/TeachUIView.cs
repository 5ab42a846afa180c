using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Engine.Video;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Startup;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tutorial;

/// <summary>
/// The tutorial's screen layer over the dungeon: it starts each step, shows the speakers, points at what to
/// touch, fades its mask, plays the opening film, offers the skip buttons and runs the epilogue at home.
/// </summary>
public partial class TeachUIView : BaseComponet
{
    public const string GetHintKey = "300032";
    /// <summary>How far along <see cref="offsetPos"/> the pointer stands from its target; upward, the same distance below it.</summary>
    public const float PointerFactor = 0.003129f, PointerUpFactor = -PointerFactor;
    public const float Pointer3DScale = 13f;

    /// <summary>
    /// The claw's art is <see cref="ClawLength"/> design pixels from its wrist to the bottom of its picture. The screen
    /// pointer draws it at <see cref="ScreenClaw"/> of that, short enough to stand between a window's button and the
    /// words above it; the dungeon's pointer at <see cref="Pointer3DArt"/> times it.
    /// </summary>
    public const float ClawLength = 72f, ClawWidth = 64f, ScreenClaw = 0.8f, ScreenClawTip = ClawLength * ScreenClaw, Pointer3DArt = 2.5f;

    /// <summary>
    /// The drawn tip stands <see cref="ClawTipInset"/> art pixels above the bottom of the claw's picture, where only its
    /// glow and shadow reach; <see cref="ScreenClawReach"/> is how far the screen pointer's tip reaches below its wrist.
    /// </summary>
    public const float ClawTipInset = 3f, ScreenClawReach = (ClawLength - ClawTipInset) * ScreenClaw;

    /// <summary>
    /// How far, in design pixels, the tip reaches in over the edge of the plate or ring it rests on: the kit's pictures
    /// draw their rim one to three pixels in from their box, and a tip on the box's edge would stand in the air over it.
    /// </summary>
    public const float TipOnRim = 3f;

    /// <summary>How far, in its hand's units, the screen pointer's claw lifts off what it points at in a knock.</summary>
    public const float KnockLift = 6f;

    public List<string> ModelPaths = [];
    public List<string> SpeakerSE = [];
    public SceneObject? gbFinger;
    public SceneObject? gbHit;
    public Label? labelMessage;
    public SceneObject? gbHitWithFinger;
    public Label? labelMessageWithFinger;
    public Button? buttonGetClcik;
    public Widget? Mask;
    public Widget? SpeakMask;
    public Widget? SpeakerFadeMask;
    public SceneObject? BornEffect;
    public SpeakItem? RightSpeaker, LeftSpeaker;
    public MessageBox_TutorialController? MsgController;
    public Button? finalBtn;
    public SceneObject? storyGo;
    public List<Button> skipBtns = [];
    public VideoPlayer? storyVideoPlayer;

    [NonSerialized] public SceneObject? gbFinger3D;
    [NonSerialized] public Vector3 offsetPos = new(0, 60, -1000);
    [NonSerialized] public Vector3 offsetPos3D = new(2.4f, 6, -0.77f);
    [NonSerialized] public Vector3 gbFinger3DPos;
    [NonSerialized] public Action<object?>? callBack;
    [NonSerialized] public Action? skipEvent;
    [NonSerialized] public int nextStep;
    [NonSerialized] public List<Pack> missiongItemList = [];

    public bool _isSkiping { get; private set; }

    protected override void OnCreate()
    {
        Mask?.SceneObject.SetActive(true);
        gbHit?.SetActive(false);
        gbFinger?.SetActive(false);
        CloseSpeakShow();
        if (gbFinger is not null && MainGameView.instance?.panel3D is { } panel3D)
        {
            gbFinger3D = SceneObject.Instantiate(gbFinger, panel3D);
            // Copied from the screen's pointer, it would keep the screen's layer, which the dungeon's camera does not draw.
            UiTools.SetLayer(gbFinger3D, panel3D.SceneObject.Layer);
            // It leans in towards its target by itself: squared to the camera it would point past it.
            gbFinger3D.AddComponent<UI.Overhead.FacesOnItsOwn>();
            // Its own panel draws it after a building's timer, which has one too, so the pointer at an upgrading
            // building stays whole over the time.
            gbFinger3D.AddComponent<Panel>().Depth = UI.Overhead.UI3DManager.PointerDepth;
            if (gbFinger3D.Transform.ChildCount > 0 && gbFinger3D.Transform.GetChild(0) is { ChildCount: > 0 } hand && hand.GetChild(0) is { } claw)
            {
                // Seen from the camera's height the screen pointer's claw would be a speck on the rock.
                claw.LocalScale = Vector3.One * Pointer3DArt;
                claw.LocalPosition = new Vector3(0, -ClawLength / 2 * Pointer3DArt, 0);
            }
            gbFinger3D.Transform.LocalScale = new Vector3(Pointer3DScale);
            gbFinger3D.SetActive(false);
        }
        buttonGetClcik?.OnClick.Add(OnGetClick);
        foreach (var skip in skipBtns) skip.OnClick.Add(SkipEvent);
        pointerArea = PointerArea;
        UI.Tips.TipClearance.Add(pointerArea);
        AddNotify(MainGameController.GetEventHandler());
        SceneObject.FindObjectOfType<LoadingPageNew>()?.FadeOutWithBar();
    }

    protected override void OnDestroy()
    {
        buttonGetClcik?.OnClick.Clear();
        finalBtn?.OnClick.Clear();
        foreach (var skip in skipBtns) skip.OnClick.Clear();
        if (pointerArea is not null) UI.Tips.TipClearance.Remove(pointerArea);
        if (EngineObject.IsAlive(gbFinger3D)) SceneObject.Destroy(gbFinger3D!);
    }

    void OnGetClick() => Notify(NormalEventArgs.CreateInst([NormalEventArgs.Action.OkClick]));

    protected override void OnUpdate()
    {
        if (gbFinger3D is { ActiveSelf: true } pointer) Place3DPointer(pointer);
        FollowPointed();
        CheckVideoEnd();
    }

    /// <summary>Starts a step: the common part first, then what its kind shows.</summary>
    public void UpdateView(TeachData step)
    {
        if (step.isCloseSpeaker) CloseSpeakShow();
        SetShowFinger(false);
        SetShowFinger3D(false);
        SetShowFingerUp(false);
        step.initCallBack?.Invoke(this, step);
        switch (step.teachType)
        {
            case TeachType.Speak:
                SetHitShow(false);
                UpdateSpeak(step.speakNameCode, step.code, step.talkerAvatar, false);
                break;
            case TeachType.Story:
                OpenSkipBtn(TeachSkipState.State1);
                PlayOpenningVedio();
                callBack = step.overCallBack;
                break;
            case TeachType.ChangeTip:
                SetHitShow(false);
                break;
            case TeachType.TouchButtonGetTip:
                UpdateButtonGet(step.code);
                PointAtGet();
                break;
            case TeachType.MoveCamera:
                MoveCamera(step);
                break;
            case TeachType.ZoomCamera:
                CameraManager.ZoomByTween(step.from, step.to, 1, Ease.OutCubic, step.overCallBack is { } zoomed ? o => zoomed(o) : null);
                break;
            case TeachType.SelectBuilding:
                FlowFSMState.ShowSelect(step.selectBc, true);
                if (step.selectBc?.buildModel is { } model)
                    MainGameView.instance?.editorView?.UpdateRoomShowBtn(step.buttonTypeList, model, false, model.IsMaxLv());
                break;
            case TeachType.Fade:
                step.overCallBack?.Invoke(null);
                ObjectTween.Value(step.from, step.to, 1, updateMaskColor, SceneObject);
                break;
        }
    }

    static void MoveCamera(TeachData step)
    {
        if (CameraManager.instance is not { } rig) return;
        Action<object>? arrived = step.overCallBack is { } done ? o => done(o) : null;
        if ((step.targetPos ?? step.targetGb?.Transform.Position) is not { } to)
        {
            arrived?.Invoke(rig);
            return;
        }
        // The lesson's hand then points at the screen's middle, where the move brings what it teaches: the home's
        // bounds reach to the target rather than hold the move short of it.
        DungeonFraming.ScriptedMoveTo(to);
        rig.MoveToByTween(to, 1, true, arrived, Ease.OutCubic);
    }

    public void updateMaskColor(float alpha)
    {
        if (Mask is not null) Mask.Color = Mask.Color with { A = alpha };
    }

    public void updateSpeakerMask(float alpha)
    {
        if (SpeakerFadeMask is null) return;
        SpeakerFadeMask.SceneObject.SetActive(true);
        SpeakerFadeMask.Color = SpeakerFadeMask.Color with { A = alpha };
    }

    public void PlayBornEffect(Vector3 pos)
    {
        if (BornEffect is not null) Battle.EffectManager.Instance.PlayEffect(BornEffect, pos, null, null);
    }

    public void isSkiping(bool skip) => _isSkiping = skip;
}
