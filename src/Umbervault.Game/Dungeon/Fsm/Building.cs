namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>The building state machine's vocabulary: every building holds one state of each id.</summary>
public static class Building
{
    /// <summary>The building states; each class carries the value's name.</summary>
    public enum StateID
    {
        InitState = 0,
        NormalState = 1,
        DeletingState = 2,
        CreatingState = 3,
        CreatedState = 4,
        ResourceDisableState = 5,
        StopState = 6,
        AddMoveState = 7,
        DeadState = 8,
        HurtState = 9,
        PutSoliderState = 10,
        MoveState = 11,
        CreatedByPayState = 12,
        ReplayState = 13,
        ResourceNormalState = 14,
        WallNormalState = 15,
        WallDigState = 16,
        WallBrokenState = 17,
        WallOverState = 18,
        TrapIdleState = 19,
        TrapHideState = 20,
        TrapAttackState = 21,
        AnyState = 22,
    }
}
