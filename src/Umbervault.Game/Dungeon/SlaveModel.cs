using Umbervault.Game.Units;

namespace Umbervault.Game.Dungeon;

/// <summary>The numbers of a worker: a steady pace, and it is never a casualty. It remembers the room it set out from.</summary>
public class SlaveModel : ActorModel
{
    public const float WalkSpeed = 3;

    /// <summary>The building the worker came from and walks back to (the throne).</summary>
    [field: NonSerialized] public BuildingController? startRoom { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        moveSpeed = WalkSpeed;
    }

    public override bool IsDie() => false;
}
