/*
 * Maps layer numbers 0 to 31 to names through one table filled by the static constructor, and
 * turns names into masks with one bit per layer.
 */
namespace Umbervault.Engine.Scene;

/// <summary>The named layers objects sit on; cameras and physics queries select them by mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;

    static readonly string[] names = new string[32];

    static Layers()
    {
        names[Default] = "Default";
        names[1] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[4] = "Water";
        names[UI] = "UI";
        string[] game =
        [
            "Ground", "Touch", "TouchMove", "BuildingMove", "Wall", "Building", "Trap", "TrapIsBlock",
            "Attacker", "Defender", "AttackerRange", "DefenderRange", "FlyItem", "UI3D",
        ];
        // Game layers start at 8, so Ground is 8 and UI3D, the fourteenth, is 21; reordering the
        // list renumbers them.
        for (int i = 0; i < game.Length; i++) names[8 + i] = game[i];
    }

    /// <summary>The layer's number, or -1 for an unknown name.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(names, name);

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? names[layer] ?? "" : "";

    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int layer = NameToLayer(n);
            // An unknown name adds no bit; Default and UI together give 1 | 32 = 33.
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    public const int Everything = -1;
}
