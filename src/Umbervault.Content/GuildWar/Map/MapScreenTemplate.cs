using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.GuildWar.Camera;
using Umbervault.Game.GuildWar.Map;
using Umbervault.Game.GuildWar.Window;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.GuildWar.Map;

/// <summary>
/// The war map screen: the two guilds' panels and the phase with its countdown across the top, both maps side by
/// side in framed views (each drawn by its own camera on a layer of its own, so it pans and zooms alone), and the
/// back, chat, barracks and report buttons with the last chat line along the bottom.
/// </summary>
public static class MapScreenTemplate
{
    public const int ViewWidth = 540, ViewHeight = 420;
    public const int OurLayer = 23, EnemyLayer = 24;

    /// <summary>The two maps' layers, which no other camera may see: a panel is drawn by the first event camera that sees its layer.</summary>
    public const int LayerMask = (1 << OurLayer) | (1 << EnemyLayer);

    /// <summary>Above the dungeon's camera, below the screen root's (10) and the shared root's.</summary>
    public const int MapCameraDepth = 5;

    /// <summary>Design pixels per world unit under the screen root (the screen is two units high, 640 pixels).</summary>
    const float PixelsPerUnit = 320f;

    // Wide enough for the longest of the foot buttons' names in either language: four of them, the chat line and the
    // gaps still fit the width of the two views.
    const int FootButtonWidth = 20 * Spacing.Unit, ChatLineWidth = 360;

    [Template(GuildWarView.MainUIPath)]
    static SceneObject Screen()
    {
        using var _ = TemplateScope.Begin();
        var root = Make.Object("GuildWarMainUI");
        var panel = root.AddComponent<Panel>();
        panel.Depth = Ui.WindowDepth;
        var view = root.AddComponent<GuildWarMainUIView>();
        Surround(root);

        var stages = Pages(
            Stage(Text.WarPreparingStage, out var preparing),
            Stage(Text.WarBattleStage, out var battle),
            Stage(Text.WarSettlingStage, out var settling));
        view.guildStatus = [preparing, battle, settling];
        var top = Row(
                Guild(Text.WarOurGuild, out view.ourGuildInfo),
                Spacer(),
                stages,
                Spacer(),
                Guild(Text.WarEnemyGuild, out view.enemyGuildInfo))
            .Named("Top").Size(2 * ViewWidth + Spacing.Wide, 88);
        Place(root, top, 0, 262);

        view.ourGuildMapController = MapView(root, "OurMap", -(ViewWidth + Spacing.Wide) / 2, OurLayer);
        view.enemyGuildMapController = MapView(root, "EnemyMap", (ViewWidth + Spacing.Wide) / 2, EnemyLayer);
        var widen = root.AddComponent<WideMapViews>();
        widen.Maps = [view.ourGuildMapController, view.enemyGuildMapController];
        widen.Surround = [.. root.GetComponentsInChildren<ColorRect>().Where(r => r.SceneObject.Name == SurroundName)];

        // The four buttons along the foot stand alike, whatever their names' lengths.
        var chat = Row(
                SecondaryButton(Text.WarChat).Bind(out view.chatButton).Size(FootButtonWidth),
                WarPieces.Line(out view.chatLabel, ChatLineWidth, KitFonts.Small, KitColors.Parchment, bold: false))
            .Gap(Spacing.Gap);
        var bottom = Row(
                SecondaryButton(Text.GuildWarBack).Bind(out view.backToMainButton).Size(FootButtonWidth),
                chat,
                Spacer(),
                SecondaryButton(Text.WarBarracks).Bind(out view.barrackButton).Size(FootButtonWidth),
                PrimaryButton(Text.WarReport).Bind(out view.battleReportButton).Size(FootButtonWidth))
            .Named("Bottom").Gap(Spacing.Wide).Size(2 * ViewWidth + Spacing.Wide, 56);
        Place(root, bottom, 0, -270);
        (widen.Top, widen.Bottom) = ([top.Transform], [bottom.Transform]);
        return root;
    }

    /// <summary>
    /// Darkens the dungeon round the two views and in the gap between them. The maps' cameras draw before the
    /// screen's, so a dimming across the whole screen would hide them: it leaves their frames open.
    /// </summary>
    static void Surround(SceneObject root)
    {
        var shades = new ColorRect[5];
        for (int i = 0; i < shades.Length; i++)
        {
            shades[i] = Make.Child(root, SurroundName).AddComponent<ColorRect>();
            (shades[i].Color, shades[i].Depth) = (KitColors.Backdrop, -1);
        }
        LaySurround(shades, ViewWidth, ViewHeight);
    }

    const string SurroundName = "Surround";

    /// <summary>The views' middle height on the screen, in design pixels.</summary>
    public const int ViewsAt = -6;

    /// <summary>Lays the dimming round two views of the size, side by side with the usual gap between them.</summary>
    public static void LaySurround(ColorRect[] shades, float viewWidth, float viewHeight)
    {
        const float Far = 4000;
        float half = (viewWidth + Spacing.Wide) / 2f;
        float top = ViewsAt + viewHeight / 2f, bottom = ViewsAt - viewHeight / 2f, outer = half + viewWidth / 2f, inner = half - viewWidth / 2f;
        var rects = new[] { (-Far, top, Far, Far), (-Far, -Far, Far, bottom), (-Far, bottom, -outer, top), (outer, bottom, Far, top), (-inner, bottom, inner, top) };
        for (int i = 0; i < shades.Length && i < rects.Length; i++)
        {
            var (x0, y0, x1, y1) = rects[i];
            shades[i].SetSize((int)(x1 - x0), (int)(y1 - y0));
            shades[i].Transform.LocalPosition = new Vector3((x0 + x1) / 2, (y0 + y1) / 2, 0);
        }
    }

    static void Place(SceneObject root, SceneObject piece, float x, float y)
    {
        Make.Adopt(root, piece);
        piece.Transform.LocalPosition = new Vector3(x, y, 0);
    }

    static SceneObject Stage(Caption title, out GuildWarStage stage)
    {
        var piece = Column(Title(title, KitFonts.Heading), WarPieces.Line(out var countDown, 160, KitFonts.Heading, KitColors.Gold, alignment: TextAlignment.Center)).Gap(2).Hidden();
        stage = piece.AddComponent<GuildWarStage>();
        stage.countDownTime = countDown;
        return piece;
    }

    static SceneObject Guild(Caption side, out GuildWarGuildInfoView? info)
    {
        var card = Row(
                WarPieces.Flag(out var flag, 64),
                Column(
                    Note(side),
                    WarPieces.Line(out var name, 250, KitFonts.Heading, KitColors.TitleGold),
                    Row(Picture(WarPieces.Swords, 18), WarPieces.Line(out var attacks, 80, KitFonts.Body),
                        Picture(WarPieces.Crown, 18), WarPieces.Line(out var crowns, 56, KitFonts.Body, KitColors.Gold)).Gap(4))
                .Gap(0).Arrange(MainAlign.Center, CrossAlign.Start))
            .Gap(Spacing.Gap).Padded(Insets.Symmetric(Spacing.Gap, 4)).Size(360, 84);
        attacks.Overflow = crowns.Overflow = LabelOverflow.ShrinkContent;
        WarPieces.Backing(card);
        info = card.AddComponent<GuildWarGuildInfoView>();
        (info.guildFlag, info.guildName, info.guildAttackNumber, info.guildScore) = (flag, name, attacks, crowns);
        return card;
    }

    /// <summary>A framed, clipped view with the map's own camera in it; the map is placed under its root when the war loads.</summary>
    static GuildWarMapController MapView(SceneObject root, string name, int x, int layer)
    {
        var frame = Make.Child(root, name);
        frame.Transform.LocalPosition = new Vector3(x, ViewsAt, 0);
        var clip = frame.AddComponent<Panel>();
        (clip.Depth, clip.Clipping, clip.BaseClipRegion) = (Ui.WindowDepth + 1, PanelClipping.Clip, new Vector4(0, 0, ViewWidth, ViewHeight));

        // Beside the view, not in it: the view's clipping is the screen camera's, and the map has a camera of its own.
        var mapRoot = new SceneObject(name + "Root") { Layer = layer };
        mapRoot.Transform.SetParent(root.Transform, false);
        mapRoot.Transform.LocalPosition = frame.Transform.LocalPosition;
        mapRoot.AddComponent<Panel>();

        var rig = new SceneObject(name + "Camera") { Layer = layer };
        rig.Transform.SetParent(frame.Transform, false);
        var camera = rig.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = MapTemplates.GroundHeight / 2 / PixelsPerUnit;
        // Under the screen's own camera, so that windows and boxes opened over the map draw above it.
        (camera.NearClip, camera.FarClip, camera.CullingMask, camera.Depth) = (-10f, 10f, 1 << layer, MapCameraDepth + layer - OurLayer);
        (camera.Clear, camera.BackgroundColor) = (CameraClear.SolidColor, Color.FromHex("15101a"));
        rig.AddComponent<PanelViewport>();
        rig.AddComponent<UiCamera>();
        var zoom = rig.AddComponent<UIZoomableCamera>();
        zoom.rootForBounds = mapRoot.Transform;
        (zoom.minSize, zoom.maxSize) = (0.5f * ViewHeight / 2 / PixelsPerUnit, MapTemplates.GroundHeight / 2 / PixelsPerUnit);
        (zoom.minSizeLimit, zoom.maxSizeBound) = (0.4f * ViewHeight / 2 / PixelsPerUnit, 1.1f * MapTemplates.GroundHeight / 2 / PixelsPerUnit);

        var controller = frame.AddComponent<GuildWarMapController>();
        (controller.zoomableCamera, controller.mapViewRoot) = (zoom, mapRoot.Transform);
        return controller;
    }
}
