/*
 * Checks decorations, items and shop products against what the game expects of them: certain ids
 * with fixed types, certain kinds present, and products with valid prices, quotas and contents.
 * The chain runs from product to item to shield, decoration or player buff, with the value column
 * holding the next id at each step. All lists the checks, which are independent lazy iterators.
 * Whether a product's item exists at all is left to ReferenceRules, so a missing item is not
 * reported twice.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>Decorations, items and shop products as the shop, backpack and rewards read them.</summary>
public static class ShopRules
{
    /// <summary>
    /// These ids are tied to their types, so moving a decoration to another id or type means
    /// changing this table too.
    /// </summary>
    private static readonly (long Id, DecorationType Type)[] NamedDecorations =
    [
        (251002, DecorationType.Scene), (253002, DecorationType.Bridge), (254002, DecorationType.WallLamp),
        (255002, DecorationType.Wall), (256002, DecorationType.Floor),
    ];

    public static IEnumerable<ContentRule> All =>
    [
        new("The named decorations exist, throne decorations too, only those replace art, and none is a Background", Decorations),
        new("Items 12003, 18001 and 14001 are the soul drop, the jewel drop and the rename", NamedItems),
        new("Boxes of all three resources, speed-ups, one microphone, a worker, action points and a troop boost exist", Kinds),
        new("Every shield and decoration has an item whose value is its id", Wrappers),
        new("Products sell items of their kind, at whole prices in the right currency, with valid quotas", Products),
        new("Product 14001 sells the rename for jewels; the microphone and action points are on sale", Offers),
    ];

    private static IEnumerable<Problem> Decorations(ContentSet c)
    {
        // A missing decoration gives a null type, which never equals the expected one, so absence
        // and a wrong type give the same problem.
        foreach (var (id, type) in NamedDecorations.Where(d => c.First<DecorationSetting>(x => x.id == d.Id)?.type != d.Type))
        {
            yield return ContentSet.In<DecorationSetting>($"decoration {id} must be of type {type}");
        }

        if (!c.Rows<DecorationSetting>().Any(d => d.type == DecorationType.DungeonThrone))
        {
            yield return ContentSet.In<DecorationSetting>("no throne decoration");
        }

        // Two rules share this filter. A Background is refused whatever its other columns say, and
        // a decoration that replaces art is refused unless it is a DungeonThrone; a Wall with
        // isReplace set is therefore reported.
        foreach (var deco in c.Rows<DecorationSetting>().Where(d => d.type == DecorationType.Background || (d.isReplace && d.type != DecorationType.DungeonThrone)))
        {
            yield return c.At(deco, "only a throne decoration may replace art, and none may be a Background");
        }
    }

    private static IEnumerable<Problem> NamedItems(ContentSet c)
    {
        // The pattern also fails when the item is missing. A value of 1 lets the count dropped
        // stand for the amount itself, and any of the three resource box kinds is accepted.
        if (c.Item(KnownIds.SoulDrop) is not { value: 1, useWhenGet: true, itemType: ItemType.ResourceBoxGold or ItemType.ResourceBoxStone or ItemType.ResourceBoxSoul })
        {
            yield return ContentSet.In<ItemSetting>("item 12003 must be a resource box of value 1, applied when received");
        }

        if (c.Item(KnownIds.JewelDrop) is not { itemType: ItemType.Jewel, value: 1, useWhenGet: true })
        {
            yield return ContentSet.In<ItemSetting>("item 18001 must be jewels of value 1, applied when received");
        }

        if (c.Item(KnownIds.RenameItem)?.itemType != ItemType.ChangeName)
        {
            yield return ContentSet.In<ItemSetting>("item 14001 must be the rename");
        }
    }

    private static IEnumerable<Problem> Kinds(ContentSet c)
    {
        var items = c.Rows<ItemSetting>();
        foreach (var type in new[] { ItemType.ResourceBoxGold, ItemType.ResourceBoxStone, ItemType.ResourceBoxSoul })
        {
            // The soul drop is a resource box too, but it has value 1 and is applied on receipt.
            // Both conditions keep it from passing as a box for the backpack.
            if (!items.Any(i => i.itemType == type && !i.useWhenGet && i.value > 1))
            {
                yield return ContentSet.In<ItemSetting>($"no {type} to keep in the backpack");
            }
        }

        // Chat counts microphones by the first item of the kind only.
        if (items.Count(i => i.itemType == ItemType.Micorphone) != 1)
        {
            yield return ContentSet.In<ItemSetting>("there must be exactly one microphone item");
        }

        foreach (var type in new[] { ItemType.SpeedUp, ItemType.Slave, ItemType.ActionPointSyrup })
        {
            if (!items.Any(i => i.itemType == type && i.value > 0))
            {
                yield return ContentSet.In<ItemSetting>($"no {type} item");
            }
        }

        // The item leads to the boost in two steps: its value is a player buff id, and that buff's
        // type tells what it speeds up. The ids of the fitting buffs are collected first so that
        // items can be matched against them.
        var boosts = c.Rows<UserBuffSetting>().Where(b => b.type == UserBuffType.SpeedUpHybridRespawn).Select(b => b.id).ToHashSet();
        if (!items.Any(i => i.itemType == ItemType.UserBuff && boosts.Contains(i.value)))
        {
            yield return ContentSet.In<ItemSetting>("no boost item whose player buff speeds up training");
        }
    }

    private static IEnumerable<Problem> Wrappers(ContentSet c)
    {
        // This runs against the direction of ReferenceRules.Shop, which goes from item to shield.
        // Here a shield that no item wraps is reported, since products and rewards name items, not
        // shields.
        foreach (var shield in c.Rows<ShieldSetting>().Where(s => !c.Rows<ItemSetting>().Any(i => i.itemType == ItemType.Shield && i.value == s.id)))
        {
            yield return c.At(shield, $"shield {shield.id} has no item");
        }

        foreach (var deco in c.Rows<DecorationSetting>().Where(d => !c.Rows<ItemSetting>().Any(i => i.itemType == ItemType.Decoration && i.value == d.id)))
        {
            yield return c.At(deco, $"decoration {deco.id} has no item");
        }
    }

    private static IEnumerable<Problem> Products(ContentSet c)
    {
        foreach (var product in c.Rows<ShopProductSetting>())
        {
            var item = c.Item(product.value);
            (ItemType[] Kinds, ResourceType[] Currencies) sold = product.shopProductType switch
            {
                ShopProductType.Resource => ([ItemType.ResourceBoxGold, ItemType.ResourceBoxStone, ItemType.ResourceBoxSoul], [ResourceType.Jewel]),
                ShopProductType.Shield => ([ItemType.Shield], [ResourceType.Jewel]),
                ShopProductType.Slave => ([ItemType.Slave], [ResourceType.Jewel]),
                ShopProductType.Decoration => ([ItemType.Decoration], [ResourceType.Jewel, ResourceType.HonorPoint]),
                _ => ([.. Enum.GetValues<ItemType>().Except([ItemType.Shield, ItemType.Decoration])], [ResourceType.Jewel, ResourceType.HonorPoint]),
            };
            // A missing item is skipped here, because ReferenceRules.Shop already reports it.
            if (item is not null && !sold.Kinds.Contains(item.itemType))
            {
                yield return c.At(product, $"a {product.shopProductType} product cannot sell a {item.itemType} item");
            }

            // A price is whole when rounding leaves it unchanged: 4.5 rounds to 4 and is refused,
            // and so are 0 and negative prices.
            if (!sold.Currencies.Contains(product.resourceType) || product.price <= 0 || product.price != MathF.Round(product.price))
            {
                yield return c.At(product, $"costs {product.price} {product.resourceType}; it takes a whole price in {string.Join(" or ", sold.Currencies)}");
            }

            // The id column can hold more than 32 bits, so the upper bound is tested explicitly.
            // For the quota, -1 and positive numbers pass, while 0 and anything below -1 fail.
            if (product.id is <= 0 or > int.MaxValue || product.limitBuyQuota is 0 or < -1 || product.count <= 0)
            {
                yield return c.At(product, "the id must fit 32 bits, the quota be -1 or positive and the count positive");
            }
        }

        var workers = c.Rows<ShopProductSetting>().Where(p => p.shopProductType == ShopProductType.Slave).ToList();
        // Worker products are compared in table order, so the rows themselves must stand by rising
        // sort; sort values 1, 2, 2 fail because the last pair does not rise. One problem covers
        // an empty list, a wrong quota and a wrong order.
        if (workers.Count == 0 || workers.Any(w => w.limitBuyQuota != 1) || workers.Zip(workers.Skip(1)).Any(p => p.Second.sort <= p.First.sort))
        {
            yield return ContentSet.In<ShopProductSetting>("worker products are bought once each and stand in rising sort order");
        }
    }

    private static IEnumerable<Problem> Offers(ContentSet c)
    {
        var rename = c.First<ShopProductSetting>(p => p.id == KnownIds.RenameProduct);
        // A missing product fails the pattern as well, so this one test covers its existence, its
        // item and its currency.
        if (rename is not { value: KnownIds.RenameItem, resourceType: ResourceType.Jewel })
        {
            yield return ContentSet.In<ShopProductSetting>("product 14001 must sell item 14001 for jewels");
        }

        foreach (var type in new[] { ItemType.Micorphone, ItemType.ActionPointSyrup })
        {
            // The kind is read through the item that the product sells. A product whose item is
            // missing gives null here and so does not count as an offer.
            if (!c.Rows<ShopProductSetting>().Any(p => c.Item(p.value)?.itemType == type))
            {
                yield return ContentSet.In<ShopProductSetting>($"no product sells a {type} item");
            }
        }
    }
}
