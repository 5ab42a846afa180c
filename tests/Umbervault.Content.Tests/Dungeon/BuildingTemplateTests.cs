/*
 * Checks that the building templates agree with the table rows that place them. The first test
 * runs once for each kind except walls and looks at each art its levels use: footprint,
 * controller, view, order of parts and touch layer. Walls have a test of their own, as they are
 * built differently. The base constructor installs the templates before each test, so they can be
 * fetched by path.
 */
using Umbervault.Content.Dungeon;
using Umbervault.Content.Tests.Check;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Tests.Dungeon;

/// <summary>The building objects as the map view makes them, from the tables' rows, the templates and the kit's art.</summary>
[Collection(nameof(CleanEngine))]
public sealed class BuildingTemplateTests : BuildingContentTest
{
    /// <summary>
    /// xUnit reads the cases before it makes an instance, so they come from the static content and
    /// not from the tables the constructor fills.
    /// </summary>
    public static TheoryData<long> Kinds() => [.. Content.Rows<BuildingSetting>().Where(b => b.type != BuildingType.Wall).Select(b => b.id)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_the_tables_place_has_an_object_of_its_footprint_and_role_for_every_level(long id)
    {
        var row = Content.Rows<BuildingSetting>().Single(b => b.id == id);
        // Levels whose prefab names differ only in the level part share one art, so Distinct
        // checks it once.
        foreach (var art in Content.Rows<BuildingLevelSetting>().Where(l => l.id == id).Select(l => BuildingService.GetPrefabNameWithoutLV(l.prefab)).Distinct())
        {
            var kind = DungeonKinds.Of(art);
            // The row's height is compared with the kind's depth: both measure the footprint's
            // second side.
            Assert.Equal((id, row.width, row.height), (kind.Id, kind.Width, kind.Depth));
            var template = ContentTemplates.Get(kind.TemplatePath)!;
            // Motion is looked at first, so a trap that jumps or rolls expects its special
            // controller. Otherwise the row's type decides on a plain trap, and the id tells a
            // mine from a room.
            var expected = kind.Motion switch
            {
                TrapMotion.Jump => typeof(TrapJumpController),
                TrapMotion.Roll => typeof(TrapRollController),
                _ => row.type == BuildingType.Trap ? typeof(TrapController) : BuildingUnitID.IsMine(id) ? typeof(ResourceController) : typeof(RoomController),
            };
            // IsType wants this exact class, so a plain TrapController does not pass for a jumping
            // trap. The view below may be a subclass.
            Assert.IsType(expected, template.GetComponent<BuildingController>());
            Assert.IsAssignableFrom(row.type == BuildingType.Trap ? typeof(TrapView) : typeof(RoomView), template.GetComponent<BuildingView>());
            // The model, the view and the controller start in that order, so the controller finds both made.
            var parts = template.Components.Where(c => c is BuildingModel or BuildingView or BuildingController).ToList();
            // Comparing the whole list proves both the order and that there is exactly one of each
            // part.
            Assert.Equal([typeof(BuildingModel), typeof(BuildingView), typeof(BuildingController)], parts.Select(Base));
            Assert.Equal(Layers.NameToLayer(BuildingView.TouchLayerName), template.Transform.Find(BuildingPrefab.TouchName)!.SceneObject.Layer);
            Assert.NotNull(template.GetComponent<BoxCollider>());
        }
    }

    /// <summary>
    /// Reduces a part to its base class, so one expected list serves rooms, mines and traps. The
    /// last arm can only be a controller, because the caller has filtered out other components.
    /// </summary>
    static Type Base(Engine.Scene.Component c) => c switch
    {
        BuildingModel => typeof(BuildingModel),
        BuildingView => typeof(BuildingView),
        _ => typeof(BuildingController),
    };

    [Fact]
    public void Rock_has_no_children_of_its_own_since_its_pieces_go_back_to_the_pools_with_it()
    {
        var wall = ContentTemplates.Get(BuildingService.WallPrefabPath)!;
        // A child in the template would be copied into each wall, and would then go to the pools
        // along with the pieces.
        Assert.Equal(0, wall.Transform.ChildCount);
        Assert.NotNull(wall.GetComponent<NavObstacle>());
        Assert.NotNull(wall.GetComponent<WallView>());
    }
}
