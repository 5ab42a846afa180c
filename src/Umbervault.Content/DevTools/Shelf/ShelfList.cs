/*
 * Holds two fixed lists of template paths, filled once when the type is first used. ShelfDirector
 * gives each entry of Models a cell in list order and steps through Interface with the arrow keys.
 * A path that loads no template is logged and skipped: in Models its cell stays empty, in
 * Interface the later pieces move up.
 */
namespace Umbervault.Content.DevTools.Shelf;

/// <summary>
/// What the shelf shows: the templates that only a fight, a change of wall, a later tier or a rare window calls
/// for, and the art drawn ahead of the tables (levels no row names yet), so each can be looked at alone.
/// </summary>
public static class ShelfList
{
    /// <summary>
    /// Must stay above Models: static initialisers run in textual order, and Models reads this
    /// array while it is being filled.
    /// </summary>
    static readonly string[] Walls = ["Dc255001_1", "Dc255002_1"];

    /// <summary>
    /// Spreads turn short codes into full paths, 91 in all. For the roles the folder is the first
    /// five characters, so "Hy102_3" becomes "Role/Hy102/Hy102_3"; a code of another length would
    /// name the wrong folder.
    /// </summary>
    public static readonly IReadOnlyList<string> Models =
    [
        .. ((string[])["Frost", "Daze", "Mire", "Fury", "Expose", "Haste", "Guard", "Burn", "Mend", "Drain"]).Select(b => "Prefab/VFX/Buff/" + b),
        .. ((string[])["De001", "De003", "De005", "De010"]).Select(d => $"Prefab/Attacker/{d}/{d}_Skill04"),
        "Prefab/Attacker/De003/De003_Skill03_3",
        "Prefab/VFX/Skill/SoulBolt",
        "Prefab/VFX/Skill/SoulBlast",
        "Prefab/FlyItem/Missile_Bolt",
        "Building/Bu/1x1_Scaffolding",
        "Building/Bu/2x2_Scaffolding",
        "Building/Bu/5x5_Scaffolding",
        "Building/Bu/2x2_vfx_Explosion",
        .. ((string[])["Tr001", "Tr003", "Tr005", "Tr007", "Tr010", "Tr012", "Tr016", "Tr022"]).Select(t => $"Controller/{t}_C"),
        .. ((string[])["Tr001", "Tr003", "Tr007", "Tr010", "Tr012", "Tr016", "Tr022"]).Select(t => $"Building/{t}/{t}_3"),
        .. ((string[])["Hy102_3", "Hy201_3", "Hy202_3", "Hy401_1", "Hy402_2", "Hy402_3", "Hy503_3", "Hy601_3", "Hy701_3", "Hy801_3", "Hy901_3"])
            .Select(t => $"Role/{t[..5]}/{t}"),
        "Building/Decorate/D5/Co_5_default",
        .. WallPieces("Co_5_default", cubeTops: [4], sides: [1, 2], corners: [2]),
        .. Walls.SelectMany(w => WallPieces(w, cubeTops: [1, 2, 3, 4], sides: [1, 2, 3], corners: [1, 2, 3])),
    ];

    /// <summary>
    /// The first piece that loads is the one shown at the start, and stepping wraps round at both
    /// ends.
    /// </summary>
    public static readonly IReadOnlyList<string> Interface =
    [
        "UI/Common/DropItemFly",
        "UI/Common/DropGuildBoxFly",
        "UI/Common/Shared/MessageBox/MessageBox_PatternBG",
        "UI/PlayerInfo/Panel_PlayerInfo",
        "UI/PlayerInfo/Panel_Rename",
        "DevTools/SharedUi/Workbench",
        "UI/Common/Logo_TC",
        "UI/LoginReport/ReportBar",
        "Prefab/UI/System/Panel_Language",
        "UI/GuildWar/Formations/GuildWarFormation_2",
        "UI/GuildWar/Formations/GuildWarFormation_3",
        "UI/GuildWar/Maps/GuildWarMap_2",
        "UI/GuildWar/Maps/GuildWarMap_3",
        "UI/Army/Panel_DemonSelect",
        "UI/TrainingRoom/HybridTrainingListPrefab",
    ];

    /// <summary>
    /// Yields three cubes for each top, then the sides, then the corners. The call with tops [4],
    /// sides [1, 2] and corners [2] gives 3 + 2 + 1 = 6 paths; each entry of Walls gives 12 + 3 + 3
    /// = 18.
    /// </summary>
    static IEnumerable<string> WallPieces(string wall, int[] cubeTops, int[] sides, int[] corners)
    {
        string root = $"Building/Decorate/D5/Unit/{wall}";
        foreach (int cube in (int[])[1, 2, 3])
            foreach (int top in cubeTops) yield return $"{root}/Cube{cube}/Gr_{top}";
        foreach (int side in sides) yield return $"{root}/Side/Wa003_{side}";
        foreach (int corner in corners) yield return $"{root}/Point/Pi002_{corner}";
    }
}
