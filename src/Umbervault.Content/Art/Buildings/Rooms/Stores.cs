using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// The three stores (3 by 3), each telling what it keeps at a glance and visibly filling: Bu002 the gold vault,
/// Bu003 the stone yard, Bu015 the soul cellar. Higher levels are better kept and hold more.
/// </summary>
public static class Stores
{
    public const string GoldVault = "Bu002";
    public const string StoneYard = "Bu003";
    public const string SoulCellar = "Bu015";
    public const int Levels = 3;
    public const int Cells = 3;

    public static SceneObject Build(string kind, int level) =>
        RoomBuilder.Make($"{kind}_{level}", Cells, 200 + 10 * (kind[^1] - '0') + level, room =>
        {
            switch (kind)
            {
                case GoldVault: Vault.Lay(room, level); break;
                case StoneYard: Yard.Lay(room, level); break;
                default: Cellar.Lay(room, level); break;
            }
        });
}
