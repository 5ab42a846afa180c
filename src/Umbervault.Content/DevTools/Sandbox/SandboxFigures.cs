using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.DevTools.Sandbox;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>The crowd: a hundred imps in eight coats and three skins, each set down on a floor cell of its own.</summary>
public static class SandboxFigures
{
    public const int Count = 100;

    static readonly Color[] Coats =
    [
        new(0.85f, 0.25f, 0.2f), new(0.25f, 0.55f, 0.9f), new(0.3f, 0.75f, 0.35f), new(0.95f, 0.78f, 0.2f),
        new(0.6f, 0.3f, 0.85f), new(0.2f, 0.75f, 0.7f), new(0.95f, 0.5f, 0.2f), new(0.8f, 0.8f, 0.85f),
    ];

    static readonly Color[] Skins = [new(0.95f, 0.45f, 0.35f), new(0.55f, 0.8f, 0.4f), new(0.7f, 0.62f, 0.9f)];

    public static void Build(SandboxMap map, FigureModel model, Random random)
    {
        var crowd = new SceneObject("Figures");
        var coats = Coats.Select((c, i) => new Material($"Coat {i}") { Color = c }).ToArray();
        var skins = Skins.Select((c, i) => new Material($"Skin {i}") { Color = c }).ToArray();
        var plain = new Material("Plain");
        var cells = map.DugCells.OrderBy(_ => random.Next()).Take(Count).ToArray();
        for (var i = 0; i < cells.Length; i++)
        {
            var figure = new SceneObject($"Figure {i}") { Layer = Layers.NameToLayer("Attacker") };
            figure.Transform.SetParent(crowd.Transform);
            figure.Transform.Position = SandboxMap.CellCentre(cells[i]);
            figure.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)random.NextDouble() * MathF.Tau);
            model.Build(figure.Transform, coats[i % coats.Length], skins[i / coats.Length % skins.Length], plain);
            var body = figure.AddComponent<SphereCollider>();
            body.Center = new Vector3(0, 0.5f, 0);
            body.Radius = 0.3f;
            figure.AddComponent<PathRequester>();
            figure.AddComponent<Wanderer>().Speed = 1.4f + 0.4f * (float)random.NextDouble();
        }
    }
}
