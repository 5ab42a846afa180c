/*
 * Fills one part of the upgrade display from two level rows of a demon, the one before and the one
 * after the change. The picture comes from the model name, and each text is built from the fourth
 * skill of its own row. A null row before means there is no earlier skill to compare with.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Game.Army.Hatchery.HatcheryUpgradeSkillView;

namespace Umbervault.Game.Army.Hatchery;

/// <summary>The demon's challenger-invasion skill before and after: its picture, soul cost and text.</summary>
public sealed class HatcheryBraveSkillView : BaseComponet
{
    public const string IconSuffix = "BraveSkill";

    public Label? energyLabel, nameLocalize, currentInfoLabel, nextInfoLabel;
    public Sprite? iconSprite;

    public void ShowView(DevilLevelSetting? before, DevilLevelSetting? after)
    {
        var manager = DevilInfoManager.Instance;
        if ((before ?? after)?.prefab is { } model && iconSprite is not null) iconSprite.SpriteName = ArmyModels.Family(model) + IconSuffix;
        // Without a later row or its skill the texts keep what they showed, though the picture has
        // already been set.
        if (after is null || manager.GetSkillSetting(after.skill4ID) is not { } skill) return;
        Set(nextInfoLabel, manager.GetSkillInfoStr(Key(skill.description), after.skill4ID, after.skill4LV));
        // Name and energy come from the earlier skill when there is one, and from the new skill
        // otherwise.
        var shown = skill;
        if (before is not null && manager.GetSkillSetting(before.skill4ID) is { } earlier)
        {
            Set(currentInfoLabel, manager.GetSkillInfoStr(Key(earlier.description), before.skill4ID, before.skill4LV));
            shown = earlier;
        }
        else Set(currentInfoLabel, Localization.Get(NoEarlierSkillText));
        Set(energyLabel, shown.energy.ToString(CultureInfo.InvariantCulture));
        Set(nameLocalize, Localization.Get(Key(shown.name)));
    }
}
