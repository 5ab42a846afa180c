/*
 * Wraps a single Team, which starts as an empty object so that it is non-null before being set.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>The arena team just created.</summary>
[ProtoContract(Name = "CreateTeamACK")]
public class CreateTeamACK : ProtoRecord
{
    private Team _team = new();

    [ProtoMember(1, Name = "team", IsRequired = true)]
    public Team team
    {
        get => _team;
        set => _team = value;
    }
}
