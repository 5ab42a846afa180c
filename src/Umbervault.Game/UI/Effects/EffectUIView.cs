using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Sound;
using Umbervault.Protocol.Tables.Invasion;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI.Effects;

/// <summary>
/// The effects of gains and of building work: a burst of coins, stones or souls where the gain happened and an icon
/// flying from there to its counter on the home screen, the rock burst of a hit room, the construction puff, the
/// summon and the demon's appearance. It sits on the main view; the shared effect player plays everything.
/// </summary>
public partial class EffectUIView : BaseComponet
{
    public const string AwardFlyFormat = "UI/Common/Drop{0}Fly";

    /// <summary>Rock bursts by room width; entry 0 is width 3.</summary>
    public List<SceneObject> effectRock = [];
    public SceneObject? effectDropCoin;
    public SceneObject? effectDropStone;
    public SceneObject? effectDropSoul;
    public DropItemFly? dropItemflyCoin;
    public DropItemFly? dropItemflyStone;
    public DropItemFly? dropItemflySoul;
    public DropItemFly? dropItemflyJewel;

    /// <summary>Construction puffs by building width; entry 0 is width 1.</summary>
    public List<SceneObject> effectBuilding = [];
    public SceneObject? effectSummon;
    public SceneObject? effectDevilShow;

    static BaseView Player => EffectManager.Instance;

    static void Sound(string? path)
    {
        if (path is not null) AudioPlay.Instance.PlayEffectWithCount(path, 1, 2);
    }

    /// <summary>The burst and its sound at a place; nothing for a resource without a burst.</summary>
    public void UpdateDropItemNoMove(ResourceType type, Vector3 pos)
    {
        if (type == ResourceType.None) return;
        if (GetEffectDrop(type) is { } burst) Player.PlayEffectWithRecycle(burst, null, pos, null, null);
        Sound(DropSound(type));
    }

    /// <summary>The burst, then an icon flying from the place to the resource's counter on the home screen.</summary>
    public void UpdateDropItem(ResourceType type, Vector3 pos)
    {
        UpdateDropItemNoMove(type, pos);
        Fly(GetEffectFly(type), pos, FlySound(type), GetDropUITarget(type));
    }

    /// <summary>A challenger's rewards: souls first, then stones, gold and jewels, each that it gives.</summary>
    public void UpdateDropItem(ChallengerAppearSetting data, Vector3 pos)
    {
        if (data.souls > 0) UpdateDropItem(ResourceType.Soul, pos);
        if (data.stones > 0) UpdateDropItem(ResourceType.Stone, pos);
        if (data.gold > 0) UpdateDropItem(ResourceType.Gold, pos);
        if (data.jewels > 0) UpdateDropItem(ResourceType.Jewel, pos);
    }

    /// <summary>A soul burst and a soul flying to the given widget (the invasion screen's counter).</summary>
    public void UpdateDropBraveSoul(Vector3 pos, Transform? targetTrans)
    {
        UpdateDropItemNoMove(ResourceType.Soul, pos);
        Fly(GetEffectFly(ResourceType.Soul), pos, FlySound(ResourceType.Soul), targetTrans);
    }

    /// <summary>A reward's icon flying to its counter; the pooled copy is only the effect player's template.</summary>
    public void AwardFlyItem(AwardType type, string itemSpriteName)
    {
        var pool = Core.Pools.PoolManager.Instance;
        if (pool?.Create(string.Format(AwardFlyFormat, type), false) is not { } template) return;
        template.SetActive(false);
        Fly(template.GetComponent<DropItemFly>(), Vector3.Zero, FlySound(type), GetAwardFlyItemUITarget(type));
        pool.Delete(template);
    }

    static void Fly(DropItemFly? icon, Vector3 pos, string? sound, Transform? target)
    {
        if (icon is null) return;
        Player.PlayEffect(icon.SceneObject, pos, null, copy =>
        {
            Sound(sound);
            copy.GetComponent<DropItemFly>()?.Play(target);
        });
    }
}
