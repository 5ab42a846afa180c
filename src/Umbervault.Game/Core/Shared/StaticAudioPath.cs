/*
 * Builds sound paths at compile time by joining a folder prefix to a file name, so there is no
 * state to set up and nothing is loaded or checked here. Object effects and background music each
 * share a prefix, while the two level-up sounds spell out their whole path. Because the values are
 * constants, the compiler copies them into the code that uses them, and another assembly keeps the
 * old path until it is rebuilt.
 */
namespace Umbervault.Game.Core.Shared;

/// <summary>Named sound paths, each named like its file.</summary>
public static class StaticAudioPath
{
    /// <summary>
    /// The trailing slash belongs to the prefix because plain concatenation adds no separator:
    /// "Audios/Object/" + "Effect_Post_BuildEmpty" gives "Audios/Object/Effect_Post_BuildEmpty".
    /// </summary>
    const string ObjectFolder = "Audios/Object/";
    const string BgmFolder = "Audios/BGM/";

    /// <summary>
    /// The text in quotes forms the path, not the member name, so renaming the constant alone
    /// leaves the path unchanged. Keep the spelling "Arrorw" unless the sound file is renamed with
    /// it.
    /// </summary>
    public const string Effect_Post_Arrorw_01 = ObjectFolder + "Effect_Post_Arrorw_01";
    public const string Effect_Post_Arrorw_02 = ObjectFolder + "Effect_Post_Arrorw_02";
    public const string Effect_Post_Arrorw_03 = ObjectFolder + "Effect_Post_Arrorw_03";
    public const string Effect_Post_DemonAppear_01 = ObjectFolder + "Effect_Post_DemonAppear_01";
    public const string Effect_Post_DemonAppear_02 = ObjectFolder + "Effect_Post_DemonAppear_02";
    /// <summary>
    /// The number is padded to three digits, so the tenth ends in 010, not 10.
    /// </summary>
    public const string Effect_Post_BattleDemon001 = ObjectFolder + "Effect_Post_BattleDemon001";
    public const string Effect_Post_BattleDemon002 = ObjectFolder + "Effect_Post_BattleDemon002";
    public const string Effect_Post_BattleDemon003 = ObjectFolder + "Effect_Post_BattleDemon003";
    public const string Effect_Post_BattleDemon004 = ObjectFolder + "Effect_Post_BattleDemon004";
    public const string Effect_Post_BattleDemon005 = ObjectFolder + "Effect_Post_BattleDemon005";
    public const string Effect_Post_BattleDemon006 = ObjectFolder + "Effect_Post_BattleDemon006";
    public const string Effect_Post_BattleDemon007 = ObjectFolder + "Effect_Post_BattleDemon007";
    public const string Effect_Post_BattleDemon008 = ObjectFolder + "Effect_Post_BattleDemon008";
    public const string Effect_Post_BattleDemon009 = ObjectFolder + "Effect_Post_BattleDemon009";
    public const string Effect_Post_BattleDemon010 = ObjectFolder + "Effect_Post_BattleDemon010";
    /// <summary>
    /// Here the number stands before "Appear", unlike the two-digit ending of
    /// Effect_Post_DemonAppear_01, so the two sets of names can't be built by one pattern.
    /// </summary>
    public const string Effect_Post_Demon001Appear = ObjectFolder + "Effect_Post_Demon001Appear";
    public const string Effect_Post_Demon002Appear = ObjectFolder + "Effect_Post_Demon002Appear";
    public const string Effect_Post_Demon003Appear = ObjectFolder + "Effect_Post_Demon003Appear";
    public const string Effect_Post_Demon004Appear = ObjectFolder + "Effect_Post_Demon004Appear";
    public const string Effect_Post_Demon005Appear = ObjectFolder + "Effect_Post_Demon005Appear";
    public const string Effect_Post_Demon006Appear = ObjectFolder + "Effect_Post_Demon006Appear";
    public const string Effect_Post_Demon007Appear = ObjectFolder + "Effect_Post_Demon007Appear";
    public const string Effect_Post_Demon008Appear = ObjectFolder + "Effect_Post_Demon008Appear";
    public const string Effect_Post_Demon009Appear = ObjectFolder + "Effect_Post_Demon009Appear";
    public const string Effect_Post_Demon010Appear = ObjectFolder + "Effect_Post_Demon010Appear";
    public const string Effect_Post_BuildEmpty = ObjectFolder + "Effect_Post_BuildEmpty";

    public const string BGM_Battle = BgmFolder + "BGM_Battle";
    public const string BGM_Guild = BgmFolder + "BGM_Guild";
    public const string BGM_Guild_Battle = BgmFolder + "BGM_Guild_Battle";
    public const string BGM_Hunting_Beach = BgmFolder + "BGM_Hunting_Beach";
    public const string BGM_Hunting_Prairie = BgmFolder + "BGM_Hunting_Prairie";
    public const string BGM_Hunting_Sahara = BgmFolder + "BGM_Hunting_Sahara";
    public const string BGM_Hunting_Volcanic = BgmFolder + "BGM_Hunting_Volcanic";
    public const string BGM_Incubation = BgmFolder + "BGM_Incubation";
    public const string BGM_Lab = BgmFolder + "BGM_Lab";
    public const string BGM_main = BgmFolder + "BGM_main";
    /// <summary>
    /// Shares the music folder but has no BGM_ prefix, so a search by that prefix misses it.
    /// </summary>
    public const string Incubation_Dance = BgmFolder + "Incubation_Dance";

    /// <summary>
    /// The member name is shorter than the file name here: CloseFrom leads to CloseLevelUpFrom.
    /// </summary>
    public const string CloseFrom = "Audios/LevelUpFrom/CloseLevelUpFrom";
    public const string OpenFrom = "Audios/LevelUpFrom/OpenLevelUpFrom";
}
