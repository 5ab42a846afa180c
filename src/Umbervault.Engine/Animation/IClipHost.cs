namespace Umbervault.Engine.Animation;

/// <summary>
/// What plays clips (an animator or a clip player): its object and a counter that changes whenever it starts
/// something else, so a clip event that switches states stops the rest of the old clip's events.
/// </summary>
internal interface IClipHost
{
    Scene.SceneObject SceneObject { get; }
    int PlayToken { get; }
}
