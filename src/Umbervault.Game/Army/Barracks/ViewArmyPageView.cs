/*
 * Keeps two grids of troop buttons, the army and the waiting troops, in step with the entries
 * given to it. Both kinds of button are cloned from hidden templates made in OnCreate, and each is
 * recorded in a dictionary under its entry. Whole lists replace a grid's contents, while the add,
 * update and remove methods touch a single button, so the controller can change one troop without
 * a redraw. After adding or removing buttons the grid is laid out again and its scroll view reset.
 * Without a template or a grid, no button is made or recorded.
 */
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

/// <summary>Draws the army page: the army and the waiting troops as grids of troop buttons, and their costs against the maximum.</summary>
public sealed class ViewArmyPageView : Component
{
    /// <summary>
    /// Both kinds of button share this prefab; the controller added to the copy decides which kind
    /// it becomes.
    /// </summary>
    public const string ButtonPrefabPath = "UI/BarrackPanel/ViewArmyPage/HybridBarrackPreparePrefab";

    [NonSerialized] public UIViewArmyPage? uIViewArmyPage;
    [NonSerialized] public BattleHybridButtonController? battleHybridButtonCache;
    [NonSerialized] public ReadyHybridButtonController? readyHybridButtonCache;
    /// <summary>
    /// Holds the wrapped action built in SetBattleHybridButtonReduceAction, not the one the
    /// controller passed in.
    /// </summary>
    [NonSerialized] public Action<BattleHybridButtonController>? battleHybridButtonReduceAction;
    /// <summary>
    /// Keyed by object identity because entries are changed in place: a count that drops must not
    /// lose the button. Callers must pass the same object that the list held.
    /// </summary>
    [NonSerialized] public Dictionary<UserHybrid, BattleHybridButtonController> battleHybridButtonDic = new(ReferenceEqualityComparer.Instance);
    [NonSerialized] public Dictionary<UserHybrid, ReadyHybridButtonController> readyHybridButtonDic = new(ReferenceEqualityComparer.Instance);

    /// <summary>Whether the army buttons show their remove buttons (the controller's edit mode).</summary>
    [NonSerialized] public Func<bool> isEditing = () => false;

    protected override void OnCreate()
    {
        uIViewArmyPage = GetComponent<UIViewArmyPage>();
        battleHybridButtonCache = MakeTemplate<BattleHybridButtonController>();
        readyHybridButtonCache = MakeTemplate<ReadyHybridButtonController>();
    }

    T? MakeTemplate<T>() where T : Component, new()
    {
        if (TemplateAssets.Load(ButtonPrefabPath) is not { } source) return null;
        var copy = SceneObject.Instantiate(source);
        copy.SetActive(false);
        copy.Transform.SetParent(Transform, worldPositionStays: false);
        // Added without looking for one first, since the shared prefab is used with a different
        // controller for each grid.
        return copy.AddComponent<T>();
    }

    protected override void OnDestroy()
    {
        // The templates sit under this page and may have been destroyed along with it, hence the
        // check.
        if (battleHybridButtonCache is { IsDestroyed: false } b) SceneObject.Destroy(b.SceneObject);
        if (readyHybridButtonCache is { IsDestroyed: false } r) SceneObject.Destroy(r.SceneObject);
    }

    public void SetBattleHybridButtonReduceAction(Action<BattleHybridButtonController> action)
    {
        // Wraps the action so that, once it has run, both grids are laid out again: removing one
        // army unit can also pull waiting troops out of the other grid.
        battleHybridButtonReduceAction = button =>
        {
            action(button);
            uIViewArmyPage?.battleGrid?.Reposition();
            uIViewArmyPage?.readyGrid?.Reposition();
            uIViewArmyPage?.readyGridScrollView?.ResetPosition();
        };
        // Buttons already standing hold the earlier delegate, so they are given the new one; later
        // buttons get it in NewBattleButton.
        foreach (var button in battleHybridButtonDic.Values) button.reduceButtonAction = battleHybridButtonReduceAction;
    }

    public void SetEditArmyButtonAction(Action action)
    {
        if (uIViewArmyPage?.editArmyButton is not { } edit) return;
        // Emptied first, so that setting the action again does not make one press run it twice.
        edit.OnClick.Clear();
        edit.OnClick.Add(action);
    }

    public void SetBattleList(List<UserHybrid> list)
    {
        // Clears the grid and its dictionary together, so no entry is left pointing at a destroyed
        // button.
        ClearBattleGrid();
        foreach (var entry in list) Place(NewBattleButton(entry), entry);
        uIViewArmyPage?.battleGrid?.Reposition();
        uIViewArmyPage?.battleGridScrollView?.ResetPosition();
    }

    public void SetReadyList(List<UserHybrid> list)
    {
        ClearReadyGrid();
        foreach (var entry in list) NewReadyButton(entry);
        uIViewArmyPage?.readyGrid?.Reposition();
        uIViewArmyPage?.readyGridScrollView?.ResetPosition();
    }

    /// <summary>
    /// Returns null when the template or the grid is missing; Place then records nothing, and later
    /// updates for that entry find no button and do nothing.
    /// </summary>
    BattleHybridButtonController? NewBattleButton(UserHybrid entry)
    {
        if (battleHybridButtonCache is null || uIViewArmyPage?.battleGrid is not { } grid) return null;
        var button = TemplateCopies.Place(battleHybridButtonCache, grid.Transform);
        button.Initial(entry, battleHybridButtonReduceAction);
        // A button made while editing, such as one for a troop that moves up after a removal, must
        // show its remove button at once like its neighbours.
        button.battleHybridButtonView?.SetEditMode(isEditing());
        return button;
    }

    void Place(BattleHybridButtonController? button, UserHybrid entry)
    {
        if (button is not null) battleHybridButtonDic[entry] = button;
    }

    void NewReadyButton(UserHybrid entry)
    {
        if (readyHybridButtonCache is null || uIViewArmyPage?.readyGrid is not { } grid) return;
        var button = TemplateCopies.Place(readyHybridButtonCache, grid.Transform);
        button.Initial(entry);
        readyHybridButtonDic[entry] = button;
    }

    public void ClearBattleGrid()
    {
        Clear(uIViewArmyPage?.battleGrid);
        battleHybridButtonDic.Clear();
    }

    public void ClearReadyGrid()
    {
        Clear(uIViewArmyPage?.readyGrid);
        readyHybridButtonDic.Clear();
    }

    static void Clear(Grid? grid)
    {
        if (grid is null) return;
        // Runs from the last child down because each immediate destroy shortens the list and would
        // shift the indexes still to come.
        for (int i = grid.Transform.ChildCount - 1; i >= 0; i--) SceneObject.DestroyImmediate(grid.Transform.GetChild(i).SceneObject);
    }

    public void SetBattleCostLebel(int current, int max) => Costs(uIViewArmyPage?.currentBattleCostLabel, uIViewArmyPage?.maxBattleCostLabel, current, max);

    public void SetReadyCostLebel(int current, int max) => Costs(uIViewArmyPage?.currentPreCostLabel, uIViewArmyPage?.maxPreCostLabel, current, max);

    public void SetAllCostLabel(int battleCost, int preCost, int max)
    {
        SetBattleCostLebel(battleCost, max);
        SetReadyCostLebel(preCost, max);
    }

    /// <summary>
    /// Each label is written only if present. A value of 35 with a maximum of 50 gives "35" and
    /// "/50" in two separate labels.
    /// </summary>
    static void Costs(Label? current, Label? maximum, int value, int max)
    {
        if (current is not null) current.Text = value.ToString(CultureInfo.InvariantCulture);
        if (maximum is not null) maximum.Text = "/" + max.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateBattleHybrid(UserHybrid entry)
    {
        // The entry's count must be changed before this call, since no new value is passed and the
        // button updates from the entry it was given.
        if (battleHybridButtonDic.TryGetValue(entry, out var button)) button.UpdateCount();
    }

    public void AddBattleHybridButton(UserHybrid entry)
    {
        Place(NewBattleButton(entry), entry);
        uIViewArmyPage?.battleGrid?.Reposition();
        uIViewArmyPage?.battleGridScrollView?.ResetPosition();
    }

    public void AddReadyHybridButton(UserHybrid entry)
    {
        NewReadyButton(entry);
        uIViewArmyPage?.readyGrid?.Reposition();
        uIViewArmyPage?.readyGridScrollView?.ResetPosition();
    }

    public void RemoveBattleHybridButton(UserHybrid entry)
    {
        // Taking the entry out of the dictionary first makes a second removal of the same entry do
        // nothing.
        if (!battleHybridButtonDic.Remove(entry, out var button)) return;
        // Retired before Reposition, so that the layout closes the gap in the same frame although
        // the object still exists.
        Retire(button.SceneObject);
        uIViewArmyPage?.battleGrid?.Reposition();
        uIViewArmyPage?.battleGridScrollView?.ResetPosition();
    }

    public void RemoveReadyHybridButton(UserHybrid entry)
    {
        if (!readyHybridButtonDic.Remove(entry, out var button)) return;
        Retire(button.SceneObject);
        uIViewArmyPage?.readyGrid?.Reposition();
        uIViewArmyPage?.readyGridScrollView?.ResetPosition();
    }

    /// <summary>A button may go inside its own click or hold: hidden at once, so the grid leaves it out, and destroyed at the frame's end.</summary>
    static void Retire(SceneObject button)
    {
        button.SetActive(false);
        SceneObject.Destroy(button);
    }

    public void SetEditMode(bool editing)
    {
        // Reaches only the army buttons now standing; those made afterwards ask isEditing for
        // themselves. Waiting troops are not touched, as they cannot be removed from this page.
        foreach (var button in battleHybridButtonDic.Values) button.battleHybridButtonView?.SetEditMode(editing);
    }
}
