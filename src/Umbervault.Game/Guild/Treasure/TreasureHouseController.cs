using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Guild.Controller;

namespace Umbervault.Game.Guild.Treasure;

/// <summary>Opens the treasure house and fills it; its close button empties it and runs the close action.</summary>
public sealed class TreasureHouseController : BaseComponet, IFeatureWindow, IKeptPage
{
    public const string PanelPath = "UI/GuildMine/Panel_GuildTreasury";

    static TreasureHouseController? _instance;

    public static TreasureHouseController? instance => EngineObject.IsAlive(_instance) ? _instance : null;

    public TreasureHouseView? houseView;

    public static TreasureHouseController? Open(Transform? parent, Action close)
    {
        var controller = Make(parent, close);
        controller?.Init();
        return controller;
    }

    /// <summary>The house under <paramref name="parent"/>, not filled yet: each showing fills it.</summary>
    public static TreasureHouseController? Make(Transform? parent, Action close)
    {
        if (TemplateAssets.Load(PanelPath) is not { } template) return null;
        var window = SceneObject.Instantiate(template);
        UIMgr.AddViewToUIChild(window, parent);
        var controller = window.GetComponent<TreasureHouseController>() ?? window.AddComponent<TreasureHouseController>();
        controller.SetCloseAction(close);
        return controller;
    }

    protected override void OnCreate()
    {
        _instance = this;
        houseView ??= SceneObject.GetComponentInChildren<TreasureHouseView>(includeInactive: true);
        houseView?.AddNotify(OnNotification);
    }

    protected override void OnDestroy()
    {
        houseView?.RemoveNotify(OnNotification);
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    [NonSerialized] Action? closeAction;

    public void SetCloseAction(Action close) => closeAction = close;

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

    /// <summary>A box thrown away leaves the house; closing empties it, and outside the guild window runs the close action.</summary>
    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not TreasureHouseEventArgs { model: [TreasureHouseEventArgs.Action action, ..] model }) return;
        switch (action)
        {
            case TreasureHouseEventArgs.Action.DelBox when model is [_, TreasureBoxItemView box, ..]: DelBoxEvent(box); break;
            case TreasureHouseEventArgs.Action.CloseView: CloseViewEvent(); break;
        }
    }

    public void DelBoxEvent(TreasureBoxItemView box) => houseView?.RemoveSingleBox(box);

    public void CloseViewEvent()
    {
        houseView?.ClearAllBox();
        if (houseView?.window is null) closeAction?.Invoke();
    }

    // Opening and throwing away all, opening one and a box's time running out change only what the house shows.
    public void AllDelEvent() { }

    public void AllOpenEvent() { }

    public void OpenBoxEvent() { }

    public void OverTimeEvent() { }
}
