using Umbervault.Content.DevTools.Shelf;
using Umbervault.Engine.Input;

namespace Umbervault.Journeys.DevTools;

/// <summary>The shelf stands every model of its list out and steps through its interface pieces by the arrow keys, round to the first.</summary>
public sealed class ShelfJourneys
{
    [Fact]
    public void The_shelf_shows_its_models_and_steps_through_its_interface_pieces() => Journey.Run(() =>
    {
        using var game = Journey.InServedScene(ShelfScene.Name);
        game.Frames(10).Settle().Snap("models");
        var stands = SceneObject.Find("Shelf")!.Transform;
        Assert.Equal(ShelfList.Models, Enumerable.Range(0, stands.ChildCount).Select(i => stands.GetChild(i).SceneObject.Name));
        // The arena skill, which only a match would use, stands with its hit area outlined.
        var skill = Enumerable.Range(0, stands.ChildCount).Select(stands.GetChild).Single(t => t.SceneObject.Name.EndsWith("_Skill03_3", StringComparison.Ordinal));
        var outline = skill.SceneObject.GetComponentInChildren<Game.Arena.Model.SkillData>()!.GetComponent<Engine.Rendering.LineRenderer>();
        Assert.True(outline is { Enabled: true, PositionCount: > 0 }, "the skill's hit area is drawn");
        // Every plaque reads at the plaques' one size: a long word is broken, not shrunk below its neighbours.
        var plaques = SceneObject.Find("Plaques")!.GetComponentsInChildren<Engine.Widgets.Label>();
        Assert.NotEmpty(plaques);
        var small = plaques.Where(p => p.Block.FontSize < 0.9f * ShelfDirector.PlaqueFont).Select(p => $"\"{p.ShownText}\" at {p.Block.FontSize}").ToList();
        Assert.True(small.Count == 0, string.Join("\n", small));
        for (int i = 0; i < ShelfList.Interface.Count; i++)
        {
            game.Snap("interface " + (i + 1));
            game.Press(KeyCode.RightArrow).Frames(5);
        }
    });
}
