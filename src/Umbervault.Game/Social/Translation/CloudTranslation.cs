using System.Collections;
using System.Text.Json;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Web;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Game.Social.Translation;

/// <summary>
/// Translates a chat text into the player's language through the translation web service: one form post, the
/// first translation handed on. Run as a routine of the component that asks, so it ends with that component.
/// </summary>
public static class CloudTranslation
{
    public const string Path = "/language/translate/v2";

    /// <summary>The service's address; unset, the host the game's tables come from.</summary>
    public static string? Endpoint { get; set; }

    /// <summary>The service setting that holds the key, which the deployment writes.</summary>
    public const string ServiceKeySetting = "TranslationServiceKey";

    /// <summary>The key the translation stand-in of the local server takes, used while none is set.</summary>
    public const string StandInServiceKey = "local-stand-in-key";

    /// <summary>The service key, sent only in the request and never logged.</summary>
    public static string ServiceKey => ServiceSettings.GetString(ServiceKeySetting, StandInServiceKey);

    static readonly JsonSerializerOptions Options = new() { PropertyNameCaseInsensitive = false };

    static CloudTranslation() => EngineRuntime.Resetting += () => Endpoint = null;

    public static IEnumerator Translation(string text, Action<string>? afterTranslationAction)
    {
        var form = new[]
        {
            new KeyValuePair<string, string>("q", text),
            new KeyValuePair<string, string>("target", StaticTableData.instance.GetLanguageSetting(Localization.language)?.translateLanguageCode ?? ""),
        };
        using var request = WebRequest.PostForm(Address() + "?key=" + Uri.EscapeDataString(ServiceKey), form);
        request.Send();
        while (!request.IsDone) yield return null;
        if (Read(request) is { } translated) afterTranslationAction?.Invoke(translated);
        else MessageShowService.ShowSystemError(Text.ChatTranslate);
    }

    /// <summary>The first translation of a successful answer; none for a failed transfer, an unreadable answer, an error or no entry.</summary>
    public static string? Read(WebRequest request)
    {
        if (request.Error is not null && request.Bytes is not { Length: > 0 }) return null;
        return Read(request.Text);
    }

    public static string? Read(string json)
    {
        CloudTranslationAnswer? answer;
        try { answer = JsonSerializer.Deserialize<CloudTranslationAnswer>(json, Options); }
        catch (JsonException) { return null; }
        if (answer is null || answer.error?.code is not (0 or null) || answer.data?.translations is not [var first, ..]) return null;
        return first.translatedText;
    }

    static string Address()
    {
        if (Endpoint is { Length: > 0 } set) return set.TrimEnd('/') + Path;
        return Uri.TryCreate(LoadTable.staticTableURL, UriKind.Absolute, out var tables) ? tables.GetLeftPart(UriPartial.Authority) + Path : Path;
    }
}
