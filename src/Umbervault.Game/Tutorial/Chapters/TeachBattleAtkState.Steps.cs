/*
 * Builds the ordered list of steps the attack lesson plays, with helpers for the kinds of step it
 * repeats. OnEnter calls AddSteps after it has cleared listData and looked up the gold storage and
 * the cannon, and StartSteps follows. The steps hand results on through the state's fields:
 * PickCard keeps the tapped card and the demon's bars, PutStep calls Put, which fills devil and
 * actorList, and later steps command, pause or restart those units. A step ends on its check or
 * its overCommand, while camera and fade steps move the script on through NextIndex.
 */
using Umbervault.Engine;
using Umbervault.Engine.Gestures;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.Screens;
using Umbervault.Game.Hud;
using Umbervault.Game.Startup;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units.Fsm;
using Avatar = Umbervault.Game.Tutorial.TeachUIView.TalkerAvatar;

namespace Umbervault.Game.Tutorial.Chapters;

// The attack chapter's script: a tour of the dungeon, the demon and the troops put, the cannon taken, the skill
// fired, the dungeon destroyed and the win shown.
public sealed partial class TeachBattleAtkState
{
    /// <summary>
    /// Counts only the troops put with a held finger; the one put before the battle restarts makes
    /// it 1 + 9 = 10.
    /// </summary>
    public const int FurtherTroops = 9;
    public const float TourPause = 1, DemonWalk = 4;

    /// <summary>
    /// Arguments such as goldSave?.SceneObject are read while the list is being built, so those
    /// buildings must be found first. Code inside a lambda reads the fields when its step runs,
    /// which is why devil may still be null here.
    /// </summary>
    void AddSteps()
    {
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            // Two-finger gestures stay off until OnExit turns them on again. The view-mode change
            // is switched off when this step ends and comes back in the skill step.
            GestureInput.TwoFingerGestures = false;
            Fight?.EnableViewModeChange(true);
        }, _ => Fight?.EnableViewModeChange(false), _ => true));
        listData.Add(new TeachInitStep(2275, 2600, 0, 51, 1));
        Now(() =>
        {
            if (MainGameModel.GetBattleModel() is not { } battle) return;
            battle.SetAttackerData(Data.Player.UserData.instance);
            Fight?.detectAndBattleView?.UpdateInfomationView(battle);
        });
        listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.In, _ => FadeOutLoading()));
        listData.Add(new TeachUpdateTutorialProgressStep(TeachProgressStep.TeachBattle));
        Now(() =>
        {
            // Keeps the two buildings the later steps depend on from falling early; the skill step
            // lifts this.
            SetInvincible(goldSave, true);
            SetInvincible(defenderBuilding, true);
            foreach (var building in Map?.buildingArray ?? []) building.buildModel.ScanCanWalkPoint();
        });
        listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.Out, _ => FadeOutLoading()));
        listData.Add(new TeachMoveCameraStep(Mine(TourSlot)?.SceneObject, _ => NextIndex()));
        listData.Add(new TeachIdleStep(TourPause, null, null));
        listData.Add(new TeachMoveCameraStep(Map?.dungeonHeard?.SceneObject, _ => NextIndex()));
        listData.Add(new TeachIdleStep(TourPause, null, null));
        listData.Add(new TeachMoveCameraStep(Mine(EntrySlot)?.SceneObject, _ => NextIndex()));
        Speak("300018");
        Speak("300019");
        Speak("300020");
        PickCard(0, devilCard: true);
        PutStep("", held: false);
        listData.Add(new TeachIdleStep(DemonWalk, null, null));
        // The demon has had its walk by now and is stopped while the player is taught to put a
        // troop. That first troop goes in before restartBattle, so it is in actorList and is set
        // going with the demon.
        Now(pauseBattle);
        Speak("300021");
        PickCard(1, devilCard: false);
        PutStep("320001", held: false);
        Now(restartBattle);
        for (int i = 0; i < FurtherTroops; i++) PutStep("", held: true);
        listData.Add(new TeachMoveCameraStep(goldSave?.SceneObject, _ => NextIndex()));
        Speak("300022");
        Speak("300023");
        listData.Add(new TeachMoveCameraStep(defenderBuilding?.SceneObject, _ => NextIndex()));
        AddCannonAndSkill();
        AddFinish();
    }

    void AddCannonAndSkill()
    {
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            if (EngineObject.IsAlive(defenderBuilding)) view.UpdateShowFinger3D(defenderBuilding!.Transform.Position, TeachUIView.Pointer3DScale, "", defenderBuilding.SceneObject);
        }, _ =>
        {
            // The cannon is checked again as the step ends, because it is passed to the demon's
            // search state as the target.
            if (!EngineObject.IsAlive(defenderBuilding)) return;
            BattleScreens.Current.SetFightTarget(defenderBuilding!.Transform);
            devil?.fsm?.PerformTransition((int)Fighter.StateID.DevilFASearchState, [defenderBuilding]);
        }, null)
        { overCommand = OverType.TouchGameObject, targetGb = defenderBuilding?.SceneObject });
        // Shows nothing and only waits for the demon to reach its attack state; a missing demon
        // compares as null and keeps the step waiting.
        listData.Add(new TeachOtherViewStep(null, null, _ => devil?.fsm?.currentState?.stateID == (int)Fighter.StateID.DevilFAAtkState));
        Speak("300071");
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            if (devilCDBar is not null)
            {
                devilCDBar.SceneObject.SetActive(true);
                devilCDBar.FillAmount = 1;
            }
            PointAtCard(view, 0);
        }, _ =>
        {
            // The check accepts any card and does not store it, so selectSolider is still the card
            // PickCard kept last.
            FightDetectState.SelectPutMonster(selectSolider);
            devil?.fsm?.PerformTransition((int)Fighter.StateID.DevilFASkillState, []);
            devilCDBar?.SceneObject.SetActive(false);
            SetInvincible(goldSave, false);
            SetInvincible(defenderBuilding, false);
            // Needs the invincibility lifted just above; with 1 hp left, the cannon falls to the
            // next hit that takes any.
            if (EngineObject.IsAlive(defenderBuilding)) defenderBuilding!.buildModel.hp = 1;
            openDrag = true;
            Fight?.EnableViewModeChange(true);
        }, ev => Card(ev) is not null));
    }

    void AddFinish()
    {
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            SetInvincible(goldSave, false);
            SetInvincible(defenderBuilding, false);
            if (MainGameModel.GetBattleModel() is not { } battle) return;
            // The building list and the fight clock are set up here, before isGameEnd first reads
            // the result and the remaining time.
            battle.resultData.InitBuilding(Map?.buildingArray ?? []);
            battle.InitFightTime();
        }, null, _ => isGameEnd()));
        Now(pauseBattle);
        Speak("300025");
        listData.Add(new TeachOtherViewStep((_, _) => ShowWin(), null, ev => NormalEventArgs.GetAction(ev) == NormalEventArgs.Action.FightResultBackToMain));
        // NextIndex is handed to FadeIn as its callback instead of being called at once, as
        // FadeOutLoading does.
        listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.In, _ => LoadingPage.Instance.FadeIn(NextIndex)));
    }

    /// <summary>The fixed win: three stars, the whole dungeon and all it could lose.</summary>
    void ShowWin()
    {
        AudioPlay.Instance.PlayBGM(WinMusic, true);
        if (MainGameModel.GetBattleModel() is not { } battle) return;
        var result = battle.resultData;
        result.starCount = 3;
        result.destructionRate = 100;
        // These are the amounts OnEnter gave the opponent as its most to lose, so the loot matches
        // them whatever the fight worked out.
        result.plunderGold = defGold;
        result.plunderStones = defStone;
        result.plunderSouls = defSoul;
        BattleScreens.Current.UpdateResult(battle, 0);
        BattleScreens.Current.ShowBonus(false);
    }

    /// <summary>The pointer on a card of the deploy bar until the card the lesson wants is tapped.</summary>
    void PickCard(int slot, bool devilCard)
    {
        listData.Add(new TeachOtherViewStep((view, _) => PointAtCard(view, slot), _ =>
        {
            // The check has passed by now, so selectSolider is the wanted card. Keep stores a card
            // before its kind is tested: a troop tapped when the demon is wanted replaces
            // selectSolider, but false == true fails and the step goes on waiting.
            FightDetectState.SelectPutMonster(selectSolider);
            if (devilCard && selectSolider is FightDevilItem demon)
            {
                // Update fills the health bar from the demon's hp, and the skill step shows and
                // hides the cooldown bar.
                devilHP = demon.spriteHp;
                devilCDBar = demon.spriteCD;
            }
        }, ev => Card(ev) is { } card && Keep(card).IsDevil() == devilCard));
    }

    FightSoliderItem Keep(FightSoliderItem card) => selectSolider = card;

    /// <summary>
    /// The event's model must start with the select action followed by the card; anything else,
    /// null included, gives null.
    /// </summary>
    static FightSoliderItem? Card(EventArgs? e) =>
        e is NormalEventArgs { model: [NormalEventArgs.Action.FightSelectPutMonster, FightSoliderItem card, ..] } ? card : null;

    static void PointAtCard(TeachUIView view, int slot)
    {
        // With no fight view or too few cards no pointer is drawn, yet the step still waits for
        // its tap.
        if (Fight?.GetBattleSoliderItem() is not { } cards || slot >= cards.Count) return;
        view.UpdateShowFinger(cards[slot].Transform.Position, "");
        view.FollowFinger(cards[slot].Transform);
    }

    /// <summary>A finger down anywhere puts the selected unit at the mine; a further troop needs the finger held.</summary>
    void PutStep(string hint, bool held)
    {
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            // Each held troop starts its own count. HeldLongEnough adds a frame's time only when
            // the check sees a finger down: at 0.04 a frame, 0.12 is not over 0.15 and the fourth,
            // 0.16, is.
            putTime = 0;
            if (Mine(EntrySlot) is { } mine) view.UpdateShowFinger3D(mine.Transform.Position, TeachUIView.Pointer3DScale, hint, mine.SceneObject);
        }, _ => Put(), ev => NormalEventArgs.GetAction(ev) == NormalEventArgs.Action.OnTouchDown && (!held || HeldLongEnough())));
    }

    /// <summary>
    /// The action runs when the script reaches the step, not while the list is built, and the step
    /// has no check to wait for.
    /// </summary>
    void Now(Action action) => listData.Add(new TeachOtherViewStep((_, _) => action(), null, null) { overCommand = OverType.None });

    void FadeOutLoading()
    {
        // The script moves on even when there is no loading page to fade.
        if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
        NextIndex();
    }
}
