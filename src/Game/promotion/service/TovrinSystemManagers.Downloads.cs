/*
 * Fetches resource files through loaders, with a limit on how many run at once. GetResourceLoader
 * finds or makes a loader in the group of its type and passes it to StartLoadResourceDatas, which
 * either takes a slot and starts the LoadResourceDatas routine or parks the loader in the waiting
 * list. When the routine ends, it frees the slot and lets the next loader in. A loader's state and
 * its place in the two lists are read together, so they have to change together.
 */
using static TovrinSystem.TovrinResourceInfoLoaderState;

namespace TovrinSystem;

// The download queue. It never retries by itself: a failed loader starts again when a view or a readiness check wants it.
public sealed partial class TovrinSystemManagers
{
    // What comes to nothing this many times is asked for only once in failReconnectDelay, however often the views poll.
    private const int HastyAttempts = 3;

    private static readonly Lock loaderListLockObj = new();

    /// <summary>Seconds of game time.</summary>
    public int failReconnectDelay = 10;

    /// <summary>0 or less is no limit.</summary>
    public int maxResourceLoading = 5;

    public int maxVideoCacheResourceCount = 10;
    public int maxImageCacheResourceCount = 200;

    private readonly List<TovrinResourceInfoLoaderArray> items = [];
    private readonly List<TovrinResourceInfoLoader> inRequestingInfoLoaderList = [], waitingInfoLoaderList = [];

    private bool IsQueueFull => maxResourceLoading > 0 && inRequestingInfoLoaderList.Count >= maxResourceLoading;

    /// <summary>The resource's loader, started if need be. Only <paramref name="forceLoad"/> makes a new one.</summary>
    public TovrinResourceInfoLoader? GetResourceLoader(bool forceLoad, TovrinResponseBodyResourceInfo? resourceInfo)
    {
        if (resourceInfo is null)
            return null;

        var loaders = TovrinResourceInfoLoaderArray.GetLoaders(items, resourceInfo.resource_type);
        var index = TovrinResourceInfoLoader.IndexOf(loaders, resourceInfo);
        if (index < 0 && !forceLoad)
            return null;
        if (index < 0)
            loaders.Add(new(resourceInfo));

        var loader = index < 0 ? loaders[^1] : loaders[index];
        // A different md5 means different content for the same resource. Taking the loader off the
        // requesting list frees its slot and keeps the guard in StartLoadResourceDatas from
        // mistaking the old download for the new one.
        if (loader.resourceInfo.md5 != resourceInfo.md5)
        {
            loader.RemoveWithCheck(inRequestingInfoLoaderList);
            loader.ResetInfo(resourceInfo);
        }
        StartLoadResourceDatas(loader);
        return loader;
    }

    public void StartLoadResourceDatas(TovrinResourceInfoLoader loader, float delay = 0)
    {
        // A parked loader is not in the requesting list, so it passes this guard and can start
        // once a slot is free.
        if (loader.state == Success || (loader.InRequesting && loader.Contains(inRequestingInfoLoaderList)))
            return;
        if (!loader.InRequesting && !loader.CheckNames())
            return;
        if (IsQueueFull)
        {
            loader.state = DelayInRequesting;
            loader.AddWithCheck(waitingInfoLoaderList);
            return;
        }

        loader.RemoveWithCheck(waitingInfoLoaderList);
        loader.AddWithCheck(inRequestingInfoLoaderList);
        // With the defaults, a loader with 0 to 2 setbacks keeps the delay it was given; from 3
        // on, a delay of 0 becomes 10. The slot is already taken, so the wait counts against the
        // limit.
        delay = loader.Setbacks < HastyAttempts ? delay : MathF.Max(delay, failReconnectDelay);
        loader.Download = StartRoutine(LoadResourceDatas(loader, delay));
    }

    public void StartReLoadFailResourceDatas(TovrinResourceInfoLoader loader) => StartLoadResourceDatas(loader, failReconnectDelay);

    /// <summary>
    /// Starts one loader at most. With reloadFail that is the head of the list, whatever its state;
    /// otherwise it is the first that has not failed, and if all have failed, none starts.
    /// </summary>
    public void StartLoadNextResourceDatas(bool reloadFail = false)
    {
        lock (loaderListLockObj)
        {
            if (waitingInfoLoaderList.Count == 0 || IsQueueFull)
                return;
            // A failed head followed by one that has not failed goes to the back: [failed,
            // waiting] becomes [waiting, failed].
            if (!reloadFail && waitingInfoLoaderList is [{ state: Failed } failed, { state: not Failed }, ..])
            {
                waitingInfoLoaderList.RemoveAt(0);
                waitingInfoLoaderList.Add(failed);
            }

            // Failed loaders go to the front, so two of them would hold up all behind if only the first were looked at.
            if ((reloadFail ? waitingInfoLoaderList[0] : waitingInfoLoaderList.Find(loader => loader.state != Failed)) is { } next)
                StartLoadResourceDatas(next);
        }
    }

    public void EndLoadResourceDatas(TovrinResourceInfoLoader loader)
    {
        if (loader.state is not (Success or Failed))
            return;

        lock (loaderListLockObj)
        {
            // At the front, a failed loader is the first that reloadFail picks up. A successful
            // one just leaves the requesting list and stays in its group, where readiness checks
            // find it.
            if (loader.state == Failed && !loader.Contains(waitingInfoLoaderList))
                waitingInfoLoaderList.Insert(0, loader);
            loader.RemoveWithCheck(inRequestingInfoLoaderList);
        }
    }

    public void ClampCacheResourceCount() => TovrinCache.ClaimCachesDirFiles(maxVideoCacheResourceCount, maxImageCacheResourceCount);

    private IEnumerable<Wait> LoadResourceDatas(TovrinResourceInfoLoader loader, float delay)
    {
        loader.state = delay > 0 ? DelayInRequesting : InRequesting;
        yield return Wait.Seconds(delay);

        loader.state = InRequesting;
        // No transfer means that the cached file served, so the expiry test below does not apply.
        var transfer = loader.TryCachedFile() ? null : WebCall.Get(loader.resourceInfo.url);
        if (transfer is not null)
        {
            yield return Wait.Until(() => transfer.IsDone);
            loader.SetData(transfer.Error is null ? transfer.Bytes : null);
        }

        if (loader.state == Success)
            AddNewResourceLoad(loader.resourceInfo.resource_type);
        // The slot has to be free before the next loader is started; with a full queue
        // StartLoadNextResourceDatas returns at once. AddExpireResourceUrl either starts the next
        // one itself or calls Init, hence the else.
        EndLoadResourceDatas(loader);
        if (transfer is not null && CheckExpireResourceUrl(transfer))
            AddExpireResourceUrl(loader);
        else
            StartLoadNextResourceDatas();
    }

    /// <summary>
    /// Finished loaders survive unless all is cleared, so their files need not be loaded again.
    /// </summary>
    private void ResetDownloads(bool forceClearAll)
    {
        inRequestingInfoLoaderList.Clear();
        waitingInfoLoaderList.Clear();
        foreach (var group in items)
            group.loaders.RemoveAll(loader => forceClearAll || loader.state != Success);
    }
}
