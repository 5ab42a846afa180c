using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Net.Http;

public sealed partial class HttpHandler
{
    /// <summary>The page of each command the HTTP road can carry.</summary>
    static Dictionary<CMD_ID, string> Pages() => new()
    {
        [CMD_ID.Login] = "User/Login",
        [CMD_ID.GetUserGameData] = "User/GetUserGameData",
        [CMD_ID.GetUserHybrid] = "Hybrid/GetUserHybrid",
        [CMD_ID.GetUserDevil] = "Devil/GetUserDevil",
        [CMD_ID.GetDungeonDeploy] = "Dungeon/GetDungeonDeploy",
        [CMD_ID.DungeonBuild] = "Dungeon/DungeonBuild",
        [CMD_ID.DungeonUpgrade] = "Dungeon/DungeonUpgrade",
        [CMD_ID.DungeonUpgradeConfirm] = "Dungeon/DungeonUpgradeConfirm",
        [CMD_ID.DungeonDestroy] = "Dungeon/DungeonDestroy",
        [CMD_ID.DungeonDestroyConfirm] = "Dungeon/DungeonDestroyConfirm",
        [CMD_ID.DungeonMove] = "Dungeon/DungeonMove",
        [CMD_ID.DungeonPayToUpgrade] = "Dungeon/DungeonPayToUpgrade",
        [CMD_ID.DungeonCollectResources] = "Dungeon/DungeonCollectResources",
        [CMD_ID.DungeonUnlockMine] = "Dungeon/DungeonUnlockMine",
        [CMD_ID.SearchBattleOpponent] = "Battle/SearchBattleOpponent",
        [CMD_ID.BattleStart] = "Battle/BattleStart",
        [CMD_ID.BattleEnd] = "Battle/BattleEnd",
        [CMD_ID.RespawnHybrid] = "Hybrid/RespawnHybrid",
        [CMD_ID.CancelRespawnHybrid] = "Hybrid/CancelRespawnHybrid",
        [CMD_ID.RemoveBattleHybrid] = "Hybrid/RemoveBattleHybrid",
        [CMD_ID.SummonDevil] = "Devil/SummonDevil",
        [CMD_ID.UpgradeDevil] = "Devil/UpgradeDevil",
        [CMD_ID.ConfirmStatusDevil] = "Devil/ConfirmStatusDevil",
        [CMD_ID.ToWarDevil] = "Devil/ToWarDevil",
    };
}
