using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Map;

namespace Umbervault.Content.GuildWar.Map;

/// <summary>
/// Widens the two map views into the room a screen wider than the design leaves at its sides, and heightens them into
/// the room a taller one (4:3) leaves above and below, so the maps fill the screen at every shape rather than stand
/// small in its middle with dark bands round them. The guilds' panels keep to the screen's top and the buttons to its
/// foot; each map's ground takes the view's new shape, its camera the new whole, and the dimming round the views
/// follows them.
/// </summary>
public sealed class WideMapViews : Component
{
    /// <summary>The widest and tallest a view grows, in design pixels, and the room kept between it and the screen's edge.</summary>
    public const int WidestView = 760, TallestView = 760, Edge = 32;

    /// <summary>What the design keeps above and below the views: the guilds' panels and the buttons, with their gaps.</summary>
    const int AroundViews = Engine.Rendering.Screen.DesignHeight - MapScreenTemplate.ViewHeight;

    public GuildWarMapController[] Maps { get; set; } = [];

    public ColorRect[] Surround { get; set; } = [];

    /// <summary>The guilds' panels across the top and the buttons along the foot, each at its design height.</summary>
    public Transform[] Top { get; set; } = [];
    public Transform[] Bottom { get; set; } = [];

    [NonSerialized] Vector2 laid = new(MapScreenTemplate.ViewWidth, MapScreenTemplate.ViewHeight);

    protected override void OnLateUpdate()
    {
        if (GetComponentInParent<UiRoot>() is not { } root) return;
        float room = (root.ViewSize.X - 2 * Edge - Spacing.Wide) / 2;
        float width = MathF.Floor(Math.Clamp(room, MapScreenTemplate.ViewWidth, WidestView));
        float height = MathF.Floor(Math.Clamp(root.ViewSize.Y - AroundViews, MapScreenTemplate.ViewHeight, TallestView));
        // A war's maps are placed under their roots after the screen opens, and again at each load: each takes the shape.
        foreach (var map in Maps)
            if (map.mapViewRoot is { } mapRoot)
                foreach (var fit in mapRoot.GetComponentsInChildren<WarMapFit>(includeInactive: true)) fit.Shape = width / height;
        var size = new Vector2(width, height);
        if (size == laid) return;
        // The rows move out by half of what the views grew, so the gaps between them and the views stay as designed.
        float grown = (height - laid.Y) / 2;
        laid = size;
        foreach (var row in Top) row.LocalPosition += new Vector3(0, grown, 0);
        foreach (var row in Bottom) row.LocalPosition -= new Vector3(0, grown, 0);
        for (int i = 0; i < Maps.Length; i++)
        {
            var map = Maps[i];
            float x = (i == 0 ? -1 : 1) * (width + Spacing.Wide) / 2;
            map.Transform.LocalPosition = new Vector3(x, MapScreenTemplate.ViewsAt, 0);
            if (map.GetComponent<Panel>() is { } clip) clip.BaseClipRegion = new Vector4(0, 0, width, height);
            if (map.mapViewRoot is { } mapRoot) mapRoot.LocalPosition = map.Transform.LocalPosition;
        }
        MapScreenTemplate.LaySurround(Surround, width, height);
    }
}
