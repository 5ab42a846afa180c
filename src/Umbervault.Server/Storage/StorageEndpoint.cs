/*
 * Answers a GET or HEAD by trying its sources in a fixed order, the first hit ending the request:
 * the two JSON documents built on the spot, the built-in pages, a file from the patches folder,
 * one from the storage folder, then the node answers, and last a 404. That order decides which
 * source wins when two know the same path.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Umbervault.Server.Storage.SoftUpdate;
using Umbervault.Server.World;

namespace Umbervault.Server.Storage;

/// <summary>
/// Serves the storage over HTTP: the application information and maintenance file made by the server, the
/// published files (tables, patches, soft-update nodes) from the storage folder, the operator's patches before
/// the build's, and the soft-update node server's
/// answers about those nodes. Anything else is not found.
/// </summary>
public sealed class StorageEndpoint(StorageFolder folder, StorageFolder patches, WorldServices services, string applicationName, string minimumVersion, ILogger logger)
{
    /// <summary>
    /// Built over the storage folder alone, so a node that lies just in the patches folder has its
    /// files served but gets no node info or generated list.
    /// </summary>
    private readonly NodeEndpoint _nodes = new(folder);

    public async Task HandleAsync(HttpContext context)
    {
        var request = context.Request;
        var response = context.Response;
        if (!HttpMethods.IsGet(request.Method) && !HttpMethods.IsHead(request.Method))
        {
            response.StatusCode = StatusCodes.Status405MethodNotAllowed;
            return;
        }
        response.Headers.CacheControl = "no-store";
        var path = request.Path.Value ?? "";
        switch (path.TrimStart('/'))
        {
            // Matched before the file lookup, so a published copy at this path is not sent as it
            // stands: its text goes into Build with the server's own values.
            case StoragePaths.ApplicationInformation:
                await WriteJsonAsync(response, ApplicationInformation.Build(await PublishedAsync(), services.Addresses, applicationName, minimumVersion, services.PatchVersion, services.RequiredVersion));
                return;
            case StoragePaths.Maintenance:
                await WriteJsonAsync(response, MaintenanceFile.Build(services.Maintenance, services.Clock.Seconds));
                return;
        }
        if (path.TrimStart('/').StartsWith(StoragePaths.Pages, StringComparison.Ordinal)
            && StoragePages.Find(path.TrimStart('/')[StoragePaths.Pages.Length..]) is { } page)
        {
            response.ContentType = "text/html; charset=utf-8";
            await response.WriteAsync(page);
            return;
        }
        // Files come before the node server, so a published NodeList.txt goes out as a plain file.
        if ((patches.Resolve(path) ?? folder.Resolve(path)) is not { } file)
        {
            if (_nodes.Answer(path, services.Addresses) is (var body, var contentType))
            {
                // Encoded first because Content-Length counts bytes, not characters: "é" is one
                // character but two bytes. HEAD gets the same length without the body.
                var bytes = System.Text.Encoding.UTF8.GetBytes(body);
                response.ContentType = contentType;
                response.ContentLength = bytes.Length;
                if (HttpMethods.IsGet(request.Method))
                    await response.Body.WriteAsync(bytes, context.RequestAborted);
                return;
            }
            response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        response.ContentType = ContentType(file);
        response.ContentLength = new FileInfo(file).Length;
        if (HttpMethods.IsGet(request.Method))
            await response.SendFileAsync(file, context.RequestAborted);
    }

    private async Task<string?> PublishedAsync()
    {
        if (folder.Resolve("/" + StoragePaths.ApplicationInformation) is not { } file)
            return null;
        var text = await File.ReadAllTextAsync(file);
        // Only warns: the text is returned all the same, so Build receives null for a missing file
        // and the raw text for one without entries.
        if (ApplicationInformation.Entries(text) is null)
            logger.LogWarning("{File} holds no application entries; serving the default one", file);
        return text;
    }

    private static Task WriteJsonAsync(HttpResponse response, string json)
    {
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(json);
    }

    /// <summary>
    /// The extension is lowercased first, so "A.ZIP" counts as a zip; a stored .html file goes out
    /// as application/octet-stream.
    /// </summary>
    private static string ContentType(string file) => Path.GetExtension(file).ToLowerInvariant() switch
    {
        ".json" => "application/json; charset=utf-8",
        ".txt" => "text/plain; charset=utf-8",
        ".zip" => "application/zip",
        _ => "application/octet-stream",
    };
}
