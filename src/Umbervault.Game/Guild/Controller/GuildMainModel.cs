/*
 * Holds keys for guild constants and publishes the component as a static instance, set when it is
 * created and dropped when it is destroyed or the runtime resets.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Components;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Guild.Controller;

/// <summary>The guild window's model holder and the constants the founding and settings screens read.</summary>
public sealed class GuildMainModel : BaseComponet
{
    public const string GuildNameLengthLimitKey = ConstantKeys.GuildNameLengthLimit;
    public const string MinGuildJoinLimitKey = ConstantKeys.MinGuildJoinLimit;
    public const string MaxGuildJoinLimitKey = ConstantKeys.MaxGuildJoinLimit;
    public const string GuildJoinLimitIntervalKey = "GuildJoinLimitInterval";

    static GuildMainModel() => EngineRuntime.Resetting += () => instance = null;

    public static GuildMainModel? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // If a second model was created before this one went, instance already points to the newer
        // and must stay.
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
