/*
 * Recognises store addresses and rewrites them between a store's web form and its store-app form.
 * CheckTargetUrl has GetTargetId find which header the address holds and cut out the id, then
 * joins a start, a header and that id into the new address. An address that can't be recognised or
 * written comes back unchanged. The table of stores is built on first use and kept in a static
 * field, so a host that changes later is not picked up.
 */
using MorningRoute.Game;

namespace TovrinSystem;

public static partial class TovrinPlatForm
{
    /// <summary>How one store writes its addresses. A start is empty while the store's host is not set.</summary>
    public sealed record TovrinUrlKeys(
        TovrinPlatformType platformType, string appUrlIdHeader, string publisherUrlIdHeader, string publisherBrowerUrlNameHeader,
        string publisherAppStoreUrlNameHeader, string appStoreUrlStart, string browerUrlStart)
    {
        private static List<TovrinUrlKeys>? urlKeys;

        /// <summary>
        /// Null for a platform without a row in the table, which is logged; callers in this class
        /// then fall back to the address itself or to an empty id.
        /// </summary>
        public static TovrinUrlKeys? GetTovrinUrlKeys(TovrinPlatformType platformType)
        {
            var keys = CheckPlatformUrlKeys().Find(candidate => candidate.platformType == platformType);
            if (keys is null)
                TovrinDebug.PrintMessage($"Didn't find {platformType} url keys configure");
            return keys;
        }

        /// <summary>If the address holds the header, in any case, the id is all that follows its last occurrence.</summary>
        public static bool ContainHeaderAndTrim(string url, ref string resultId, out int index, out bool flag, string idHeader)
        {
            // An empty header would match any address, so it counts as absent. That is how a store
            // without publisher names leaves those headers out.
            index = idHeader.Length == 0 ? -1 : url.LastIndexOf(idHeader, StringComparison.OrdinalIgnoreCase);
            flag = index >= 0;
            // On a miss resultId keeps its old value, so several headers can be tried in a row on
            // the same variable.
            if (flag)
                resultId = url[(index + idHeader.Length)..];
            return flag;
        }

        /// <summary>
        /// Gives the whole address back when no header matches, so a bare package name passes
        /// through as its own id.
        /// </summary>
        public string GetTargetId(string url)
        {
            GetTargetId(url, out _, out _, out _, out var id);
            return id;
        }

        /// <summary>
        /// At most one of the three flags comes out true, and the result is false when none does.
        /// Both publisher name headers, web and store app, set isPublisherName.
        /// </summary>
        public bool GetTargetId(string url, out bool isApp, out bool isPublisherName, out bool isPublisherId, out string resultId)
        {
            (isApp, isPublisherName, isPublisherId, resultId) = (false, false, false, url);
            if (url.Length == 0)
            {
                TovrinDebug.LogError("Empty appOrPublisherUrl");
                return false;
            }

            var isFound = ContainHeaderAndTrim(url, ref resultId, out _, out isApp, appUrlIdHeader)
                || ContainHeaderAndTrim(url, ref resultId, out _, out isPublisherName, publisherBrowerUrlNameHeader)
                || ContainHeaderAndTrim(url, ref resultId, out _, out isPublisherName, publisherAppStoreUrlNameHeader)
                || ContainHeaderAndTrim(url, ref resultId, out _, out isPublisherId, publisherUrlIdHeader);
            if (!isFound)
                TovrinDebug.PrintMessage($"Unknow Type Url:  {url} --> with : {this}");
            return isFound;
        }

        /// <summary>The same page in the wanted form, or the address as it is when that cannot be written.</summary>
        public string CheckTargetUrl(string url, bool requireBrowerUrl = true)
        {
            if (!GetTargetId(url, out var isApp, out _, out var isPublisherId, out var id))
                return url;

            // The Android store app cannot show a publisher by its number.
            var isWeb = requireBrowerUrl || (isPublisherId && platformType == TovrinPlatformType.Android);
            // Start and name header must come from the same form, since a publisher's name is
            // written differently on the web and in the store app. The app and publisher id
            // headers serve both.
            var start = isWeb ? browerUrlStart : appStoreUrlStart;
            var nameHeader = isWeb ? publisherBrowerUrlNameHeader : publisherAppStoreUrlNameHeader;
            return start.Length == 0 ? url : start + (isApp ? appUrlIdHeader : isPublisherId ? publisherUrlIdHeader : nameHeader) + id;
        }

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "[{0}, {1}, {2}, {3}, {4}]",
            platformType, appUrlIdHeader, publisherUrlIdHeader, publisherAppStoreUrlNameHeader, appStoreUrlStart);

        /// <summary>
        /// The arguments are positional strings, so a swapped pair compiles but breaks the
        /// matching: app id, publisher id, publisher name on the web, publisher name in the store
        /// app, store-app start, web start.
        /// </summary>
        private static List<TovrinUrlKeys> CheckPlatformUrlKeys() => urlKeys ??=
        [
            new(TovrinPlatformType.Android, "details?id=", "dev?id=", "developer?id=", "search?q=pub:",
                "market://", Start("https://", StoreSettings.Host, "/store/apps/")),
            new(TovrinPlatformType.IOS, "app/id", "developer/id", "", "",
                Start("itms://", StoreSettings.IosHost, "/"), Start("https://", StoreSettings.IosHost, "/")),
        ];

        /// <summary>
        /// An empty result is the sign by which CheckTargetUrl knows to leave an address alone.
        /// </summary>
        private static string Start(string scheme, string host, string path) => host.Length == 0 ? "" : scheme + host + path;
    }
}
