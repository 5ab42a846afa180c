using Umbervault.Content.Core.Templates;
using Umbervault.Content.UI.Kit;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Hud.Battle;

namespace Umbervault.Content.Hud.Battle;

/// <summary>
/// The screen over an opponent's dungeon. The opponent and the loot on offer hold the top left, the attacker's
/// stores the top right, the clock the top's middle and the destruction the right edge; the deployment cards run
/// along the bottom from the left, with the scouting controls (and in battle the give-up) at the bottom right.
/// The guild-war layer and the result panel lie over it.
/// </summary>
public static partial class FightHudTemplate
{
    static readonly string[] In = [FightUIView.DetectState, FightUIView.GuildDetectState];
    static readonly string[] Hold = [FightUIView.BattleState, FightUIView.GuildBattleState];
    static readonly string[] Out = [FightUIView.ResultState, FightUIView.GuildResultState];

    [Template(FightUIView.PrefabPath)]
    static SceneObject FightScenes_2()
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Object("FightScenes_2");
        root.AddComponent<Panel>().Depth = HomeHudTemplate.HudDepth;
        var view = root.AddComponent<FightUIView>();
        var slides = Slides(root);

        var layer = Make.Child(root, "DetectAndBattle");
        var fight = layer.AddComponent<DetectAndBattleUIView>();
        view.detectAndBattleView = fight;
        Opponent(layer, fight, slides);
        Scouting(layer, fight, slides);
        Battle(layer, fight, slides, out view.switchView);

        Make.Adopt(root, GuildLayer(out view.guildUIView, fight, slides));
        Make.Adopt(root, ResultTemplate.Panel(out view.battleResultView));

        root.AddComponent<Animator>().Controller = BattleClips.Phases("FightScreen", In, Hold, Out);
        return root;
    }

    /// <summary>The objects the screen's animator moves, one a side.</summary>
    internal static Dictionary<string, Transform> Slides(SceneObject root)
    {
        var holder = Make.Child(root, HudClips.SlidesPath);
        var slides = new Dictionary<string, Transform>(StringComparer.Ordinal);
        foreach (var (name, away, _) in HudClips.Slides)
        {
            var slide = Make.Child(holder, name);
            slide.Transform.LocalPosition = away;
            slides[name] = slide.Transform;
        }
        return slides;
    }
}
