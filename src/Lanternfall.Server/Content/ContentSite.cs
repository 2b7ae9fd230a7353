/*
 * Serves the public folder under the content root, apart from the server list, which is built for
 * each request. Mount sets up the path of a request: guide addresses are moved under the root, the
 * root is stripped by Map, FileFor settles which file is meant, and the static file middleware
 * sends it. FolderIn and Root are also used by PackedTables and ServerList, so disk layout and
 * addresses are decided here.
 */
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;
using Microsoft.Extensions.FileProviders;

namespace Lanternfall.Server;

/// <summary>What is served under the content root: the server list, bundles, terms, banners and web pages.</summary>
public static partial class ContentSite
{
    public const string Root = "/Global";
    private const string GuideFolder = "/guide";
    private const string GuideScript = GuideFolder + "/index.php";
    private const string FallbackLanguage = "EN";

    /// <summary>
    /// The full path matters because PhysicalFileProvider refuses a relative one.
    /// </summary>
    public static string FolderIn(string contentFolder) => Path.GetFullPath(Path.Combine(contentFolder, "public"));

    public static string PageUrl(string origin, string page) => $"{origin}{Root}/pages/{page}.html";

    public static void Mount(IApplicationBuilder app, ServerOptions options)
    {
        var files = new PhysicalFileProvider(FolderIn(options.ContentFolder));
        app.Use((context, next) =>
        {
            // Has to run before Map, which would otherwise not match. Whole segments are compared,
            // so /guide/index.php becomes /Global/guide/index.php while /guidebook stays as it is.
            if (context.Request.Path.StartsWithSegments(GuideFolder))
                context.Request.Path = new PathString(Root).Add(context.Request.Path);

            return next(context);
        });
        // Unknown types are served because bundles such as gamedatas have no extension to map.
        app.Map(Root, site => site
            .Map("/serverlist.json", list => list.Run(context => ServerList.ServeAsync(context, options.WorldsFile)))
            .Use((context, next) =>
            {
                // The static file middleware reads this path, so it must be rewritten first.
                context.Request.Path = FileFor(context.Request, files);
                return next(context);
            })
            .UseStaticFiles(new StaticFileOptions
            {
                FileProvider = files,
                ContentTypeProvider = ContentTypes(),
                ServeUnknownFileTypes = true,
                DefaultContentType = "application/octet-stream",
            }));
    }

    /// <summary>The file asked for, or its English twin when a banner or guide page lacks the language.</summary>
    private static PathString FileFor(HttpRequest request, IFileProvider files)
    {
        // A missing /guide/KO/2-1.html becomes /guide/EN/2-1.html. A path without a language
        // folder stays unchanged, and the twin itself is not checked here.
        var path = request.Path == GuideScript ? GuidePage(request.Query) : request.Path.Value ?? "";
        return new PathString(files.GetFileInfo(path).Exists ? path : LanguageFolder().Replace(path, FallbackLanguage));
    }

    private static string GuidePage(IQueryCollection query)
    {
        // The query type=ko, page=2, pos=1 gives /guide/KO/2-1.html. Absent or malformed values
        // fail the pattern, and the script's own path is returned.
        var path = $"/guide/{query["type"].ToString().ToUpperInvariant()}/{query["page"]}-{query["pos"]}.html";
        return GuidePath().IsMatch(path) ? path : GuideScript;
    }

    private static FileExtensionContentTypeProvider ContentTypes() => new()
    {
        Mappings =
        {
            [".txt"] = "text/plain; charset=utf-8",
            [".manifest"] = "text/plain; charset=utf-8",
            [".html"] = "text/html; charset=utf-8",
        },
    };

    /// <summary>
    /// The lookarounds keep the folder before the code and the slash after it out of the match, so
    /// Replace swaps just the two letters.
    /// </summary>
    [GeneratedRegex("(?<=^/(CS|guide)/)[A-Z]{2}(?=/)")]
    private static partial Regex LanguageFolder();

    [GeneratedRegex(@"^/guide/[A-Z]{2}/\d+-\d+\.html\z")]
    private static partial Regex GuidePath();
}
