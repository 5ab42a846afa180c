using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>
/// One of the nine packs of gold, stones or souls bought with jewels. A pack gives a share of the player's storage
/// of its resource; the largest fills what room is left. Its button works out the amount and the price.
/// </summary>
public sealed class ResourcesData
{
    public const int PackCount = 9;

    // The keys skip 400043 and end with the two soul packs' 400030 and 400031.
    public readonly string[] resourcesTitle = ["400042", "400044", "400045", "400046", "400047", "400048", "400049", "400030", "400031"];
    public readonly string[] resourcesPicName = ["ResCoin1", "ResCoin2", "ResCoin3", "ResStone1", "ResStone2", "ResStone3", "ResSoul1", "ResSoul2", "ResSoul3"];
    public readonly double[] supplePercentArray = [10, 50, 100];
    public readonly ResourceType[] resourceTypeArray = [ResourceType.Gold, ResourceType.Stone, ResourceType.Soul];
    public string titleKey;
    public string picName;
    public ResourceType resourceType;

    /// <summary>Percent of the storage maximum the pack gives.</summary>
    public double supplePercent;

    /// <param name="id">0 to 8: three sizes of gold, then of stones, then of souls.</param>
    public ResourcesData(int id)
    {
        titleKey = resourcesTitle[id];
        picName = resourcesPicName[id];
        supplePercent = supplePercentArray[id % 3];
        resourceType = resourceTypeArray[id / 3];
    }

    /// <summary>The jewel price, written by the pack's button; 0 until then.</summary>
    public int price { get; set; }

    public bool jewelCanBuy => StoreModel.ResourceIsEnough(ResourceType.Jewel, price);

    public double GetLastSupplePercent() => supplePercentArray[^1];
}
