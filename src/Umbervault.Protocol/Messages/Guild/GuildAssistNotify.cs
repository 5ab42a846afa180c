/*
 * Groups one helper's name with the requests that helper assisted, as full GuildAssistRequest
 * records and not just ids.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The player's requests that another member has just assisted.</summary>
[ProtoContract(Name = "GuildAssistNotify")]
public class GuildAssistNotify : ProtoRecord
{
    private string _assisterName = "";
    private readonly List<GuildAssistRequest> _requests = new();

    [ProtoMember(1, Name = "assisterName", IsRequired = true)]
    public string assisterName
    {
        get => _assisterName;
        set => _assisterName = value;
    }

    /// <summary>
    /// Add entries to this list; without a setter it can't be replaced.
    /// </summary>
    [ProtoMember(2, Name = "requests")]
    public List<GuildAssistRequest> requests => _requests;
}
