using System.Globalization;
using System.Text;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.UI.Hints;

/// <summary>A resource bar's hint: how much the stores hold and what the mines yield in an hour.</summary>
public class HintResources : HintBase
{
    public int hourTime = 3600;
    public ResourceType hintType = ResourceType.Gold;
    [NonSerialized] public StringBuilder hintBuilder = new();

    public override string GetText()
    {
        hintBuilder.Clear();
        hintBuilder.Append(Localization.Get(Text.HintStoreCapacity)).Append(':')
            .Append(GetCapacity().ToString(CultureInfo.InvariantCulture)).Append('\n');
        hintBuilder.Append(Localization.Get(Text.HintProduction)).Append(':')
            .Append(GetHourProduce().ToString("G7", CultureInfo.InvariantCulture))
            .Append(Localization.Get(Text.PerHour));
        return hintBuilder.ToString();
    }

    /// <summary>The stores' maximum of gold, stones or souls; 0 for any other resource.</summary>
    public int GetCapacity()
    {
        var owned = UserData.instance.userOwnedResources;
        var value = hintType switch
        {
            ResourceType.Gold => owned?.gold,
            ResourceType.Stone => owned?.stones,
            ResourceType.Soul => owned?.souls,
            _ => null,
        };
        return value?.maxValue ?? 0;
    }

    /// <summary>What the working mines of this resource yield in <see cref="hourTime"/> seconds, one term per mine.</summary>
    public float GetHourProduce()
    {
        float sum = 0;
        foreach (var row in OutSideDataService.GetResourceListByHint())
            if (row.produceResourceType == hintType && row.produceTime > 0)
                sum += row.produceMinimum * ((float)hourTime / row.produceTime);
        return sum;
    }
}
