/*
 * Queues the two later parts of the upgrade chapter: buying and placing the cannon, and opening
 * the battle panel. The cannon passes through fields from step to step: the shop step's condition
 * stores the chosen building in bd, PlaceCannon puts it on its cell as cannonBc, and BuildCannon
 * turns that into newBc. The steps point the finger at one control and wait for the matching
 * event. The windows opened here are kept in fields so that DeleteUI can take them away.
 */
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Tutorial.Panels;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tutorial.Chapters;

// The cannon from the tutorial shop on its cell, and the battle panel that leads to the invasion.
public sealed partial class TeachUpgradeState
{
    public static readonly Vector3 MiddleShift = new(0.1f, 0, 0);

    void CreateCannon()
    {
        listData.Add(new TeachUpdateTutorialProgressStep("11"));
        Speak("300066");
        Speak("320025");
        listData.Add(new TeachOtherViewStep((_, _) => PointAt(Home?.buttonBuilding?.Transform), null, ev => Is(ev, NormalEventArgs.Action.BuildClick)));
        SetStoreEvent();
        SetDefBuildEvent();
        SetCannonEvent();
    }

    /// <summary>
    /// Ends when the shop's main page is no longer active, which is how the step sees that the
    /// player has gone on to a category.
    /// </summary>
    void SetStoreEvent() => listData.Add(new TeachOtherViewStep((view, _) =>
    {
        // The out argument fills storeGo, which DeleteUI destroys when the chapter ends early.
        if (OpenTeachShop(view, "320026", out storeGo) is not { } ui) return;
        ui.MainView?.SetTeachBuildingDefStatic();
        PointAt(ui.MainView?.buttonDefBuild?.Transform);
    }, _ => MainGameView.instance?.fromView?.RemoveNotify(OnNotification),
        _ => MainGameView.instance?.fromView is { } shop && shop.MainView is { } main && !main.SceneObject.ActiveInHierarchy));

    void SetDefBuildEvent() => listData.Add(new TeachOtherViewStep((_, _) =>
    {
        // The shop gets a small fixed set of owned rooms, each at level 1, in place of the
        // player's real ones.
        UserData.instance.SetUserArchList([.. ((long[])[BuildingUnitID.StoneRoom, BuildingUnitID.GoldRoom, BuildingUnitID.BarrackRoom]).Select(id => new Architecture { BuildingID = id, LV = 1 })]);
        var list = MainGameView.instance?.fromView?.BuildingView;
        // Scrolling is off so that the first entry stays under the finger; if the grid has no
        // children yet, the finger goes to the position of button 0.
        list?.SetBtnScrollViewEnabled(false);
        if (list?.grid is { } grid && grid.Transform.ChildCount > 0) PointAt(grid.Transform.GetChild(0));
        else teachView?.UpdateShowFinger(list?.GetButtonPos(0) ?? Vector3.Zero, "");
        MainGameView.instance?.fromView?.UpdateSpeaker("320027");
        list?.TeachStateEnabledBtns();
    }, _ =>
    {
        teachView?.OpenSkipBtn(skipState);
        if (MainGameView.instance?.fromView is { } shop)
        {
            shop.SceneObject.SetActive(false);
            shop.CloseToMain();
        }
    }, ev =>
    {
        // Any event with at least two values overwrites bd, but only a cannon ends the step.
        // Tapping another building stores it and keeps waiting, and an event without values leaves
        // the last choice in place.
        if (ev is NormalEventArgs { model: { Length: > 1 } model }) bd = model[1] as BuildingData;
        return bd?.IsCannon() == true;
    }));

    void SetCannonEvent()
    {
        // The camera goes to the cell at row 18 and column 26, the same one PlaceCannon uses, so
        // the player sees where the cannon will land.
        listData.Add(new TeachMoveCameraStep(AddressConversion.AddressToPosition(CannonRow, CannonCol, 1, 1), _ => NextIndex()));
        listData.Add(new TeachChangeTipStep("300035"));
        listData.Add(new TeachOtherViewStep((_, _) => PlaceCannon(), _ => BuildCannon(), ev =>
        {
            // The condition is also asked without an event, and those calls keep the finger on the
            // confirm button.
            if (ev is null) PointAtCheck();
            return Is(ev, NormalEventArgs.Action.BuildingSetOk);
        }));
        listData.Add(new TeachChangeResourcesStep(TeachChangeResourcesStep.AwardType.Gold, -1000, 2));
        listData.Add(new TeachOtherViewStep((view, _) => view.UpdateShowFinger((Home?.Transform.Position ?? Vector3.Zero) + MiddleShift, "460137"),
            _ => TeachBuildingState.ShowFinished(newBc), ev => Is(ev, NormalEventArgs.Action.OnTouchUp)));
    }

    /// <summary>
    /// Runs only when its step starts, as bd is empty until the shop step has taken the player's
    /// choice.
    /// </summary>
    void PlaceCannon() => cannonBc = PlaceOnCell(bd, CannonRow, CannonCol);

    void BuildCannon()
    {
        // With nothing placed there is nothing to build. Clearing cannonBc afterwards marks the
        // placement as confirmed, so DeleteUI leaves its buttons alone.
        if (cannonBc is null) return;
        newBc = BuildPlaced(cannonBc);
        cannonBc = null;
    }

    void BraveBattle()
    {
        listData.Add(new TeachUpdateTutorialProgressStep("13"));
        Speak("320028");
        listData.Add(new TeachOtherViewStep((_, _) => PointAt(Home?.buttonBattle?.Transform), null, ev => Is(ev, NormalEventArgs.Action.BattleClick)));
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            // The current map becomes the player's dungeon first, and only then is the heart in it
            // raised to level 2. This holds even when the chapter resumes at this block and the
            // upgrade steps were not run.
            UserData.instance.SetUserDungeonData(MainGameModel.currentMap ?? []);
            view.SetHitShow(false);
            if (UserData.instance.GetDungeonData() is { } heart) heart.LV = HeartLevelForBattle;
            battleSelectController = MainGameView.instance?.CreateBattleTutorialSelectUI();
            // The fight button is switched off so that the player follows the finger to the hero
            // button.
            HatcheryTutorialController.SetButtonLive(battleSelectController?.GetFightButton(), false);
            // Called once the invasion panel exists, which is later than this step's start, so the
            // panel is stored here for DeleteUI.
            battleSelectController?.SetTeachCreateBraveEvent(invasion =>
            {
                challengerInvasionUIController = invasion;
                var panel = invasion.SceneObject;
                challengerInvasionUIController.SetLvPosEvent(at =>
                {
                    view.UpdateShowFinger(at, "");
                    // The level list lays itself out after this, so the pointer keeps to the first level's button.
                    if (panel.GetComponentInChildren<Ranking.Invasion.ChallengerInvasionLevelButton>()?.defensiveButton is { } defend)
                        view.FollowFinger(defend.Transform);
                });
            });
            PointAt(battleSelectController?.GetBraveButton()?.Transform);
            view.OpenSkipBtn(TeachUIView.TeachSkipState.State1);
        }, _ => teachView?.SetShowFinger(false), ev => Is(ev, NormalEventArgs.Action.ChallengerInvasionClick)));
    }
}
