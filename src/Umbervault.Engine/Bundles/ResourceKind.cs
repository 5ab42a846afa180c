namespace Umbervault.Engine.Bundles;

/// <summary>The kinds of resource that code and templates name by text.</summary>
public enum ResourceKind
{
    /// <summary>A sprite by its name ("icon_coin").</summary>
    Sprite,

    /// <summary>A sound by its resource path ("Audios/UI/Click").</summary>
    Sound,

    /// <summary>An object template by its resource path ("UI/Common/CheckButton").</summary>
    Template,
}
