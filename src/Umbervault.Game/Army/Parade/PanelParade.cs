using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Army.HybridInfo;

namespace Umbervault.Game.Army.Parade;

/// <summary>
/// A gallery of troop kinds with an information area beside the grid. Each time it shows the information is blank;
/// a tap on a troop changes nothing, so the area stays blank.
/// </summary>
public sealed class PanelParade : Component
{
    /// <summary>The gallery's template; no screen of the game opens it.</summary>
    public const string PrefabPath = "UI/Army/Panel_Parade";

    /// <summary>The type picture of a troop with no element.</summary>
    public const string NoElementSprite = "Elements_None";

    [NonSerialized] public Action? closeAction;
    public GridOwnedHybridParade? paradeGrid;
    public HybridInfoUI? infoUI;
    public Sprite? focusImage;
    public TweenAlpha? tweenAlpha;

    protected override void OnEnable() => ClearSelectStatus();

    protected override void OnStart() => paradeGrid?.Setup(ChangeInfomation);

    public void Initial(Action? close) => closeAction = close;

    public void ChangeInfomation(HybridButtonControllerParade button) { }

    public void CloseAction() => closeAction?.Invoke();

    public void ClearSelectStatus()
    {
        focusImage?.SceneObject.SetActive(false);
        if (infoUI is null) return;
        foreach (var label in infoUI.Labels)
        {
            label.Key = "";
            label.Text = "";
        }
        if (infoUI.typeSprite is { } type) type.SpriteName = NoElementSprite;
        if (infoUI.demonSprite is { } demon) demon.SpriteName = "";
        if (infoUI.braveSprite is { } brave) brave.SpriteName = "";
    }

    /// <summary>The text key of a troop category's name; other words pass unchanged.</summary>
    public static string? categoryLocalKeyConvert(string? category) => category switch
    {
        "Soldier" => Text.CategorySoldier,
        "Archer" => Text.CategoryArcher,
        "Tank" => Text.CategoryTank,
        "Rogue" => Text.CategoryRogue,
        _ => category,
    };

    public void ResetTransform()
    {
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }
}
