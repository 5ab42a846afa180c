/*
 * Holds one side's map view and its defender elements, and passes later star and attack updates to
 * the right element. Init attaches the loaded map, mirrors it for the right side and sets up the
 * camera; it must run before SetDefenders, which needs the view. SetDefenders then makes a new
 * element list, and the update methods search that list by user ID. An ID that is not in the list
 * is ignored.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Camera;
using Umbervault.Game.GuildWar.Data;
using Umbervault.Protocol.Messages.GuildWar;

namespace Umbervault.Game.GuildWar.Map;

/// <summary>One guild's map on the war screen: it loads the formation's map, mirrors the enemy's, places a defender element per place and hands drags to its camera.</summary>
public sealed class GuildWarMapController : Component
{
    public UIZoomableCamera? zoomableCamera;
    public Transform? mapViewRoot;
    [NonSerialized] public GuildWarMapView? view;
    [NonSerialized] public List<GuildWarMapElementView> guildWarMapElementViews = [];

    public void Init(MapSide side, SceneObject? map, SceneObject? background, Action? clickMap)
    {
        // A map that is null or lacks a GuildWarMapView ends the set-up here, before the view,
        // parent or camera is touched.
        if (map?.GetComponent<GuildWarMapView>() is not { } mapView) return;
        view = mapView;
        view.mapSide = side;
        // Negates the X scale for the right side, so a second call on the same node would turn it
        // back.
        GuildWarMapView.CheckSideAndResize(side, view.sectionRoot);
        view.SetMapBackGround(background);
        if (clickMap is not null) view.clickMap += clickMap;
        if (mapViewRoot is not null)
        {
            map.Transform.SetParent(mapViewRoot, worldPositionStays: false);
            // Each map is drawn by its own camera, which sees only its root's layer.
            UiTools.SetLayer(map, mapViewRoot.SceneObject.Layer);
        }
        // Inactive children are included, so drag forwarders that are hidden now are linked to the
        // camera as well.
        foreach (var forwarder in map.GetComponentsInChildren<UIZoomCamera>(includeInactive: true)) forwarder.zoomableCamera = zoomableCamera;
        if (zoomableCamera is null) return;
        // The bounds root must be set, and the map already parented under it, before the camera
        // fits itself to those bounds.
        zoomableCamera.rootForBounds = mapViewRoot;
        zoomableCamera.Initial();
        zoomableCamera.FitBounds();
    }

    public void SetDefenders(GuildWarBattleData data, MapSide side)
    {
        // The list is replaced even when there is no view, so lookups then find nothing instead of
        // earlier elements.
        guildWarMapElementViews = new List<GuildWarMapElementView>(data.defendSections.Count);
        if (view is null) return;
        foreach (var section in data.defendSections)
        {
            int number = 0;
            foreach (var member in section.defenderList)
            {
                // Counts before the lookup because places start at 1. If Position_2 is missing,
                // the second member is skipped and the third still goes to Position_3.
                number++;
                if (view.SetGuildMember(section.sectionId, number, view.mapSide) is not { } element) continue;
                guildWarMapElementViews.Add(element);
                if (mapViewRoot is not null) UiTools.SetLayer(element.SceneObject, mapViewRoot.SceneObject.Layer);
                if (zoomableCamera is not null) element.SetZoomableCamera(zoomableCamera);
                // The side must be set before SetGetStars, which picks the blue or red chess piece
                // by it.
                element.mapSide = side;
                element.guildMember = member;
                element.SetGetStars(0);
                element.SetName(member.userName);
                element.SetTag(data.GetDefenderTag(member.userId));
                element.Select(false);
            }
        }
    }

    public List<GuildWarMapElementView> GetGuildWarMapElementViews() => guildWarMapElementViews;

    /// <summary>
    /// Returns the first element whose member has this ID, or null when none does.
    /// </summary>
    public GuildWarMapElementView? GetGuildWarMapElementView(string userID) => guildWarMapElementViews.Find(e => e.guildMember?.userId == userID);

    public void SetGetStars(List<GuildBattleDefendSituation>? situations)
    {
        // A null list counts as empty; if a defender appears twice, the later entry's stars
        // remain.
        foreach (var situation in situations ?? []) SetGetStars(situation.defenderId, situation.damageStar);
    }

    public void SetGetStars(Dictionary<string, int> stars)
    {
        foreach (var (userID, count) in stars) SetGetStars(userID, count);
    }

    public void SetGetStars(string userID, int stars) => GetGuildWarMapElementView(userID)?.SetGetStars(stars);

    public void SetDefenderOnAttack(string userID) => GetGuildWarMapElementView(userID)?.OnAttack();

    public void SetDefenderAttackEnd(string userID, int stars)
    {
        if (GetGuildWarMapElementView(userID) is not { } element) return;
        element.AttackEnd();
        element.SetGetStars(stars);
    }

    public Bounds CalculateBounds() => mapViewRoot is null ? default : WidgetMath.CalculateAbsoluteWidgetBounds(mapViewRoot);
}
