using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>Empty request for the backpack.</summary>
[ProtoContract(Name = "GetUserBackPackREQ")]
public class GetUserBackPackREQ : ProtoRecord
{
}
