using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Dungeon;

/// <summary>A trap that writes down its hits and map changes and can be made inert.</summary>
public sealed class ProbeTrap : TrapController
{
    public readonly List<IHurtObject> hit = [];
    public bool action = true;
    public int mapChanges;

    public override bool IsAction() => action;
    public override void HitAttack(IHurtObject target) => hit.Add(target);
    public override void InitTrap(bool fighting) { }
    public override void ChangeMap() => mapChanges++;
    public override bool IsCanAtk(IHurtObject? target) => target is not null;
}
