using Umbervault.Engine;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Effects;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow.States;

// What a touch picked, and the random challenger a touch catches at home.
public abstract partial class FlowFSMState
{
    /// <summary>The object the gesture at element 1 of the touch notification picked; none without one.</summary>
    public static SceneObject? GetPickedObject(EventArgs e) =>
        e is ModelEventArgs { model: { Length: > 1 } model } && model[1] is Gesture gesture && EngineObject.IsAlive(gesture.PickedObject)
            ? gesture.PickedObject
            : null;

    /// <summary>The building on the picked object or one of its parents; none when nothing or no building was picked.</summary>
    public static BuildingController? GetBuildingController(EventArgs e) => GetPickedObject(e)?.GetComponentInParent<BuildingController>();

    /// <summary>The unit on the picked object or one of its parents.</summary>
    public static ActorController? GetSelectActor(EventArgs e) => GetPickedObject(e)?.GetComponentInParent<ActorController>();

    /// <summary>The touched unit; a random challenger is caught instead, and then the touch yields none.</summary>
    public ActorController? OnTouchStart(EventArgs e)
    {
        var actor = GetSelectActor(e);
        if (actor is BraveController brave)
        {
            KillBrave(brave);
            return null;
        }
        return actor;
    }

    /// <summary>
    /// Catches a random challenger of the home dungeon: it dies, its bubble plays its bonus, the server is told,
    /// and its reward is added to the player's resources and shown as a drop. One that is already dead is left
    /// alone, so its bubble can neither pay nor report twice. False for none.
    /// </summary>
    public bool KillBrave(BraveController? bc)
    {
        if (!EngineObject.IsAlive(bc)) return false;
        if (bc!.IsDie()) return true;
        bc.ToDie();
        bc.PlayBubbleDie();
        if ((bc.actorModel as HybridModel)?.hybridData is not BraveData { randomChallengerData: { } data }) return true;
        MainGameModel.GetRandInvasionModel()?.KillChallenger(data);
        var setting = data.setting;
        var owned = UserData.instance.userOwnedResources;
        if (owned is not null)
        {
            AddTo(owned.gold, setting.gold);
            AddTo(owned.jewels, setting.jewels);
            AddTo(owned.stones, setting.stones);
            AddTo(owned.souls, setting.souls);
            if (owned.exp is { } exp) exp.value += setting.exp;
        }
        MainGameView.instance?.effectUIView?.UpdateDropItem(setting, bc.Transform.Position);
        MainGameView.instance?.UpdateUserInfoView(UserData.instance);
        return true;
    }

    static void AddTo(Data.Player.IResourcesValue<int>? resource, int amount)
    {
        if (resource is not null) resource.value += amount;
    }
}
