using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tutorial;

/// <summary>
/// The tutorial's own small message box: a priced confirmation (layout C) or a list of received items (layout D).
/// Its button hides the box and then runs the action it was opened with.
/// </summary>
public sealed class MessageBox_TutorialController : BaseComponet
{
    public SceneObject? MsgC, MsgD;
    public Label? contentLabel, spendNumLabel;
    public Button? msgCBtn, msgDBtn;
    public Grid? itemGrid;

    [NonSerialized] public Action? confirmClickAction;
    readonly List<ItemView> shownItems = [];

    public void InitMsgCView(string content, int spendNum, Action? btnAction)
    {
        confirmClickAction = btnAction;
        if (contentLabel is not null) contentLabel.Text = content;
        if (spendNumLabel is not null) spendNumLabel.Text = spendNum.ToString(CultureInfo.InvariantCulture);
        msgCBtn?.OnClick.Set(ConfirmClick);
        MsgC?.SetActive(true);
        MsgD?.SetActive(false);
        SceneObject.SetActive(true);
    }

    public void InitMsgDView(List<Pack> packList, Action? btnAction)
    {
        confirmClickAction = btnAction;
        ReturnItems();
        foreach (var pack in packList)
        {
            if (ItemService.GetItemView() is not { } item) continue;
            item.SetParent(itemGrid?.Transform);
            item.Transform.LocalScale = Vector3.One;
            item.SetItem(pack);
            shownItems.Add(item);
        }
        itemGrid?.Reposition();
        msgDBtn?.OnClick.Set(ConfirmClick);
        MsgD?.SetActive(true);
        MsgC?.SetActive(false);
        SceneObject.SetActive(true);
    }

    public Vector3 GetConfirmBtnPos() => msgCBtn?.Transform.Position ?? Transform.Position;

    /// <summary>The box closes only through its button; the items layout's button is its close.</summary>
    public Vector3 GetCloseBtnPos() => msgDBtn?.Transform.Position ?? Transform.Position;

    /// <summary>Hides the box, then runs its action once; a second press of a closing box does nothing.</summary>
    public void ConfirmClick()
    {
        SceneObject.SetActive(false);
        var action = confirmClickAction;
        confirmClickAction = null;
        action?.Invoke();
    }

    void ReturnItems()
    {
        foreach (var item in shownItems) ItemService.ReturnItemView(item);
        shownItems.Clear();
    }

    protected override void OnDestroy() => shownItems.Clear();
}
