using Umbervault.Engine.Runtime;
using Umbervault.Game.Data;

namespace Umbervault.Game.Hud;

/// <summary>
/// What the battle and visit screens take from features that are built beside them: each a delegate that the
/// owning feature points at its own code. Until then each answers with the plainest sound behaviour.
/// </summary>
public static class BattleHudSeams
{
    /// <summary>The army's skill text filler (<c>DevilInfoManager.GetSkillInfoStr</c>): a description template, skill id and level to text.</summary>
    public static Func<string, long, int, string>? skillInfo;

    static BattleHudSeams() => EngineRuntime.Resetting += () => skillInfo = null;

    /// <summary>The skill's description at its level; the bare template while no filler is installed.</summary>
    public static string GetSkillInfoStr(string descriptionKey, long skillId, int level) =>
        skillInfo?.Invoke(descriptionKey, skillId, level) ?? Localization.Get(descriptionKey);
}
