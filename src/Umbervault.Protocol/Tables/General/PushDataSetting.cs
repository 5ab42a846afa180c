/*
 * Ties a notification kind to its wording by numeric keys, with PushDataSettingList carrying the
 * rows in table order.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>Title and message text keys of one kind of local phone notification.</summary>
[ProtoContract(Name = "PushDataSetting")]
public sealed class PushDataSetting : ProtoRecord
{
    private long _id;
    private long _itemName;
    private long _pushMessage;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    /// <summary>
    /// Key of the notification's title, despite the name; pushMessage is the key of the text below
    /// it.
    /// </summary>
    [ProtoMember(2, Name = "itemName", IsRequired = true)]
    public long itemName { get => _itemName; set => _itemName = value; }

    [ProtoMember(3, Name = "pushMessage", IsRequired = true)]
    public long pushMessage { get => _pushMessage; set => _pushMessage = value; }
}
