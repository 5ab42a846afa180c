using Umbervault.Engine.Animation;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Input;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.DevTools.Scripts;

/// <summary>Tries a death with its camera cut: a right click plays the "Dead" state and the cut from the figure.</summary>
public sealed class Test : Component
{
    public const string DeadState = "Dead", CutPath = "Camera_CutPlace_04";

    public Animator? ani;
    public CameraItem? ci;

    protected override void OnUpdate()
    {
        if (!GameInput.GetMouseButtonUp(1)) return;
        Log.Info("xx");
        ani?.Play(DeadState);
        if (ani is not null) ci?.Play(CutPath, ani.Transform.Position, 1);
    }
}
