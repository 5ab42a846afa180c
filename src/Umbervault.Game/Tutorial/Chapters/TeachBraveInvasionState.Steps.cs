/*
 * Builds the ordered step list of the invasion lesson and turns player input into one taught skill
 * cast. OnEnter calls AddSteps once, which only fills listData; the lambdas run later, as each
 * step starts, is tested and ends. The battle lives in braveData, and StartBattle advances it from
 * inside step conditions. OnNotification handles events beside the steps: it selects the skill,
 * collects souls, then places, drags, cancels or casts through skillController. UseSkill sets
 * useSkill, the flag on which the casting step waits.
 */
using Umbervault.Engine;
using Umbervault.Engine.Physics;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Ranking.Invasion.Battle;
using Umbervault.Game.Startup;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Avatar = Umbervault.Game.Tutorial.TeachUIView.TalkerAvatar;

namespace Umbervault.Game.Tutorial.Chapters;

// The invasion chapter's script and the player's hand in it: skills chosen, placed and cast.
public sealed partial class TeachBraveInvasionState
{
    public const long RewardItem = 12003;
    public const int RewardAmount = 100;
    public static readonly Vector3 CastPointerOffset = new(0.5f, 6, -0.77f);

    void AddSteps()
    {
        listData.Add(new TeachOtherViewStep((_, _) => Screen?.EnableViewModeChange(true), _ => Screen?.EnableViewModeChange(false), _ => true));
        listData.Add(new TeachUpdateTutorialProgressStep(TeachProgressStep.TeachBrave));
        // This must come before the next step: it creates MainGameModel.braveInvasionData, which
        // braveInvasionStateOnEnter copies into braveData. With braveData null, OnNotification
        // does nothing beyond its base call.
        listData.Add(new TeachOtherViewStep((_, _) => braveInvasionInit(), null, null) { overCommand = OverType.None });
        listData.Add(new TeachOtherViewStep((_, _) => braveInvasionStateOnEnter(), _ =>
        {
            Screen?.EnabelFightViewSkillBtns(false);
            // Update holds this demon's hp at DevilFloor, so a hit that leaves 5 is raised back to
            // 20. With no DevilController stationed the field is null and no floor applies.
            devilController = MainGameModel.instance?.stationedData.GetDefList().OfType<DevilController>().FirstOrDefault();
        }, null)
        { overCommand = OverType.None });
        AddFreeze(false);
        listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.Out, _ =>
        {
            if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
            NextIndex();
        }));
        Speak("320029");
        AddFreeze(true);
        // The condition does the fighting as well as the test: each call puts out due waves
        // through StartBattle. The lesson moves on once soulCount passes SoulsForLesson, so at 9
        // souls it still waits and at 10 it ends.
        listData.Add(new TeachOtherViewStep((_, _) => ReesetFightTime(), null, _ =>
        {
            StartBattle();
            return braveData?.soulCount > SoulsForLesson;
        }));
        AddFreeze(false);
        Speak("300068");
        // The skill buttons work only within this step: they were disabled before the fade and are
        // disabled again on leaving, until the cast is done. The same FightSkillSelect event that
        // ends the step makes OnNotification select the skill.
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            Screen?.EnabelFightViewSkillBtns(true);
            if (Screen?.fightUI?.listSkillButton is [{ } first, ..])
            {
                view.UpdateShowFinger(first.Transform.Position, "");
                view.FollowFinger(first.Transform);
            }
        }, _ => Screen?.EnabelFightViewSkillBtns(false), ev => NormalEventArgs.GetAction(ev) == NormalEventArgs.Action.FightSkillSelect));
        // No event is examined here; the step ends when UseSkill has set useSkill. The targetGb
        // initializer is read while the list is built, so OnEnter has to find cannonController
        // before it calls AddSteps.
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            view.offsetPos3D = CastPointerOffset;
            if (cannonController is not null) view.UpdateShowFinger3D(cannonController.Transform.Position, TeachUIView.Pointer3DScale, "", cannonController.SceneObject);
        }, _ =>
        {
            Screen?.EnabelFightViewSkillBtns(true);
            teachView?.SetShowFinger3D(false);
        }, _ => useSkill)
        { overCommand = OverType.TouchGameObject, targetGb = cannonController?.SceneObject });
        AddFreeze(true);
        // The clock restarts first because the talk and the aiming took time: with 100 seconds
        // left, the fight again ends 100 seconds from now. The step then drives the battle until
        // its result is no longer Fighting.
        listData.Add(new TeachOtherViewStep((_, _) => ReesetFightTime(), null, _ => StartBattle() != BattleResult.Fighting));
        Speak("300069");
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            if (braveData is not { } battle) return;
            // The reward is fixed here rather than received, and it is set before UpdateResult is
            // given the battle. Experience is added only for one star or more.
            battle.itemList = [new Pack { itemId = RewardItem, amount = RewardAmount }];
            if (battle.GetStarCount() >= 1 && UserData.instance.userOwnedResources?.exp is { } exp) exp.value += battle.setting?.exp ?? 0;
            BraveScreen.Current.UpdateResult(battle);
        }, _ =>
        {
            MainGameView.instance?.CreateUI();
            Screen?.resultUI?.SceneObject.SetActive(false);
        }, ev => NormalEventArgs.GetAction(ev) == NormalEventArgs.Action.ReturnClick));
        listData.Add(new TeachUpdateTutorialProgressStep(TeachProgressStep.TeachMission));
        listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.In, _ => LoadingPage.Instance.FadeIn(NextIndex)));
    }

    /// <summary>
    /// The actors are looked up when the step starts, not when it is queued, so heroes put out by
    /// earlier fighting steps are frozen or freed too.
    /// </summary>
    void AddFreeze(bool running) => listData.Add(new TeachOtherViewStep((_, _) => SetControllerEnabled(running), null, null) { overCommand = OverType.None });

    public override void OnNotification(object? sender, EventArgs e)
    {
        base.OnNotification(sender, e);
        if (braveData is not { } battle || e is not NormalEventArgs { model: [NormalEventArgs.Action action, ..] model }) return;
        object? argument = model.Length > 1 ? model[1] : null;
        switch (action)
        {
            case NormalEventArgs.Action.FightSkillSelect:
                battle.SetSelectSkill(argument as BraveSkillData);
                break;
            case NormalEventArgs.Action.ActorDie when argument is ActorController dead:
                Dungeon.View.MainViewParts.EffectUIView?.UpdateDropBraveSoul(dead.Transform.Position, BraveScreen.Current.SoulCounter);
                // Souls come only from actors whose hybridData is BraveData; a fallen defender
                // adds none.
                if ((dead.actorModel as HybridModel)?.hybridData is BraveData challenger) battle.AddSoul(challenger.GetSoul());
                break;
        }
        // With no skill held, a touch start can only place one, and the return keeps that same
        // event from also moving or casting it.
        if (skillController is null)
        {
            if (action == NormalEventArgs.Action.OnTouchStart && model.Length > 2 && model[2] is RaycastHit hit && battle.IsCanUseSkill())
                skillController = BattleService.PutSkill(hit.Point, battle.selectSkill!);
            CommonFinger(e);
            return;
        }
        switch (action)
        {
            case NormalEventArgs.Action.OnTouchUp or NormalEventArgs.Action.OnDragEnd:
                UseSkill();
                break;
            case NormalEventArgs.Action.OnDrag when EngineObject.IsAlive(skillController):
                // X and Z follow the input while Y stays at SkillHeight, so dragging never changes
                // the skill's height.
                skillController!.Transform.Position = AddressConversion.GetInputPosToWorld(skillController.Transform) with { Y = BattleService.SkillHeight };
                break;
            // Hovering cancels the cast: the held object is destroyed and the choice cleared.
            // Nothing is paid, since souls are taken only in UseSkill, and useSkill stays unset.
            case NormalEventArgs.Action.FightSkillHover when argument is true:
                battle.SetSelectSkill(null);
                if (EngineObject.IsAlive(skillController)) Engine.Scene.SceneObject.Destroy(skillController!.SceneObject);
                skillController = null;
                break;
        }
    }

    /// <summary>The held skill strikes where it stands; its souls are paid and the lesson's cast is done.</summary>
    public void UseSkill()
    {
        if (braveData is not { selectSkill: { } skill } battle) return;
        // Paid through the count's own notice, so the souls shown drop with the cast.
        battle.AddSoul(-skill.GetEnergy());
        if (EngineObject.IsAlive(skillController)) skillController!.DoSkill(skill.skillData);
        // Dropping the reference sends later events back to the placing branch, so one release
        // cannot cast twice.
        skillController = null;
        skill.skillData.AddSkillUseTimes();
        battle.UpdateBraveCost();
        battle.SetSelectSkill(null);
        useSkill = true;
    }
}
