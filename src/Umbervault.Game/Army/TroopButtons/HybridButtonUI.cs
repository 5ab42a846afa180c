/*
 * Fills the button's widget fields once, in OnCreate, each through Part, which throws when it
 * finds nothing. The one catch around the whole sequence turns that into a log line, so a button
 * can end up partly filled and its users must expect null fields.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Army.TroopButtons;

/// <summary>
/// The widgets of a troop button on an attack set-up screen, found under its "VisibleContainer" by name unless the
/// template already set them. A missing child stops the search there and is logged.
/// </summary>
public sealed class HybridButtonUI : Component
{
    public const string Container = "VisibleContainer";

    public Sprite? mainImage;
    public Button? mainButton, infoButton;
    public Label? multiLabel, countLabel;
    public Sprite? overCostMask, reduceImage;
    public Button? reduceButton;
    public Label? bottomCountLabel;
    public Sprite? bottomBackground;
    /// <summary>
    /// When true, OnCreate looks up nothing, so a field the template left empty stays null.
    /// </summary>
    public bool editorRef;

    protected override void OnCreate()
    {
        if (editorRef) return;
        try
        {
            var root = Transform.Find(Container) ?? throw new InvalidOperationException("child not found: " + Container);
            mainImage = Part<Sprite>(root, "Potrait");
            // The portrait gets its Button here at run time; asking for the Transform only serves
            // to reach the child's object.
            mainButton = Part<Transform>(root, "Potrait").SceneObject.AddComponent<Button>();
            infoButton = Part<Transform>(root, "InformationButton").SceneObject.AddComponent<Button>();
            multiLabel = Part<Label>(root, "X");
            countLabel = Part<Label>(root, "RemainNumValue");
            // The order matters on failure: if "CostLacking" is missing, the five fields above
            // stay set and this one and those below are not assigned.
            overCostMask = Part<Sprite>(root, "CostLacking");
            reduceImage = Part<Sprite>(root, "OffStageButton");
            reduceButton = Part<Transform>(root, "OffStageButton").SceneObject.AddComponent<Button>();
            bottomCountLabel = Part<Label>(root, "OnStageNum");
            bottomBackground = Part<Sprite>(root, "OnStageBackground");
        }
        catch (InvalidOperationException missing)
        {
            Log.Error(missing.Message);
        }
    }

    /// <summary>
    /// A child that exists but lacks the component throws the same "child not found" message as an
    /// absent one.
    /// </summary>
    static T Part<T>(Transform root, string name) where T : Component =>
        root.Find(name)?.SceneObject.GetComponent<T>() ?? throw new InvalidOperationException("child not found: " + name);
}
