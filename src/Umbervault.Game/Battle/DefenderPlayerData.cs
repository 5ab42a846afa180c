using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Battle;

/// <summary>
/// The defending side: the search answer or guild-war record that named it, the amounts it can lose (shrinking
/// with the plunder) and their values at the start, the plunder of its mines, its guarding demon and its throne level.
/// </summary>
public partial class DefenderPlayerData
{
    public SearchBattleOpponentACK? data;
    public DefenderInfo? defInfo;
    public IResourcesValue<int>? gold, stones, souls;
    public int battleStartGold, battleStartStones, battleStartSouls;
    public int mineGoldPlund, mineStonePlund, mineSoulPlund;
    public UserDevil? defenderDevil;
    public int dungeonThreonLevel;

    /// <summary>An opponent found by a search: it can lose at most what the answer gives out.</summary>
    public DefenderPlayerData(SearchBattleOpponentACK ack)
    {
        data = ack;
        SetAmounts(ack.maxGaveOutGold, ack.maxGaveOutStones, ack.maxGaveOutSouls);
        mineGoldPlund = ack.mineGoldPlund;
        mineStonePlund = ack.mineStonePlund;
        mineSoulPlund = ack.mineSoulPlund;
        SetDungeon(ack.battleOpponent);
    }

    /// <summary>A guild-war target, which can lose nothing.</summary>
    public DefenderPlayerData(DefenderInfo defender)
    {
        defInfo = defender;
        SetDungeon(defender);
    }

    /// <summary>An empty side, filled from a record.</summary>
    public DefenderPlayerData() { }

    void SetAmounts(int gold, int stones, int souls)
    {
        this.gold = new ResourcesValue(gold);
        this.stones = new ResourcesValue(stones);
        this.souls = new ResourcesValue(souls);
        battleStartGold = gold;
        battleStartStones = stones;
        battleStartSouls = souls;
    }

    void SetDungeon(DefenderInfo? defender)
    {
        dungeonThreonLevel = defender?.dungeonDeployList.Find(b => b.BuildingID == BuildingUnitID.DungeonHeard)?.LV ?? 0;
        defenderDevil = ActorService.GetGuradDevil(defender?.userDevils);
    }

    public string GetUserId() => data?.battleOpponent?.userId ?? "";

    /// <summary>Each amount becomes its value at the start less the plunder.</summary>
    public void UpdatePlunderData(int gold, int stones, int souls)
    {
        if (this.gold is not null) this.gold.value = battleStartGold - gold;
        if (this.stones is not null) this.stones.value = battleStartStones - stones;
        if (this.souls is not null) this.souls.value = battleStartSouls - souls;
    }
}
