using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Game.Flow.Fight;

/// <summary>
/// The base of the states that run a battle: the timers of continuous placement and of building taps, placing a
/// unit, the reports of deaths and destructions, the demon's skill and target, the fight clock with its two
/// warnings, the battle music and the ways back out behind the loading page.
/// </summary>
public abstract partial class BattleFlowState : FlowFSMState
{
    public const string BattleMusic = "Audios/Effect/bgm011", HurryMusic = "Audios/Effect/bgm003";
    public const float MusicFade = 2f, TargetInterval = 1.0f;

    public int WarningTime60, WarningTime10;
    public bool isWarning60, isWarning10;

    /// <summary>Seconds between two placements while the finger stays down.</summary>
    public float putTime;

    public float putTempTime;
    public long lastTouchBuildingUID;
    public float touchBuildingTime;

    protected BattleFlowState(MainGameController controller, int state) : base(controller, state)
    {
        putTime = 0.2f;
        WarningTime60 = 60;
        WarningTime10 = 10;
    }

    /// <summary>
    /// A new battle: the timers restart, and so do the clock's warnings, which a battle fought before in this
    /// state object has already spent.
    /// </summary>
    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        putTempTime = 0;
        lastTouchBuildingUID = 0;
        touchBuildingTime = 0;
        isWarning60 = false;
        isWarning10 = false;
    }

    public override void Update()
    {
        putTempTime += Time.DeltaTime;
        touchBuildingTime += Time.DeltaTime;
    }

    public void ResetPutTempTime() => putTempTime = 0;

    public static void PlayBattleBGM() => AudioPlay.Instance.FadeVolume(BattleMusic, MusicFade);

    public static void PlayBattleBGM2() => AudioPlay.Instance.FadeVolume(HurryMusic, MusicFade);

    /// <summary>Home again behind the loading page.</summary>
    public void BackToMain() => controller.ShowLoadingAndToRun(ResourceService.ReturnToEdit);

    /// <summary>Home with the guild-war window open, behind the loading page.</summary>
    public void BackToMainGuildWar() => controller.ShowLoadingAndToRun(ResourceService.ReturnToEditGuildWar);

    /// <summary>Home with the challenger-invasion window open, behind the loading page.</summary>
    public void BackToBrave() => controller.ShowLoadingAndToRun(ResourceService.ChangeToBraveInvasionUI);
}
