using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow;

/// <summary>
/// The player whose dungeon is being visited: the server's visit answer, the visited player's game data and the
/// map built from the layout. Traps show only in a guild mate's dungeon.
/// </summary>
public sealed class VisitModel
{
    public UserGameData userGameData;
    public MapModel mapModel;
    public bool isShowTrap;
    public VisitACK ack;
    public string userID;

    public VisitModel(VisitACK ack)
    {
        this.ack = ack;
        userID = ack.userId;
        userGameData = ack.TargetUserGameData ?? new UserGameData();
        var player = UserData.instance;
        mapModel = new MapModel(player.LayoutListConvertToBuildingList(ack.layoutStructList, ack.architectureList), ack.decorationList);
        isShowTrap = player.GetGuildData() is { } guild && userGameData.guildId == guild.guildId;
    }

    public void SetUserData(UserGameData data) => userGameData = data;

    public UserGameData GetUserGameData() => userGameData;

    public string GetPlayerName() => userGameData.userName;

    public int GetTrophyQuantity() => userGameData.trophyQuantity;

    public string GetUserID() => userID;

    public string GetGuildName() => ack.guildName;

    public int GetGuildPortraitId() => ack.guildPortraitId;

    /// <summary>The guild of the visit answer, also after <see cref="SetUserData"/> replaced the game data.</summary>
    public string GetGuildID() => ack.TargetUserGameData?.guildId ?? "";

    public bool IsShowTrap() => isShowTrap;

    /// <summary>The visited player's demon out on attack; none when there is none.</summary>
    public UserDevil? GetUserDevil() => ack.userDevils.Find(d => d.status == DevilStatus.ATTACK);
}
