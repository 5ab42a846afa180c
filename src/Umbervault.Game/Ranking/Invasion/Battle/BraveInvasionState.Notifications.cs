using Umbervault.Engine;
using Umbervault.Engine.Physics;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Game.Ranking.Invasion.Battle;

// The player's hand in an invasion battle: skills held over the map and cast, the follow view, giving up.
public sealed partial class BraveInvasionState
{
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (retreating || braveData is not { } battle || e is not NormalEventArgs { model: [NormalEventArgs.Action action, ..] model }) return;
        object? argument = model.Length > 1 ? model[1] : null;
        if (action == NormalEventArgs.Action.OnDragEnd && waitUp)
        {
            waitUp = false;
            return;
        }
        if (action == NormalEventArgs.Action.OnTouchUp && isActorView)
        {
            CloseActorView();
            return;
        }
        switch (action)
        {
            case NormalEventArgs.Action.FightGiveUpConfirm: BackEvent(); return;
            case NormalEventArgs.Action.FightSkillSelect when argument is BraveSkillData skill: battle.SetSelectSkill(skill); break;
            case NormalEventArgs.Action.BraveActorView:
                if (MainGameModel.GetBattleModel()?.GetRandomPutActor() is { } followed)
                {
                    SetActorView(followed);
                    isActorView = true;
                }
                break;
            case NormalEventArgs.Action.ActorDie when argument is ActorController dead: Fallen(battle, dead); break;
        }
        if (skillController is null) Unheld(battle, action, model, e);
        else Held(battle, action, argument);
    }

    // No skill is held: the touch may pick one up, and the rest is the common handling of buttons and camera.
    void Unheld(BraveInvasionData battle, NormalEventArgs.Action action, object[] model, EventArgs e)
    {
        if (waitUp) return;
        if (action == NormalEventArgs.Action.OnTouchUp) battle.SetSelectSkill(null);
        if (action == NormalEventArgs.Action.OnTouchStart) On_TouchStart(model);
        CommonFunc(e);
        CommonFinger(e);
    }

    void Held(BraveInvasionData battle, NormalEventArgs.Action action, object? argument)
    {
        switch (action)
        {
            case NormalEventArgs.Action.OnDragEnd or NormalEventArgs.Action.OnTouchUp: UseSkill(); break;
            case NormalEventArgs.Action.OnDrag when EngineObject.IsAlive(skillController):
                skillController!.Transform.Position = AddressConversion.GetInputPosToWorld(skillController.Transform) with { Y = BattleService.SkillHeight };
                break;
            case NormalEventArgs.Action.FightSkillHover when argument is true:
                battle.SetSelectSkill(null);
                if (EngineObject.IsAlive(skillController)) Engine.Scene.SceneObject.Destroy(skillController!.SceneObject);
                skillController = null;
                waitUp = true;
                break;
        }
    }

    /// <summary>A held skill appears where the touch hit the ground, when one is chosen and the souls pay for it.</summary>
    public bool On_TouchStart(object[] model)
    {
        if (braveData is not { } battle || model.Length < 3 || model[2] is not RaycastHit hit || !battle.IsCanUseSkill()) return false;
        skillController = BattleService.PutSkill(hit.Point, battle.selectSkill!);
        return skillController is not null;
    }

    /// <summary>The held skill strikes: its souls are paid and its next cast costs what the table says.</summary>
    public void UseSkill()
    {
        if (braveData is not { selectSkill: { } skill } battle) return;
        // Paid through the count's own notice, so the souls shown drop with the cast.
        battle.AddSoul(-skill.skillData.skillCost);
        if (EngineObject.IsAlive(skillController)) skillController!.DoSkill(skill.skillData);
        skill.skillData.AddSkillUseTimes();
        battle.UpdateBraveCost();
        BraveScreen.Current.UpdateBraveCost(battle);
        battle.SetSelectSkill(null);
        skillController = null;
    }

    void Fallen(BraveInvasionData battle, ActorController dead)
    {
        battle.SetLastDeadActor(dead);
        Pay(battle, dead);
    }

    // Souls drop from the fallen and fly to the counter; a challenger's are added, once.
    void Pay(BraveInvasionData battle, ActorController dead)
    {
        if (!paidFallen.Add(dead)) return;
        Dungeon.View.MainViewParts.EffectUIView?.UpdateDropBraveSoul(dead.Transform.Position, BraveScreen.Current.SoulCounter);
        if ((dead.actorModel as HybridModel)?.hybridData is BraveData challenger) battle.AddSoul(challenger.GetSoul());
    }

    /// <summary>Every deployed challenger dead by its hit points that has not yet told of its fall pays its souls now.</summary>
    void PayUnheardFallen(BraveInvasionData battle)
    {
        foreach (var unit in MainGameModel.GetBattleModel()?.putAttackList ?? [])
            if (EngineObject.IsAlive(unit) && unit.IsDie() && !paidFallen.Contains(unit)) Pay(battle, unit);
    }
}
