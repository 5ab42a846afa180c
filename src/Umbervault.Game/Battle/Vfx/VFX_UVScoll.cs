using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle.Vfx;

/// <summary>Scrolls the texture of its renderer's own material at a speed per second, at a set scale (flowing lava, sliding runes).</summary>
public class VFX_UVScoll : Component
{
    public float scrollSpeedX, scrollSpeedY;
    public float scaleX = 1, scaleY = 1;
    [NonSerialized] public float offsetX, offsetY;
    [field: NonSerialized] public Renderer? myRenderer { get; set; }

    protected override void OnStart() => myRenderer = GetComponent<Renderer>();

    protected override void OnUpdate()
    {
        offsetX += Time.DeltaTime * scrollSpeedX;
        offsetY += Time.DeltaTime * scrollSpeedY;
        if (myRenderer?.Material is not { } material) return;
        material.TextureOffset = new Vector2(offsetX, offsetY);
        material.TextureScale = new Vector2(scaleX, scaleY);
    }
}
