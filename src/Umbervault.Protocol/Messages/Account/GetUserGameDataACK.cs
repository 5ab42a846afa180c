/*
 * Answers GetUserGameDataREQ with a single nested UserGameData record.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Account;

/// <summary>The player's game data.</summary>
[ProtoContract(Name = "GetUserGameDataACK")]
public class GetUserGameDataACK : ProtoRecord
{
    /// <summary>
    /// Preset to an instance, so a reader gets a blank record rather than null if the member is
    /// absent.
    /// </summary>
    private UserGameData _userGameData = new();

    [ProtoMember(1, Name = "userGameData", IsRequired = true)]
    public UserGameData userGameData
    {
        get => _userGameData;
        set => _userGameData = value;
    }
}
