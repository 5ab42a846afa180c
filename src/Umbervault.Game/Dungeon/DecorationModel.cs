using System.Text;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

/// <summary>The decorations of a dungeon and the paths of their templates.</summary>
public partial class DecorationModel
{
    static readonly StringBuilder pathBuilder = new();

    /// <summary>The template path of a decoration type's default look.</summary>
    public static string GetDefaultPath(DecorationType type)
    {
        pathBuilder.Clear();
        pathBuilder.Append("Building/Decorate/D").Append((int)type).Append("/Co_").Append((int)type).Append("_default");
        return pathBuilder.ToString();
    }
}
