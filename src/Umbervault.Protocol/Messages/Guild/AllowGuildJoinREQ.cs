/*
 * Pairs an applicant's id with the decision, both marked required.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>Accepts or denies an applicant.</summary>
[ProtoContract(Name = "AllowGuildJoinREQ")]
public class AllowGuildJoinREQ : ProtoRecord
{
    private string _userId = "";
    /// <summary>
    /// A new request accepts unless the caller sets another value, so a denial has to be set
    /// explicitly.
    /// </summary>
    private JoinOperation _joinOperation = JoinOperation.Accept;

    [ProtoMember(1, Name = "userId", IsRequired = true)]
    public string userId
    {
        get => _userId;
        set => _userId = value;
    }

    [ProtoMember(2, Name = "joinOperation", IsRequired = true)]
    public JoinOperation joinOperation
    {
        get => _joinOperation;
        set => _joinOperation = value;
    }
}
