using System.Collections;
using System.Globalization;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Settings;

/// <summary>The notification tab: one row per switch of the notification table, built when the tab is made.</summary>
public sealed class PushUIView : BaseComponet
{
    /// <summary>The row template, hidden once the rows are made.</summary>
    public PushItem? DefaultPushItem;

    /// <summary>Where the rows stand, in switch order.</summary>
    public Transform? Grid;

    [NonSerialized] public List<PushItem> pushItemList = [];

    // The panel's controller exists by now: the rows subscribe it as they are made.
    protected override void OnCreate()
    {
        if (DefaultPushItem is null) return;
        foreach (long id in SettingsModel.GetPushDataTypeList())
        {
            var copy = SceneObject.Instantiate(DefaultPushItem.SceneObject, Grid ?? Transform);
            copy.Transform.LocalScale = Vector3.One;
            copy.SetActive(true);
            var row = copy.GetComponent<PushItem>()!;
            row.SetupValue(id, true, id.ToString(CultureInfo.InvariantCulture), SettingsController.instance);
            pushItemList.Add(row);
        }
        DefaultPushItem.SceneObject.SetActive(false);
        StartRoutine(RepositionNextFrame());
    }

    // The rows' sizes settle in the frame they are made in; a frame later the grid places them again.
    IEnumerator RepositionNextFrame()
    {
        yield return null;
        Grid?.SceneObject.GetComponent<IRepositionable>()?.Reposition();
    }

    /// <summary>Row i shows switch i; rows beyond the switches hide.</summary>
    public void SetupPushList(List<PushNotificationService.PushSwitch> switches)
    {
        for (int i = 0; i < pushItemList.Count; i++)
        {
            var row = pushItemList[i];
            bool shown = i < switches.Count;
            row.SceneObject.SetActive(shown);
            if (!shown) continue;
            row.isOnState = switches[i].on;
            row.UpdateState();
        }
    }
}
