using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Tutorial.Steps;

namespace Umbervault.Game.Tutorial;

/// <summary>
/// The tutorial's own running resource amounts. Chapters charge and pay through these, never through the
/// player's real amounts, so a price shown in the tutorial always matches what it takes. A game restart forgets
/// them with the other run-long models.
/// </summary>
public sealed class TeachResourceChangeModel : SingletonInstanceBase<TeachResourceChangeModel>
{
    public static TeachResourceChangeModel Instance => instance;

    public int defaultGold = 20000;
    public int defauleStone = 12000;
    public int defaultSoul = 6000;
    public int defaultJewel = 253;

    public void InitTeachResource(int gold, int stone, int soul, int jewel)
    {
        defaultGold = gold;
        defauleStone = stone;
        defaultSoul = soul;
        defaultJewel = jewel;
    }

    /// <summary>Adds <paramref name="value"/> to the counter of that type and answers the new amount.</summary>
    public int GetChangeValue(TeachChangeResourcesStep.AwardType awardType, int value)
    {
        switch (awardType)
        {
            case TeachChangeResourcesStep.AwardType.Gold: return defaultGold += value;
            case TeachChangeResourcesStep.AwardType.Stone: return defauleStone += value;
            case TeachChangeResourcesStep.AwardType.Soul: return defaultSoul += value;
            case TeachChangeResourcesStep.AwardType.Jewel: return defaultJewel += value;
            default: return 0;
        }
    }
}
