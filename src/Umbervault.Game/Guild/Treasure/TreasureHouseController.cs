using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Treasure;

/// <summary>Opens the treasure house and fills it; its close button empties it and runs the close action.</summary>
public sealed class TreasureHouseController : Component, IFeatureWindow, IKeptPage
{
    public const string PanelPath = "UI/GuildMine/Panel_GuildTreasury";

    static TreasureHouseController? _instance;

    public static TreasureHouseController? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    public TreasureHouseView? houseView;

    public static TreasureHouseController? Open(Transform? parent, Action close)
    {
        if (TemplateAssets.Load(PanelPath) is not { } template) return null;
        var window = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(window, parent);
        var controller = window.GetComponent<TreasureHouseController>() ?? window.AddComponent<TreasureHouseController>();
        controller.SetCloseAction(close);
        controller.Init();
        return controller;
    }

    protected override void OnCreate()
    {
        _instance = this;
        houseView ??= SceneObject.GetComponentInChildren<TreasureHouseView>(includeInactive: true);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    public void SetCloseAction(Action close)
    {
        if (houseView is not null) houseView.onClose = close;
    }

    /// <summary>Fills the house again, as on each entry.</summary>
    public void Init() => houseView?.ShowView();

    // In the guild window the house is kept for the window's life, so the box count the mine adds to is not set
    // back by a new house on every visit; each visit fills the boxes anew.
    void IKeptPage.Show()
    {
        SceneObject.SetActive(true);
        Init();
    }

    void IKeptPage.Hide() => SceneObject.SetActive(false);

    public void DelBoxEvent(TreasureBoxItemView box) => houseView?.RemoveSingleBox(box);
}
