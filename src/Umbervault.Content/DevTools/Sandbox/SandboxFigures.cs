using Umbervault.Content.Art;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.DevTools.Sandbox;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// The crowd: a hundred walkers of eight kinds from the art kit, each set down on a floor cell of its own. Each kind
/// is built once as a template and cloned, so the crowd shares its meshes and draws in a few instanced batches.
/// </summary>
public static class SandboxFigures
{
    public const int Count = 100;

    /// <summary>Grunt, powder goblin, bone archer, imp, leech nurse, horn caller, mole knight and gate guard.</summary>
    public static readonly string[] Kinds = ["Hy307_1", "Hy201_1", "Hy302_1", "Hy402_1", "Hy503_1", "Hy202_1", "Hy701_1", "Hy101_1"];

    /// <summary>Each kind built once, as a template that runs no hooks until cloned.</summary>
    public static SceneObject[] Templates()
    {
        using var _ = TemplateScope.Begin();
        return [.. Kinds.Select(kind => ArtLibrary.Build(kind) ?? throw new InvalidOperationException($"The art kit has no {kind}"))];
    }

    public static void Build(SandboxMap map, SceneObject[] kinds, Random random)
    {
        var crowd = new SceneObject("Figures");
        var layer = Layers.NameToLayer("Attacker");
        var cells = map.DugCells.OrderBy(_ => random.Next()).Take(Count).ToArray();
        for (var i = 0; i < cells.Length; i++)
        {
            var figure = new SceneObject($"Figure {i}") { Layer = layer };
            figure.Transform.SetParent(crowd.Transform);
            figure.Transform.Position = SandboxMap.CellCentre(cells[i]);
            figure.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)random.NextDouble() * MathF.Tau);
            SceneObject.Instantiate(kinds[i % kinds.Length], figure.Transform);
            var body = figure.AddComponent<SphereCollider>();
            body.Center = new Vector3(0, 0.5f, 0);
            body.Radius = 0.3f;
            figure.AddComponent<PathRequester>();
            figure.AddComponent<Wanderer>().Speed = 1.4f + 0.4f * (float)random.NextDouble();
        }
    }
}
