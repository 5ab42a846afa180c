using Umbervault.Game.Units;

namespace Umbervault.Game.Flow;

// The units made in advance for a battle, taken out one by one as they come into play.
public partial class MainGameModel
{
    /// <summary>The last inactive preloaded unit of the battle object id, taken out of the list; none when there is none.</summary>
    public ActorController? GetPreloadActorByObjectId(long id) =>
        TakeLast(unit => !unit.SceneObject.ActiveSelf && unit.GetObjectID() == id);

    /// <summary>The last preloaded attacker of the table id, taken out of the list; none when there is none.</summary>
    public ActorController? GetPreloadAtkActor(long id) =>
        TakeLast(unit => unit.actorModel?.GetID() == id && unit.actorState == ActorState.Atk);

    ActorController? TakeLast(Predicate<ActorController> match)
    {
        int index = preloadList.FindLastIndex(match);
        if (index < 0) return null;
        var unit = preloadList[index];
        preloadList.RemoveAt(index);
        return unit;
    }
}
