/*
 * Ties one army entry to its button: Initial stores the entry and the caller's callback, a reduce
 * tap hands this controller to that callback, and UpdateCount redraws the number from the stored
 * entry.
 */
using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>One entry of the army on the army page.</summary>
public sealed class BattleHybridButtonController : Component
{
    [NonSerialized] public UserHybrid? userHybrid;
    [NonSerialized] public BattleHybridButtonView? battleHybridButtonView;
    [NonSerialized] public Action<BattleHybridButtonController>? reduceButtonAction;

    protected override void OnCreate() => battleHybridButtonView = GetComponent<BattleHybridButtonView>() ?? SceneObject.AddComponent<BattleHybridButtonView>();

    public void Initial(UserHybrid? entry, Action<BattleHybridButtonController>? action)
    {
        // A null entry leaves the previous entry, callback and drawing in place.
        if (entry is null) return;
        userHybrid = entry;
        reduceButtonAction = action;
        battleHybridButtonView?.SetHybrid(entry);
        battleHybridButtonView?.SetReduceButtonAction(ReduceButtonAction);
    }

    public void ReduceButtonAction() => reduceButtonAction?.Invoke(this);

    public void UpdateCount()
    {
        // The count comes from the held entry, so that entry must be changed before this call.
        if (userHybrid is not null) battleHybridButtonView?.SetCount(userHybrid.count);
    }
}
