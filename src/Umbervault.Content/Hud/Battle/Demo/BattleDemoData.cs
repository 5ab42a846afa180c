using Umbervault.Content.Hud.Demo;
using Umbervault.Game.Battle;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Content.Hud.Battle.Demo;

/// <summary>The sample lord's army and the sample opponent of the battle screens' development scenes.</summary>
internal static class BattleDemoData
{
    public const string Opponent = "Morwen Ashgrave";
    public const long Demon = 120001;
    static readonly (long Id, int Level, int Count)[] Army = [(130307, 3, 14), (130302, 2, 9), (130201, 2, 6), (130503, 1, 4), (130601, 1, 3)];

    /// <summary>The lord of the home screen's scenes, with a garrisoned demon, an army and a throne at level 4.</summary>
    public static void SignIn()
    {
        HudDemoPlayer.Fill();
        var user = UserData.instance;
        user.SetUserDevilData([new UserDevil { devilId = Demon, level = 3, status = DevilStatus.ATTACK }]);
        var hybrids = new UserHybridData();
        foreach (var (id, level, count) in Army) hybrids.battleUserHybridList.Add(new UserHybrid { hybridId = id, level = level, count = count });
        user.SetUserHybridData(hybrids);
        user.SetUserDungeonData([new BuildingStruct { BuildingID = 210001, LV = 4 }]);
    }

    public static DefenderInfo Defender() => new()
    {
        userId = "morwen",
        userName = Opponent,
        rank = 3,
        guildName = "The Cinder Court",
        guildPortraitId = 2,
    };

    public static SearchBattleOpponentACK Search() => new()
    {
        battleOpponent = Defender(),
        maxGaveOutGold = 48250,
        maxGaveOutStones = 31900,
        maxGaveOutSouls = 2460,
        maxTrophies = 28,
        DefenderWinMaxTrophies = 14,
        responseCode = SearchBattleOpponentACK.ResponseCode.Success,
    };

    /// <summary>An attack on the sample opponent with the lord's army.</summary>
    public static BattleModel Attack()
    {
        var bm = new BattleModel(Search());
        bm.SetAttackerData(UserData.instance);
        return bm;
    }
}
