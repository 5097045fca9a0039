/*
 * Reports to the server that the game has started, and which promoted games were shown or clicked.
 * The Add methods turn an item into an event in a collecting list, and the Send methods move that
 * list into a batch and post it as a routine. Clicks and shows share the static helpers, but each
 * kind has its own lists and its own time, so neither holds up the other. The callbacks take the
 * batch off the in-sending list, and a failure returns it to the collected events.
 */
using Events = System.Collections.Generic.List<TovrinSystem.TovrinEventBodyTovrinIDs>;

namespace TovrinSystem;

// Shows and clicks are collected, and go out with the first new one after a quiet time. Each post owns its batch, and gives back only
// that when it fails, so posts that overlap neither double nor lose an event.
public sealed partial class TovrinSystemManagers
{
    /// <summary>The least real seconds between two posts of a kind, and before the first.</summary>
    public float minSendEventOffsetTime = 60;

    private readonly Events currentClickEventIds = [], inSendingClickEventIds = [];
    private readonly Events currentDisplayedEventIds = [], inSendingDisplayedEventIds = [];
    private float preSendClickEventTime, preSendDisplayEventTime;

    public void AddClickEvent(TovrinDetailFillItem item)
    {
        AddTovrinEvents(currentClickEventIds, item);
        SendClickEventToServer();
    }

    /// <summary>
    /// Without checkSendCondition the event is only stored, and leaves with a later call of
    /// SendDisplayedEventToServer.
    /// </summary>
    public void AddDisplayedEvent(TovrinDetailFillItem item, bool checkSendCondition = false)
    {
        AddTovrinEvents(currentDisplayedEventIds, item);
        if (checkSendCondition)
            SendDisplayedEventToServer();
    }

    /// <summary>
    /// No timer runs here: a click that falls in the quiet time waits until this is called again
    /// after it.
    /// </summary>
    public void SendClickEventToServer() =>
        SendTovrinEventsToServer(
            currentClickEventIds, inSendingClickEventIds, ref preSendClickEventTime, minSendEventOffsetTime, SendClickEventRoutine);

    public void SendDisplayedEventToServer() => SendTovrinEventsToServer(
        currentDisplayedEventIds, inSendingDisplayedEventIds, ref preSendDisplayEventTime, minSendEventOffsetTime,
        SendDisplayedEventRoutine);

    private static void AddTovrinEvents(Events list, TovrinDetailFillItem item)
    {
        var name = item.gameInfo?.name;
        // An event needs at least one resource id. An item without any is logged and not counted;
        // gameInfo may be null, which only leaves the name blank in the log.
        if (item.resource_ids.Count > 0)
            list.Add(new(item));
        else
            TovrinDebug.LogError(name + string.Format(CultureInfo.InvariantCulture, " -> Null Tovrin Event Resource Ids of {0}, ", name));
    }

    private static void SendTovrinEventsToServer(
        Events collected, Events inSending, ref float lastTime, float quietTime, Action<Events> post)
    {
        // With a last time of 0 and a quiet time of 60, a clock at 59 gives 0 > -1 and holds the
        // events back, while 60 gives 0 > 0 and lets them go. An empty list returns before the
        // time is stamped, so it does not use up the turn.
        if (lastTime > Clock.RealTime - quietTime || collected.Count == 0)
            return;

        // Stamped at the post and not at the reply, so a batch that fails also waits out the quiet
        // time before it can go again.
        lastTime = Clock.RealTime;
        // A copy, because the collecting list is emptied next and goes on filling while the
        // callbacks still need these events.
        Events batch = [.. collected];
        collected.Clear();
        inSending.AddRange(batch);
        post(batch);
    }

    private static void SendTovrinEventsSuccess(string handler, TovrinResponseBodyMessage reply, Events batch, Events inSending)
    {
        inSending.RemoveAll(batch.Contains);
        TovrinDebug.Log($"{handler}:{reply}");
    }

    private static void SendTovrinEventsFail(string handler, string failure, Events batch, Events inSending, Events collected)
    {
        inSending.RemoveAll(batch.Contains);
        // The batch goes behind what was collected meanwhile: a failed [a, b] after a new [c]
        // leaves [c, a, b], so the list is not in order of time.
        collected.AddRange(batch);
        TovrinDebug.LogError($"{handler}:{failure}");
    }

    private static void SendGameStartEventSuccess(TovrinResponseBodyMessage reply) =>
        TovrinDebug.PrintMessage($"SendGameStartEventSuccess:{reply}");

    /// <summary>
    /// A lost start report is only logged, not sent again.
    /// </summary>
    private static void SendGameStartEventFail(string failure) => TovrinDebug.LogError($"SendGameStartEventFail:{failure}");

    private void SendGameStartEventToServer() =>
        StartRoutine(ServerConnector.SendGameStartEvent(bundle, platform, SendGameStartEventSuccess, SendGameStartEventFail, false));

    private void SendClickEventRoutine(Events batch) => StartRoutine(ServerConnector.SendClickEvenst(
        reply => SendClickEventSuccess(reply, batch), failure => SendClickEventFail(failure, batch), false, [.. batch]));

    private void SendDisplayedEventRoutine(Events batch) => StartRoutine(ServerConnector.SendDisplayedEvenst(
        reply => SendDisplayedEventSuccess(reply, batch), failure => SendDisplayedEventFail(failure, batch), false, [.. batch]));

    private void SendClickEventSuccess(TovrinResponseBodyMessage reply, Events batch) =>
        SendTovrinEventsSuccess(nameof(SendClickEventSuccess), reply, batch, inSendingClickEventIds);

    private void SendDisplayedEventSuccess(TovrinResponseBodyMessage reply, Events batch) =>
        SendTovrinEventsSuccess(nameof(SendDisplayedEventSuccess), reply, batch, inSendingDisplayedEventIds);

    private void SendClickEventFail(string failure, Events batch) =>
        SendTovrinEventsFail(nameof(SendClickEventFail), failure, batch, inSendingClickEventIds, currentClickEventIds);

    private void SendDisplayedEventFail(string failure, Events batch) =>
        SendTovrinEventsFail(nameof(SendDisplayedEventFail), failure, batch, inSendingDisplayedEventIds, currentDisplayedEventIds);

    /// <summary>
    /// Init stops the routines before it calls this, so no callback of theirs returns a batch to
    /// the emptied lists. Events not yet delivered are dropped.
    /// </summary>
    private void ResetStatistics()
    {
        preSendClickEventTime = preSendDisplayEventTime = 0;
        currentClickEventIds.Clear();
        inSendingClickEventIds.Clear();
        currentDisplayedEventIds.Clear();
        inSendingDisplayedEventIds.Clear();
    }
}
