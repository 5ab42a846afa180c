using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Devils;

namespace Umbervault.Server.Handlers.Devils;

/// <summary>
/// One piece of demon work in the player's hatchery (due work settled first): stored and answered with the demon
/// and the player's assets when it succeeds; a refusal changes nothing.
/// </summary>
public static class HatcheryRequest
{
    public static Reply Run<TAnswer>(RequestContext context, Func<Hatchery, long, (StatusCode Status, UserDevil? Devil)> work,
        Func<UserDevil?, UserGameAssets, TAnswer> answer) where TAnswer : class
    {
        var now = context.Clock.Seconds;
        if (Hatchery.Load(context.Save, context.UserId, context.Tables, now) is not { } hatchery)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var (status, devil) = work(hatchery, now);
        if (status != StatusCode.Success)
            return Reply.Refuse(status);
        hatchery.Store(context.Save);
        return Reply.With(answer(devil, hatchery.Estate.Assets));
    }
}
