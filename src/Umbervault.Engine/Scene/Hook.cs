namespace Umbervault.Engine.Scene;

/// <summary>The engine's calls into a component, named as they appear in the log when one throws.</summary>
internal enum Hook
{
    OnCreate,
    OnEnable,
    OnStart,
    OnUpdate,
    OnLateUpdate,
    OnPhysicsStep,
    OnDisable,
    OnShowDisabled,
    OnDestroy,
    OnQuit,
}
