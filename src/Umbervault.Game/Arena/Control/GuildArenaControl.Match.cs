/*
 * Feeds relayed frame ticks into the lockstep model. GameStart builds a new LockStepManager, and
 * later commands look up a player's GuildArenaAction in it by user id and switch that to a move,
 * skill or sticker. Receive hands the decoded ticks in, while OnUpdate advances the clock once
 * StartMatch has set gameStart. A tap only sends a message, so the own player's move takes effect
 * here too, when the server relays it.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Arena.Lockstep;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Arena.View;
using Umbervault.Game.Core.Serialization;
using Umbervault.Protocol.Messages.MPMessage;
using Umbervault.Protocol.Messages.TestMessage;

namespace Umbervault.Game.Arena.Control;

public sealed partial class GuildArenaControl
{
    /// <summary>Applies the relayed test actions of one frame tick, in order; other commands of the tick are skipped.</summary>
    public void frameTickCommand(BSFrameTick tick)
    {
        foreach (var entry in players) entry.Value.Action = null;
        foreach (var command in tick.command)
        {
            if (command.Type != CMD_ID.MPBSMessage) continue;
            // A command that does not decode is dropped alone; the rest of the tick still applies.
            if (!TryDecode<BSMessage>(command.Data ?? [], out var message, "relayed action")) continue;
            switch ((MessageType)message.type)
            {
                case MessageType.GameStart:
                    StartMatch();
                    break;
                // The payload is JSON inside the decoded record. When it does not read, the guard
                // fails and the command falls to the shared warning case below.
                case MessageType.Move when TestMessageJson.Read<Move>(message.message) is { } move:
                    ActionOf(move.UserID, "move")?.SwitchMoveAction(new Vector3(move.TargetPosition.x, move.TargetPosition.y, move.TargetPosition.z));
                    break;
                case MessageType.UseSkill when TestMessageJson.Read<UseSkill>(message.message) is { } skill:
                    ActionOf(skill.UserID, "skill")?.SwitchUseSkillAction(skill.SkillID);
                    break;
                case MessageType.UseSticker when TestMessageJson.Read<UseSticker>(message.message) is { } sticker:
                    ActionOf(sticker.UserID, "sticker")?.SwitchUseStickerAction(sticker.StickerID);
                    break;
                case MessageType.GameEnd:
                    Log.Info("GameEnd");
                    break;
                // Catches the three action types whose payload did not read, which leaves the
                // default case to unknown types.
                case MessageType.Move or MessageType.UseSkill or MessageType.UseSticker:
                    Log.Warning($"A relayed action does not read: {message.message}");
                    break;
                default:
                    Log.Error($"BSMessage type not handle: {message.type}");
                    break;
            }
        }
    }

    /// <summary>A new clock with four frames and an action per known player; the views and skill effects of an earlier match go first.</summary>
    void StartMatch()
    {
        foreach (var entry in players)
        {
            entry.Value.view?.Dispose();
            entry.Value.view = null;
        }
        // Must run before the manager is replaced, as the old one holds the only list of these
        // frames used here. In the first match there is no manager and nothing to dispose.
        foreach (var skill in lockstepmanager?.FrameObjects.OfType<SkillGameFrame>() ?? []) skill.Dispose();
        lockstepmanager = new LockStepManager();
        // A snapshot shared by all the frames, the player itself included. Someone added to
        // players later has no frames or action until the next GameStart, and ActionOf skips their
        // commands.
        var all = players.Select(p => p.Value.playerData).ToList();
        foreach (var entry in players)
        {
            var player = entry.Value.playerData;
            // The four frames share this view; it is also kept on the entry so that the next start
            // can dispose it.
            var view = entry.Value.view = new PlayerView(player);
            lockstepmanager.AddFrameObject(new MoveGameFrame(player, all, view));
            lockstepmanager.AddFrameObject(new AtkGameFrame(player, all, view));
            lockstepmanager.AddFrameObject(new HealGameFrame(player, all, view));
            lockstepmanager.AddFrameObject(new SkillGameFrame(player, all, view));
            lockstepmanager.AddActions(player.UserID, new GuildArenaAction(player));
        }
        // Set after the frames and actions are in place. From then on OnUpdate passes the clock
        // whole milliseconds: a frame of 1/30 second counts as 33.
        gameStart = true;
        Log.Info("GameStart");
    }

    /// <summary>
    /// Null means the action is dropped: the callers use ?. on the result, and the reason is logged
    /// here.
    /// </summary>
    GuildArenaAction? ActionOf(string userId, string what)
    {
        if (lockstepmanager is null)
        {
            Log.Warning($"A {what} for {userId} came before the match started; skipped");
            return null;
        }
        var action = lockstepmanager.GetAction<GuildArenaAction>(userId);
        if (action is null) Log.Warning($"A {what} came for {userId}, who is not in the match; skipped");
        return action;
    }
}
