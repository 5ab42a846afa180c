using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Umbervault.Server.Chat;

/// <summary>
/// Stands in for the cloud translation service on this machine: it takes the same form and answers in the same
/// shape, but knows no languages. It tells Chinese from English by the script: a text already in the language asked
/// for comes back as written, as the real service gives it; any other "translation" is the text marked with the
/// language asked for. It reaches no outside service. A request without a key or a target is refused as the real
/// service would.
/// </summary>
public static class TranslationStandIn
{
    public const string Path = "/language/translate/v2";
    public const int MaxTextLength = 5000;

    public static async Task HandleAsync(HttpContext context)
    {
        var response = context.Response;
        response.ContentType = "application/json; charset=utf-8";
        if (!HttpMethods.IsPost(context.Request.Method) || !context.Request.HasFormContentType)
        {
            await Refuse(response, 400, "Send the text as a form.");
            return;
        }
        var form = await context.Request.ReadFormAsync(context.RequestAborted);
        string key = context.Request.Query["key"].ToString(), target = form["target"].ToString(), text = form["q"].ToString();
        if (key.Length == 0)
        {
            await Refuse(response, 403, "A key is needed.");
            return;
        }
        if (target.Length == 0 || text.Length > MaxTextLength)
        {
            await Refuse(response, 400, "A target language and a text of reasonable length are needed.");
            return;
        }
        string source = SourceLanguage(text);
        string translated = SameLanguage(source, target) ? text : "(" + target + ") " + text;
        var answer = new JsonObject
        {
            ["data"] = new JsonObject
            {
                ["translations"] = new JsonArray(new JsonObject { ["translatedText"] = translated, ["detectedSourceLanguage"] = source }),
            },
        };
        await response.WriteAsync(answer.ToJsonString(), context.RequestAborted);
    }

    /// <summary>"zh" when the text holds a Chinese character, "en" when it holds a Latin letter, else "und".</summary>
    static string SourceLanguage(string text)
    {
        if (text.Any(c => c is >= '\u3400' and <= '\u9fff' or >= '\uf900' and <= '\ufaff')) return "zh";
        return text.Any(char.IsAsciiLetter) ? "en" : "und";
    }

    // Only the primary language counts: "zh" matches "zh-TW".
    static bool SameLanguage(string source, string target) =>
        string.Equals(source, target.Split('-')[0], StringComparison.OrdinalIgnoreCase);

    static async Task Refuse(HttpResponse response, int code, string message)
    {
        response.StatusCode = code;
        var error = new JsonObject { ["error"] = new JsonObject { ["code"] = code, ["message"] = message, ["status"] = "INVALID_ARGUMENT" } };
        await response.WriteAsync(error.ToJsonString(new JsonSerializerOptions()));
    }
}
