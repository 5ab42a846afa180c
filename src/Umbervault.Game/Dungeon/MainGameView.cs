using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.UI.Effects;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// The view half of the main scene's root: the floor grid, the screen layer that fits the game state, the feature
/// windows opened over the dungeon, the chat panel, the follow camera and the footprint arrows, and the parents of
/// screen and scene-anchored interface. What it raises goes to the main game controller; it listens to the main
/// game model.
/// </summary>
public partial class MainGameView : BaseComponet
{
    static MainGameView? _instance;

    public static MainGameView? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    /// <summary>Parent of the screen layers and of the windows opened over the dungeon.</summary>
    public Transform? panel;

    /// <summary>The 3D interface panel; it must lie under the object "UI Root3D", whose components the camera rig re-faces.</summary>
    public Transform? panel3D;

    public EffectUIView? effectUIView;

    /// <summary>The four arrows around a building being placed or moved.</summary>
    public ArrowView? arrowView;

    public FollowCamera? followCamera;

    protected override void OnCreate()
    {
        _instance = this;
        effectUIView ??= GetComponent<EffectUIView>();
        CreateImageMap();
        InstallLinks();
        KeepTipsOffTheThrone();
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(_instance, this)) return;
        _instance = null;
        RemoveLinks();
        LetTipsOverTheThrone();
    }

    /// <summary>The follow camera follows the object; none switches it off.</summary>
    public void SetFollowCamera(SceneObject? target) => followCamera?.SetTarget(target);

    /// <summary>
    /// Shown: the arrows go under <paramref name="parent"/> (the building being placed); hidden: back under the
    /// view. Either way they are sized to the footprint.
    /// </summary>
    public void ShowArrowObject(bool show, Transform? parent, int width, int depth)
    {
        if (arrowView is null) return;
        var arrows = arrowView.Transform;
        if (show && parent is not null) arrows.SetParent(parent, false);
        else arrows.SetParent(Transform, false);
        arrowView.UpdateView(width, depth);
        arrowView.SceneObject.SetActive(show);
    }

    /// <summary>The floor tile of the cell is lit: rock may be set there.</summary>
    public bool IsCanBuildWall(int row, int col) =>
        MapModel.IsInSide(row, col) && floorArrayObject[row][col]?.meshRender is { Enabled: true };

    /// <summary>
    /// The main game model's player refresh reaches the home screen and the challenger-invasion screen takes the rest
    /// of its news; a revenge picked on the guild screen goes to the flow as GuildRevenge.
    /// </summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is GuildEventArgs guild)
        {
            if (GuildEventArgs.GetGuildEventArgs(guild) == GuildEventArgs.Action.RevengeClick)
                Raise(NormalEventArgs.Action.GuildRevenge, guild.Payload<GuildRevenge>()!);
            return;
        }
        if (e is not MvEventArgs mv) return;
        var model = mv.model;
        if (model is { Length: > 0 } && model[0] is MvEventArgs.Action.UpdateUserInfo)
        {
            UpdateUserInfoView(model.Length > 1 ? model[1] as UserData : null);
            return;
        }
        ForwardToChallengerScreen(sender, e);
    }
}
