using Umbervault.Game.Arena.Lockstep;

namespace Umbervault.Game.Arena.Model;

/// <summary>
/// The command that reached a player since the last lockstep turn; the turn applies it and forgets it. A later
/// command replaces one still pending.
/// </summary>
public sealed class GuildArenaAction(MPlayer playerData) : IAction
{
    public enum Action
    {
        None = 0,
        Move = 1,
        UseSkill = 2,
        UseSticker = 3,
    }

    public Action action { get; private set; } = Action.None;
    public MPlayer playerData { get; } = playerData;
    public Vector3 readyTargetPosision { get; private set; }
    public string? useStickerID { get; private set; }

    public void SwitchMoveAction(Vector3 target)
    {
        action = Action.Move;
        readyTargetPosision = target;
    }

    /// <summary>A player has one skill, so the id is not kept.</summary>
    public void SwitchUseSkillAction(string skillID) => action = Action.UseSkill;

    public void SwitchUseStickerAction(string stickerID)
    {
        action = Action.UseSticker;
        useStickerID = stickerID;
    }

    public void ProcessAction()
    {
        switch (action)
        {
            case Action.Move: playerData.TargetPosition = readyTargetPosision; break;
            case Action.UseSkill: playerData.UseSkill(); break;
            case Action.UseSticker: playerData.UseSticker(useStickerID ?? ""); break;
        }
        action = Action.None;
    }
}
