using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Game.GuildWar.Fight;

/// <summary>The guild-war part of the fight screen the main view made for this battle, when there is one.</summary>
public static class GuildFightScreens
{
    public static FightUIView? Fight => MainGameView.instance?.GetLayer(MainGameView.FightLayerPath)?.GetComponent<FightUIView>();

    /// <summary>The fight screen goes, and the chat with it.</summary>
    public static void Close()
    {
        if (Fight?.SceneObject is { IsDestroyed: false } layer) SceneObject.Destroy(layer);
        MainGameView.instance?.CloseChatroomUI();
    }
}
