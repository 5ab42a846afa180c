using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Units;

/// <summary>Plays the states of one animation controller and remembers the state played last.</summary>
public partial class AnimatorPlay
{
    public Animator? ani;
    public string currentAniName = "";

    public AnimatorPlay(Animator? ani) => this.ani = ani;

    /// <summary>The animated model object, or none.</summary>
    public SceneObject? GetGameObject() => EngineObject.IsAlive(ani) ? ani!.SceneObject : null;
}
