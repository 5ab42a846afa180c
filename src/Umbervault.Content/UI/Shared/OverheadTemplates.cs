using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// The interface that stands over things in the dungeon: the construction timer and the health bars. All of it
/// lies on the 3D interface layer and is drawn by the scene camera; sizes are pixels before the 3D panel's scale.
/// </summary>
public static class OverheadTemplates
{
    public const string BuffIconPath = Constants.UISpriteName.UI3DFolder + "BuffIcon";
    public const string BuildingBloodPath = Constants.UISpriteName.UI3DFolder + UI3DManager.BuildingBlood;
    public const string ManBloodPath = Constants.UISpriteName.UI3DFolder + UI3DManager.ManBlood;

    [Template(UI3DManager.TimerPath)]
    static SceneObject Timer() => Overhead.Build(() =>
    {
        var root = Make.Object("Timer");
        // Its own panel draws it after the rest of what floats over the dungeon, so a challenger's bubble or a bar
        // over a unit standing at the building never covers part of its time.
        root.AddComponent<Panel>().Depth = UI3DManager.TimerDepth;
        var view = root.AddComponent<TimeUIView>();
        var node = Make.Child(root, "Pos");
        view.trPosNode = node.Transform;
        // The building interface shows its timer at twice the others' scale; the look is drawn at half size.
        var pos = Make.Child(node, "Look");
        pos.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        // Solid, so that a bubble standing behind the timer never shows through its time; the bubble gives way to it
        // besides, so its rim does not peek out round the back.
        var back = Make.Sprite(Make.Child(pos, "Back"), KitSprites.Pill, 156, 44, sliced: true);
        back.Color = Color.White;
        back.SceneObject.AddComponent<PlateBack>();
        var icon = Make.Sprite(Make.Child(pos, "Icon"), OverheadSprites.Hourglass, 34, 34);
        icon.Transform.LocalPosition = new Vector3(-56, 0, 0);
        icon.Depth = 2;
        var track = Make.Sprite(Make.Child(pos, "Track"), KitSprites.BarTrack, 100, 14, sliced: true);
        track.Transform.LocalPosition = new Vector3(14, -8, 0);
        track.Depth = 1;
        view.spriteTime = Overhead.Fill(track.SceneObject, 96, 10, KitColors.Progress);
        var time = Make.Words(Make.Child(pos, "Time"), Ui.Words(""), KitFonts.Small, KitColors.Parchment, bold: true);
        time.Effect = LabelEffect.Outline;
        time.EffectColor = KitColors.Ink;
        time.Transform.LocalPosition = new Vector3(14, 9, 0);
        time.Depth = 3;
        view.labelTime = time;
        return root;
    });

    [Template(BuffIconPath)]
    static SceneObject BuffIcon() => Overhead.Build(() =>
    {
        var root = Make.Object("BuffIcon");
        var view = root.AddComponent<BuffUIView>();
        view.spriteIcon = Make.Sprite(Make.Child(root, "Icon"), KitSprites.Plus, 24, 24);
        var controller = new AnimatorController("BuffIcon");
        var idle = controller.AddState("Idle", Clips.Scale("Idle", "Icon", false, (0, 1)));
        controller.AddState(BuffUIView.AddState, Clips.Scale("Add", "Icon", false, (0, 0), (0.12f, 1.35f), (0.24f, 1))).Then(idle);
        controller.DefaultState = idle;
        root.AddComponent<Animator>().Controller = controller;
        return root;
    });

    [Template(BuildingBloodPath)]
    static SceneObject BuildingBlood() => Blood("Blood_Build", 124, 18);

    [Template(ManBloodPath)]
    static SceneObject ManBlood() => Blood("Blood_Man", 76, 13);

    static SceneObject Blood(string name, int width, int height) => Overhead.Build(() =>
    {
        var root = Make.Object(name);
        var view = root.AddComponent<HpUIView>();
        // The element stands at its owner's pivot at its made scale; what is drawn hangs on a body of its own, which
        // the bar raises over its owner and sizes to it.
        var body = Make.Child(root, "Body");
        view.body = body.Transform;
        var track = Make.Sprite(Make.Child(body, "Track"), KitSprites.BarTrack, width, height, sliced: true);
        view.lostHp = Lost(track, width - 4, height - 4, KitColors.Health);
        view.lostEnemy = Lost(track, width - 4, height - 4, KitColors.Refusal);
        view.lostEnemy.SceneObject.Name = "Enemy Lost";
        view.spriteHp = Overhead.Fill(track.SceneObject, width - 4, height - 4, KitColors.Health);
        view.spriteEnemy = Overhead.Fill(track.SceneObject, width - 4, height - 4, KitColors.Refusal);
        view.spriteHp.Depth = view.spriteEnemy.Depth = track.Depth + 2;
        view.spriteEnemy.SceneObject.Name = "Enemy";
        var buffs = Make.Child(body, "Buffs");
        buffs.Transform.LocalPosition = new Vector3(0, height / 2 + 16, 0);
        var grid = buffs.AddComponent<Grid>();
        grid.CellWidth = 28;
        grid.CellHeight = 28;
        grid.Pivot = UiPivot.Center;
        view.buffGrid = grid;
        view.buffPrefab = Templates.Get(BuffIconPath);
        return root;
    });

    /// <summary>How much of a side's colour the lost part of its health bar keeps.</summary>
    public const float LostShare = 0.38f;

    /// <summary>
    /// A dim bed of a side's colour under its fill, shown with it: what is lost still reads as an empty bar of that
    /// side against the dark rock, not as a black pill.
    /// </summary>
    static Sprite Lost(Sprite track, int width, int height, Color color)
    {
        var lost = Make.Sprite(Make.Child(track.SceneObject, "Lost"), KitSprites.BarFill, width, height);
        lost.Color = new Color(color.R * LostShare, color.G * LostShare, color.B * LostShare, 1);
        lost.Depth = track.Depth + 1;
        return lost;
    }
}
