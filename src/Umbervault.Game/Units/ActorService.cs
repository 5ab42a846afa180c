using System.Text;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Units;

/// <summary>Rules shared by every unit.</summary>
public static partial class ActorService
{
    static readonly StringBuilder pathBuilder = new();

    /// <summary>"Role/" + the name up to its first "_" + "/" + the whole name.</summary>
    public static string GetActorPrefabPath(string prefabName)
    {
        pathBuilder.Clear();
        pathBuilder.Append("Role/").Append(prefabName.Split('_')[0]).Append('/').Append(prefabName);
        return pathBuilder.ToString();
    }

    /// <summary>The demon that guards the dungeon: the first summoned one set to attack status.</summary>
    public static UserDevil? GetGuradDevil(IReadOnlyList<UserDevil>? devils) =>
        devils?.FirstOrDefault(d => d.level >= 1 && d.status == DevilStatus.ATTACK);
}
