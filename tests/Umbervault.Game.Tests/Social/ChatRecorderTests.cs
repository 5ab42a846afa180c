using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Permissions;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Social;
using Umbervault.Game.Social.Chatroom;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tests.UI;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Social;

/// <summary>The chat window's recorder: every way of leaving a recording also stops the microphone.</summary>
public sealed class ChatRecorderTests : UiTest
{
    public ChatRecorderTests()
    {
        RecordingConnection.Install();
        Application.PersistentDataPath = Directory.CreateTempSubdirectory("umbervault-recorder-").FullName;
        PhoneServices.UseStandIns();
        PhoneServices.StandIn<StandInPermissions>().Set(VoiceChatService.RecordAudioPermission, PermissionState.Granted);
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        UserData.instance.SetServerTimeStamp(1_000);
        VoiceChatService.initialization();
        for (int i = 0; i < 3; i++) VoiceChatService.Update();
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("tab")]
    [InlineData("close")]
    public void Leaving_a_recording_stops_the_recorder(string way)
    {
        var panel = SceneObject.Instantiate(TemplateAssets.Load(MainGameView.ChatPath)!);
        UIMgr.instance.AddView(panel);
        Frames(3);
        var view = panel.GetComponent<ChatroomUIView>()!;
        // The service and the view are told separately: the first starts the microphone and gets
        // the view's StopRecord as its callback, the second puts the window in its recording
        // state.
        VoiceChatService.StartRecording(view.StopRecord);
        view.Recording(true);
        Assert.True(VoiceChatService.IsRecording);

        switch (way)
        {
            case "cancel": view.cancelRecordingButton!.OnUiClick(); break;
            // Switched off first, so that setting it on is a real change even when the world tab
            // is already showing.
            case "tab": view.worldToggle!.Set(false); view.worldToggle.Set(true); break;
            default: SceneObject.DestroyImmediate(panel); break;
        }
        Frames(2);

        Assert.False(VoiceChatService.IsRecording);
    }
}
