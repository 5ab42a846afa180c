using Umbervault.Content.Art.Effects.Building;
using Umbervault.Content.UI.Shared;
using Umbervault.Content.Units;
using Umbervault.Engine.Scene;
using Umbervault.Game.UI.Effects;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Dungeon;

/// <summary>
/// The effect view the main view plays the dungeon's work and gains through: rock chips off a hit room of each
/// room width, the puff where a building of each width is set down, the coins, stones and souls that burst
/// from a mine or a hit store and fly to their counters, the hellfire the demon hero rises from in a raid and the
/// conjuring a summoner's soldiers step out of.
/// </summary>
public static class DungeonEffects
{
    public static EffectUIView Add(SceneObject main)
    {
        var effects = main.GetOrAddComponent<EffectUIView>();
        effects.effectRock = [.. BuildingEffects.RoomWidths.Select(w => ContentTemplates.Get(BuildingEffects.RockBurst(w))).OfType<SceneObject>()];
        effects.effectBuilding = [.. BuildingEffects.Widths.Select(w => ContentTemplates.Get(BuildingEffects.BuildPuff(w))).OfType<SceneObject>()];
        effects.effectDropCoin = ContentTemplates.Get(EffectTemplates.CoinBurstPath);
        effects.effectDropStone = ContentTemplates.Get(EffectTemplates.StoneBurstPath);
        effects.effectDropSoul = ContentTemplates.Get(EffectTemplates.SoulBurstPath);
        effects.dropItemflyCoin = Fly(EffectUIView.AwardType.Coin);
        effects.dropItemflyStone = Fly(EffectUIView.AwardType.Stone);
        effects.dropItemflySoul = Fly(EffectUIView.AwardType.Soul);
        effects.dropItemflyJewel = Fly(EffectUIView.AwardType.Jewel);
        effects.effectDevilShow = ContentTemplates.Get(UnitEffects.DevilShowPath);
        effects.effectSummon = ContentTemplates.Get(UnitEffects.SummonShowPath);
        return effects;
    }

    static DropItemFly? Fly(EffectUIView.AwardType type) => ContentTemplates.Get(EffectTemplates.FlyPath(type))?.GetComponent<DropItemFly>();
}
