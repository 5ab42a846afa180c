/*
 * Passes an action code and its payload through Renew and reads the code back as the enumeration
 * the caller names.
 */
namespace Umbervault.Game.Core.Events;

/// <summary>Actions of the guild-war fight screen.</summary>
public partial class GuildFightEventArgs : SharedEventArgs<GuildFightEventArgs>
{
    public static GuildFightEventArgs CreateInst(object[]? model) => Renew(model);

    /// <summary>
    /// Arguments of another class throw InvalidCastException.
    /// </summary>
    public static TEnum GetEnum<TEnum>(EventArgs e) where TEnum : struct, Enum => ((GuildFightEventArgs)e).GetEnum<TEnum>();

    public TEnum GetEnum<TEnum>() where TEnum : struct, Enum => Element0<TEnum>();
}
