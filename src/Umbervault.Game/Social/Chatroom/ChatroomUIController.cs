using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Social.Chatroom;

/// <summary>The chat panel's root: hands the opener's close action to the view's close button and shows the panel.</summary>
public sealed class ChatroomUIController : BaseComponet, IFeatureWindow
{
    public ChatroomUIView? view;

    protected override void OnCreate() => view ??= GetComponent<ChatroomUIView>();

    public void SetCloseChatroomUIViewAction(Action? action)
    {
        if (action is not null && (view ??= GetComponent<ChatroomUIView>()) is { } v) v.ChatroomUIViewCloseOnClick += action;
    }

    public void SetCloseAction(Action close) => SetCloseChatroomUIViewAction(close);

    public void Open() => Show(true);
}
