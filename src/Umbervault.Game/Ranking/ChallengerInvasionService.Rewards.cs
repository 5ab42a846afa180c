using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Ranking;

// Folding reward packs into one amount per item kind, for the sweep and the invasion result.
public static partial class ChallengerInvasionService
{
    /// <summary>
    /// One entry per item kind, in the order the kinds first appear: the packs' amounts times their item values,
    /// shown under the first pack's item and icon. A pack of an unknown item is left out.
    /// </summary>
    public static void GetResourceValueData(List<Pack> packs, out Dictionary<int, resourceValueData> dict)
    {
        dict = [];
        foreach (var pack in packs)
        {
            if (StaticTableData.instance.GetItemSetting(pack.itemId) is not { } row) continue;
            int key = (int)row.itemType;
            if (!dict.TryGetValue(key, out var entry))
                dict[key] = entry = new resourceValueData { spriteName = row.iconName, itemID = pack.itemId };
            entry.amount += unchecked(pack.amount * (int)row.value);
        }
    }
}
