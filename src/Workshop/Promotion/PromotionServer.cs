using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using TovrinSystem;

namespace MorningRoute.Workshop.Promotion;

/// <summary>A request that the server accepted: a signed post with its body, or a download.</summary>
public sealed record Visit(string Path, JsonNode? Body);

/// <summary>
/// A promotion server on loopback, for development and tests. It checks every signature and serves <see cref="SampleGame"/>s.
/// </summary>
public sealed partial class PromotionServer : IDisposable
{
    public const string Key = "0123456789abcdef0123456789abcdef", Secret = "00112233445566778899aabbccddeeff";

    private readonly HttpListener listener = new();

    /// <param name="port">0 takes a free one.</param>
    public PromotionServer(int port = 0)
    {
        Address = $"http://{IPAddress.Loopback}:{(port > 0 ? port : FreePort())}";
        listener.Prefixes.Add($"{Address}/");
        listener.Start();
        Task.Run(Listen);
    }

    public event Action<string>? Logged;

    public string Address { get; }

    /// <summary>What a game needs to use this server.</summary>
    public Dictionary<string, string> Settings => new()
    {
        [PromotionSettings.AddressName] = Address,
        [PromotionSettings.KeyName] = Key,
        [PromotionSettings.SecretName] = Secret,
    };

    public ServerFault Fault { get; set; }

    public ConcurrentQueue<Visit> Visits { get; } = [];

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Listen()
    {
        while (listener.IsListening)
        {
            try
            {
                var exchange = await listener.GetContextAsync();
                if (Fault == ServerFault.Silent)
                    continue;

                using var reader = new StreamReader(exchange.Request.InputStream, Encoding.UTF8);
                (var status, var reply) = Answer(exchange.Request, await reader.ReadToEndAsync());
                exchange.Response.StatusCode = (int)status;
                exchange.Response.RedirectLocation = status == HttpStatusCode.Found ? exchange.Request.QueryString["to"] : null;
                exchange.Response.Close(reply, willBlock: true);
            }
            catch (Exception fault) when (fault is HttpListenerException or IOException or InvalidOperationException)
            {
                // A client hung up, or the server is closing.
            }
        }
    }
}
