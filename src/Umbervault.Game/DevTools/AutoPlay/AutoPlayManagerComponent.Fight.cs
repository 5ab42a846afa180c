using System.Collections;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud;
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Game.DevTools.AutoPlay;

// The attack: an opponent is searched, every troop is put down on a mine that takes troops, and the result is left.
public sealed partial class AutoPlayManagerComponent
{
    /// <summary>The search costs the gold of the throne's level row.</summary>
    public bool CanPaySearch()
    {
        int level = userData?.GetDungeonData()?.LV ?? 1;
        int price = StaticTableData.instance.GetSearchOpponentCostSetting(level)?.costGold ?? 0;
        return ownedResourcesData?.gold?.IsEnough(price) ?? false;
    }

    /// <summary>The flow is in the scouting or the fight of an attack, where troops may be put down.</summary>
    public static bool InBattle => FlowState is (int)StateID.FightDetectState or (int)StateID.FightingState;

    public IEnumerator ToFightState()
    {
        Raise(NormalEventArgs.Action.BattleClick);
        Log.Info("BattleClick");
        while (FlowState != (int)StateID.EditoringOtherPanelState) yield return null;
        Log.Info("FightSearchOpponent");
        Raise(NormalEventArgs.Action.FightSearchOpponent);
        while (FlowState != (int)StateID.FightDetectState) yield return null;
        yield return wait5Second.Restart();
        Log.Info("PutSolider");
        var places = Buildings.Where(b => b is ResourceController && b.IsCanPutSolider()).ToList();
        var buttons = SceneObject.FindObjectOfType<FightUIView>()?.GetBattleSoliderItem() ?? [];
        foreach (var button in buttons.ToList())
        {
            if (button.IsDevil())
            {
                if (!SetPutSolider(button, places)) yield break;
                yield return waitPutSolider.Restart();
                continue;
            }
            while (button.hybird is { } troop && troop.GetRemainPutCount() > 0)
            {
                if (!SetPutSolider(button, places)) yield break;
                yield return waitPutSolider.Restart();
            }
        }
    }

    /// <summary>
    /// Puts the button's troop down on a random place; false, with nothing put down, when there is no place or the
    /// battle is over, which ends the deployment.
    /// </summary>
    public bool SetPutSolider(FightSoliderItem button, List<BuildingController> places)
    {
        if (!InBattle || Pick(places.Count) is not { } index) return false;
        if (MainGameModel.GetBattleModel() is { } battle) battle.selectItem = button;
        BuildTouchDown(places[index]);
        return true;
    }
}
