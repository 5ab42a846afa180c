using System.Globalization;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Shop;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Shop;

/// <summary>One decoration on sale: the product row, the decoration it sells, its price and whether it is owned.</summary>
public sealed class DecoData
{
    /// <summary>The names of the decoration types, by type - 1 (the scene's comes before the throne's).</summary>
    public readonly string[] decoTypeKey = ["400067", "400066", "400068", "400069", "400070", "400071"];
    public DecorationSetting? decoSetting;
    public ShopProductSetting? productSetting;

    public DecoData(ShopProductSetting shopSetting)
    {
        var tables = StaticTableData.instance;
        if (tables.GetItemSetting(shopSetting.value) is { itemType: ItemType.Decoration } item)
            decoSetting = tables.GetDecorationSetting(item.value);
        productSetting = shopSetting;
        price = (int)shopSetting.price;
    }

    public int price { get; set; }

    /// <summary>Set by the decoration page when the player owns it already.</summary>
    public bool alreadyHave { get; set; }

    public long GetShopID => productSetting?.id ?? 0;

    public long GetID => decoSetting?.id ?? 0;

    public string GetTitleKey => decoSetting is null ? "" : decoSetting.name.ToString(CultureInfo.InvariantCulture);

    public string GetInfoKey => decoSetting is null ? "" : decoSetting.description.ToString(CultureInfo.InvariantCulture);

    public string GetIconName => decoSetting?.iconName ?? "";

    public string GetPrefabName => decoSetting?.prefab ?? "";

    public DecorationType GetDecorationType => decoSetting?.type ?? 0;

    /// <summary>The type's name key; empty for a type without one (the background) or a product without a decoration.</summary>
    public string GetDecoTypeKey
    {
        get
        {
            int index = (int)GetDecorationType - 1;
            return index >= 0 && index < decoTypeKey.Length ? decoTypeKey[index] : "";
        }
    }

    /// <summary>The currency it is paid in.</summary>
    public ResourceType GetDecoResType => productSetting?.resourceType ?? ResourceType.None;

    public bool ResourceCanBuy => StoreModel.ResourceIsEnough(GetDecoResType, price);
}
