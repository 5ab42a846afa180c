using ProtoBuf;

namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Asks for the settlement of a war application; the server's own use.</summary>
[ProtoContract(Name = "GetBattleAccountREQ")]
public class GetBattleAccountREQ : ProtoRecord
{
    private string _applicationId = "";

    [ProtoMember(1, Name = "applicationId", IsRequired = true)]
    public string applicationId
    {
        get => _applicationId;
        set => _applicationId = value;
    }
}
