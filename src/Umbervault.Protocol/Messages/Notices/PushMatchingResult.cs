/*
 * Reports how an opponent search ended and, for a match, carries both teams, their members and
 * powers, and the address and room key of the battle server. No field is required, so whatever is
 * still null, empty or at its default is left off the wire. A failed search can therefore travel
 * as little more than its response code, which is the value to check before using the rest.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Notices;

/// <summary>Push: the result of the opponent search, with both teams and the battle server to meet on.</summary>
[ProtoContract(Name = "PushMatchingResult")]
public partial class PushMatchingResult : ProtoRecord
{
    /// <summary>
    /// Null until set, unlike the Team in the other answers, so that a result without teams sends
    /// none; readers have to check for null.
    /// </summary>
    private Team? _self;
    private readonly List<TeamMember> _selfTeamMember = new();
    private int _selfTeamPower;
    private Team? _opponent;
    private readonly List<TeamMember> _opponentTeamMemeber = new();
    private int _opponentTeamPower;
    private string _battleServerAddress = "";
    private string _RoomKey = "";
    /// <summary>
    /// Has no initializer and starts at 0, which is Success. That equals the declared default, so a
    /// success is not written and a missing field reads as success.
    /// </summary>
    private PushMatchingResult.ResponseCode _responseCode;

    [ProtoMember(1, Name = "self")]
    public Team? self
    {
        get => _self;
        set => _self = value;
    }

    [ProtoMember(2, Name = "selfTeamMember")]
    public List<TeamMember> selfTeamMember => _selfTeamMember;

    [ProtoMember(3, Name = "selfTeamPower")]
    [DefaultValue(0)]
    public int selfTeamPower
    {
        get => _selfTeamPower;
        set => _selfTeamPower = value;
    }

    [ProtoMember(4, Name = "opponent")]
    public Team? opponent
    {
        get => _opponent;
        set => _opponent = value;
    }

    [ProtoMember(5, Name = "opponentTeamMemeber")]
    public List<TeamMember> opponentTeamMemeber => _opponentTeamMemeber;

    [ProtoMember(6, Name = "opponentTeamPower")]
    [DefaultValue(0)]
    public int opponentTeamPower
    {
        get => _opponentTeamPower;
        set => _opponentTeamPower = value;
    }

    [ProtoMember(7, Name = "battleServerAddress")]
    [DefaultValue("")]
    public string battleServerAddress
    {
        get => _battleServerAddress;
        set => _battleServerAddress = value;
    }

    [ProtoMember(8, Name = "RoomKey")]
    [DefaultValue("")]
    public string RoomKey
    {
        get => _RoomKey;
        set => _RoomKey = value;
    }

    [ProtoMember(9, Name = "responseCode")]
    [DefaultValue(PushMatchingResult.ResponseCode.Success)]
    public PushMatchingResult.ResponseCode responseCode
    {
        get => _responseCode;
        set => _responseCode = value;
    }
}
