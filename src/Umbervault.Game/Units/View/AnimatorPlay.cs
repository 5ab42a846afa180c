using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Units.View;

/// <summary>Plays the states of one animation controller by name and remembers the state played last.</summary>
public class AnimatorPlay
{
    public Animator? ani;
    public string currentAniName = "";

    /// <summary>The engine animates every controller, seen or not, so off-screen units keep their timing.</summary>
    public AnimatorPlay(Animator? ani) => this.ani = ani;

    bool Alive => EngineObject.IsAlive(ani);

    /// <summary>Plays the state at once.</summary>
    public void Play(string name)
    {
        if (!Alive) return;
        ani!.Play(name);
        currentAniName = name;
    }

    /// <summary>Plays the state afresh from a point of its length, 0 its start and 1 its end.</summary>
    public void Play(string name, float normalizedTime)
    {
        if (!Alive) return;
        ani!.Play(name, normalizedTime);
        currentAniName = name;
    }

    /// <summary>Whether the controller's current state on its first layer has the name.</summary>
    public bool IsAniName(string name) => Alive && ani!.GetCurrentStateInfo(0).IsName(name);

    /// <summary>Whether the name is the state last played through this wrapper.</summary>
    public bool IsCurrentAniName(string name) => currentAniName == name;

    /// <summary>The animated model object, or none.</summary>
    public SceneObject? GetGameObject() => Alive ? ani!.SceneObject : null;

    public Transform? GetTransform() => Alive ? ani!.Transform : null;
}
