/*
 * Carries the user id of the defender to lock; the server's start time comes back in
 * StartToCountDownForBattleStartACK.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>Locks a defender while the scouting countdown runs.</summary>
[ProtoContract(Name = "StartToCountDownForBattleStartREQ")]
public class StartToCountDownForBattleStartREQ : ProtoRecord
{
    private string _lockUserId = "";

    [ProtoMember(1, Name = "lockUserId", IsRequired = true)]
    public string lockUserId
    {
        get => _lockUserId;
        set => _lockUserId = value;
    }
}
