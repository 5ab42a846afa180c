using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.View;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Pools;

namespace Umbervault.Game.Arena.Model;

/// <summary>
/// The player's skill effect: after the skill's start delay one effect is made at the player; a direct one ends the
/// use at once, a flying one travels ahead until it is farther than its reach from its start and then goes back to
/// the pool. Each end clears the use, so the next use makes one effect again. On its way a flying effect checks which
/// body it reaches; skills deal no damage yet, so the damage check it runs applies nothing.
/// </summary>
public sealed class SkillGameFrame : GuildArenaGameFrame
{
    readonly SkillData? skillData;
    readonly SceneObject? skillObject;
    bool flyItem;
    SceneObject? effectItem;
    int createEffectObjectCounter;
    Vector3 flyItemStartPosition;

    public SkillGameFrame(MPlayer playerData, List<MPlayer> players, PlayerView playerView)
        : this(playerData, players, playerView, LoadSkill(playerData))
    {
        // The pooled clone of the skill's template that carries its data; it goes back when the match does.
        skillObject = skillData?.SceneObject;
    }

    public SkillGameFrame(MPlayer playerData, List<MPlayer> players, PlayerView playerView, SkillData? skillData)
        : base(playerData, players, playerView) => this.skillData = skillData;

    public SceneObject? EffectItem => effectItem;
    public bool Flying => flyItem;

    public override void Update(int deltaMillisecond)
    {
        if (!playerData.UsingSkill) return;
        if (skillData is null)
        {
            End(keepEffect: false);
            return;
        }
        if (!flyItem)
        {
            createEffectObjectCounter += deltaMillisecond;
            if (createEffectObjectCounter < skillData.StartTime * 1000) return;
            MakeEffect();
            if (skillData.EffectType == SkillData.EnumDamageType.Direct)
            {
                checkDamage();
                End(keepEffect: true);
                return;
            }
            flyItemStartPosition = playerData.CurrentPosition;
            flyItem = true;
            return;
        }
        if (effectItem is null)
        {
            End(keepEffect: false);
            return;
        }
        var transform = effectItem.Transform;
        transform.Position += transform.Forward * (skillData.FlyItemSpeed * deltaMillisecond / 1000f);
        if (Vector3.Distance(transform.Position, flyItemStartPosition) > skillData.FlyItemMaxDistance)
        {
            checkDamage();
            End(keepEffect: false);
            return;
        }
        // Touching a body ends nothing (the effect starts inside its own caster's), so only the reach ends a flight.
        checkExplosion();
    }

    /// <summary>
    /// The hit check of a flying effect: the first player of the match, in join order, whose body the effect is
    /// inside (closer to its centre than its radius) has the damage check run for it. Returns that player, if any.
    /// </summary>
    public MPlayer? checkExplosion()
    {
        if (effectItem is null) return null;
        var at = effectItem.Transform.Position;
        foreach (var player in players)
        {
            if (Vector3.Distance(at, player.CurrentPosition) < player.ColliderRadius)
            {
                checkDamage();
                return player;
            }
        }
        return null;
    }

    /// <summary>
    /// The damage check, run where a skill's effect lands. Skills carry no damage, hit effect or knock-back yet (their
    /// hit area is only drawn on the development shelf), so a flying effect's check ends at once and a direct one's
    /// leaves every player of the match as it was.
    /// </summary>
    void checkDamage()
    {
    }

    void MakeEffect()
    {
        Release();
        if (skillData?.EffectObject is not { } template) return;
        effectItem = PoolManager.Instance?.Create(template, true);
        if (effectItem is not null) effectItem.Transform.Position = playerData.CurrentPosition;
    }

    void End(bool keepEffect)
    {
        playerData.UsingSkill = false;
        flyItem = false;
        createEffectObjectCounter = 0;
        if (!keepEffect) Release();
    }

    /// <summary>The match is over: the effect left standing and the skill's clone go back to the pool.</summary>
    public void Dispose()
    {
        End(keepEffect: false);
        if (EngineObject.IsAlive(skillObject)) PoolManager.Instance?.Delete(skillObject);
    }

    void Release()
    {
        if (EngineObject.IsAlive(effectItem)) PoolManager.Instance?.Delete(effectItem);
        effectItem = null;
    }

    static SkillData? LoadSkill(MPlayer player)
    {
        if (player.UseSkillLevelSetting is not { } skill)
        {
            Log.Warning($"The arena player {player.UserID} has no skill row; its skill does nothing");
            return null;
        }
        string path = string.Format("Prefab/Attacker/{0}/{0}_Skill03_{1}", player.DevilName, skill.id % 10);
        var template = AssetBundleManager.Instance.LoadAsset<SceneObject>(path);
        var clone = template is null ? null : PoolManager.Instance?.Create(template, false);
        var data = clone?.GetComponent<SkillData>();
        if (data is null) Log.Warning($"The arena skill {path} is missing or says nothing of its effect; it does nothing");
        return data;
    }
}
