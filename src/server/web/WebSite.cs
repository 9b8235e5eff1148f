/*
 * Answers each HTTP request by its method and path. Serve picks the handler: two POST paths return
 * JSON, one GET path fills in the customer service page, and other GET paths send files from
 * layered folders. SendServiceKey and SendServicePage work as a pair, the first encoding a player
 * id that the second decodes and shows. Whatever finds no handler or file ends in Refuse with a
 * 404.
 */
using System.Buffers.Text;
using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Tessavolant.Server;

/// <summary>All that is served over HTTP: the status answer, patch files, the bulletin and customer service.</summary>
sealed class WebSite(ServerOptions options)
{
    public const string BulletinPage = "bulletin.html";
    const string ServicePage = "service.html";
    const string BundlesPath = "/bundles/";

    readonly ServedFolders bundles = new(Path.Combine(options.DataFolder, "patch"), options.ContentFolder);
    /// <summary>
    /// The patch folder lies on top in both sets, so a file there replaces the one shipped.
    /// FindPage tries language folders before layers: for en-US it looks in en-us, then en, then
    /// the root, each in patch first and web second. A translation in web therefore wins over an
    /// untranslated page in patch.
    /// </summary>
    readonly ServedFolders pages = new(
        Path.Combine(options.DataFolder, "patch"),
        Path.Combine(options.ContentFolder, "web")
    );

    /// <summary>
    /// Can be replaced while requests are being served, and the next read sees the new value.
    /// </summary>
    public Settings Settings { get; set; } = options.Settings;

    /// <summary>
    /// The arms are tried from top to bottom, so the general GET arm must stay below the specific
    /// ones or it would take their paths. For bundles the prefix is cut off: "/bundles/a/b.png" is
    /// looked up as "a/b.png".
    /// </summary>
    public Task Serve(HttpContext context) =>
        (context.Request.Method, context.Request.Path.Value ?? "") switch
        {
            ("POST", "/api/product-stat") => SendStatus(context),
            ("POST", "/externalApi/auth/makeMobileCsAuthKey") => SendServiceKey(context),
            ("GET", "/Index/mobile/Service/CustomerMobile") => SendServicePage(context),
            ("GET", "/catalogue.json") => SendFile(context, bundles.Find("catalogue.json")),
            ("GET", var path) when path.StartsWith(BundlesPath) => SendFile(
                context,
                bundles.Find(path[BundlesPath.Length..])
            ),
            ("GET", var path) => SendFile(context, FindPage(context.Request, path)),
            _ => Refuse(context, HttpStatusCode.NotFound),
        };

    Task SendStatus(HttpContext context)
    {
        // Read once, so that one answer never mixes the values of two Settings objects.
        var settings = Settings;
        var data = new
        {
            terms = settings.Terms,
            isForceUpdate = settings.IsForceUpdate,
            maintenanceStartDate = settings.MaintenanceStartDate,
            maintenanceEndDate = settings.MaintenanceEndDate,
        };
        // The serializer uses these member names as the JSON keys exactly as written, "erriD"
        // included, so renaming one changes the answer.
        return SendJson(
            context,
            new
            {
                erriD = 0,
                errMsg = "",
                data,
            }
        );
    }

    // The page shows nothing but the id that the caller gave, so the key only has to carry that id.
    async Task SendServiceKey(HttpContext context)
    {
        // ReadFormAsync throws when the body is not a form, so such a request is treated as a form
        // without fields.
        var form = context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty;
        if (form["serviceCode"] != Settings.ServiceCode)
        {
            await Refuse(context, HttpStatusCode.BadRequest);
            return;
        }
        // Someone who has not signed in still needs a key: the client takes an empty one for a failure.
        string playerId = form["uid"].ToString() is { Length: > 0 } uid ? uid : "—";
        // The URL-safe alphabet without padding lets the key stand in a query string unescaped.
        // The id "7" becomes "Nw".
        string encData = Base64Url.EncodeToString(Encoding.UTF8.GetBytes(playerId));
        await SendJson(
            context,
            new
            {
                returnCode = 0,
                encData,
                returnMsg = "",
            }
        );
    }

    async Task SendServicePage(HttpContext context)
    {
        string key = context.Request.Query["encData"].ToString();
        // The key is checked before decoding because DecodeFromChars throws on malformed text. A
        // missing page file gets the same 404.
        if (!Base64Url.IsValid(key) || FindPage(context.Request, ServicePage) is not { } file)
        {
            await Refuse(context, HttpStatusCode.NotFound);
            return;
        }
        string playerId = Encoding.UTF8.GetString(Base64Url.DecodeFromChars(key));
        string page = await File.ReadAllTextAsync(file);
        context.Response.ContentType = ContentType(file);
        // The id comes from the query string, so it is encoded to appear as text and not as markup
        // in the page.
        await context.Response.WriteAsync(page.Replace("{playerId}", WebUtility.HtmlEncode(playerId)));
    }

    /// <summary>Prefers a translation, such as <c>en/bulletin.html</c>, in a language that the caller accepts.</summary>
    string? FindPage(HttpRequest request, string path) =>
        request
            .GetTypedHeaders()
            .AcceptLanguage.Take(1)
            .Select(language => language.Value.ToString().ToLowerInvariant())
            .SelectMany(language => new[] { language, language.Split('-')[0] })
            .Append("")
            .Select(folder => pages.Find($"{folder}/{path}"))
            .FirstOrDefault(file => file != null);

    /// <summary>
    /// Takes the result of a folder lookup as it is, so null is an ordinary case and becomes a 404.
    /// </summary>
    static async Task SendFile(HttpContext context, string? file)
    {
        if (file == null)
        {
            await Refuse(context, HttpStatusCode.NotFound);
            return;
        }
        await using var stream = File.OpenRead(file);
        context.Response.ContentType = ContentType(file);
        // The length comes from the same open stream that is copied below, so that the header and
        // the body agree. The copy stops when the client disconnects.
        context.Response.ContentLength = stream.Length;
        await stream.CopyToAsync(context.Response.Body, context.RequestAborted);
    }

    static Task SendJson<T>(HttpContext context, T value)
    {
        // Headers must be set before the first write sends them. A bare ".json" works as a file
        // name here because GetExtension returns it unchanged.
        context.Response.ContentType = ContentType(".json");
        return context.Response.WriteAsync(JsonSerializer.Serialize(value));
    }

    /// <summary>
    /// Sends a status without a body. It must run before anything is written, since the status
    /// cannot change once the response has started.
    /// </summary>
    static Task Refuse(HttpContext context, HttpStatusCode status)
    {
        context.Response.StatusCode = (int)status;
        return Task.CompletedTask;
    }

    /// <summary>
    /// The match is case-sensitive, and any extension not listed, such as that of a bundle, is sent
    /// as plain bytes.
    /// </summary>
    static string ContentType(string file) =>
        Path.GetExtension(file) switch
        {
            ".html" => "text/html; charset=utf-8",
            ".json" => "application/json; charset=utf-8",
            ".png" => "image/png",
            ".jpg" => "image/jpeg",
            _ => "application/octet-stream",
        };
}
