/*
 * Pairs each server path with its request record and reply type, and passes both to ConnectAPI.
 * The record is built at the call, but signing and posting wait until the caller steps the
 * returned routine, so a routine that is dropped sends nothing. Requests made with checkActioning
 * share the inActioning flag, which is raised when the routine starts and lowered once the call is
 * done. The statistics calls go through the two SendTovrinEvent overloads, one for the device and
 * one for lists of ids.
 */
namespace TovrinSystem;

// The seven operations of the server.
public static partial class ServerConnector
{
    public static IEnumerable<Wait> RequestGameTovrinFlag(
        string bundle, TovrinPlatformType platform, Action<TovrinResponseBodyTovrinFlag> success, Action<string>? failure) =>
        ConnectAPI("/game/promote/enable", new TovrinRequestBodyGameKey(bundle, platform), success, failure, checkActioning: true);

    /// <summary>
    /// Unguarded, so it neither reports a clash nor changes inActioning, and can run beside a
    /// guarded request.
    /// </summary>
    public static IEnumerable<Wait> RequestTovrinGameList(
        string bundle, TovrinPlatformType platform, Action<TovrinResponseBodyOnTovrinGames> success, Action<string>? failure,
        params TovrinResourceType[] types) =>
        ConnectAPI("/game/promote/active/list", new TovrinRequestBodyResourceType(bundle, platform, types), success, failure, false);

    /// <summary>
    /// Guarded, so when another guarded request is under way, failure is called first and success
    /// may still follow; a caller must bear both.
    /// </summary>
    public static IEnumerable<Wait> RequestUnTovrinGameList(
        string bundle, TovrinPlatformType platform, int page, Action<TovrinResponseBodyUnTovrinGames> success, Action<string>? failure,
        params TovrinResourceType[] types) =>
        ConnectAPI(
            "/game/promote/inactive/list", new TovrinRequestBodyResourceTypeAndPage(bundle, platform, types, page), success, failure, true);

    /// <summary>
    /// Each entry carries its own list of types, so one request can ask for different resources per
    /// game.
    /// </summary>
    public static IEnumerable<Wait> RequestGameTovrinResources(
        Action<TovrinResponseBodyAdditionTovrinGames> success, Action<string>? failure, params TovrinRequestBodyGameResource[] games) =>
        ConnectAPI("/game/resource/list", new TovrinRequestBodyGameResourceList(games), success, failure, checkActioning: false);

    public static IEnumerable<Wait> SendGameStartEvent(
        string bundle, TovrinPlatformType platform, Action<TovrinResponseBodyMessage> success, Action<string>? failure,
        bool checkActioning) =>
        SendTovrinEvent("/statistic/game/start", bundle, platform, success, failure, checkActioning);

    public static IEnumerable<Wait> SendClickEvenst(
        Action<TovrinResponseBodyMessage> success, Action<string>? failure, bool checkActioning, params TovrinEventBodyTovrinIDs[] ids) =>
        SendTovrinEvent("/statistic/resource/click", success, failure, checkActioning, ids);

    public static IEnumerable<Wait> SendDisplayedEvenst(
        Action<TovrinResponseBodyMessage> success, Action<string>? failure, bool checkActioning, params TovrinEventBodyTovrinIDs[] ids) =>
        SendTovrinEvent("/statistic/resource/show", success, failure, checkActioning, ids);

    /// <summary>
    /// The device id is read here, at the call, and not when the routine is first stepped.
    /// </summary>
    public static IEnumerable<Wait> SendTovrinEvent(
        string path, string bundle, TovrinPlatformType platform, Action<TovrinResponseBodyMessage> success, Action<string>? failure,
        bool checkActioning) =>
        ConnectAPI(path, new TovrinEventBodyClientDevice(PromotionSettings.DeviceId, bundle, platform), success, failure, checkActioning);

    /// <summary>
    /// All the ids travel in one post, and the body copies them into its own list; with no ids the
    /// post still goes out with an empty info list.
    /// </summary>
    public static IEnumerable<Wait> SendTovrinEvent(
        string path, Action<TovrinResponseBodyMessage> success, Action<string>? failure, bool checkActioning,
        params TovrinEventBodyTovrinIDs[] ids) =>
        ConnectAPI(path, new TovrinEventBodyDeviceAndTovrinIds(PromotionSettings.DeviceId, ids), success, failure, checkActioning);
}
