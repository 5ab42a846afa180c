using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.LayoutEdit.PanelEdit;

/// <summary>
/// The decoration editor's owned decorations by type, each flagged when the plan being edited uses it. It is
/// filled each time an editor opens and then changed in place by the player's taps.
/// </summary>
public sealed class DecorationModel : SingletonInstanceBase<DecorationModel>
{
    /// <summary>The registry keeps a holder of the one object; a restart drops it, and the next use builds a new one.</summary>
    public static DecorationModel Instance => instance;

    public Dictionary<DecorationType, List<DecoData>> DecoDict = [];

    /// <summary>Groups the decorations by their table row's type; one without a row is left out.</summary>
    public void InitDecoList(IEnumerable<DecoData> decoList)
    {
        DecoDict = [];
        var rows = StaticTableData.instance.GetDecorationSettingList() ?? [];
        foreach (var deco in decoList)
        {
            if (rows.Find(row => row.id == deco.DecoID) is not { } row)
            {
                Log.Warning("PanelEdit DecorationModel Get Deco ID {0} Deco Setting is Null " + deco.DecoID);
                continue;
            }
            if (!DecoDict.TryGetValue(row.type, out var list)) DecoDict[row.type] = list = [];
            list.Add(deco);
        }
    }

    /// <summary>One active decoration a type: the tapped one takes its own flag, every other of its type goes off.</summary>
    public List<DecoData> UpdateDecoList(DecorationType decorationType, DecoData deco)
    {
        if (!DecoDict.TryGetValue(decorationType, out var list)) return [];
        foreach (var entry in list) entry.isActive = entry.DecoID == deco.DecoID && deco.isActive;
        return list;
    }

    /// <summary>The ids of every active decoration, by type and then in list order.</summary>
    public IEnumerable<long> ActiveIds() => DecoDict.OrderBy(pair => pair.Key).SelectMany(pair => pair.Value).Where(d => d.isActive).Select(d => d.DecoID);
}
