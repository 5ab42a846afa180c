using System.Globalization;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Battle;

/// <summary>
/// Receives the animation events of unit and building art by name: the melee blow, attack effects played with the
/// attack's hit data, sounds, camera shakes and zooms, and the time scale. The owner and its effect view are looked
/// up once and forgotten when the art is switched off, as pooled art changes owners.
/// </summary>
public partial class IAnimationEvent : BaseComponet
{
    public const string SoundFolder = "Audios/Effect/";

    /// <summary>The art's level, which picks an effect's variant on request.</summary>
    public int lv = 1;

    [field: NonSerialized] public EffectView? effectView { get; set; }
    [NonSerialized] public IHurtObject? hurtObject;

    protected override void OnDisable()
    {
        effectView = null;
        hurtObject = null;
    }

    /// <summary>The owner: the battle object on the effect view's object when there is a view, else the nearest above.</summary>
    public IHurtObject? GetHurtObject()
    {
        if (hurtObject is not null && hurtObject.GetGameObject() is not null) return hurtObject;
        hurtObject = GetEffectView()?.GetComponent<IHurtObject>() ?? GetComponentInParent<IHurtObject>();
        return hurtObject;
    }

    public EffectView? GetEffectView() => effectView is { IsDestroyed: false } ? effectView : effectView = GetComponentInParent<EffectView>();

    /// <summary>A blow of the owner at its current target, else its previous one, with the owner's buffs.</summary>
    public HitData? GetHitData()
    {
        if (GetHurtObject() is not { } owner) return null;
        return new HitData(owner, owner.GetAtkTarget() ?? owner.GetPreTarget(), owner.GetDamage(), owner.GetBuff());
    }

    /// <summary>
    /// The melee blow: each of the owner's buffs is tried on its target and the last body move they ask for wins;
    /// then, when the owner may attack the target, its damage lands with the owner's hit effect and that move. A
    /// melee blow never knocks the target about.
    /// </summary>
    public void HitTarget()
    {
        if (GetHurtObject() is not { } owner) return;
        var target = owner.GetAtkTarget() ?? owner.GetPreTarget();
        var move = ActorAniTranName.None;
        foreach (var data in owner.GetBuff() ?? [])
        {
            var landed = BuffService.CreateBuff(owner, target, data);
            if (owner.GetAniTranName(target, landed) is var asked and not ActorAniTranName.None) move = asked;
        }
        if (target is null || !owner.IsCanAtk(target) || owner.GetDamage() is not { } damage) return;
        damage.hurtEffect.hitEffect = owner.GetHitEffect();
        damage.hurtEffect.aniName = move;
        target.DoHurt(damage);
    }

    /// <summary>A sound of the effect folder, with an optional volume after a comma ("Hit_Heavy,0.5"); any other shape plays nothing.</summary>
    public void PlaySound(string sound)
    {
        if (SoundOf(sound) is var (path, volume)) AudioPlay.Instance.PlayEffectWithCount(path, volume, 2);
    }

    // The clips' few sound events are read once each: blows sound many times a second in a raid.
    static readonly Dictionary<string, (string Path, float Volume)?> sounds = [];

    static (string Path, float Volume)? SoundOf(string sound)
    {
        if (sounds.TryGetValue(sound, out var known)) return known;
        var parts = sound.Split(',');
        float volume = 1;
        (string, float)? read = parts.Length > 2 || (parts.Length == 2 && !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out volume))
            ? null
            : (SoundFolder + parts[0], volume);
        sounds[sound] = read;
        return read;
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

    public void SetTimeScale(float scale) => Time.TimeScale = scale;
}
