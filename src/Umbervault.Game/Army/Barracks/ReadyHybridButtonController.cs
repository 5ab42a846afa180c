using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>One entry of the waiting troops on the army page; its count follows the entry every frame.</summary>
public sealed class ReadyHybridButtonController : Component
{
    [NonSerialized] public UserHybrid? userHybrid;
    [NonSerialized] public ReadyHybridButtonView? readyHybridButtonView;

    protected override void OnCreate() => readyHybridButtonView = GetComponent<ReadyHybridButtonView>() ?? SceneObject.AddComponent<ReadyHybridButtonView>();

    public void Initial(UserHybrid entry)
    {
        userHybrid = entry;
        readyHybridButtonView?.SetHybrid(entry);
    }

    protected override void OnUpdate()
    {
        if (userHybrid is { hybridId: not 0 } entry) readyHybridButtonView?.SetCount(entry.count);
    }
}
