using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Battle;

// Attack effects named by an event: on the owner or at a build root, or at a point in the world.
public partial class IAnimationEvent
{
    /// <summary>Plays an attack effect with the attack's hit data: at the owner for one name, at a build root (with a speed factor) for more.</summary>
    public void PlayActorEffect(string names)
    {
        var parts = Parts(names);
        if (GetEffectView() is not { } view)
        {
            Log.Warning(parts[0] + " 沒有EffectView");
            return;
        }
        if (GetHitData() is not { } hd) return;
        if (parts.Length == 1) view.Play(parts[0], hd, null, 1);
        else view.PlayWithRoot(parts, hd, 1);
    }

    /// <summary>Plays an effect at a point (this art, or a build root) with hit data that has no target, under the shared effect pool.</summary>
    public void PlayEffectByWorld(string names)
    {
        if (GetHurtObject() is not { } owner || GetEffectView() is not { } view) return;
        var parts = Parts(names);
        var hd = new HitData(owner, null, owner.GetDamage(), owner.GetBuff());
        var at = parts.Length > 1 && view.GetBuildRoot(parts[1]) is { } root ? root.Position : Transform.Position;
        view.PlayByPosition(parts[0], at, hd, EffectManager.Instance.Transform, 1);
    }

    /// <summary>The name list split at commas; four parts ending in "True" pick the variant of the art's level.</summary>
    string[] Parts(string names)
    {
        var parts = names.Split(',');
        if (parts.Length == 4 && parts[3] == "True") parts[0] = parts[0] + "_" + lv;
        return parts;
    }
}
