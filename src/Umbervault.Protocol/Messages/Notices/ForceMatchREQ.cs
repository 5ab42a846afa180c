/*
 * Carries the user id of the wanted opponent as its one field, which starts as an empty string
 * rather than null.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Development request that forces the next opponent.</summary>
[ProtoContract(Name = "ForceMatchREQ")]
public class ForceMatchREQ : ProtoRecord
{
    private string _opponentUserId = "";

    [ProtoMember(1, Name = "opponentUserId", IsRequired = true)]
    public string opponentUserId
    {
        get => _opponentUserId;
        set => _opponentUserId = value;
    }
}
