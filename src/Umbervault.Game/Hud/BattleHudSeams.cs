using Umbervault.Engine.Runtime;
using Umbervault.Game.Data;

namespace Umbervault.Game.Hud;

/// <summary>
/// What the battle and visit screens take from features that are built beside them: each a delegate that the
/// owning feature points at its own code. Until then each answers with the plainest sound behaviour.
/// </summary>
public static partial class BattleHudSeams
{
    /// <summary>The army's skill text filler (<c>DevilInfoManager.GetSkillInfoStr</c>): a description template, skill id and level to text.</summary>
    public static Func<string, long, int, string>? skillInfo;

    /// <summary>
    /// The profile feature's turning of its own information window into a visited player's: it takes off the parts
    /// that run the signed-in player's window (<c>PlayerInfoController</c>, <c>PlayerInfoView</c>) and puts on its
    /// <c>VisitPlayerInfoView</c>. Without it the window is shown as it is and nothing is written into it.
    /// </summary>
    public static Func<Engine.Scene.SceneObject, IVisitPlayerInfo?>? visitPlayerInfo;

    static BattleHudSeams() => EngineRuntime.Resetting += () =>
    {
        skillInfo = null;
        visitPlayerInfo = null;
    };

    /// <summary>
    /// The skill's description at its level. While no filler is installed the attack is written in and any other
    /// placeholder left out, so no raw placeholder reaches the screen.
    /// </summary>
    public static string GetSkillInfoStr(string descriptionKey, long skillId, int level)
    {
        if (skillInfo is { } fill) return fill(descriptionKey, skillId, level);
        int attack = Data.Tables.StaticTableData.instance.GetSkillLevelSetting(skillId, level)?.atk ?? 0;
        string text = Localization.Get(descriptionKey).Replace("{SkillAtk}", attack.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return Placeholder().Replace(text, "");
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"\{[A-Za-z_0-9]+\}")]
    private static partial System.Text.RegularExpressions.Regex Placeholder();
}
