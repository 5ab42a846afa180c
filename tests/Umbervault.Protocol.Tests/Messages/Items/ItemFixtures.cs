/*
 * Checks shop, notification and subscription bodies against hand-written hex. Repeated values
 * travel unpacked, with the key before each one, and an empty list adds no bytes.
 */
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Tests.Messages.Items;

/// <summary>Shop, notification and subscription bodies as they travel.</summary>
public class ItemFixtures
{
    [Fact]
    public void A_shop_purchase_is_the_product_id_alone()
    {
        // 230001 = 0x38271 -> varint F1 84 0E.
        Assert.Equal("08F1840E", HexWire.Hex(new ShopPurchaseREQ { itemId = 230001 }));
    }

    [Fact]
    public void Notification_kinds_travel_one_entry_each_and_an_empty_list_is_nothing()
    {
        var marks = new GetUserNotificationACK();
        Assert.Equal("", HexWire.Hex(marks));

        marks.notificationType.AddRange([NotificationType.Mail, NotificationType.Backpack]);
        // Mail is 5 and Backpack 8; a packed list would instead have one key 0A with a length.
        Assert.Equal("0805" + "0808", HexWire.Hex(marks));
        Assert.Equal(marks.notificationType, HexWire.Read<GetUserNotificationACK>("08050808").notificationType);
    }

    [Fact]
    public void A_fresh_read_mark_names_the_first_kind()
    {
        // The kind starts at 1, not at the zero a plain enum field would hold.
        Assert.Equal("0801", HexWire.Hex(new UserNotificationReadREQ()));
    }

    [Fact]
    public void Subscription_keys_are_repeated_texts()
    {
        var request = new UpdatePushNotificationSubscriptionREQ();
        // The keys are digits sent as text, so "12" is the two characters 31 32 and not the number
        // 0C.
        request.subscriptionKey.AddRange(["3", "12"]);

        Assert.Equal("0A0133" + "0A023132", HexWire.Hex(request));
    }

    [Fact]
    public void An_item_use_writes_its_pack_inside()
    {
        // 14001 is varint B1 6D, so the pack is five bytes. It is a single record here, not a
        // list.
        var use = new ExpandItemsREQ { pack = new Pack { itemId = 14001, amount = 1 } };

        Assert.Equal("0A05" + "08B16D" + "1001", HexWire.Hex(use));
    }
}
