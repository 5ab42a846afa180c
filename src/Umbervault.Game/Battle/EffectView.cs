using Umbervault.Engine;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle;

/// <summary>The effects of one trap, unit or skill, played from its own pool; the hit effects land where its blows do.</summary>
public partial class EffectView : BaseView
{
    /// <summary>Effect templates played where this object's blows land.</summary>
    public List<SceneObject> hitEffects = [];

    /// <summary>The hit-effect template at the index, none when missing.</summary>
    public SceneObject? GetHitEffect(int index) =>
        index >= 0 && index < hitEffects.Count && EngineObject.IsAlive(hitEffects[index]) ? hitEffects[index] : null;
}
