using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// One pooled piece of a wall's art at a time, by path: shown again from the same path it stays where it is, a
/// new path or a hide hands it back. A piece that left its wall (the wall went back to the pools with it) is
/// forgotten, never handed back twice.
/// </summary>
public sealed class WallPiece(Transform parent)
{
    public readonly Transform parent = parent;
    public SceneObject? showedObject;
    string? showedPath;

    public bool IsActive() => Mine() is not null;

    /// <summary>Shows the piece of <paramref name="path"/> (none for no path) and answers it.</summary>
    public SceneObject? Show(string? path)
    {
        if (Mine() is { } shown && shown.ActiveSelf && showedPath == path) return shown;
        Hide();
        if (string.IsNullOrEmpty(path) || PoolManager.Instance?.Create(path, true) is not { } piece) return null;
        piece.Transform.SetParent(parent, false);
        showedObject = piece;
        showedPath = path;
        return piece;
    }

    public void Hide()
    {
        if (Mine() is { } shown) PoolManager.Instance?.Delete(shown);
        showedObject = null;
        showedPath = null;
    }

    SceneObject? Mine()
    {
        if (EngineObject.IsAlive(showedObject) && ReferenceEquals(showedObject!.Transform.Parent, parent)) return showedObject;
        showedObject = null;
        showedPath = null;
        return null;
    }

    /// <summary>The path at an index of a list; none when the list has no such entry.</summary>
    public static string? At(string?[]? paths, int index) => paths is not null && index >= 0 && index < paths.Length ? paths[index] : null;
}
