using Umbervault.Protocol.Messages.Battle;
using Umbervault.Server.Army;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;

namespace Umbervault.Server.Battle;

/// <summary>
/// A defender as an attacker meets it: the dungeon as laid out at home, its demons and troops, and what an
/// attack may win: a share of what it holds and the trophies at stake, more against a stronger defender.
/// </summary>
public sealed record DefenderSheet(DefenderInfo Info, int MaxGold, int MaxStones, int MaxSouls, int MaxTrophies, int DefenderWinMaxTrophies, int ThroneLevel)
{
    /// <summary>The share of each held resource an attack can carry off.</summary>
    public const float GiveOutShare = 0.2f;

    public const int BaseTrophies = 30, FewestTrophies = 5, MostTrophies = 50, TrophiesPerStep = 20;

    public static DefenderSheet Of(SaveTransaction save, Estate defender, int attackerTrophies)
    {
        var data = defender.GameData;
        var info = new DefenderInfo
        {
            userId = defender.UserId, userName = data.userName, guildId = data.guildId ?? "", guildName = "", rank = data.rank,
        };
        // The raid's bar shows the defender's guild as a visit to the defender does.
        if (ComputerGuilds.Badge(save, data.guildId) is { } badge) (info.guildName, info.guildPortraitId) = badge;
        var home = defender.Dungeon.Home;
        foreach (var slot in home.Slots)
            if (defender.Dungeon.State(slot.BuildingUID) is { } state)
                info.dungeonDeployList.Add(Construction.Record(state, new Cell(slot.PositionY, slot.PositionX), slot.Skin, slot.Rotation));
        info.decorationList.AddRange(home.Decorations);
        info.userDevils.AddRange(save.AccountState.ReadOrNew(defender.UserId, DevilState.Devils).userDevilList);
        info.userHybrids.AddRange(save.AccountState.ReadOrNew(defender.UserId, ArmyState.Hybrids).battleUserHybridList);
        int lead = (data.trophyQuantity - attackerTrophies) / TrophiesPerStep;
        var assets = defender.Assets;
        return new DefenderSheet(info, Share(assets.ownedGold), Share(assets.ownedStones), Share(assets.ownedSouls),
            Math.Clamp(BaseTrophies + lead, FewestTrophies, MostTrophies), Math.Clamp(BaseTrophies - lead, FewestTrophies, MostTrophies),
            defender.ThroneLevel);
    }

    static int Share(int owned) => (int)(Math.Max(0, owned) * GiveOutShare);

    /// <summary>The search's answer of this defender. The client plunders storage and rooms only, so the mines give nothing.</summary>
    public SearchBattleOpponentACK ToSearchAnswer() => new()
    {
        battleOpponent = Info, maxGaveOutGold = MaxGold, maxGaveOutStones = MaxStones, maxGaveOutSouls = MaxSouls,
        maxTrophies = MaxTrophies, DefenderWinMaxTrophies = DefenderWinMaxTrophies,
        responseCode = SearchBattleOpponentACK.ResponseCode.Success,
    };

    public BattleUnderWay ToUnderWay() => new()
    {
        OpponentUserId = Info.userId, MaxGold = MaxGold, MaxStones = MaxStones, MaxSouls = MaxSouls, MaxTrophies = MaxTrophies,
        DefenderWinMaxTrophies = DefenderWinMaxTrophies, DefenderThroneLevel = ThroneLevel,
    };
}
