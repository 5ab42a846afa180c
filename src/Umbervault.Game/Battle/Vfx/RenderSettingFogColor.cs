using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle.Vfx;

/// <summary>Switches the scene's fog on in its colour when its object is made.</summary>
public class RenderSettingFogColor : Component
{
    public Color FogColor = RenderSettings.FogColor;

    protected override void OnCreate()
    {
        RenderSettings.FogColor = FogColor;
        RenderSettings.Fog = true;
    }
}
