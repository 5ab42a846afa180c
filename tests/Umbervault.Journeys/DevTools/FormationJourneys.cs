/*
 * Follows the formation panel through one life: it fades in, opens the demon selection above
 * itself, outlives it, and is closed and replaced by a fresh panel. Each step taps a button and
 * then waits on an alpha or on an object's end, so that the layout is judged only when the fades
 * are over. The helpers below return fault texts, and an empty sequence means that nothing is
 * wrong.
 */
using Umbervault.Content.DevTools.Formation;
using Umbervault.Engine;
using Umbervault.Game;
using Umbervault.Game.Army.DemonSelect;
using Umbervault.Game.DevTools.Formation;
using Umbervault.Journeys.Looks;

namespace Umbervault.Journeys.DevTools;

/// <summary>The formation scene: the panel fades in, opens and closes the demon selection, and fades away.</summary>
public sealed class FormationJourneys
{
    [Fact]
    public void The_panel_fades_in_opens_the_demon_selection_and_fades_out_when_closed() => Journey.Run(() =>
    {
        using var game = Journey.InScene(FormationScene.SceneName);
        var edit = game.Part<PanelAttackEdit>();
        game.Until(() => edit.uiPanel!.Alpha > 0.99f, "the panel to fade in");
        Assert.Empty(TitlesWithoutValues(edit.leftDemonInfo!));
        game.Snap("the panel");
        ScreenCheck.AssertNone([.. ScreenCheck.FillsTheCard(edit.leftDemonInfo!.frontRootSprite!, "the panel"), .. RoomReadsAsOne(edit)]);

        // Attack does nothing yet: the panel stays as it is.
        game.Tap(Text.FormationAttack);
        Assert.True(EngineObject.IsAlive(edit));

        game.Tap(Text.FormationChangeDemon);
        var select = game.Part<PanelDemonSelect>();
        game.Until(() => select.uiPanel!.Alpha > 0.99f, "the demon selection to fade in");
        Assert.Equal(4, select.demonCardList.Count);
        Assert.Empty(select.demonCardList.SelectMany(card => TitlesWithoutValues(card.cardUI!)));
        // The selection's lowest depth must exceed the panel's highest, so equal depths fail too.
        Assert.True(select.panelList.Min(p => p.Depth) > edit.panelList.Max(p => p.Depth), "the selection should draw over the panel");
        game.Snap("the demon selection");
        ScreenCheck.AssertNone([.. select.demonCardList.SelectMany(card => ScreenCheck.FillsTheCard(card.cardUI!.frontRootSprite!, "the demon selection"))]);

        game.Tap(select.closeButton!.SceneObject);
        // The local still refers to the selection after it is destroyed, so the wait asks whether
        // the object is alive and does not compare it with null.
        game.Until(() => !EngineObject.IsAlive(select), "the demon selection to fade out and go");
        Assert.True(edit.uiPanel!.Alpha > 0.99f);

        game.Tap(edit.closeButton!.SceneObject);
        game.Until(() => !EngineObject.IsAlive(edit), "the panel to fade out and go");
        Assert.Null(SceneObject.FindObjectOfType<PanelDemonSelect>());
        // Searches the scene again, because the panel held in edit is gone and its successor is
        // another object.
        game.Until(() => SceneObject.FindObjectOfType<PanelAttackEdit>() is not null, "a fresh panel");
    });

    /// <summary>
    /// Faults where the army room's icon, caption and figures stand further apart than the row's gap, as boxes kept
    /// for figures nothing writes leave a hole between the caption and "0 / 0".
    /// </summary>
    static IEnumerable<string> RoomReadsAsOne(PanelAttackEdit edit)
    {
        var row = edit.costLabel!.Transform.Parent!;
        // The theme's spacing is in interface units and the boxes below are in screen pixels,
        // hence the scale, which is 1 without a root above the row.
        float gap = Content.UI.Kit.Theme.Spacing.Unit * (row.SceneObject.GetComponentInParent<Engine.Widgets.UiRoot>()?.PixelScale ?? 1);
        // Hidden children are left out. A label is measured by its printed words, since its box
        // may be wider than they are and would hide the hole.
        var parts = Enumerable.Range(0, row.ChildCount).Select(row.GetChild).Where(c => c.SceneObject.ActiveSelf)
            .Select(c => c.SceneObject.GetComponent<Engine.Widgets.Label>() is { } words ? ScreenCheck.Printed(words) : Engine.Widgets.UiTools.ScreenRect(c.SceneObject)).ToList();
        // Compares each part's left edge with the right edge of the one before, so the children
        // must come in order from left to right. With a gap of 8, a part starting 15 pixels on is
        // reported and one starting 9 on passes, as 2 pixels are allowed. Overlapping parts give a
        // negative distance and pass.
        for (int i = 1; i < parts.Count; i++)
            if (parts[i].X - parts[i - 1].XMax > gap + 2)
                yield return $"the panel: the army room's parts stand {parts[i].X - parts[i - 1].XMax:0} pixels apart, not the row's {gap:0}";
    }

    /// <summary>A card's rows that show a title with nothing after it.</summary>
    static IEnumerable<string> TitlesWithoutValues(UIDemonCard card) =>
        new[]
        {
            (card.skillNameTitleLabel, card.skillNameLabel), (card.coolDownTitleLabel, card.coolDownLabel),
            (card.durationTitleLabel, card.durationLabel), (card.skillEffectTitleLabel, card.skillEffectLabel),
        }
        .Where(row => row.Item1 is { IsActiveAndEnabled: true } && row.Item2 is { Text.Length: 0 })
        .Select(row => $"{card.SceneObject.Path}: {row.Item1!.Text} shows no value");
}
