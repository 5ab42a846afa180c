using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings;

/// <summary>
/// Sits on the root of building art and answers the clips' own events: once a death has played out, the shrunken
/// standing part is hidden, so a field of ruins draws only the ruins.
/// </summary>
public sealed class BuildingArt : Component
{
    public const string Collapsed = nameof(Collapse);

    /// <summary>The part that the clips move: "obj/MainBuilding" in rooms, "obj" in traps.</summary>
    public string Standing { get; set; } = BuildingStates.Main;

    public void Collapse() => Transform.Find(Standing)?.SceneObject.SetActive(false);
}
