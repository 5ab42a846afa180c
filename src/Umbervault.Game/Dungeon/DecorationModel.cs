using System.Text;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The decorations of one map: the active setting of each type from the map's stored list, the art paths they
/// give (a type without one falls back to its default, but the scene effect and the throne to nothing), and the
/// decoration objects placed in the scene, at most one per type.
/// </summary>
public partial class DecorationModel
{
    const string PathFormat = "Building/Decorate/D{0}/{1}";
    static readonly StringBuilder pathBuilder = new();

    /// <summary>The active decorations, at most one per type; none for a map made without records.</summary>
    public List<DecorationSetting>? list;

    /// <summary>The stored records the model was made from.</summary>
    public List<Decoration> dataList;

    /// <summary>The decoration objects placed now. It exists even without records, so placing and clearing always work.</summary>
    public List<DecorationData> tempList = [];

    public DecorationModel(List<Decoration>? records)
    {
        dataList = records ?? [];
        if (records is null) return;
        list = [];
        foreach (var record in records)
        {
            if (StaticTableData.instance.GetDecorationSetting(record.DecorationID) is { } setting) list.Add(setting);
            else Log.Warning(string.Format("Game DecorationModel Get Deco ID {0} Deco Setting is Null ", record.DecorationID));
        }
    }

    /// <summary>The template path of a decoration type's default look.</summary>
    public static string GetDefaultPath(DecorationType type)
    {
        pathBuilder.Clear();
        pathBuilder.Append("Building/Decorate/D").Append((int)type).Append("/Co_").Append((int)type).Append("_default");
        return pathBuilder.ToString();
    }

    /// <summary>
    /// Applies the layout editor's switch: the setting of the id, or of the same type, leaves the list, and the
    /// row comes in when switched on. Answers the row.
    /// </summary>
    public DecorationSetting? SetDecoration(long decoID, bool isActive)
    {
        var row = StaticTableData.instance.GetDecorationSetting(decoID);
        if (list is not null)
        {
            int old = list.FindIndex(s => s.id == decoID || (row is not null && s.type == row.type));
            if (old >= 0) list.RemoveAt(old);
            if (isActive && row is not null) list.Add(row);
        }
        return row;
    }

    public DecorationSetting? GetDecorationSetting(DecorationType type) => list?.Find(s => s.type == type);

    public DecorationSetting? GetDecorationSetting(long id, DecorationType type) =>
        StaticTableData.instance.GetDecorationSetting(id) is { } row && row.type == type ? row : null;

    /// <summary>The active setting's path; else the default, but nothing for the scene effect and the throne.</summary>
    public string GetDecorationPrefabPath(DecorationType type) => GetDecorationSetting(type) is { } setting
        ? GetDecorationPrefabPath(setting)
        : type is DecorationType.Scene or DecorationType.DungeonThrone ? "" : GetDefaultPath(type);

    public string GetDecorationPrefabPath(DecorationSetting setting) => string.Format(PathFormat, (int)setting.type, setting.prefab);

    public string GetPath(DecorationType type) => list is not null ? GetDecorationPrefabPath(type) : GetDefaultPath(type);

    /// <summary>An object of the template under the parent; unless it replaces art, it takes the place of the type's placed object.</summary>
    public SceneObject? Create(string path, DecorationType type, Transform? parent, bool isReplace)
    {
        var created = ResourceService.CreateGameObject(ResourceService.GetDefaultTemplate(path), parent, true);
        if (created is null || isReplace) return created;
        RemoveTemp(type);
        tempList.Add(new DecorationData(created, type, false));
        return created;
    }

    public SceneObject? Create(DecorationSetting? setting, Transform? parent) =>
        setting is null ? null : Create(GetDecorationPrefabPath(setting), setting.type, parent, setting.isReplace);

    public SceneObject? Create(DecorationType type)
    {
        string path = GetPath(type);
        return path.Length == 0 ? null : Create(path, type, null, false);
    }

    /// <summary>Destroys the placed object of the type and answers its record; none when none was placed.</summary>
    public DecorationData? RemoveTemp(DecorationType type)
    {
        int index = tempList.FindIndex(d => d.type == type);
        if (index < 0) return null;
        var placed = tempList[index];
        tempList.RemoveAt(index);
        SceneObject.Destroy(placed.gameObject);
        return placed;
    }
}
