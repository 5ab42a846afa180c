/*
 * Lays out the upgrade chapter and plays its first part, the raising of the dungeon heart.
 * AddSteps uses the stored progress to choose where to begin and queues every block from there on.
 * The upgrade is acted out: StartHeartWork shows the works and a still timer, ShowInstantBox asks
 * for the jewel, and only FinishHeart raises the level. Separate steps change the gold and jewels,
 * so the amounts shown and the amounts taken have to be kept in line by hand.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Shop;
using Umbervault.Game.Startup;
using Umbervault.Game.Tutorial.Panels;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Widgets;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Avatar = Umbervault.Game.Tutorial.TeachUIView.TalkerAvatar;

namespace Umbervault.Game.Tutorial.Chapters;

// The upgrade chapter's script: the heart's upgrade, the cannon, and the way to the invasion.
public sealed partial class TeachUpgradeState
{
    public const string InstantTitle = "40012", InstantText = "470006", NameKey = "{BuildingName}", FinishState = "Finish";

    public void AddSteps(int progress)
    {
        // The condition is true at once, so this step only sets things up: two-finger input goes
        // off, and the view mode change is switched on and then off again.
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            TwoFingerInput(false);
            Home?.IsOpenWallToggle(false);
            Home?.EnableViewModeChange(true);
        }, _ => Home?.EnableViewModeChange(false), _ => true));
        listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.Out, _ =>
        {
            if (LoadingPage.isLoadingPageExists) LoadingPage.Instance.FadeOut();
            NextIndex();
        }));
        // A stored 11 gives block 2: the setup and the heart's upgrade are skipped, and the
        // cannon, the progress mark and the battle follow. Anything above 13 gives 5, which leaves
        // only the two opening steps.
        int first = FirstBlock(progress);
        if (first <= 0)
        {
            listData.Add(new TeachUpdateTutorialProgressStep(TeachProgressStep.TeachUpgrade));
            // Only a fresh start sets the opening values; a resumed chapter goes on without this
            // step.
            listData.Add(new TeachInitStep(4250, 4050, 100, 53, 1));
        }
        if (first <= 1) UpLevel();
        if (first <= 2) CreateCannon();
        if (first <= 3) listData.Add(new TeachUpdateTutorialProgressStep("12"));
        if (first <= 4) BraveBattle();
    }

    void UpLevel()
    {
        listData.Add(new TeachUpdateTutorialProgressStep("10"));
        Speak("300027");
        // The heart is looked up while the list is built, here and in the building selections,
        // whereas the callbacks below look it up again when they run. The map must therefore be
        // loaded before AddSteps.
        listData.Add(new TeachMoveCameraStep(Heart?.SceneObject, _ => NextIndex()));
        listData.Add(new TeachSelectBuildingStep(Heart, [ButtonType.Button_Information, ButtonType.Button_Upgrade, ButtonType.Button_Bu001], null, null));
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            if (Home?.buidingInfoUIView?.GetButton(ButtonType.Button_Upgrade) is not { } upgrade) return;
            upgrade.SceneObject.SetActive(true);
            // The grey looks sit on the button's pictures, below the button itself.
            foreach (var look in upgrade.SceneObject.GetComponentsInChildren<UIGrayView>(includeInactive: true)) look.ChangeToNormal();
            PointAt(upgrade.Transform);
        }, _ =>
        {
            // Closes the room's selection and buttons before the level panel is filled, so that
            // the player has only the panel to deal with.
            FlowFSMState.ShowSelect(Heart, false);
            Home?.CloseRoomShowBtn();
            teachView?.SetHitShow(false);
            if (Home?.levelUpUIView is { } panel && Heart?.buildModel is { } model)
            {
                panel.UpdateLevelUpView(model);
                // The panel stays deaf to touches during the speech that follows; the step after
                // it switches the colliders on again, or the upgrade button could not be tapped.
                panel.SetColliderEnable(false);
            }
        }, ev => IsTouch(ev, ButtonType.Button_Upgrade)));
        Speak("320024");
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            Home?.levelUpUIView?.SetColliderEnable(true);
            PointAt(Home?.levelUpUIView?.buttonUpgrade?.Transform);
        }, _ => StartHeartWork(), ev => Is(ev, NormalEventArgs.Action.OnUpgradeClick)));
        listData.Add(new TeachSelectBuildingStep(Heart, [ButtonType.Button_Information, ButtonType.Button_Instant, ButtonType.Button_Bu001], null, null));
        // Takes the price of the upgrade after the works have begun, as StartHeartWork itself
        // changes no resources.
        listData.Add(new TeachChangeResourcesStep(TeachChangeResourcesStep.AwardType.Gold, -3200, 1));
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            // The price shown on the button, the 1 in the confirm box and the one jewel taken
            // below must stay the same.
            Home?.buidingInfoUIView?.SetInstantJewelLabel(1);
            PointAt(Home?.buidingInfoUIView?.GetButton(ButtonType.Button_Instant)?.Transform);
        }, _ =>
        {
            // Undoes what StartHeartWork put on show, the works and the timer, before the box
            // opens.
            Heart?.buildView?.GetBuildingEffect()?.ShowCreating(false);
            Heart?.GetBuildingUIView()?.ShowTimerUI(false);
            FlowFSMState.ShowSelect(Heart, false);
            Home?.CloseRoomShowBtn();
        }, ev => IsTouch(ev, ButtonType.Button_Instant)));
        // Has no closing condition of its own: the box's callback, FinishHeart, calls NextIndex.
        listData.Add(new TeachOtherViewStep((_, _) => ShowInstantBox(), null, null));
        listData.Add(new TeachChangeResourcesStep(TeachChangeResourcesStep.AwardType.Jewel, -1, 2));
    }

    /// <summary>The heart starts its upgrade: the panel closes and the heart shows its works and timer.</summary>
    static void StartHeartWork()
    {
        if (Heart is not { } heart) return;
        int level = heart.buildModel.buildingState?.LV ?? 1;
        // The time comes from the row of the level being reached, so a heart at level 1 reads
        // level 2. A missing row gives 0 seconds, and a heart without a state counts as level 1.
        long seconds = StaticTableData.instance.GetBuildingLevelSetting(heart.GetBuildingID(), level + 1)?.upgradeTime ?? 0;
        Home?.levelUpUIView?.CloseView();
        heart.buildView?.GetBuildingEffect()?.ShowCreating(true);
        if (heart.GetBuildingUIView() is { } ui)
        {
            ui.ShowTimerUI(true);
            // The works only stand for the upgrade: the timer shows its whole time over a full bar and never runs.
            if (ui is Dungeon.View.BuildingUIView view) view.SetTimeUI(CommonFunction.TimeToString(seconds), 1);
            else ui.UpdateTimerUI(0, seconds, seconds);
        }
    }

    /// <summary>Confirming and cancelling alike finish the heart's upgrade at once.</summary>
    void ShowInstantBox()
    {
        // The table holds the name as a number, which becomes the text key; the translated name
        // then replaces {BuildingName} in the message.
        string name = Localization.Get(StaticTableData.instance.GetBuildingSetting(Heart?.GetBuildingID() ?? 0)?.name.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "");
        string content = CommonFunction.StringFormat(Localization.Get(InstantText), NameKey, name) ?? "";
        // Both buttons get the same callback, so the player cannot back out and leave the chapter
        // waiting.
        MessageShowService.ShowInstantConfirm(1, Localization.Get(InstantTitle), content, FinishHeart, FinishHeart, false, -1);
    }

    void FinishHeart()
    {
        if (Heart is { } heart)
        {
            FlowFSMState.ShowSelect(heart, false);
            Home?.CloseRoomShowBtn();
            // This is where the level really rises, and only if the heart has a state to build the
            // next one from.
            if (heart.buildModel.buildingState is not null) heart.UpdateBuilding(heart.buildModel.CreateNextBuildingState(), true);
            heart.buildView?.GetBuildingEffect()?.ShowBall(true, ani => ani?.Play(FinishState));
        }
        // Stands outside the check, so the script goes on even when there is no heart to finish.
        NextIndex();
    }
}
