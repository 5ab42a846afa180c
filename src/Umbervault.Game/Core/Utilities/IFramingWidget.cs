namespace Umbervault.Game.Core.Utilities;

/// <summary>A UI widget that frames a 3D model: what the model-scale rule reads of it.</summary>
public interface IFramingWidget
{
    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    Vector3[] WorldCorners { get; }
}
