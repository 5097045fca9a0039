/*
 * Works out the development server's reply to each request. Answer redirects /moved, serves any
 * other GET as a store page or through Download, and treats the rest as signed posts, which
 * Operation maps to a reply object. Listed and Resource describe the sample games in it. Accepted
 * posts and downloads are queued in Visits for scripts to examine. Fault is consulted while a
 * reply is made, so a change affects later requests without a restart.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using TovrinSystem;

namespace MorningRoute.Workshop.Promotion;

// It shares no code with the game's client, so that each is a check on the other.
public sealed partial class PromotionServer
{
    /// <summary>
    /// The eight games in Others make a page of six and a page of two.
    /// </summary>
    private const int PageSize = 6;

    private static (HttpStatusCode, byte[]) Text(string text, HttpStatusCode status = HttpStatusCode.OK) =>
        (status, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Pages count from 1; a number outside the range, such as 0 or 3, gives an empty page.
    /// </summary>
    private static SampleGame[] Page(int number) => SampleGame.Others.Chunk(PageSize).ElementAtOrDefault(number - 1) ?? [];

    private static bool IsSigned(HttpListenerRequest request, string body)
    {
        // Body, timestamp, secret and key are joined, stripped of spaces and sorted by character
        // before hashing. With a body of "b a" and a timestamp of "21", those two alone would give
        // "12ab". The client must do exactly the same.
        char[] letters = [.. (body + request.QueryString["timestamp"] + Secret + Key).Replace(" ", "")];
        Array.Sort(letters);
        return request.QueryString["appkey"] == Key
            && request.QueryString["sign"] == Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(letters)));
    }

    private (HttpStatusCode, byte[]) Answer(HttpListenerRequest request, string body)
    {
        var path = request.Url!.AbsolutePath;
        Logged?.Invoke($"{request.HttpMethod} {path} {body}");
        // Listen fills in the redirect's target from the query's "to".
        if (path == "/moved")
            return Text("", HttpStatusCode.Found);
        if (request.HttpMethod == "GET")
            return path.StartsWith("/store/", StringComparison.Ordinal) ? Text("A store would show its page here.") : Download(path);
        // Comes before the signature check, so even an unsigned post gets garbage, while downloads
        // still work.
        if (Fault == ServerFault.Garbage)
            return Text("<html>\0{\"code\": Bad Gateway");
        // The refusal travels in the body's code; the HTTP status stays 200.
        if (!IsSigned(request, body))
            return Text("""{"code":"2001","msg":"wrong key or signature"}""");

        try
        {
            var asked = JsonNode.Parse(body) ?? new JsonObject();
            // An unknown path gets a 404 and is not recorded as a visit.
            if (Operation(path, asked) is not { } reply)
                return Text("No such operation.", HttpStatusCode.NotFound);

            Visits.Enqueue(new(path, asked));
            // The lists in the reply are lazy, so the files are read and the wanted types examined
            // only here, inside the try.
            var full = JsonSerializer.SerializeToNode(reply)!;
            (full["code"], full["msg"]) = ("0000", "ok");
            return Text(full.ToJsonString());
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            return Text(fault.Message, HttpStatusCode.BadRequest);
        }
    }

    /// <summary>
    /// Null means that the path is unknown. Under EndlessPages the page number is ignored, and the
    /// empty request matches no resource type, so the same six games return without pictures. A
    /// missing page number fails to parse and ends as a 400.
    /// </summary>
    private object? Operation(string path, JsonNode asked) => path switch
    {
        "/game/promote/enable" => new
        {
            enable_promote_other = true,
            account_url = $"{Address}/store/apps/dev?id=1",
            game_url = $"{Address}/store/apps/details?id={asked["bundle"]}",
        },
        "/game/promote/active/list" => new
        {
            inner_games = Listed(SampleGame.Promoted.SkipLast(1), asked),
            ext_games = Listed(SampleGame.Promoted.TakeLast(1), asked),
        },
        "/game/promote/inactive/list" when Fault == ServerFault.EndlessPages => new { games = Listed(Page(1), new JsonObject()) },
        "/game/promote/inactive/list" => new
        {
            games = Listed(Page(int.Parse($"{asked["page"]}", CultureInfo.InvariantCulture)), asked),
        },
        "/game/resource/list" => new
        {
            results = (asked["game_ids"]?.AsArray() ?? []).OfType<JsonNode>()
                .SelectMany(wanted => Listed(SampleGame.All.Where(game => game.Id == $"{wanted["game_id"]}"), wanted)),
        },
        "/statistic/game/start" or "/statistic/resource/click" or "/statistic/resource/show" => new { },
        _ => null,
    };

    /// <summary>
    /// Only the resource types asked for, given as strings, are listed; without a resource_type
    /// there are none. Games without a price are the ones marked interstitial.
    /// </summary>
    private IEnumerable<object> Listed(IEnumerable<SampleGame> games, JsonNode asked) => games.Select(game => new
    {
        name = game.Name.Replace("&", "&amp;"),
        game_id = game.Id,
        price = game.Price,
        url = Fault == ServerFault.HostilePath ? "file:///bin/sh" : $"{Address}/store/apps/details?id={game.Package}",
        interstitial = game.Price.Length == 0,
        install = "100,000 - 500,000",
        rating_value = game.Rating,
        rating_count = game.Votes,
        resources = game.Types
            .Where(type => asked["resource_type"]?.AsArray().Any(wanted => (string?)wanted == $"{(int)type}") == true)
            .Select(type => Resource(game, type)),
    });

    // Each hostile resource tries one way out, with a true digest: by its id, by its name, or by its address.
    private object Resource(SampleGame game, TovrinResourceType type)
    {
        // The file must already be baked, since its size and digest are taken from the real bytes.
        // A trick of -1 matches none of the cases below.
        string name = game.FileOf(type), file = Path.Combine(SampleGame.Folder, name);
        var bytes = File.ReadAllBytes(file);
        var trick = Fault == ServerFault.HostilePath ? (int)type % 3 : -1;
        return new
        {
            resource_id = trick == 0 ? $"/../../escaped-{game.Id}" : $"{game.Id}{(int)type}",
            resource_type = (int)type,
            name = trick == 1 ? $"a./../../escaped-{game.Id}" : name,
            size = $"{bytes.Length}",
            md5 = Convert.ToHexStringLower(MD5.HashData(bytes)),
            url = trick == 2 ? new Uri(file).AbsoluteUri : $"{Address}/files/{name}",
        };
    }

    private (HttpStatusCode, byte[]) Download(string path)
    {
        // Only the last segment of the path picks the file.
        var file = Path.Combine(SampleGame.Folder, Path.GetFileName(path));
        // Recorded before the checks, so an expired or missing download counts as a visit too.
        Visits.Enqueue(new(path, null));
        if (Fault == ServerFault.Expired)
            return Text("<Error><Expires>yesterday</Expires></Error>", HttpStatusCode.Forbidden);
        if (!File.Exists(file))
            return Text("No such file.", HttpStatusCode.NotFound);
        // WrongDigest drops the first byte, so neither the listed size nor the digest fits.
        return (HttpStatusCode.OK, File.ReadAllBytes(file)[(Fault == ServerFault.WrongDigest ? 1 : 0)..]);
    }
}
