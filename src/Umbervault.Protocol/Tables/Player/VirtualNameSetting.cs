using ProtoBuf;

namespace Umbervault.Protocol.Tables.Player;

/// <summary>A first and last name pair for made-up player names. No table of these rows is shipped; the record keeps its wire form.</summary>
[ProtoContract(Name = "VirtualNameSetting")]
public sealed class VirtualNameSetting : ProtoRecord
{
    private string _FirstName = "";
    private string _LastName = "";

    [ProtoMember(1, Name = "FirstName", IsRequired = true)]
    public string FirstName { get => _FirstName; set => _FirstName = value; }

    [ProtoMember(2, Name = "LastName", IsRequired = true)]
    public string LastName { get => _LastName; set => _LastName = value; }
}
