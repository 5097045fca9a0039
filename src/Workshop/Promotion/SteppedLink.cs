namespace MorningRoute.Workshop.Promotion;

/// <summary>
/// Ties real HTTP to a stepped clock, which would otherwise run through any time-out long before a reply came. An exchange takes place
/// between two instants of the game, <see cref="Latency"/> after it was asked for.
/// </summary>
public sealed class SteppedLink(PromotionServer server, TimeProvider clock) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    // A stepped clock drops a timer that nobody holds.
    private readonly List<ITimer> timers = [];

    public TimeSpan Latency { get; set; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        // There is nothing to wait for.
        if (server.Fault == ServerFault.Silent)
            return base.SendAsync(request, cancellation);

        var reply = new TaskCompletionSource<HttpResponseMessage>();
        timers.Add(clock.CreateTimer(_ => Exchange(request, reply), null, Latency, Timeout.InfiniteTimeSpan));
        return reply.Task;
    }

    private void Exchange(HttpRequestMessage request, TaskCompletionSource<HttpResponseMessage> reply)
    {
        // Under a test runner's context the caller would go on later, on another thread.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            var response = Send(request, CancellationToken.None);
            response.Content.LoadIntoBufferAsync().GetAwaiter().GetResult();
            reply.SetResult(response);
        }
        catch (HttpRequestException fault)
        {
            reply.SetException(fault);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }
}
