using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.LayoutEdit.Devil;

/// <summary>How a demon is named and pictured on the guild-war tab: its whole-body portrait and its name.</summary>
public static class DevilPortrait
{
    /// <summary>The art name cut at "_": its first piece, "_Bd_", its last piece ("De001_1" shows "De001_Bd_1").</summary>
    public static string SpriteName(string prefab)
    {
        var pieces = prefab.Split('_');
        return pieces[0] + "_Bd_" + pieces[^1];
    }

    public static string SpriteOf(UserDevil devil) => SpriteName(StaticTableData.instance.GetDevilLevelSetting(devil.devilId, devil.level)?.prefab ?? "");

    public static string NameKeyOf(UserDevil devil) => StaticTableData.instance.GetDevilSetting(devil.devilId)?.name.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";

    public static string NameOf(UserDevil devil) => NameKeyOf(devil) is { Length: > 0 } key ? Localization.Get(key) : "";
}
