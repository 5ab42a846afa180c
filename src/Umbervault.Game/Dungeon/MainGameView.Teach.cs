using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Shop;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Panels;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Dungeon;

// The tutorial's forms of the shop, hatchery, barracks and battle select windows. Each is the real window with the
// tutorial's panel in place of its own controller; what the lesson's panel hands back comes to the flow as the
// real windows' notifications do.
public partial class MainGameView
{
    /// <summary>The action points the tutorial battle select shows, of as many.</summary>
    public const int TeachActionPoints = 72;

    /// <summary>
    /// The tutorial shop: its close hides the window and raises CloseClick, a chosen building raises
    /// BuildButtonClick with its data, and its view becomes <see cref="fromView"/>. Answers the shop's object.
    /// </summary>
    public SceneObject? CreateTeachStoreUI()
    {
        if (OpenTeachWindow<StoreMainTutorialController, StoreMainController>(StoreUIView.PrefabPath) is not var (window, shop)) return null;
        window.Name = StoreMainController.WindowName;
        fromView = shop.storeUI;
        shop.SetStoreButtonAction(() =>
        {
            window.SetActive(false);
            CloseStoreEvent();
        }, GetBuildingEvent);
        return window;
    }

    /// <summary>
    /// The tutorial hatchery: the demon garrisoned in it becomes the home guard, idling by the heart, and the close
    /// raises CloseClick.
    /// </summary>
    public SceneObject? CreateHatcheryTeachUI(bool firstTeach, TeachUIView? teachUIView)
    {
        if (OpenTeachWindow<HatcheryTutorialController, HatcheryController>(HatcheryPath) is not var (window, hatchery)) return null;
        hatchery.Initial(teachUIView, TeachGarrisonClosed, firstTeach);
        return window;
    }

    void TeachGarrisonClosed(UserDevil? devil)
    {
        // A guard whose machine is not built yet builds it on its first frame, where a demon at home goes idle.
        if (devil is not null && ActorService.SetDevilGuard(devil, ActorState.InHome) is { fsm: { } machine })
            machine.PerformTransition((int)Fighter.StateID.DevilIdleState, []);
        Close();
    }

    /// <summary>
    /// The tutorial barracks: whatever was trained, closing it leaves the lesson's army of ten troops for the
    /// attack chapter, stationed, and raises CloseClick.
    /// </summary>
    public SceneObject? CreateBarrackTutorialUI(TeachUIView? teachUIView)
    {
        if (OpenTeachWindow<BarrackPanelTutorialController, BarrackPanelController>(BarrackPath) is not var (window, barracks)) return null;
        barracks.Initial(teachUIView, () =>
        {
            UserData.instance.SetUserBattleHybridData([new UserHybrid { hybridId = BarrackPanelTutorialController.Troop, level = 1, count = BarrackPanelTutorialController.KeptTroops }]);
            MainGameModel.instance?.stationedData.UpdateTrain();
            Close();
        });
        return window;
    }

    /// <summary>
    /// The battle select window in its tutorial form, with its music: no close, the search and a chosen invasion
    /// level go to the flow, and the action points read full.
    /// </summary>
    public BattleSelectController? CreateBattleTutorialSelectUI()
    {
        AudioPlay.Instance.PlayBGM(BattleSelectMusic);
        if (OpenWindow(BattleSelectPath, null)?.GetComponent<BattleSelectController>() is not { } select) return null;
        select.SetSearchOpponent(() => Raise(NormalEventArgs.Action.FightSearchOpponent));
        select.SetChallengerInvasion(level => Raise(NormalEventArgs.Action.ChallengerInvasionClick, level));
        select.SetIsTeachStatus(true);
        select.SetViewAp(TeachActionPoints, TeachActionPoints);
        return select;
    }

    (SceneObject Window, TPanel Panel)? OpenTeachWindow<TPanel, TNormal>(string path)
        where TPanel : Component, new()
        where TNormal : Component => OpenTeachWindow<TPanel, TNormal>(path, panel);

    /// <summary>
    /// The window of the template at <paramref name="path"/> under <paramref name="parent"/> with
    /// <typeparamref name="TPanel"/> in charge: the window's own controller is taken off before anything of the
    /// window wakes.
    /// </summary>
    public static (SceneObject Window, TPanel Panel)? OpenTeachWindow<TPanel, TNormal>(string path, Transform? parent)
        where TPanel : Component, new()
        where TNormal : Component
    {
        var holder = new SceneObject("Teach Window Holder");
        holder.SetActive(false);
        try
        {
            if (ResourceService.CreateSceneObject(path, holder.Transform, true) is not { } window) return null;
            foreach (var normal in window.GetComponentsInChildren<TNormal>(includeInactive: true)) SceneObject.DestroyImmediate(normal);
            var teach = window.AddComponent<TPanel>();
            UIMgr.AddViewToUIChild(window, parent);
            return (window, teach);
        }
        finally
        {
            SceneObject.DestroyImmediate(holder);
        }
    }
}
