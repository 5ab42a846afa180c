namespace Umbervault.Engine.Scene;

/// <summary>Where an object stands: live in a scene, or a template held by the asset layer that runs no hooks.</summary>
public enum ObjectKind
{
    Live,
    Template,
}
