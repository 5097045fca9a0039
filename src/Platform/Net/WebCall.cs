using System.Net.Http.Headers;
using System.Text;

namespace MorningRoute.Platform.Net;

/// <summary>
/// An HTTP request that runs beside the game, which polls it. It never throws: whatever goes wrong, an address that is not http or
/// https included, ends up in <see cref="Error"/>.
/// </summary>
public sealed class WebCall
{
    private const int LargestReply = 64 << 20;

    [KeptAcrossBoots]
    private static readonly Lazy<SocketsHttpHandler> Network =
        new(() => new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(10) });

    private readonly Task<(byte[] Bytes, string? Error)> outcome;

    private WebCall(HttpMethod method, string address, HttpContent? body) => outcome = Send(method, address, body);

    /// <summary>Answers in place of the network, for tests.</summary>
    public static HttpMessageHandler? Server { get; set; }

    public bool IsDone => outcome.IsCompleted;

    /// <summary>Why it failed; null while it runs and after a success.</summary>
    public string? Error => IsDone ? outcome.Result.Error : null;

    public byte[] Bytes => IsDone ? outcome.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebCall Get(string address) => new(HttpMethod.Get, address, null);

    public static WebCall Post(string address, byte[] body, string contentType = "application/json") =>
        new(HttpMethod.Post, address, new ByteArrayContent(body) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } });

    private static async Task<(byte[], string?)> Send(HttpMethod method, string address, HttpContent? body)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return ([], $"Not an http or https address: {address}");
        try
        {
            using var client =
                new HttpClient(Server ?? Network.Value, disposeHandler: false) { MaxResponseContentBufferSize = LargestReply };
            using var request = new HttpRequestMessage(method, uri) { Content = body };
            using var reply = await client.SendAsync(request).ConfigureAwait(false);
            var bytes = await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return (bytes, reply.IsSuccessStatusCode ? null : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception fault)
        {
            // Not only the network's own: a redirect to a strange address makes the client throw others.
            return ([], fault.Message);
        }
    }
}
