/*
 * Runs the story chapter from entry to exit and owns its camera. OnEnter resets the state,
 * prepares the battle model and the demon skills, then has AddSteps fill listData and starts it;
 * the order matters because the steps read those values. SetUpStoryCamera and EndStoryCamera form
 * a pair around the flight: the first blanks the main camera and loads the path camera, the second
 * undoes both. The small helpers at the end queue single steps for the script.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Flow;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tutorial.Chapters;

/// <summary>
/// The first chapter, watched rather than played: the opening film, then a camera flight over a busy dungeon while
/// five waves of heroes march in and fall to a trap, two demon skills and finally four strikes of lightning that
/// wreck the dungeon itself. The player only taps the speeches on.
/// </summary>
[StateClass(StatePrefixes.Teach)]
public sealed partial class TeachStoryState : TeachFlowState
{
    public const string StoryMusic = "Audios/Effect/bgm004";
    public const string CameraPath = "Prefab/Camera/Training_mode_View/Training_mode_Camera";
    public const string CameraStatePrefix = "Training_mode_Camera_";
    public const long TrapId = 220022, GuildRoomId = BuildingUnitID.GuildRoom;
    public const float TrapSeconds = 0.5f;

    public readonly List<BraveSkillData> listSkill = [];
    /// <summary>
    /// One list for each place where heroes gather, so that a strike can fell its own group and
    /// leave the others standing.
    /// </summary>
    public readonly List<ActorController> braveListFirst = [], braveListDownRight = [], braveListUpLeft = [], braveListDownLeft = [];
    public Vector3 upLeftPos, downLeftPos;
    public Animator? cameraItem;
    /// <summary>
    /// What the main camera drew before the story, kept so that EndStoryCamera can give it back.
    /// </summary>
    public int cameraCullingMask;
    public bool isOver;
    public BuildingController? trapRoolController;
    public float trapRoolTime;

    public TeachStoryState(MainGameController controller, int state) : base(controller, state) { }

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        isOver = false;
        listData.Clear();
        // Read before the lightning, which later wrecks this very cell; the skill strike needs the
        // position. A missing building gives the zero point.
        upLeftPos = GetBuildingController(22, 6)?.Transform.Position ?? Vector3.Zero;
        downLeftPos = GetBuildingController(4, 6)?.Transform.Position ?? Vector3.Zero;
        AudioPlay.Instance.PlayBGM(StoryMusic);
        nextTeachState = ResourceService.TeachState.TeachBuilding;
        teachView?.HideAllSkipBtns();
        // Set before the steps start, since Place makes no hero without a battle model.
        MainGameModel.battleModel = new BattleModel();
        listSkill.Clear();
        // The order is fixed, because AddSkillStrike picks its skill by index.
        listSkill.Add(new BraveSkillData(new DevilData(120001, 3)));
        listSkill.Add(new BraveSkillData(new DevilData(120003, 1)));
        listSkill.Add(new BraveSkillData(new DevilData(120005, 1)));
        AddSteps(UserData.instance.GetTutorialProgress() == TeachProgressStep.TeachStoryVideo);
        StartSteps();
    }

    public override void OnExit()
    {
        // Set first, so a wave that is still being placed stops at its next check.
        isOver = true;
        base.OnExit();
    }

    /// <summary>The main camera draws nothing while the story camera flies its paths.</summary>
    void SetUpStoryCamera()
    {
        var main = CameraManager.instance?.SceneCamera;
        if (main is not null)
        {
            // A mask of 0 means the main camera renders no layer; EndStoryCamera also takes that 0
            // as the sign that the mask is still its own to restore.
            cameraCullingMask = main.CullingMask;
            main.CullingMask = 0;
        }
        var item = ResourceService.CreateSceneObject(CameraPath, null, true);
        if (item is not null)
        {
            item.Transform.Position = Vector3.Zero;
            cameraItem = item.GetComponent<Animator>();
        }
        CameraManager.instance?.ResetPos();
    }

    /// <summary>The story camera is done: the main camera draws again and the path object goes.</summary>
    void EndStoryCamera()
    {
        if (cameraItem is not null && !cameraItem.IsDestroyed)
        {
            cameraItem.Enabled = true;
            SceneObject.Destroy(cameraItem.SceneObject);
        }
        // From here on PlayCamera does nothing and CameraAtEnd answers true.
        cameraItem = null;
        // Restores only a mask that is still 0, so a second call or a mask set elsewhere in the
        // meantime is not overwritten.
        if (CameraManager.instance?.SceneCamera is { } main && main.CullingMask == 0) main.CullingMask = cameraCullingMask;
    }

    /// <summary>
    /// Numbers are padded to two digits to match the animator's state names: 3 plays
    /// Training_mode_Camera_03.
    /// </summary>
    void PlayCamera(int number) =>
        cameraItem?.Play(CameraStatePrefix + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing or destroyed camera counts as arrived, so a step that waits for the flight cannot
    /// hang on it.
    /// </summary>
    bool CameraAtEnd() => cameraItem is null || cameraItem.IsDestroyed || cameraItem.GetCurrentStateInfo(0).IsName(CameraItem.EndState);

    void AddCameraStep(int number, bool wait)
    {
        // Keeps a waiting step from ending on the previous path's end state before its own path
        // has been started. Without wait the step ends at the first check and the flight goes on
        // under the next steps.
        bool played = false;
        listData.Add(new TeachOtherViewStep((_, _) => { PlayCamera(number); played = true; }, null,
            _ => !wait || (played && CameraAtEnd())));
    }

    void AddSpeech(string code, TeachUIView.TalkerAvatar speaker) =>
        listData.Add(new TeachSpeakStep(code, speaker, OverType.AnyTouchOrWaitTime));

    static void TwoFingerInput(bool on) => GestureInput.TwoFingerGestures = on;
}
