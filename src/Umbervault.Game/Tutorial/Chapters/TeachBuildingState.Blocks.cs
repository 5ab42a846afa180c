/*
 * Queues the middle and closing steps of the building chapter, from buying the hatchery to
 * searching for an opponent. AddSteps calls the block methods that Blocks selects for the stored
 * progress, and each only appends to listData; its lambdas run when the step is reached. The
 * hatchery passes from bd (chosen in the shop) to bc (placed) to newBc (built), so block B's steps
 * depend on their order. The shop, teaching windows and battle panel are held in fields, so a
 * later step can close them.
 */
using Umbervault.Engine;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Shop;
using Umbervault.Game.Startup;
using Umbervault.Game.Tutorial.Panels;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tutorial.Chapters;

// Blocks B to E of the building chapter: the hatchery from the shop, the first demon, the barracks, the battle panel.
public sealed partial class TeachBuildingState
{
    public const string FinishState = "Finish";

    // Block B: the build button, the shop's room list, the hatchery placed on its cell.
    void AddBuildingBlock()
    {
        // These progress values match the cases in Blocks: 3 skips the walls and starts here, 4
        // starts at the hatchery window, 6 at the barracks and 7 at the battle panel.
        listData.Add(new TeachUpdateTutorialProgressStep("3"));
        Speak("320020");
        listData.Add(new TeachOtherViewStep((_, _) => PointAt(Home?.buttonBuilding?.Transform), null,
            ev => Is(ev, NormalEventArgs.Action.BuildClick))
        { overCommand = OverType.TouchButton, buttonEvent = NormalEventArgs.Action.BuildClick });
        SetStoreEvent();
        SetBasicBuildEvent();
        SetBuilingEvent();
    }

    /// <summary>
    /// Opens the shop and waits for its front page to go away. Leaving the step removes the
    /// OnNotification listener from the shop.
    /// </summary>
    void SetStoreEvent() => listData.Add(new TeachOtherViewStep((view, _) =>
    {
        if (OpenTeachShop(view, "300033", out storeGo) is not { } ui) return;
        ui.MainView?.SetTeachBuildingBasicStateBtnEnable();
        PointAt(ui.MainView?.GetBasicButtonPos() ?? Vector3.Zero);
    }, _ => MainGameView.instance?.fromView?.RemoveNotify(OnNotification),
        _ =>
        {
            // The event is ignored: a front page that is missing or inactive counts as left and
            // ends the step.
            if (MainGameView.instance?.fromView?.MainView is not { } main || !main.SceneObject.ActiveInHierarchy) return true;
            // The page lays its buttons out after it opens, so the pointer follows the button.
            FollowPointer(main.GetBasicButtonPos());
            return false;
        }));

    void SetBasicBuildEvent() => listData.Add(new TeachOtherViewStep((_, _) =>
    {
        // The owned list is replaced by one level 1 stone storage, gold storage and barracks, so
        // the hatchery is not among them when the page's buttons are set up.
        UserData.instance.SetUserArchList([.. ((long[])[StoneStorageId, GoldStorageId, BarracksId]).Select(id => new Architecture { BuildingID = id, LV = 1 })]);
        var list = MainGameView.instance?.fromView?.BuildingView;
        // Scrolling is turned off so that the first button, the one pointed at, cannot be dragged
        // away.
        list?.SetBtnScrollViewEnabled(false);
        PointAt(list?.GetButtonPos(0) ?? Vector3.Zero);
        MainGameView.instance?.fromView?.UpdateSpeaker("300034");
        list?.TeachStateEnabledBtns();
    }, _ =>
    {
        if (MainGameView.instance?.fromView is { } shop)
        {
            // The shop is only hidden and closed here; storeGo still refers to it, and
            // DestroyPanels destroys what is left of it at the end of the chapter.
            shop.SceneObject.SetActive(false);
            shop.CloseToMain();
        }
        teachView?.OpenSkipBtn(TeachUIView.TeachSkipState.State2);
    }, ev =>
    {
        // The condition is also called without an event, and those calls keep the pointer on the
        // button.
        if (ev is null && MainGameView.instance?.fromView?.BuildingView is { } page) FollowPointer(page.GetButtonPos(0));
        // Only a click on the hatchery fills bd, which PlaceHatchery needs later. A click on
        // another building changes nothing and the step keeps waiting.
        if (ev is NormalEventArgs { model: [NormalEventArgs.Action.BuildButtonClick, BuildingData data, ..] } && data.setting?.id == HatcheryId) bd = data;
        return ev is NormalEventArgs { model: [NormalEventArgs.Action.BuildButtonClick, BuildingData { setting.id: HatcheryId }, ..] };
    }));

    void SetBuilingEvent()
    {
        listData.Add(new TeachMoveCameraStep(AddressConversion.AddressToPosition(HatcheryRow, HatcheryCol, 1, 1), _ => NextIndex()));
        listData.Add(new TeachChangeTipStep("300035"));
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            // OnEnter gathered these walls from RemovedWalls, skipping cells that hold none. They
            // include (17, 9), the hatchery's own cell, so they have to be broken before the
            // placing step. Clearing the list meets the step's condition.
            foreach (var wall in removeWallList) BreakWall(wall);
            removeWallList.Clear();
        }, null, _ => removeWallList.Count == 0));
        // Entering places the hatchery and leaving builds it, so nothing is built until
        // BuildingSetOk arrives. Calls without an event keep the pointer on the check button.
        listData.Add(new TeachOtherViewStep((_, _) => PlaceHatchery(), _ => BuildHatchery(), ev =>
        {
            if (ev is null) PointAtCheck();
            return Is(ev, NormalEventArgs.Action.BuildingSetOk);
        }));
        // The 1400 stone is taken only after the player has confirmed the placing.
        listData.Add(new TeachChangeResourcesStep(TeachChangeResourcesStep.AwardType.Stone, -1400, 1));
        listData.Add(new TeachOtherViewStep((_, _) => PointAt(ScreenMiddle(), "460137"), _ => ShowFinished(newBc),
            ev => Is(ev, NormalEventArgs.Action.OnTouchUp)));
    }

    void PlaceHatchery() => bc = PlaceOnCell(bd, HatcheryRow, HatcheryCol);

    void BuildHatchery()
    {
        // Without a placed building, newBc keeps its value. After a build bc is cleared, so a
        // second call does nothing.
        if (bc is null) return;
        newBc = BuildPlaced(bc);
        bc = null;
    }

    /// <summary>Keeps the shown pointer on a target that may still be moving into place.</summary>
    void FollowPointer(Vector3 at)
    {
        // Moves a pointer that is already showing and never brings back a hidden one. An unchanged
        // position is skipped, so repeated calls do not restart it.
        if (teachView is { } view && view.gbFinger?.ActiveInHierarchy == true && view.pointedAt != at) view.UpdateShowFinger(at, "");
    }

    /// <summary>The new building's finishing flourish: the finished effect, the ball's burst and its full art.</summary>
    public static void ShowFinished(BuildingController? building)
    {
        // A null or destroyed building is accepted and ignored, so callers can pass newBc
        // unchecked.
        if (!EngineObject.IsAlive(building)) return;
        var effect = building!.buildView?.GetBuildingEffect();
        effect?.PlayCreatedAnimation2();
        effect?.ShowBall(true, ani => ani?.Play(FinishState));
        building.buildView?.UpdateMainBuilding(true);
    }

    // Block C: the hatchery's own button, and the tutorial hatchery.
    void SetDevil()
    {
        listData.Add(new TeachUpdateTutorialProgressStep("4"));
        Speak("320021");
        listData.Add(new TeachOtherViewStep((_, _) => PointAt(ScreenMiddle()), null, ev => Is(ev, NormalEventArgs.Action.OnTouchUp)));
        // newBc is set by block B. A chapter resumed at progress 4 skips that block, so the
        // hatchery is then found on the map by its id.
        AddSelectAndPress(() => newBc ?? GetBuildingController(HatcheryId), ButtonType.Button_Bu014);
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            gbPanel = MainGameView.instance?.CreateHatcheryTeachUI(true, view);
            WidgetCompatibility(false);
            view.OpenSkipBtn(TeachUIView.TeachSkipState.State1);
        }, _ => ClosePanel(), ev => Is(ev, NormalEventArgs.Action.CloseClick)));
    }

    /// <summary>
    /// Undoes what opening a hatchery or barracks window changed, and copes with a panel that is
    /// missing or already destroyed. A skip may pass this by, which is why OnExit restores widget
    /// compatibility as well.
    /// </summary>
    void ClosePanel()
    {
        WidgetCompatibility(true);
        if (gbPanel is { IsDestroyed: false }) SceneObject.Destroy(gbPanel);
        gbPanel = null;
        teachView?.OpenSkipBtn(TeachUIView.TeachSkipState.State2);
        AudioPlay.Instance.PlayBGM(Music);
    }

    /// <summary>The building is selected with only three buttons, and the player presses its own one.</summary>
    void AddSelectAndPress(Func<BuildingController?> building, ButtonType own)
    {
        // The building comes as a function because the whole list is queued before any step runs,
        // when the hatchery may not exist yet. It is resolved as the step starts.
        var select = new TeachSelectBuildingStep(null, [ButtonType.Button_Information, ButtonType.Button_Upgrade, own],
            (view, step) =>
            {
                step.selectBc = building();
                view.SetHitShow(false);
            }, null);
        listData.Add(select);
        // Pressing needs the selection made by the step before. Both share the captured select
        // step, so leaving this one deselects the very building that was selected there.
        listData.Add(new TeachOtherViewStep((_, _) =>
        {
            if (Home?.buidingInfoUIView?.GetButton(own) is not { } button) return;
            button.SceneObject.SetActive(true);
            PointAt(button.Transform);
        }, _ =>
        {
            FlowFSMState.ShowSelect(select.selectBc, false);
            Home?.CloseRoomShowBtn();
        }, ev => IsTouch(ev, own)));
    }

    // Block D: the barracks and the tutorial barracks.
    void CreateHybrid()
    {
        listData.Add(new TeachUpdateTutorialProgressStep("6"));
        Speak("320022");
        Speak("320023");
        listData.Add(new TeachMoveCameraStep(AddressConversion.AddressToPosition(BarracksRow, BarracksCol, 1, 1), _ => NextIndex()));
        // A released touch anywhere is enough here; the pointer in the middle only invites it.
        listData.Add(new TeachOtherViewStep((_, _) => PointAt(ScreenMiddle()), null, ev => Is(ev, NormalEventArgs.Action.OnTouchUp)));
        AddSelectAndPress(() => GetBuildingController(BarracksId), ButtonType.Button_Bu008);
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            view.OpenSkipBtn(TeachUIView.TeachSkipState.State1);
            gbPanel = MainGameView.instance?.CreateBarrackTutorialUI(view);
            WidgetCompatibility(false);
        }, _ => ClosePanel(), ev => Is(ev, NormalEventArgs.Action.CloseClick)));
    }

    // Block E: the battle button and the tutorial battle panel's search.
    void Fight()
    {
        listData.Add(new TeachUpdateTutorialProgressStep("7"));
        Speak("300063");
        listData.Add(new TeachOtherViewStep((_, _) => PointAt(Home?.buttonBattle?.Transform), null,
            ev => Is(ev, NormalEventArgs.Action.BattleClick)));
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            view.OpenSkipBtn(TeachUIView.TeachSkipState.State1);
            // The dungeon data and the heart's level 2 are set before the panel is created, so
            // both are in place when it opens. A missing map becomes an empty list.
            UserData.instance.SetUserDungeonData(MainGameModel.currentMap ?? []);
            view.SetHitShow(false);
            if (UserData.instance.GetDungeonData() is { } heart) heart.LV = 2;
            battleSelectController = MainGameView.instance?.CreateBattleTutorialSelectUI();
            // The panel's brave button is switched off, leaving the pointed fight button to raise
            // the FightSearchOpponent event that ends the step.
            HatcheryTutorialController.SetButtonLive(battleSelectController?.GetBraveButton(), false);
            PointAt(battleSelectController?.GetFightButton()?.Transform);
        }, _ => teachView?.SetShowFinger(false), ev => Is(ev, NormalEventArgs.Action.FightSearchOpponent)));
        listData.Add(new TeachChangeResourcesStep(TeachChangeResourcesStep.AwardType.Gold, -125, 1));
        // The panels are destroyed in the fade's callback, not when the fade begins, and only then
        // does the script advance.
        listData.Add(new TeachFadeStep(TeachFadeStep.FadeType.In, _ => LoadingPage.Instance.FadeIn(() =>
        {
            DestroyPanels();
            NextIndex();
        })));
    }
}
