namespace Umbervault.Engine.Animation;

/// <summary>A component the animation pass steps once a frame.</summary>
internal interface IAnimationDriver : IClipHost
{
    bool IsActiveAndEnabled { get; }
    void Step();
}
