/*
 * Writes the story as a list of steps, which the chapter then plays in order. AddSteps queues
 * camera moves, speeches and waves, and most of the work waits in callbacks until its step is
 * reached. The waves share four hero lists: AddWave fills a list over time, and a later step
 * passes the same list to KillAll. Steps end on a condition, on elapsed time or through a callback
 * that calls NextIndex, so a new step needs one of these to let the story go on.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Avatar = Umbervault.Game.Tutorial.TeachUIView.TalkerAvatar;

namespace Umbervault.Game.Tutorial.Chapters;

// The story's script: the film, the flight, five waves and their end, then the dungeon's own.
public sealed partial class TeachStoryState
{
    public const string GuildRoomEffect = "Role/De001/VFX_De001_Skill03_3";
    public const float SkillSeconds = 3;

    /// <summary>Lists the chapter's steps; with <paramref name="withFilm"/> the opening film comes first.</summary>
    public void AddSteps(bool withFilm)
    {
        listData.Add(new TeachOtherViewStep((_, _) => TwoFingerInput(false), null, null) { overCommand = OverType.None });
        // Called directly and not queued, so the main camera is already dark and the path camera
        // exists before the first step runs.
        SetUpStoryCamera();
        listData.Add(new TeachOtherViewStep((_, _) => SetAllInvincible(), null, null) { overCommand = OverType.None });
        // Comparing with false lets the step end when the view is gone: a null answer counts as
        // finished, and only a plain false keeps it waiting.
        listData.Add(new TeachOtherViewStep((view, _) => view.SetOpenningVedio(), null, _ => teachView?.checkVedioCamera() != false));
        if (withFilm)
        {
            listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.Out, _ => { FadeOutLoading(); NextIndex(); }));
            listData.Add(new TeachStoryStep(_ =>
            {
                NextIndex();
                AudioPlay.Instance.StopBGM();
                AudioPlay.Instance.PlayBGM(StoryMusic);
            }));
        }
        // Stands after the film, so once this progress is stored, OnEnter passes withFilm as false
        // and a new start goes straight to the flight.
        listData.Add(new TeachUpdateTutorialProgressStep(TeachProgressStep.TeachStory));
        listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.Out, _ =>
        {
            teachView?.OpenSkipBtn(TeachUIView.TeachSkipState.State1);
            FadeOutLoading();
            NextIndex();
        }));
        AddCameraStep(1, true);
        AddSpeech("300001", Avatar.BraveHammer);
        AddCameraStep(3, false);
        // Eight heroes at entrance 8, and the only wave that is not invincible, since it is the
        // one that walks into the trap.
        AddWave(160101, 8, 8, braveListFirst, false);
        AddTrapStep();
        // The heroes lose their hit points when the step starts, and the step then waits until
        // each one in the list is dead or gone.
        listData.Add(new TeachOtherViewStep((_, _) => KillAll(braveListFirst), _ =>
        {
            // Cleared only as the step closes, because its condition still reads the list; the
            // view then lets go of whatever it was following.
            braveListFirst.Clear();
            MainViewFollow()?.SetTarget(null);
        }, _ => IsBraveAllDie(braveListFirst)));
        listData.Add(new TeachIdleStep(3.5f, null, null));
        AddSpeech("300002", Avatar.Lord);
        AddCameraStep(4, true);
        AddSpeech("300003", Avatar.BraveSpear);
        // This list takes two waves, ten heroes here and five at entrance 3 further down, and one
        // KillAll in the guild room step fells both.
        AddWave(160103, 10, 6, braveListDownRight, true);
        AddCameraStep(5, true);
        AddSpeech("300004", Avatar.BraveSword);
        AddWave(160401, 10, 7, braveListUpLeft, true);
        AddCameraStep(6, true);
        AddSpeech("300005", Avatar.BraveBow);
        AddWave(160201, 10, 1, braveListDownLeft, true);
        AddCameraStep(7, true);
        AddSpeech("300006", Avatar.BraveAxe);
        AddWave(160102, 5, 3, braveListDownRight, true);
        AddCameraStep(8, true);
        listData.Add(new TeachIdleStep(1, null, null));
        AddSpeech("300061", Avatar.Lord);
        listData.Add(new TeachIdleStep(0.5f, null, null));
        AddTimedStep(() =>
        {
            // The room only carries the effect; if it is not found, the wave still falls.
            if (GetBuildingController(GuildRoomId) is { } room) ResourceService.CreateSceneObject(GuildRoomEffect, room.Transform, true);
            KillAll(braveListDownRight);
        });
        AddCameraStep(9, true);
        // The position is read now, while the list is built, so OnEnter has to set it before it
        // calls AddSteps.
        AddSkillStrike(1, upLeftPos, braveListUpLeft);
        AddCameraStep(10, true);
        AddSkillStrike(2, downLeftPos, braveListDownLeft);
        AddCameraStep(11, true);
        AddSpeech("300007", Avatar.Lord);
        AddLightning();
        AddSpeech("300008", Avatar.LordLose);
        listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.In, _ => NextIndex()) { isCloseSpeaker = false });
        listData.Add(new TeachIdleStep(1.3f, (view, _) => view.SpeakerFadeOut(), null) { isCloseSpeaker = false });
        // Setting isOver as the last step closes also stops any wave that is still placing heroes.
        listData.Add(new TeachOtherViewStep((_, _) => EndStoryCamera(), _ => isOver = true, null) { overCommand = OverType.None });
    }

    static void FadeOutLoading()
    {
        if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
    }

    static FollowCamera? MainViewFollow() => Engine.Scene.SceneObject.FindObjectOfType<FollowCamera>();

    static void SetAllInvincible()
    {
        // Covers the buildings on the map at this moment, and no map means nothing to do. The
        // lightning lifts the flag again for the cells it wrecks.
        foreach (var building in MainGameModel.GetCurrentMapModel()?.buildingArray ?? [])
            building.buildModel.invincible = true;
    }

    /// <summary>The trap of the first wave must have been striking for a moment before the wave falls.</summary>
    void AddTrapStep() => listData.Add(new TeachOtherViewStep(
        (_, _) =>
        {
            trapRoolController = GetBuildingController(TrapId);
            trapRoolTime = 0;
        },
        _ => trapRoolController?.PlayAni(BuildAniName.Attack.ToString()),
        _ =>
        {
            // Time counts only in frames where the trap stands and is in its attack state, and it
            // adds up over breaks: 0.3 seconds, a pause and another 0.2 reach TrapSeconds.
            if (trapRoolController is not { IsDestroyed: false } trap) return false;
            if (trap.fsm?.currentState?.stateID != (int)Building.StateID.TrapAttackState) return false;
            trapRoolTime += Time.DeltaTime;
            return trapRoolTime >= TrapSeconds;
        }));

    /// <summary>A step that does its work at start and then lasts <see cref="SkillSeconds"/>.</summary>
    void AddTimedStep(Action start)
    {
        // Each call has its own start time, set when the step begins and not when it is queued, so
        // earlier steps do not eat into the three seconds.
        float began = 0;
        listData.Add(new TeachOtherViewStep((_, _) => { began = Time.GameSeconds; start(); }, null,
            _ => Time.GameSeconds - began >= SkillSeconds));
    }

    /// <summary>A demon's skill lands among a wave, which falls with it.</summary>
    void AddSkillStrike(int skill, Vector3 at, List<ActorController> wave)
    {
        listData.Add(new TeachIdleStep(0.5f, null, null));
        AddTimedStep(() =>
        {
            // The skill is looked up when the step runs, so listSkill must still hold the entries
            // OnEnter put there, with 1 and 2 as valid indexes.
            var data = listSkill[skill];
            // Without a marker no skill is shown, but the wave falls all the same, as KillAll does
            // not depend on the skill's damage.
            if (BattleService.PutSkill(at, data) is { } marker) marker.DoSkill(data.skillData);
            KillAll(wave);
        });
    }

    /// <summary>
    /// Leaves the units in the list, so the caller can still ask IsBraveAllDie about them; null and
    /// destroyed entries are passed over.
    /// </summary>
    public static void KillAll(List<ActorController> list)
    {
        foreach (var unit in list)
            if (unit is { IsDestroyed: false }) unit.SetHp(0);
    }

    /// <summary>
    /// Null and destroyed units count as dead, and an empty list gives true, so a wave in which no
    /// hero could be made does not hold up the story.
    /// </summary>
    public static bool IsBraveAllDie(List<ActorController> list) => list.All(unit => unit is not { IsDestroyed: false } || unit.IsDie());
}
