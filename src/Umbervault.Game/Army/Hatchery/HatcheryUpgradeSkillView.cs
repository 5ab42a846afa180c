/*
 * Compares the attack skill of two level rows, reading the cool-down from the skill's setting and
 * the text from its id and level. The static helpers at the end also serve the information and
 * upgrade views.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>The demon's attack skill before and after: cool-down and text; without a before side, "no earlier skill".</summary>
public sealed class HatcheryUpgradeSkillView : BaseComponet
{
    public const string NoEarlierSkillText = "492060";

    public Label? currentCDTimeLabel, nextCDTimeLabel, nameLocalize, currentInfoLabel, nextInfoLabel;

    public void ShowView(DevilLevelSetting? before, DevilLevelSetting? after)
    {
        var manager = DevilInfoManager.Instance;
        // Without an after row or its skill nothing is written, so the labels keep their earlier
        // text.
        if (after is null || manager.GetSkillSetting(after.skill2ID) is not { } skill) return;
        Set(nextCDTimeLabel, Seconds(skill.cd));
        Set(nextInfoLabel, manager.GetSkillInfoStr(Key(skill.description), after.skill2ID, after.skill2LV));
        if (before is not null && manager.GetSkillSetting(before.skill2ID) is { } earlier)
        {
            Set(currentCDTimeLabel, Seconds(earlier.cd));
            Set(currentInfoLabel, manager.GetSkillInfoStr(Key(earlier.description), before.skill2ID, before.skill2LV));
            // An existing skill keeps its earlier name as the title; the new skill's name is used
            // when there is no earlier one.
            Set(nameLocalize, Localization.Get(Key(earlier.name)));
        }
        else
        {
            Set(currentCDTimeLabel, Seconds(0));
            Set(currentInfoLabel, Localization.Get(NoEarlierSkillText));
            Set(nameLocalize, Localization.Get(Key(skill.name)));
        }
    }

    /// <summary>
    /// Localization looks texts up by string, so a numeric id is written as plain digits, free of
    /// the culture's formatting: 492060 becomes "492060".
    /// </summary>
    internal static string Key(long key) => key.ToString(CultureInfo.InvariantCulture);

    internal static string Seconds(int seconds) => seconds.ToString(CultureInfo.InvariantCulture) + "s";

    internal static void Set(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
