/*
 * Checks where the translation and voice services take their keys from. A loopback listener plays
 * the translation service: Answer handles one connection, keeps the key from the request's query
 * and replies with two translations, while Translate steps the game's routine to its end. Deploy
 * writes the service settings file for the tests that need a value in it.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Umbervault.Engine.Phone;
using Umbervault.Engine.Storage;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Social;
using Umbervault.Game.Social.Translation;
using Umbervault.Game.Tests.Core;

namespace Umbervault.Game.Tests.Social;

/// <summary>The keys of the translation and voice services come from the service settings, which a deployment writes.</summary>
public sealed class ChatTranslationTests : CoreTest
{
    // A one-answer translation service on loopback that notes the key it was asked with.
    readonly TcpListener service = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Written by Answer before it sends its reply, so it is set by the time Translate has a
    /// translation to return.
    /// </summary>
    string? keySent;

    public ChatTranslationTests()
    {
        service.Start();
        // Left running without an await: it waits for a connection that only the translation test
        // makes.
        _ = Answer();
    }

    string Address => $"http://127.0.0.1:{((IPEndPoint)service.LocalEndpoint).Port}";

    async Task Answer()
    {
        using var client = await service.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var head = new StringBuilder();
        // One byte at a time, so that reading stops exactly at the blank line and the form stays
        // in the stream for the exact read below.
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one) == 1) head.Append((char)one[0]);
        string request = head.ToString();
        // The form is read whole before the answer, so that closing leaves nothing unread.
        var length = Regex.Match(request, @"Content-Length: (\d+)", RegexOptions.IgnoreCase);
        var form = new byte[length.Success ? int.Parse(length.Groups[1].Value, CultureInfo.InvariantCulture) : 0];
        await stream.ReadExactlyAsync(form);
        string target = request.Split(' ')[1];
        // Takes all that follows key= up to the end of the target, so the key must be the last
        // query parameter. It is unescaped to compare with the key as it was written.
        keySent = Uri.UnescapeDataString(target[(target.IndexOf("key=", StringComparison.Ordinal) + 4)..]);
        // ASCII only, so the character count can serve as the Content-Length in bytes. Of the two
        // translations, the test expects the first.
        string body = """{"data":{"translations":[{"translatedText":"bonjour"},{"translatedText":"salut"}]}}""";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"));
    }

    protected override void Cleanup()
    {
        CloudTranslation.Endpoint = null;
        service.Stop();
    }

    string? Translate()
    {
        CloudTranslation.Endpoint = Address;
        string? translated = null;
        var routine = CloudTranslation.Translation("hello", text => translated = text);
        // Steps the routine until MoveNext reports its end. If the callback has not run by then,
        // the result is null.
        FramesUntil(() => !routine.MoveNext());
        return translated;
    }

    /// <summary>What a deployment puts in the service settings file before the game starts.</summary>
    void Deploy(string key, string value)
    {
        var file = new SettingsStore(DataFolder, ServiceSettings.FileName);
        file.SetString(key, value);
        Assert.True(file.Save());
    }

    [Theory]
    [InlineData(null, CloudTranslation.StandInServiceKey)]
    [InlineData("deployment-key_0123456789abcdefghijklmn", "deployment-key_0123456789abcdefghijklmn")]
    public void The_translation_request_carries_the_deployments_service_key(string? deployed, string expected)
    {
        if (deployed is not null) Deploy(CloudTranslation.ServiceKeySetting, deployed);
        // Starting a new game wipes the player's settings, not the deployment's.
        DeviceSettings.SetString(CloudTranslation.ServiceKeySetting, "player-written");
        DeviceSettings.DeleteAll();
        Assert.Equal("bonjour", Translate());
        Assert.Equal(expected, keySent);
    }

    [Fact]
    public void The_voice_identity_is_the_deployments_and_the_engine_refuses_a_blank_key()
    {
        Assert.Equal((VoiceChatService.StandInApplicationId, VoiceChatService.StandInApplicationKey), (VoiceChatService.ApplicationId, VoiceChatService.ApplicationKey));
        Deploy(VoiceChatService.ApplicationKeySetting, "");
        PhoneServices.UseStandIns();
        VoiceChatService.initialization();
        Assert.False(VoiceChatService.isInitialized);
    }
}
