using System.Globalization;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle;

/// <summary>
/// Receives the animation events of unit and building art by name: the blow that lands, sounds, camera shakes and
/// zooms. The owner is the battle object the art belongs to, looked up at each event, as pooled art changes owners.
/// </summary>
public class IAnimationEvent : BaseComponet
{
    public const string SoundFolder = "Audios/Effect/";

    /// <summary>The level of the art, which a trap reads.</summary>
    public int lv;

    IHurtObject? Owner => GetComponentInParent<IHurtObject>();

    /// <summary>
    /// The blow of an attack animation: the owner's buffs go onto its target (or its previous one), the last
    /// whole-body move they ask for wins, and when the owner may attack the target its damage lands there.
    /// </summary>
    public void HitTarget()
    {
        if (Owner is not { } owner) return;
        var target = owner.GetAtkTarget() ?? owner.GetPreTarget();
        var move = ActorAniTranName.None;
        if (owner.GetBuff() is { } buffs)
            foreach (var data in buffs)
            {
                var landed = BuffService.CreateBuff(owner, target, data);
                if (owner.GetAniTranName(target, landed) is var asked and not ActorAniTranName.None) move = asked;
            }
        if (target is null || !owner.IsCanAtk(target) || owner.GetDamage() is not { } damage) return;
        damage.hurtEffect.hitEffect = owner.GetHitEffect();
        damage.hurtEffect.aniName = move;
        target.DoHurt(damage);
    }

    /// <summary>A sound of the effect folder by name, with an optional volume after a comma ("Hit_Heavy,0.5").</summary>
    public void PlaySound(string sound)
    {
        var parts = sound.Split(',');
        if (parts[0].Length == 0) return;
        float volume = parts.Length > 1 && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 1f;
        AudioPlay.Instance.PlayEffectWithCount(SoundFolder + parts[0], volume, 2);
    }

    public void Shake(int preset) => CameraManager.instance?.DoShake(preset);

    public void ZoomIn(int index)
    {
        if (CameraManager.instance is not null) CameraManager.ZoomInByTween(index);
    }

    public void ZoomOut(int index)
    {
        if (CameraManager.instance is not null) CameraManager.ZoomOutByTween(index);
    }
}
