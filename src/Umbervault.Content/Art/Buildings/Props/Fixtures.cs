using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Units.View;

namespace Umbervault.Content.Art.Buildings.Props;

/// <summary>Fixtures that are alive: braziers with their fire and light, glowing pools and floating motes.</summary>
public static class Fixtures
{
    /// <summary>An iron brazier on three legs, its coals glowing and a flame with a pool of warm light.</summary>
    public static void Brazier(this RoomBuilder room, Vector3 at, float size = 1, Color? fire = null)
    {
        var flame = fire ?? Palette.Flame;
        var b = room.Room;
        using (b.At(at, 0, size))
        {
            for (int i = 0; i < 3; i++)
                using (b.At(Vector3.Zero, new Vector3(0, i * 120, 12)))
                    b.Prism(new Vector3(0, 0, 0.06f), 0.02f, 0.36f, 4, Palette.IronDark);
            b.Prism(new Vector3(0, 0.32f, 0), 0.1f, 0.12f, 7, Palette.Iron, topScale: 1.6f);
        }
        using (room.Glow.At(at, 0, size))
            room.Glow.Rubble(new Vector3(0, 0.42f, 0), 0.13f, 5, Paint.Of(Palette.Ember, 0.15f), 3);
        room.Living(parent =>
        {
            var top = at + new Vector3(0, 0.5f * size, 0);
            Particles.Flame(parent, top, size * 1.3f).StartColor = flame.Lighten(0.2f);
            var light = ArtObjects.Glow(parent, top + new Vector3(0, 0.3f, 0), flame, 1.15f, 3.6f * size);
            light.SceneObject.AddComponent<Flicker>().Phase = at.X * 3 + at.Z;
            // Walkers go round the stand rather than through it.
            ArtObjects.Node("Stand", parent, at).AddComponent<KeepClear>().radius = 0.17f * size;
        });
    }

    /// <summary>A slow, breathing light of a colour: the glow of souls, crystal or a molten pool.</summary>
    public static void Aura(this RoomBuilder room, Vector3 at, Color color, float intensity, float range, bool motes = true)
    {
        room.Living(parent =>
        {
            var light = ArtObjects.Glow(parent, at, color, intensity, range);
            var breathe = light.SceneObject.AddComponent<Flicker>();
            breathe.Speed = 1.2f;
            breathe.Depth = 0.3f;
            if (motes) Particles.Motes(parent, at - new Vector3(0, 0.2f, 0), color.Lighten(0.3f), 0.35f, 3);
        });
    }
}
