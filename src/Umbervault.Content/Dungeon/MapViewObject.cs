using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.View;

namespace Umbervault.Content.Dungeon;

/// <summary>The map view as a scene lays it out: its object with the containers of walls, floor cells, buildings and units.</summary>
public static class MapViewObject
{
    public static MapView Build(Transform? parent)
    {
        var holder = new SceneObject("Map");
        holder.SetActive(false);
        if (parent is not null) holder.Transform.SetParent(parent, false);
        var view = holder.AddComponent<MapView>();
        view.walls = Container(holder, "Walls");
        view.floors = Container(holder, "Floors");
        view.buildings = Container(holder, "Buildings");
        view.actors = Container(holder, "Actors");
        holder.SetActive(true);
        return view;
    }

    static Transform Container(SceneObject holder, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(holder.Transform, false);
        return child.Transform;
    }
}
