using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Buildings.Rooms;

/// <summary>
/// The rooms where the army lives and meets: Bu008 the barracks (4 by 4), Bu011 the guild hall (4 by 4) and
/// Bu013 the training pit (3 by 3).
/// </summary>
public static class Halls
{
    public const string Barracks = "Bu008";
    public const string GuildHall = "Bu011";
    public const string TrainingPit = "Bu013";

    public static SceneObject Build(string kind, int level) => kind switch
    {
        Barracks => RoomBuilder.Make($"{Barracks}_{level}", 4, 800 + level, room => Bunkhouse.Lay(room, level)),
        GuildHall => RoomBuilder.Make($"{GuildHall}_{level}", 4, 1100 + level, room => Moot.Lay(room, level)),
        _ => RoomBuilder.Make($"{TrainingPit}_{level}", 3, 1300 + level, room => Drill.Lay(room, level)),
    };
}
