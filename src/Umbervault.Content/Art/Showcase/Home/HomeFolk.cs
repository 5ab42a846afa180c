/*
 * Instantiates a figure for each resident whose template is found, stands it on the first point of
 * its beat and hands the beat to a Patrol, which does the walking from then on. Patrol heads
 * straight for each point and tests for no rock, so a beat needs a clear line between its points.
 * It also walks in world positions, so the parent has to stay unmoved at the origin.
 */
using Umbervault.Engine.Scene;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

namespace Umbervault.Content.Art.Showcase.Home;

/// <summary>A dozen residents of the sample home walking their beats through the hall and the corridors.</summary>
public static class HomeFolk
{
    static readonly (string Art, (int Row, int Column)[] Beat)[] Residents =
    [
        ("Hy307_2", [(15, 15), (15, 23), (23, 23), (23, 15)]),
        ("Hy302_1", [(19, 6), (19, 13)]),
        ("Hy201_2", [(19, 25), (19, 32)]),
        ("Hy503_1", [(6, 19), (13, 19)]),
        ("Hy101_1", [(25, 19), (32, 19)]),
        ("De001_2", [(15, 18), (16, 21), (15, 23)]),
        ("Hy102_1", [(5, 8), (6, 16)]),
        ("Hy901_1", [(32, 8), (33, 16)]),
        ("Hy701_2", [(33, 22), (32, 30)]),
        ("Hy202_1", [(6, 22), (5, 30)]),
        ("Hy402_1", [(9, 4), (16, 5)]),
        ("Hy601_1", [(22, 34), (30, 33)]),
    ];

    public static void Build(Transform parent)
    {
        int i = 0;
        foreach (var (art, beat) in Residents)
        {
            var template = ContentTemplates.Get($"Role/{art[..art.IndexOf('_')]}/{art}");
            if (template is null) continue;
            var figure = SceneObject.Instantiate(template, parent);
            var points = beat.Select(b => HomeScene.Cell(b.Row, b.Column)).ToArray();
            figure.Transform.LocalPosition = points[0];
            var patrol = figure.AddComponent<Patrol>();
            patrol.Beat = points;
            // The counter steps up between these two lines, so the first figure gets speed 1.2 and
            // pause 1.1; cycles of four and three keep neighbours out of step.
            patrol.Speed = 1.2f + 0.1f * (i++ % 4);
            patrol.Pause = 0.8f + 0.3f * (i % 3);
        }
    }
}
