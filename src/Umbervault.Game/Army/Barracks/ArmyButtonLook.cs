using System.Globalization;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>What a troop button of the army page shows for an entry: the icon of its level, the count and the kind's army cost.</summary>
public static class ArmyButtonLook
{
    public static void Show(UIViewArmyHybridButton? ui, UserHybrid entry)
    {
        if (ui is null) return;
        var tables = StaticTableData.instance;
        if (tables.GetHybridLevelSetting(entry.hybridId, entry.level) is { } row && ui.mainSprite is not null) ui.mainSprite.SpriteName = row.iconName;
        SetCount(ui, entry.count);
        SetLevel(ui, tables.GetHybridSetting(entry.hybridId)?.cost ?? 0);
    }

    public static void SetCount(UIViewArmyHybridButton? ui, int count)
    {
        if (ui?.countLabel is { } label) label.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public static void SetLevel(UIViewArmyHybridButton? ui, int value)
    {
        if (ui?.levelLabel is { } label) label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
