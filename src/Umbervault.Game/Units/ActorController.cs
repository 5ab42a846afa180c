using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Units;

/// <summary>The controller on every unit object: the unit's face to the rest of the game.</summary>
public abstract partial class ActorController : BaseComponet
{
    /// <summary>The art view on the same object.</summary>
    public ActorView? actorView;

    public SceneObject? GetGameObject() => IsDestroyed ? null : SceneObject;

    public Transform? GetTransform() => IsDestroyed ? null : Transform;
}
