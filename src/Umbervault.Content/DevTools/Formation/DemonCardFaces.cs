using System.Globalization;
using Umbervault.Game.Army.DemonSelect;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Content.DevTools.Formation;

/// <summary>
/// Dresses the formation scene's demon cards, which the cards leave blank: each demon's name and the picture of its
/// first level, so the cards of the scene can be told apart. The skill's rows and the status, which nothing fills, are put away
/// rather than left as titles with nothing after them.
/// </summary>
internal static class DemonCardFaces
{
    public static void Dress(UIDemonCard card, long demonId)
    {
        var tables = StaticTableData.instance;
        if (tables.GetDevilSetting(demonId) is { } demon && card.nameLabel is { } name)
            name.Key = demon.name.ToString(CultureInfo.InvariantCulture);
        // A level row's model "De001_1" has the picture "De001_Bd_1".
        if (tables.GetDevilLevelSetting(demonId, 1)?.prefab is { Length: > 0 } prefab && card.imageSprite is { } picture)
            picture.SpriteName = prefab.Replace("_", "_Bd_", StringComparison.Ordinal);
        foreach (var value in new[] { card.skillNameLabel, card.coolDownLabel, card.durationLabel, card.skillEffectLabel })
            if (value is { Key.Length: 0, Text.Length: 0, Transform.Parent: { } row }) row.SceneObject.SetActive(false);
        if (card.statusLabel is { Key.Length: 0, Text.Length: 0 } status) status.SceneObject.SetActive(false);
    }
}
