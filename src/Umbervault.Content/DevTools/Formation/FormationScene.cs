using Umbervault.Content.Army;
using Umbervault.Content.Scenes;
using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.DemonSelect;
using Umbervault.Game.DevTools.Formation;

namespace Umbervault.Content.DevTools.Formation;

/// <summary>
/// The development scene "formation": the attack formation panel over the dungeon backdrop. It fades in; once it
/// has been closed and has faded out, a fresh one opens. The scene puts names and pictures on the demon cards.
/// </summary>
public sealed class FormationScene : ArmyPanelStand
{
    public const string SceneName = "formation";

    /// <summary>The demon whose card the panel shows on its left.</summary>
    const long LeadingDemon = 120003;

    [NonSerialized] SceneObject? open;

    [SceneBuilder(SceneName, Development = true)]
    static void Build() => Raise<FormationScene>("Formation Stand");

    protected override void Open()
    {
        if (Place(PanelAttackEdit.PrefabPath, "formation panel") is not { } panel) return;
        open = panel;
        var edit = open.GetComponent<PanelAttackEdit>()!;
        edit.ResetTransform();
        if (edit.leftDemonInfo is { } leader) DemonCardFaces.Dress(leader, LeadingDemon);
    }

    protected override void OnUpdate()
    {
        foreach (var card in SceneObject.FindObjectsOfType<DemonCardController>())
            if (card.cardUI is { nameLabel: { Key.Length: 0, Text.Length: 0 } } ui) DemonCardFaces.Dress(ui, card.demonID);
        if (open is null || EngineObject.IsAlive(open)) return;
        open = null;
        Invoke(nameof(Open), 0.5f);
    }
}
