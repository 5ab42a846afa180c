using Umbervault.Engine.Scene;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Dungeon;

/// <summary>What the collect bubble reads of a resource mine's model: what it yields, how full it is and where it stands.</summary>
public interface IResourceMine
{
    ResourceType GetResType();

    /// <summary>0 when empty, else growing with the stored amount (the production level times the share stored, plus 1).</summary>
    int GetResourceShowLevel();

    bool IsResFull();

    Transform GetTransform();
}
