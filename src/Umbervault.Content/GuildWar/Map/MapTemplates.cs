using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.GuildWar.Camera;
using Umbervault.Game.GuildWar.Map;

namespace Umbervault.Content.GuildWar.Map;

/// <summary>
/// The war maps, one per formation: a plate per section, each with places for as many defenders as the largest
/// tier fields, and the two grounds they lie on. The right side mirrors the sections, never the ground.
/// </summary>
public static class MapTemplates
{
    public const int GroundWidth = 1400, GroundHeight = 1000;

    /// <summary>The most defenders a section may hold: half of the largest tier, all in one section.</summary>
    public const int Places = 10;

    /// <summary>Across a place; a defender's name may take all but a little of it, room for most names whole.</summary>
    public const int PlaceWidth = 150;

    /// <summary>
    /// A plate's places go in rows of four, three rows for the largest tier, so its plates stay near the view's shape.
    /// A place is high enough for a keep with its stars, a name of two lines and the chosen keep's buttons under it,
    /// clear inside the plate's brass edge on its last row and clear of the stars of the row below.
    /// </summary>
    public const int PlaceHeight = 200, Columns = 4, Rows = (Places + Columns - 1) / Columns;

    public const string PlateName = "Plate";

    // The sections' middles left and right of the ground's, and above and below it where two share a side: the
    // whole map zoomed out shows every plate whole.
    const int Side = (Columns * PlaceWidth + 24) / 2 + 12, Rise = (Rows * PlaceHeight + 24) / 2 + 12;

    // The first places are the middle ones, so a section of a small tier stands centred on its plate until the map
    // closes its places up round the defenders.
    static readonly int[] ColumnOrder = [1, 2, 0, 3];
    static readonly Color Rock = Color.FromHex("2c2433");
    const string SectionPlate = "war_section_plate";

    [Template(GuildWarMainUIView.MapsPath + "GuildWarMap_1")]
    static SceneObject Map1() => Map(new(Side, 0), new(-Side, Rise), new(-Side, -Rise));

    [Template(GuildWarMainUIView.MapsPath + "GuildWarMap_2")]
    static SceneObject Map2() => Map(new(-Side, Rise), new(Side, 0), new(-Side, -Rise));

    [Template(GuildWarMainUIView.MapsPath + "GuildWarMap_3")]
    static SceneObject Map3() => Map(new(Side, 0), new(-Side, 0));

    [Template(GuildWarMainUIView.MapsPath + GuildWarMainUIView.LeftGround)]
    static SceneObject GroundLeft() => Ground("MapGround_L");

    [Template(GuildWarMainUIView.MapsPath + GuildWarMainUIView.RightGround)]
    static SceneObject GroundRight() => Ground("MapGround_R");

    static SceneObject Map(params Vector2[] sections)
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("GuildWarMap");
        var sectionRoot = Make.Child(root, "Sections");
        var nodes = new Transform[sections.Length];
        for (int i = 0; i < sections.Length; i++)
        {
            var section = Make.Child(sectionRoot, "Section_" + (i + 1));
            section.Transform.LocalPosition = new Vector3(sections[i], 0);
            var plate = Make.Child(section, PlateName);
            // Lit flagstone with a brass rim and darkened edges, where the cold rock of the ground meets it.
            var sprite = Make.Sprite(plate, SectionPlate, Columns * PlaceWidth + 24, Rows * PlaceHeight + 24, sliced: true);
            sprite.Depth = -10;
            for (int n = 1; n <= Places; n++)
            {
                var place = Make.Child(section, GuildWarMapView.PositionPrefix + n);
                int column = ColumnOrder[(n - 1) % Columns], row = (n - 1) / Columns;
                place.Transform.LocalPosition = new Vector3((column - (Columns - 1) / 2f) * PlaceWidth, ((Rows - 1) / 2f - row) * PlaceHeight, 0);
            }
            nodes[i] = section.Transform;
        }
        var view = root.AddComponent<GuildWarMapView>();
        (view.sectionRoot, view.sections) = (sectionRoot.Transform, nodes);
        root.AddComponent<WarMapFit>();
        return root;
    }

    static SceneObject Ground(string name)
    {
        using var _ = TemplateScope.Begin();
        var ground = Make.Object(name);
        var rock = ground.AddComponent<ColorRect>();
        rock.SetSize(GroundWidth, GroundHeight);
        (rock.Color, rock.Depth) = (Rock, -20);
        ground.AddComponent<WidgetCollider>();
        // A tap on the ground only listens: it drops the selection, and the ground does not light up.
        var tap = ground.AddComponent<Button>();
        tap.HoverColor = tap.PressedColor = Rock;
        ground.AddComponent<UIZoomCamera>();
        return ground;
    }
}
