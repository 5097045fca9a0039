/*
 * Binds a view's picture and video slots to the loaders of a game's resources and follows their
 * progress. BindSlots gives each slot a loader, rebuilds resource_ids from those loaders, then
 * runs a first check. CheckInfos repeats that check whenever it is called, and each slot shows or
 * announces its file according to its loader's state.
 */
using VideoStateChangeEvent = MorningRoute.Platform.Scenes.Signal<string>;

namespace TovrinSystem;

public sealed partial class TovrinDetailFillItem
{
    public static void GetInfoLoaders<T>(PromotedGame? info, List<T> infos) where T : DetailResourceInfo
    {
        foreach (var slot in infos)
            slot.infoLoader = TovrinSystemManagers.Instance.GetResourceLoader(true, info?.GetResource(slot.resourceType, false));
    }

    /// <summary>
    /// Appends without clearing the list; a slot with no loader or a null id adds nothing.
    /// </summary>
    public static void AddResourceIds<T>(List<string> resource_ids, List<T> infos) where T : DetailResourceInfo =>
        resource_ids.AddRange(infos.Select(slot => slot.infoLoader?.resourceInfo.resource_id).OfType<string>());

    public static void CheckDetailInfos<T>(List<T> infos) where T : DetailResourceInfo
    {
        foreach (var slot in infos)
            slot.CheckInfo();
    }

    public void CheckInfos()
    {
        CheckDetailInfos(imageInfos);
        CheckDetailInfos(videoInfos);
    }

    public void UpdateResourceIds()
    {
        resource_ids.Clear();
        AddResourceIds(resource_ids, imageInfos);
        AddResourceIds(resource_ids, videoInfos);
    }

    /// <summary>
    /// The loaders must be set first, because both the ids and the checks read them.
    /// </summary>
    private void BindSlots(PromotedGame? info)
    {
        GetInfoLoaders(info, imageInfos);
        GetInfoLoaders(info, videoInfos);
        UpdateResourceIds();
        CheckInfos();
    }

    /// <summary>A place in the view for one type of resource.</summary>
    public class DetailResourceInfo
    {
        public TovrinResourceType resourceType;

        internal TovrinResourceInfoLoader? infoLoader;

        /// <summary>Whether the file has come. A failed download is started again, after a delay.</summary>
        public virtual bool CheckInfo()
        {
            if (infoLoader is { state: TovrinResourceInfoLoaderState.Failed })
                TovrinSystemManagers.Instance.StartReLoadFailResourceDatas(infoLoader);
            return infoLoader is { state: TovrinResourceInfoLoaderState.Success };
        }
    }

    /// <summary>Shows a picture, and nothing while the game has none.</summary>
    public sealed class ImageInfo : DetailResourceInfo
    {
        public UiImage? image;

        public override bool CheckInfo()
        {
            // Without an image the base check is not reached, so this slot does not restart a
            // failed download.
            if (!image.Exists())
                return false;

            // Assigned on every check, so a slot bound to a new, unfinished loader drops the
            // former game's picture at once.
            image.Picture = base.CheckInfo() ? infoLoader!.GetSprite() : null;
            return image.IsEnabled = image.Picture is not null;
        }
    }

    /// <summary>Announces the path of a video's file, or the empty text, whenever that changes.</summary>
    public sealed class VideoInfo : DetailResourceInfo
    {
        public VideoStateChangeEvent stateChangeEvent = new();

        private string preVideo = "", nowVideo = "";
        private bool hasInited;

        public override bool CheckInfo()
        {
            var isReady = base.CheckInfo();
            nowVideo = isReady ? infoLoader!.GetFilePath() : "";
            // On a first check that is not ready both texts are empty, yet hasInited is false, so
            // the empty text is raised once; the next equal check is silent.
            if (nowVideo != preVideo || !hasInited)
            {
                (hasInited, preVideo) = (true, nowVideo);
                TovrinDebug.Attempt($"Invoke VideoStateChageEvent :{nowVideo} -> exception :", () => stateChangeEvent.Raise(nowVideo));
            }
            return isReady;
        }
    }
}
