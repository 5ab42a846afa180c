using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings;

/// <summary>
/// Shows how full a store or mine is: its art carries heaps "Fill_1" to "Fill_3" under the standing art, and a
/// fuller store shows more of them. The game sets <see cref="Fill"/> from the amount held.
/// </summary>
public sealed class StoreFill : Component
{
    public const int Stages = 3;
    float fill = 1;

    /// <summary>0 empty to 1 full.</summary>
    public float Fill
    {
        get => fill;
        set
        {
            fill = Math.Clamp(value, 0, 1);
            Apply();
        }
    }

    public static string StageName(int stage) => $"Fill_{stage}";

    protected override void OnEnable() => Apply();

    void Apply()
    {
        int shown = (int)MathF.Ceiling(fill * Stages - 1e-4f);
        for (int stage = 1; stage <= Stages; stage++)
            if (Transform.Find($"{BuildingStates.Main}/{StageName(stage)}") is { } heap) heap.SceneObject.SetActive(stage <= shown);
    }
}
