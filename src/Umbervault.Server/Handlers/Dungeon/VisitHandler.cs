using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Server.Accounts;
using Umbervault.Server.ComputerPlayers;
using Umbervault.Server.Devils;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Dungeon;

/// <summary>
/// Another player's dungeon to look round: its building states with every wall level, the slots of its home
/// plan, its game data, guild name and flag, demons and decorations. A computer player first plays the turns it is owed.
/// </summary>
[CommandHandler(CMD_ID.Visit)]
public sealed class VisitHandler : CommandHandler<VisitREQ>
{
    protected override Reply Handle(RequestContext context, VisitREQ request)
    {
        if (!UserIds.IsValid(request.userId) || !context.Save.Accounts.Exists(request.userId))
            return Reply.Refuse(StatusCode.TargetNotExist);
        new ComputerPlayerActor(context.Tables).CatchUp(context.Save, request.userId, context.Clock.Seconds);
        if (Estate.Load(context.Save, request.userId, context.Tables) is not { } estate)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var home = estate.Dungeon.Home;
        var answer = new VisitACK { TargetUserGameData = estate.GameData, userId = request.userId };
        // The visited player's bar shows the guild's name and flag beside the player's name.
        if (Server.Ranking.ComputerGuilds.Find(context.Save, estate.GameData.guildId) is { } guild)
            (answer.guildName, answer.guildPortraitId) = (guild.Name, guild.Flag);
        answer.architectureList.AddRange(estate.Dungeon.Buildings);
        answer.layoutStructList.AddRange(home.Slots);
        answer.decorationList.AddRange(home.Decorations);
        // The demon out on guard stands in the visited dungeon as it would against a raid.
        answer.userDevils.AddRange(context.Save.AccountState.ReadOrNew(request.userId, DevilState.Devils).userDevilList);
        return Reply.With(answer);
    }
}
