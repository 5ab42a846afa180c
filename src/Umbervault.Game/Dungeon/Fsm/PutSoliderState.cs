using Umbervault.Engine.Bundles;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// A place where the attacker may put troops down: a reachable mine, or a ruin a caller soldier claimed. While a
/// card with troops left is picked, a sign on the building shows where a touch puts them down.
/// </summary>
[StateClass(StatePrefixes.Building)]
public sealed class PutSoliderState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    [ResourceName(ResourceKind.Template)] public const string MarkPath = "Prefab/Building/PutMark";

    /// <summary>The sign's arrow that bobs over the building, pointing down at it.</summary>
    public const string MarkArrowName = "Pointer";

    // A pooled piece under the building, so it goes back to the pools with it.
    WallPiece? mark;

    /// <summary>The sign now shown on the building; none while it is off.</summary>
    public SceneObject? Mark => mark?.IsActive() == true ? mark.showedObject : null;

    public override void OnEnter(FSMState<BuildingController>? preState, object[]? message)
    {
        controller.PlayAni(nameof(BuildAniName.Summon));
        controller.SetColliderEnabled(false);
        MainGameModel.GetCurrentMapModel()?.ChangeMap();
    }

    public override void Update()
    {
        if (!ShowsMark(MainGameModel.GetBattleModel(), controller))
        {
            mark?.Hide();
            return;
        }
        mark ??= new WallPiece(controller.Transform);
        if (mark.IsActive() || mark.Show(MarkPath) is not { } sign) return;
        // A sign back from the pools still has the pose it had there.
        float width = Math.Max(1, Model.GetWidth());
        sign.Transform.LocalPosition = Vector3.Zero;
        sign.Transform.LocalRotation = Quaternion.Identity;
        sign.Transform.LocalScale = new Vector3(width, 1, width);
    }

    public override void OnExit() => mark?.Hide();

    /// <summary>
    /// A sign is worth showing only where a touch would put the picked card's troops down now: the card has troops
    /// left, and the battle sends them in here (the tutorial's battle sends every troop in at one mine).
    /// </summary>
    public static bool ShowsMark(BattleModel? battle, BuildingController building) =>
        battle?.selectItem is { } card && card.GetRemainPutCount() > 0 && (battle.entry is null || battle.entry == building);
}
