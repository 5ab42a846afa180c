/*
 * Gives effect prefab paths for stationed demons, in one set for area and one for distance, with
 * the demon's three-digit number in each member name. The paths that name a prefab share one
 * folder prefix and are joined at compile time, so a mistyped name shows up only when the prefab
 * is loaded.
 */
namespace Umbervault.Game.Core.Shared;

/// <summary>Area and distance effects of stationed demons 1 to 10; an empty path means the demon has none.</summary>
public static class StaticEffectPath
{
    const string Folder = "Prefab/VFX/DemonStationed/";

    public const string m_Eff_Stationed_De001_Area = Folder + "VFX_Outposts_De001_Black";
    public const string m_Eff_Stationed_De002_Area = Folder + "VFX_Outposts_De002_Black";
    public const string m_Eff_Stationed_De003_Area = Folder + "VFX_Outposts_De003_Black";
    public const string m_Eff_Stationed_De004_Area = Folder + "VFX_Outposts_De004_Black";
    public const string m_Eff_Stationed_De005_Area = Folder + "VFX_Outposts_De005_Black";
    public const string m_Eff_Stationed_De006_Area = Folder + "VFX_Outposts_De006_Black";
    public const string m_Eff_Stationed_De007_Area = Folder + "VFX_Outposts_De007_Black";
    public const string m_Eff_Stationed_De008_Area = Folder + "VFX_Outposts_De008_Black";
    public const string m_Eff_Stationed_De009_Area = "";
    public const string m_Eff_Stationed_De010_Area = Folder + "VFX_Outposts_De010_Black";

    public const string m_Eff_Stationed_De001_Distance = "";
    public const string m_Eff_Stationed_De002_Distance = "";
    public const string m_Eff_Stationed_De003_Distance = "";
    public const string m_Eff_Stationed_De004_Distance = "";
    public const string m_Eff_Stationed_De005_Distance = "";
    public const string m_Eff_Stationed_De006_Distance = "";
    public const string m_Eff_Stationed_De007_Distance = "";
    public const string m_Eff_Stationed_De008_Distance = "";
    /// <summary>
    /// Ends in _Black like the area prefabs, though it is filed under distance, so the suffix
    /// doesn't tell which set a prefab belongs to.
    /// </summary>
    public const string m_Eff_Stationed_De009_Distance = Folder + "VFX_Outposts_De009_Black";
    /// <summary>
    /// Demon 10 has a different prefab in each set; "(Target)" is part of this one's name and must
    /// stay in the path.
    /// </summary>
    public const string m_Eff_Stationed_De010_Distance = Folder + "VFX_Outposts_De010(Target)";
}
