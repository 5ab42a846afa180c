namespace Umbervault.Protocol.Tables.Shop;

/// <summary>What an item is, which decides what its value means.</summary>
public enum ItemType
{
    ResourceBoxGold = 1,
    ResourceBoxStone = 2,
    ResourceBoxSoul = 3,
    Jewel = 4,
    SpeedUp = 101,
    ChangeName = 102,
    Micorphone = 103,
    Buff = 104,
    Packs = 105,
    Slave = 106,
    ActionPointSyrup = 107,
    SpeakTicket = 108,
    FreeSpeakTicket = 109,
    UserBuff = 110,
    Shield = 111,
    Decoration = 112,
}
