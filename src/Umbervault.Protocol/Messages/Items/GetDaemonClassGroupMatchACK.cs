using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>The players of the league group.</summary>
[ProtoContract(Name = "GetDaemonClassGroupMatchACK")]
public class GetDaemonClassGroupMatchACK : ProtoRecord
{
    private readonly List<DaemonClassGroupMatch> _daemonClassGroupMatchList = new();

    [ProtoMember(1, Name = "daemonClassGroupMatchList")]
    public List<DaemonClassGroupMatch> daemonClassGroupMatchList => _daemonClassGroupMatchList;
}
