/*
 * Gathers what a queue button needs from two sources: the player's unlock record gives the level,
 * and the static tables give the kind's row and the row for that level. SetTrainingHybrid fills
 * the fields in that order, and IsAnyDataNull tells the view whether the set is complete.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Barracks;

/// <summary>A queue entry with the rows its button shows, looked up again only when the entry's kind changes.</summary>
public sealed class TrainingHybridButtonModel : Component
{
    [NonSerialized] public UserData userData = UserData.instance;
    [NonSerialized] public StaticTableData staticTableData = StaticTableData.instance;
    [NonSerialized] public UserRespawningHybrid? trainingHybrid;
    [NonSerialized] public UnlockedHybrid? unlockedHybrid;
    [NonSerialized] public HybridSetting? hybridSetting;
    [NonSerialized] public HybridLevelSetting? hybridLevelSetting;

    public void SetTrainingHybrid(UserRespawningHybrid entry)
    {
        trainingHybrid = entry;
        // A search that found nothing leaves null, so it is tried again at the next call.
        if (unlockedHybrid is null || unlockedHybrid.hybridId != entry.hybridId)
            unlockedHybrid = userData.userHybridData?.unlockedHybrids.Find(u => u.hybridId == entry.hybridId);
        if (hybridSetting is null || hybridSetting.id != entry.hybridId) hybridSetting = staticTableData.GetHybridSetting(entry.hybridId);
        int level = unlockedHybrid?.level ?? 0;
        // Kind and level are both compared: when the held unlock record goes from level 2 to 3, a
        // new row is fetched although the kind is the same.
        if (hybridLevelSetting is null || hybridLevelSetting.id != entry.hybridId || hybridLevelSetting.lv != level)
            hybridLevelSetting = staticTableData.GetHybridLevelSetting(entry.hybridId, level);
    }

    public bool IsAnyDataNull() => trainingHybrid is null || unlockedHybrid is null || hybridSetting is null || hybridLevelSetting is null;
}
