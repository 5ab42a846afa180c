using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Game.LayoutEdit;

// Loading a slot: its stored picture, then its plan from the server; a plan without a picture is drawn and captured.
public sealed partial class PanelEditModel
{
    public const string EmptySlotText = "410018";

    /// <summary>Draws a plan on the scene for its picture; installed by the plan screen's flow state.</summary>
    [NonSerialized] public Action<PanelEditDungeonData>? SetDrawLayoutDataAction;

    public void SetDrawLayoutData(Action<PanelEditDungeonData>? action) => SetDrawLayoutDataAction = action;

    public void SetSaveLayoutTexture(int itemID, LayoutType layoutType)
    {
        _itemID = -1;
        // A file that cannot be decoded counts as missing, so the plan is drawn again and the file rewritten.
        var stored = ReadPicture(itemID, layoutType);
        bool fileExists = stored is not null;
        if (stored is { } picture) UpdateTextureDict(layoutType, picture, itemID);
        else
        {
            _itemID = itemID;
            nowLayoutType = layoutType;
        }
        UpdateLayoutTexture(itemID, fileExists, layoutType);
    }

    public void UpdateLayoutTexture(int itemID, bool fileExists, LayoutType layoutType) =>
        PanelEditService.Instance.GetLayoutData(itemID, layoutType, answer =>
        {
            long time = 0;
            if (answer is not null)
            {
                var plan = new PanelEditDungeonData
                {
                    layoutPlan = answer.layoutPlan,
                    decorationList = answer.decorationList,
                    UserDungeonDeployList = UserData.instance.LayoutListConvertToBuildingList(answer.layoutStructList),
                };
                if (fileExists) Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.CameraSetAction.SetItemViewTexture, itemID]));
                else if (SetDrawLayoutDataAction is not null)
                {
                    _itemID = itemID;
                    nowLayoutType = layoutType;
                    SetDrawLayoutDataAction(plan);
                }
                SetLayoutACKDictData(plan, layoutType);
                bool complete = allMineIsOpen(plan.UserDungeonDeployList) && SelectItemDataIsNew(plan.UserDungeonDeployList);
                Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.SelectAction.SetIsCompleteView, complete]));
                time = answer.lastUpdateTime;
            }
            else Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.CameraSetAction.SetItemViewTexture, itemID]));
            PanelEditGridController.instance?.SetLayoutUpdateTime(itemID, time);
            Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.CameraSetAction.ShowNextItemView]));
        });

    /// <summary>Called a frame after a plan was drawn: asks the screen to capture it.</summary>
    public void FinishDrawLayout() =>
        Notify(PanelEditEventArgs.GetInstance([PanelEditEventArgs.CameraSetAction.SetLayoutTexture, _itemID, nowLayoutType]));

    /// <summary>
    /// Copies a plan and its picture of the source kind to <paramref name="copyId"/> of the kind shown and saves it.
    /// A source without a plan record (an old picture only) cannot be copied.
    /// </summary>
    public bool CopyLayoutTexture(int sourceId, int copyId)
    {
        if (Plans(sourceLayoutType)?.GetValueOrDefault(sourceId) is not { } source)
        {
            MessageService.ShowTip(Localization.Get(EmptySlotText));
            return false;
        }
        var copy = new PanelEditDungeonData
        {
            layoutPlan = copyId, UserDungeonDeployList = [.. source.UserDungeonDeployList], decorationList = [.. source.decorationList],
        };
        if (GetTexture(sourceId, sourceLayoutType) is { } picture)
        {
            UpdateTextureDict(nowLayoutType, picture, copyId);
            SaveEditTexture(copyId, picture);
        }
        SetLayoutACKDictData(copy, nowLayoutType);
        PanelEditService.Instance.SetUserDungeonLayoutReq(copy.decorationList, copy.UserDungeonDeployList, copyId, null);
        return true;
    }

    /// <summary>The picture the active dungeon slot shows now.</summary>
    public Engine.Rendering.RenderTexture? GetUsingTexture() => PanelEditGridController.instance?.GetUsingItemView()?.GetItemTexture();
}
