using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Map;

namespace Umbervault.Content.GuildWar.Map;

/// <summary>
/// Widens the two map views into the room a screen wider than the design leaves at its sides, so at 21:9 the maps
/// show their plates larger rather than small in the middle of the screen with dark bands beside them. Each map's
/// ground takes the view's new shape, its camera the new whole, and the dimming round the views follows them.
/// </summary>
public sealed class WideMapViews : Component
{
    /// <summary>The widest a view grows, in design pixels, and the room kept between it and the screen's edge.</summary>
    public const int WidestView = 760, Edge = 32;

    public GuildWarMapController[] Maps { get; set; } = [];

    public ColorRect[] Surround { get; set; } = [];

    [NonSerialized] float laid = MapScreenTemplate.ViewWidth;

    protected override void OnLateUpdate()
    {
        if (GetComponentInParent<UiRoot>() is not { } root) return;
        float room = (root.ViewSize.X - 2 * Edge - Spacing.Wide) / 2;
        float width = MathF.Floor(Math.Clamp(room, MapScreenTemplate.ViewWidth, WidestView));
        // A war's maps are placed under their roots after the screen opens, and again at each load: each takes the shape.
        foreach (var map in Maps)
            if (map.mapViewRoot is { } mapRoot)
                foreach (var fit in mapRoot.GetComponentsInChildren<WarMapFit>(includeInactive: true)) fit.Shape = width / MapScreenTemplate.ViewHeight;
        if (width == laid) return;
        laid = width;
        for (int i = 0; i < Maps.Length; i++)
        {
            var map = Maps[i];
            float x = (i == 0 ? -1 : 1) * (width + Spacing.Wide) / 2;
            map.Transform.LocalPosition = new Vector3(x, MapScreenTemplate.ViewsAt, 0);
            if (map.GetComponent<Panel>() is { } clip) clip.BaseClipRegion = new Vector4(0, 0, width, MapScreenTemplate.ViewHeight);
            if (map.mapViewRoot is { } mapRoot) mapRoot.LocalPosition = map.Transform.LocalPosition;
        }
        MapScreenTemplate.LaySurround(Surround, width);
    }
}
