using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.UI.Effects;

namespace Umbervault.Game.Dungeon;

// The map view and the screen layer of each game state: the home screen, and the battle, invasion, replay, visit
// and tutorial layers, each from its template.
public partial class MainGameView
{
    public const string FightLayerPath = "UI/EditMain/FightScenes_2";
    public const string BraveLayerPath = "UI/EditMain/FightBrave";
    public const string ReplayLayerPath = "UI/EditMain/ReplayUI";
    public const string VisitLayerPath = "UI/EditMain/Visit";
    public const string TeachLayerPath = "UI/Teach/TeachUI";
    public const string TeachChatKey = "460072";

    /// <summary>The map view of the main scene, which the scene gives the view.</summary>
    [NonSerialized] public IMapView? mapView;

    /// <summary>The home screen, when it is up.</summary>
    [NonSerialized] public EditorUIView? editorView;

    /// <summary>The battle, invasion, replay, visit and tutorial layers of the current state, each when it is up.</summary>
    public Hud.Battle.FightUIView? fightView => GetLayer(FightLayerPath)?.GetComponent<Hud.Battle.FightUIView>();
    public Hud.Battle.BraveUIView? braveView => GetLayer(BraveLayerPath)?.GetComponent<Hud.Battle.BraveUIView>();
    public Hud.Battle.ReplayUIView? replayView => GetLayer(ReplayLayerPath)?.GetComponent<Hud.Battle.ReplayUIView>();
    public VisitUIView? visitView => GetLayer(VisitLayerPath)?.GetComponent<VisitUIView>();
    public Tutorial.TeachUIView? teachView => GetLayer(TeachLayerPath)?.GetComponent<Tutorial.TeachUIView>();

    /// <summary>Where flying icons head when no home screen is up: a development scene's stand-in counters.</summary>
    [NonSerialized] public IFlyTargets? flyTargets;

    /// <summary>The counters flying icons head for: the home screen's, else the stand-in's; none in a battle.</summary>
    public IFlyTargets? FlyTargets => editorView is not null ? editorView : flyTargets;

    /// <summary>Every screen layer made for the current game state, the home screen included.</summary>
    readonly List<SceneObject> layers = [];

    /// <summary>The layer of each template path made for the current state.</summary>
    readonly Dictionary<string, SceneObject> layerByPath = new(StringComparer.Ordinal);

    public void Init(MapModel mapModel)
    {
        mapView?.Init(mapModel);
        InitUI();
    }

    public void SetView(MapModel mapModel) => mapView?.Init(mapModel);

    /// <summary>The screen layers of the current game state.</summary>
    public void InitUI()
    {
        if (MainGameModel.IsAtkState())
        {
            CreateFightUI();
            return;
        }
        switch (MainGameModel.GlobalGameState)
        {
            case GameState.Editoring:
                CreateUI();
                editorView?.UpdateView(UserData.instance.HasGuild());
                editorView?.SetChatMessage();
                break;
            case GameState.ChallengerInvasionFighting:
                CraeteBraveFightUI();
                break;
            case GameState.RePlaying:
                CreateReplayUI();
                break;
            case GameState.MapCreate:
                CreateUI();
                break;
            case GameState.Visiting:
                CreateVisitUI();
                break;
            case GameState.TeachBattleAtkShow:
                CreateFightUI();
                CreateTeachUI();
                break;
            case GameState.TeachStoryShow:
                CreateTeachUI();
                break;
            case GameState.TeachBuilding or GameState.TeachUpgrade:
                CreateUI();
                CreateTeachUI();
                editorView?.SetChatMessage(Localization.Get(TeachChatKey));
                break;
            case GameState.TeachBraveInvasion:
                CraeteBraveFightUI();
                CreateTeachUI();
                break;
        }
        editorView?.SetAdBtnActive(!MainGameModel.IsTeach());
    }

    /// <summary>Destroys every screen layer and the open shop's view at once.</summary>
    public void ClearUI()
    {
        foreach (var layer in layers)
            if (!layer.IsDestroyed) SceneObject.DestroyImmediate(layer);
        layers.Clear();
        layerByPath.Clear();
        if (fromView is { IsDestroyed: false } shop) SceneObject.DestroyImmediate(shop.SceneObject);
        editorView = null;
        fromView = null;
    }

    /// <summary>Destroys at once every element that follows a scene object.</summary>
    public void Clear3DUI()
    {
        if (panel3D is null) return;
        for (int i = panel3D.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(panel3D.GetChild(i).SceneObject);
    }

    public SceneObject? CreateUI()
    {
        var layer = CreateLayer(EditorUIView.PrefabPath);
        editorView = layer?.GetComponent<EditorUIView>();
        return layer;
    }

    public SceneObject? CreateFightUI() => CreateLayer(FightLayerPath);

    public SceneObject? CraeteBraveFightUI() => CreateLayer(BraveLayerPath);

    public SceneObject? CreateReplayUI() => CreateLayer(ReplayLayerPath);

    public SceneObject? CreateVisitUI() => CreateLayer(VisitLayerPath);

    public SceneObject? CreateTeachUI() => CreateLayer(TeachLayerPath);

    /// <summary>The layer of the template path made for the current state; none when it was not made.</summary>
    public SceneObject? GetLayer(string path) => layerByPath.TryGetValue(path, out var layer) && !layer.IsDestroyed ? layer : null;

    SceneObject? CreateLayer(string path)
    {
        var layer = ResourceService.CreateSceneObject(path, panel, true);
        if (layer is null) return null;
        layers.Add(layer);
        layerByPath[path] = layer;
        return layer;
    }

    public void UpdateUserInfoView(UserData? player)
    {
        if (player is not null) editorView?.UpdateUserInfoView(player);
    }

    /// <summary>The home screen's wall toggle shows whether wall editing is on.</summary>
    public void UpdateEditWallButton(bool open) => editorView?.SetWallToggleValue(open);

    /// <summary>The visited player's bar; only the visit mode has the visit screen it fills.</summary>
    public void UpdateVisitUserInfoView(VisitModel visitModel) => visitView?.UpdateUserInfo(visitModel);

    void RefreshHomeNotify() => editorView?.RefreshNotify();

    // The invasion screen takes the model's other news.
    void ForwardToChallengerScreen(object? sender, EventArgs e) =>
        GetLayer(BraveLayerPath)?.GetComponent<BaseComponet>()?.OnNotification(sender, e);
}
