using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Content.Tests.Lint;

/// <summary>
/// The ids that the game's code and its tutorial name, so the content must hold them as they expect; the building kinds
/// both client and server name stand in <see cref="BuildingIds"/>.
/// </summary>
public static class KnownIds
{
    public const long Cannon = BuildingUnitID.Cannon;
    public const long SpringPlate = 220007;
    public const long RollingTrap = 220022;
    public const long Roadblock = BuildingUnitID.Tr010;

    public const long StoryDemon = 120001;
    public const long TutorialDemon = 120003;
    public const long ThirdDemon = 120005;
    public const long TutorialTroop = 130307;
    public const long Curer = 130503;
    public const long Summoner = 130401;
    public const long SummonedSoldier = 130402;

    /// <summary>A troop id that the player state uses as a stand-in, never a real kind.</summary>
    public const long PlaceholderHybrid = 1;

    /// <summary>Troops have ids below this; challengers' ids begin with 16.</summary>
    public const long TroopIdLimit = 140000;

    public const long SoulDrop = 12003;
    public const long JewelDrop = 18001;
    public const long RenameItem = 14001;
    public const long RenameProduct = 14001;

    public const long DailyChest = 99;
    public const long TutorialTroopGroup = 400306;
    public const long GuildInvitationTitle = 450001;
    public const int FirstChapter = 1;

    public static readonly long[] StoryChallengers = [160101, 160102, 160103, 160201, 160401];

    public static bool IsChallenger(long id) => id / 10000 == 16;
}
