using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Tests.Dungeon;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Units;

/// <summary>Units on the dungeon's open floor: the unit rows of <see cref="UnitTest"/> among the buildings of <see cref="BuildingTest"/>.</summary>
public abstract class FightTest : BuildingTest
{
    protected FightTest()
    {
        UnitTest.FillUnitTables();
        PathFinder.Scan();
    }

    /// <summary>A troop standing on the centre of the cell, with its preferences.</summary>
    protected static HybridController TroopAt(int row, int col, params AIPreferenceType[] preferences)
    {
        var unit = UnitTest.Troop1(model: m => m.searchPreferences = preferences);
        unit.Transform.Position = AddressConversion.AddressToPosition(row, col, 1, 1);
        return unit;
    }

    /// <summary>
    /// A fighting troop of the side at the cell: a body on its side's layer, reach spheres of the given radii, the
    /// test art, and its kind set up by <paramref name="model"/>.
    /// </summary>
    protected static HybridController FighterAt(int row, int col, string side, float reach, Action<HybridModel>? model = null,
        float detect = 0, ActorState role = ActorState.Atk) =>
        Armed<HybridController, HybridModel, HybridView>(row, col, side, reach, model, detect, role, m => m.SetData(new HybridData(UnitTest.Troop, 1)));

    /// <summary>The demon hero, armed as <see cref="FighterAt"/> arms a troop, at the level given.</summary>
    protected static DevilController DemonAt(int row, int col, string side, float reach, ActorState role = ActorState.Atk, int level = 1) =>
        Armed<DevilController, DevilModel, DevilView>(row, col, side, reach, null, 0, role, m => m.SetData(new DevilData(UnitTest.Demon, level)));

    protected static TUnit Armed<TUnit, TModel, TView>(int row, int col, string side, float reach, Action<TModel>? model, float detect,
        ActorState role, Action<TModel> fill)
        where TUnit : ActorController, new() where TModel : ActorModel, new() where TView : FighterView, new()
    {
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject(typeof(TUnit).Name) { Tag = side, Layer = Layers.NameToLayer(side) };
            var made = template.AddComponent<TModel>();
            made.canAtkType = [MoveType.Nomral, MoveType.Fly];
            model?.Invoke(made);
            var view = template.AddComponent<TView>();
            view.attackRange = Sphere(template, "Attack", reach);
            view.detectRange = Sphere(template, "Detect", detect);
            template.AddComponent<SphereCollider>().Radius = 0.3f;
            template.AddComponent<PathRequester>();
            template.AddComponent<TUnit>();
        }
        var unit = SceneObject.Instantiate(template).GetComponent<TUnit>()!;
        fill(unit.GetComponent<TModel>()!);
        unit.actorState = role;
        unit.actorModel!.Init(role);
        unit.Transform.Position = AddressConversion.AddressToPosition(row, col, 1, 1);
        TestArt.Give(unit);
        return unit;
    }

    static CollisionTriggerEventReceiver Sphere(SceneObject parent, string name, float radius)
    {
        var volume = new SceneObject(name);
        volume.Transform.SetParent(parent.Transform, false);
        volume.AddComponent<SphereCollider>().Radius = radius;
        return volume.AddComponent<CollisionTriggerEventReceiver>();
    }

    /// <summary>A started building with a view, whose hit volume on the buildings' layer covers its footprint, so that reach finds it.</summary>
    protected TController Target<TModel, TController>(long id, int row, int col)
        where TModel : BuildingModel, new() where TController : BuildingController, new()
    {
        var building = Make<TModel, TController>(id, row, col, view: WithView);
        building.SceneObject.Layer = Layers.NameToLayer("Building");
        building.GetComponent<BoxCollider>()!.Size = new Vector3(building.GetWidth(), 1, building.GetHeight());
        return building;
    }

    protected BuildingController Target(long id, int row, int col) => Target<BuildingModel, BuildingController>(id, row, col);

    /// <summary>Frames of a thirtieth of a second, real time included, with the states the unit went through.</summary>
    protected List<Fighter.StateID> Run(ActorController unit, int frames)
    {
        var seen = new List<Fighter.StateID>();
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 30));
            GameLoop.Tick();
            if (unit.fsm?.currentState is { } state && (seen.Count == 0 || (int)seen[^1] != state.stateID)) seen.Add((Fighter.StateID)state.stateID);
        }
        return seen;
    }

    /// <summary>A one-cell turret, which blocks, with its cell tagged for the path graph and its four side cells as walk points.</summary>
    protected TrapController TurretAt(int row, int col)
    {
        var turret = Place<TrapModel, TrapController>(Turret, row, col);
        turret.SceneObject.AddComponent<NavTagRegion>().SetSquare(0.5f);
        var walk = turret.buildModel.roleModel;
        walk.AddWalkData(row + 1, col);
        walk.AddWalkData(row - 1, col);
        walk.AddWalkData(row, col + 1);
        walk.AddWalkData(row, col - 1);
        PathFinder.Scan();
        return turret;
    }

    /// <summary>Rock round the footprint, one cell out, except the given cells.</summary>
    protected void RingOfRock(int row, int col, int width, int height, params (int Row, int Col)[] gaps)
    {
        for (int r = row - 1; r <= row + height; r++)
            for (int c = col - 1; c <= col + width; c++)
            {
                bool border = r == row - 1 || r == row + height || c == col - 1 || c == col + width;
                if (border && !gaps.Contains((r, c))) Rock(r, c);
            }
        PathFinder.Scan();
    }
}
