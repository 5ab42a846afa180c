using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Guild.Controller;

/// <summary>Making and clearing the rows of a guild panel's lists.</summary>
public static class GuildRows
{
    /// <summary>A shown copy of the row template under the grid; none without either.</summary>
    public static T? Add<T>(Transform? grid, SceneObject? template) where T : Component
    {
        if (grid is null || template is null) return null;
        var row = UiTools.AddChild(grid.SceneObject, template);
        row.SetActive(true);
        return row.GetComponent<T>();
    }

    /// <summary>Destroys the rows at once, so none of an older list stays behind.</summary>
    public static void Clear<T>(List<T> rows) where T : Component
    {
        foreach (var row in rows)
            if (Engine.EngineObject.IsAlive(row)) SceneObject.DestroyImmediate(row.SceneObject);
        rows.Clear();
    }

    /// <summary>Lays the rows out again.</summary>
    public static void Relayout(Transform? grid) => grid?.SceneObject.GetComponent<Grid>()?.Reposition();
}
