/*
 * Builds a box that presents one troop type: texts and stats read from the static tables, plus a
 * live model. SetUI has to run first, since it looks up the widgets that the later steps write to.
 * SetContent then passes the troop id to SetHybrid, which fills the labels and hands a clone of
 * the model to LoadModelCallBack to be placed and scaled. The cancel button leads to _Confirm,
 * which raises Confirm and then calls Release, where the model is destroyed and the handlers are
 * dropped.
 */
using System.Globalization;
using Umbervault.Engine;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// Information about one troop type at the player's level (level 1 when not unlocked yet), with its model standing in
/// the box; tapping the model greets. Not queued: the troop information dialog opens it directly.
/// </summary>
public partial class MessageBox_PatternE : MessageBoxBase
{
    public const string PrefabPath = "UI/Common/Panel_HybridInformationMenu";
    /// <summary>
    /// Takes the folder and then the prefab name; SetHybrid derives the first from the second.
    /// </summary>
    public const string ModelPathFormat = "Role/{0}/{1}";

    /// <summary>
    /// These stay null until SetUI finds them, and afterwards too where the template has no such
    /// object, so code using them has to check.
    /// </summary>
    public Label? nameLabel, descriptionLabel, levelLabel, costLabel, hpLabel, atkLabel, atkSpeedLabel, moveSpeedLabel;
    public Button? hybridModelButton;
    public Transform? modelTransform;
    public Widget? showRange;

    public event Action? Confirm;

    public static new MessageBox_PatternE Create() => Build<MessageBox_PatternE>(PrefabPath);

    public override void SetUI(SceneObject? ui)
    {
        base.SetUI(ui);
        if (uiObjectTransform is not { } root) return;
        nameLabel = Find<Label>(root, "Label_TitleMonsterName");
        descriptionLabel = Find<Label>(root, "Label_HybridDescription");
        levelLabel = Find<Label>(root, "LV/Label_LV/Label");
        hpLabel = Find<Label>(root, "Grid_Content/HP/Label_Value");
        atkLabel = Find<Label>(root, "Grid_Content/Atk/Label_Value");
        atkSpeedLabel = Find<Label>(root, "Grid_Content/AtkSpeed/Label_Value");
        moveSpeedLabel = Find<Label>(root, "Grid_Content/MoveSpeed/Label_Value");
        costLabel = Find<Label>(root, "Grid_Content/Cost/Label_Value");
        modelTransform = FindPath(root, "Hybrid");
        showRange = Find<Widget>(root, "ShowRange");
        // Despite its object's name this button takes the confirm path: the box has a single
        // action, and closing with the button raises it.
        if (Find<Button>(root, "Button_Cancel") is { } cancel) cancel.OnClick.Add(_Confirm);
        hybridModelButton = Find<Button>(root, "HybridButton");
        hybridModelButton?.OnClick.Set(ClickHybrid);
    }

    public override void SetContent(MessageContentBase content)
    {
        if (content is not MessageContent record)
        {
            LogWrongContent(content);
            return;
        }
        SetHybrid(record.hybridID);
        // Added even when SetHybrid found no such troop, so the button still runs the action.
        // Handlers add up until Release clears them.
        if (record.BtnOnClick is { } click) Confirm += click;
    }

    /// <summary>Shows the troop type's values at the player's level and its model; an unknown type changes nothing.</summary>
    public void SetHybrid(long hybridID)
    {
        var tables = StaticTableData.instance;
        if (tables.GetHybridSetting(hybridID) is not { } setting) return;
        // A missing player record, a missing list and a troop that is not in the list all end at
        // level 1.
        int level = UserData.instance.userHybridData?.unlockedHybrids?.Find(h => h.hybridId == hybridID)?.level ?? 1;
        // Both lookups come before the first label is written, so a missing row leaves the box as
        // it was instead of half filled.
        if (tables.GetHybridLevelSetting(hybridID, level) is not { } row) return;
        // The attack value comes from the troop's first skill, not from its level row; without a
        // row for that skill it shows 0.
        var skill = tables.GetSkillLevelSetting(row.skill1ID, row.skill1LV);
        SetText(nameLabel, Localization.Get(setting.name.ToString(CultureInfo.InvariantCulture)));
        SetText(descriptionLabel, Localization.Get(setting.description.ToString(CultureInfo.InvariantCulture)));
        SetText(levelLabel, level.ToString(CultureInfo.InvariantCulture));
        SetText(costLabel, setting.cost.ToString(CultureInfo.InvariantCulture));
        SetText(hpLabel, row.hp.ToString(CultureInfo.InvariantCulture));
        SetText(atkLabel, (skill?.atk ?? 0).ToString(CultureInfo.InvariantCulture));
        SetText(atkSpeedLabel, row.attackCD.ToString(CultureInfo.InvariantCulture));
        SetText(moveSpeedLabel, row.moveSpeed.ToString(CultureInfo.InvariantCulture));
        string model = row.prefab;
        // The folder is the part before the first underscore: "Orc_02" gives "Role/Orc/Orc_02",
        // while a name without one, such as "Orc", gives "Role/Orc/Orc".
        int cut = model.IndexOf('_', StringComparison.Ordinal);
        string folder = cut >= 0 ? model[..cut] : model;
        // Without a pool manager both parts are null and LoadModelCallBack returns at once,
        // leaving the texts without a model.
        var (source, clone) = PoolManager.Instance?.CreateWithOriginal(string.Format(CultureInfo.InvariantCulture, ModelPathFormat, folder, model), true) ?? default;
        LoadModelCallBack(clone, source);
    }

    /// <summary>Stands the model in the box, scaled to fill the show range, on the box's layer.</summary>
    public void LoadModelCallBack(SceneObject? clone, SceneObject? source)
    {
        if (!EngineObject.IsAlive(clone) || modelTransform is null) return;
        foreach (var animator in clone!.GetComponentsInChildren<Animator>(includeInactive: true)) animator.UpdateMode = AnimatorUpdateMode.Normal;
        clone.Transform.SetParent(modelTransform, worldPositionStays: false);
        clone.Transform.LocalPosition = Vector3.Zero;
        clone.Transform.LocalRotation = Quaternion.Identity;
        // The source's scale overwrites whatever scale the clone arrived with; without a source it
        // is 1 on each axis.
        clone.Transform.LocalScale = source?.Transform.LocalScale ?? Vector3.One;
        // Measured only now, because the bounds depend on the parent, position and scale set
        // above. The factor goes onto the parent, so the clone keeps the source's scale. A model
        // without renderers or without height leaves the parent's scale alone.
        if (showRange is not null && ModelBounds(clone) is { } bounds && bounds.Size.Y > 0)
            modelTransform.LocalScale *= ZEMPUtility.GetModelScale(new ModelScaleData(new ShowRangeFrame(showRange), bounds));
        // Pins each group to level 0, so the level of detail does not change with the model's size
        // on screen.
        foreach (var lod in clone.GetComponentsInChildren<LodGroup>(includeInactive: true)) lod.ForceLevel(0);
        if (uiObject is { } ui) UiTools.SetLayer(clone, ui.Layer);
    }

    /// <summary>The whole figure: the art is jointed pieces, each with a mesh of its own.</summary>
    static Bounds? ModelBounds(SceneObject model)
    {
        // Starts from null and not from an empty box, which would pull the origin into the result.
        // It stays null when there are no renderers, and the caller then skips the scaling.
        Bounds? all = null;
        foreach (var piece in model.GetComponentsInChildren<Renderer>(includeInactive: true))
            all = all is { } so ? so.Encapsulate(piece.Bounds) : piece.Bounds;
        return all;
    }

    /// <summary>A tap on the model: an idle troop waves.</summary>
    public void ClickHybrid()
    {
        Log.Info("ClickHybrid");
        // Takes the first animator under the box's object, inactive ones included. A tap in any
        // state but Idle on layer 0 triggers nothing.
        var animator = uiObject?.GetComponentsInChildren<Animator>(includeInactive: true).FirstOrDefault();
        if (animator is not null && animator.GetCurrentStateInfo(0).IsName("Idle")) animator.SetTrigger("Hello");
    }

    public void _Confirm()
    {
        // Raised before Release, which clears the event.
        Confirm?.Invoke();
        Release();
    }

    /// <summary>
    /// Does not raise Confirm itself, so closing the box by a direct call drops the action without
    /// running it.
    /// </summary>
    public override void Release()
    {
        // Counts down so that a removed child does not shift the ones still to be visited.
        if (modelTransform is not null)
            for (int i = modelTransform.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(modelTransform.GetChild(i).SceneObject);
        Confirm = null;
        base.Release();
    }

    static T? Find<T>(Transform root, string path) where T : Component => FindPath(root, path)?.SceneObject.GetComponent<T>();

    /// <summary>The object at the child path, from the root or, in a laid-out template, from the nearest group that holds it.</summary>
    static Transform? FindPath(Transform root, string path)
    {
        // Searches breadth first, so among several matches the one under the shallowest group
        // wins. The whole path must match below a single group: if "Grid_Content" sits in a child
        // "Body" of the root, "Grid_Content/HP/Label_Value" fails at the root and is found when
        // Body's turn comes.
        var groups = new Queue<Transform>([root]);
        while (groups.Count > 0)
        {
            var group = groups.Dequeue();
            if (group.Find(path) is { } found) return found;
            for (int i = 0; i < group.ChildCount; i++) groups.Enqueue(group.GetChild(i));
        }
        return null;
    }

    /// <summary>
    /// A label that the template lacks is skipped, so the other values still show.
    /// </summary>
    static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
