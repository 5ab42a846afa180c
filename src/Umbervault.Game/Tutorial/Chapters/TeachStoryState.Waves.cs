/*
 * Brings the heroes into the dungeon. AddWave queues a step that starts PlaceWave as a coroutine,
 * then a pause; the coroutine runs beside the step list and adds each hero from Place to the
 * caller's list, which later steps use to fell the wave. Place needs a battle model and borrows
 * the invasion's game state while it creates a hero. Leaving the story ends the coroutine at its
 * next hero.
 */
using System.Collections;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Web;
using Umbervault.Game.Flow;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Invasion;

namespace Umbervault.Game.Tutorial.Chapters;

// The heroes' waves: each comes out at its door one every half second, and heads for the rooms.
public sealed partial class TeachStoryState
{
    public const string WaveSound = "Audios/Effect/atk025";
    public const float PlaceSeconds = 0.5f, WaveSeconds = 3, HeroSpeed = 4;

    void AddWave(long challengerId, int count, int entrance, List<ActorController> wave, bool invincible)
    {
        listData.Add(new TeachOtherViewStep((view, _) =>
        {
            // Entrances count from 1 and the put areas from 0, so entrance 8 is looked up as 7,
            // while PutDirection takes the 8 unchanged.
            if (MainGameModel.GetCurrentMapModel()?.GetPutAreaBuild(entrance - 1) is { } door) view.PlayBornEffect(door.Transform.Position);
            TolmicThread.Start(PlaceWave(challengerId, count, entrance, wave, invincible));
            AudioPlay.Instance.PlayEffect(WaveSound);
        }, null, null)
        { overCommand = OverType.None });
        // Shorter than a big wave takes: the eighth hero comes after about 3.5 seconds, so the
        // script moves on while the last ones are still coming out.
        listData.Add(new TeachIdleStep(WaveSeconds, null, null));
    }

    IEnumerator PlaceWave(long challengerId, int count, int entrance, List<ActorController> wave, bool invincible)
    {
        var setting = new ChallengerInvasionAttackSetting
        {
            challengerID = challengerId,
            challengerLevel = 1,
            putDirection = (PutDirection)entrance,
        };
        for (int i = 0; i < count; i++)
        {
            // A skip of the whole tutorial leaves the story without leaving this state, and the home follows.
            if (isOver || MainGameModel.GlobalGameState != GameState.TeachStoryShow)
            {
                Log.Info("The story chapter is over; the wave of " + challengerId + " stops");
                yield break;
            }
            // A hero that could not be made is left out of the list but still takes up its half
            // second.
            if (Place(new BraveData(setting), invincible) is { } unit) wave.Add(unit);
            for (float waited = 0; waited < PlaceSeconds; waited += Time.DeltaTime) yield return null;
        }
    }

    /// <summary>One hero, made as an invasion's attacker and set on the dungeon's rooms.</summary>
    public static ActorController? Place(BraveData data, bool invincible)
    {
        if (MainGameModel.GetBattleModel() is not { } battle) return null;
        var story = MainGameModel.GlobalGameState;
        // The hero is created under the invasion's state. The finally block puts the story's state
        // back even when creation throws; otherwise PlaceWave would see a foreign state and end
        // the wave.
        MainGameModel.GlobalGameState = GameState.ChallengerInvasionFighting;
        ActorController? unit;
        try
        {
            unit = ActorService.CreateBraveObject(data, ActorState.Atk);
            if (unit is not null) UiTools.SetLayer(unit.SceneObject, unit.SceneObject.Layer);
        }
        finally
        {
            MainGameModel.GlobalGameState = story;
        }
        if (unit is null) return null;
        unit.ToStop();
        if (unit.actorModel is { } model)
        {
            model.searchPreferences = [AIPreferenceType.DestroyedBuilding];
            model.moveSpeed = HeroSpeed;
            // Invincible heroes still fall to KillAll, which sets their hit points directly.
            model.invincible = invincible;
        }
        // The search list is built after the preferences are set and before the state machine
        // restarts, so the hero has its targets when it starts over.
        if (MainGameModel.GetCurrentMapModel() is { } map) unit.findTarget?.RefSearchList(map.buildingArray);
        unit.Transform.Position = data.GetInitPos();
        battle.AddPutAttackList(unit);
        // Stopped while it was set up, it now starts over with the rooms as its goal.
        unit.fsm?.PerformTransition((int)Fighter.StateID.InitState, []);
        return unit;
    }
}
