using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Arena.View;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.Arena.Control;

/// <summary>A stage for looking at the arena: its "init" button builds the ground, the arena camera and one fixed player.</summary>
public sealed class GuildArenaPlayGround : Component
{
    public enum State
    {
        None = 0,
        Init = 1,
        Fighting = 2,
        Result = 3,
    }

    [NonSerialized] public State state = State.None;
    [NonSerialized] public SceneObject? ground;
    [NonSerialized] public SceneObject? guildArenaCamera;
    [NonSerialized] public MPlayer? playerData;
    [NonSerialized] public PlayerView? playerView;

    protected override void OnUpdate()
    {
        if (ImmediateUi.Button(new Rect(8, 8, 140, 40), "init")) guildArenaInitStateEnter();
        // The result screen of a match is not built: the button is there and does nothing.
        ImmediateUi.Button(new Rect(156, 8, 140, 40), "result");
    }

    public void guildArenaInitStateEnter()
    {
        LoadTable.staticTableURL = GuildArenaControl.DevelopmentTableURL;
        LoadTable.LoadAllStaticTable(() =>
        {
            var stage = ArenaStage.Build("");
            ground = stage.Ground;
            guildArenaCamera = stage.Camera;
            playerData = stage.Player;
            playerView = stage.View;
            state = State.Init;
        });
    }

    // The stage stops at its first step: the later steps of a match have their hooks, and nothing runs them yet.
    public void guildArenaInitStateupdate()
    {
    }

    public void guildArenaInitStateLeave()
    {
    }

    public void guildArenaFightingStateEnter()
    {
    }

    public void guildArenaFightingStateUpdate()
    {
    }

    public void guildArenaFightingStateLeave()
    {
    }

    public void guildArenaResultStateEnter()
    {
    }

    public void guildArenaResultStateUpdate()
    {
    }

    public void guildArenaResultStateLeave()
    {
    }
}
