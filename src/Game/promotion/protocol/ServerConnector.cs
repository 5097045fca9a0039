using System.Security.Cryptography;
using System.Text;

namespace TovrinSystem;

/// <summary>
/// The client of the promotion server. A request is a routine that signs, posts and reads one record; retrying is for the caller.
/// </summary>
public static partial class ServerConnector
{
    public static string address => PromotionSettings.Address;

    /// <summary>Whether a busy-guarded request is under way.</summary>
    public static bool inActioning { get; private set; }

    public static IEnumerable<Wait> ConnectAPI<TReply, TRequest>(
        string api, TRequest jsonDataPost, Action<TReply> successCallback, Action<string>? faillCallback, bool checkActioning)
        where TReply : TovrinResponseBodyMessage where TRequest : class =>
        Connect(address + api, jsonDataPost, successCallback, faillCallback, checkActioning);

    public static IEnumerable<Wait> Connect<TReply, TRequest>(
        string url, TRequest jsonDataPost, Action<TReply> successCallback, Action<string>? faillCallback, bool checkActioning)
        where TReply : TovrinResponseBodyMessage where TRequest : class
    {
        // The caller is only told of the clash: the request still goes out, and reports its own outcome too.
        if (checkActioning && inActioning)
            InvokeAction(faillCallback, "Wait For Last One Request");
        inActioning |= checkActioning;

        var originUrl = url;
        TovrinDebug.Log($"Start Connect:{url}");
        var body = SignConnectUrl(ref url, jsonDataPost);
        var startTime = Clock.RealTime;
        TovrinDebug.Log($"Start Connect Body:{body}");
        var call = WebCall.Post(url, Encoding.UTF8.GetBytes(body));
        yield return Wait.Until(() => call.IsDone);

        inActioning &= !checkActioning;
        TovrinDebug.Attempt($"Connect {url}, Exception:", () =>
        {
            if (call.Error is not null)
            {
                InvokeAction(faillCallback, $"www.Error:{call.Error} www.Text {call.Text}");
                return;
            }

            TovrinDebug.Log($"url:{url} -> Result Text:{call.Text}");
            var reply = JsonCustom.ToObject<TReply>(call.Text);
            TovrinDebug.Log($"{originUrl} Use Time:{Clock.RealTime - startTime}");
            if (reply?.code == TovrinResponseBodyMessage.Success)
                TovrinDebug.Attempt($"End Connect:{url} success callback Error:", () => Deliver(reply, successCallback));
            else
                InvokeAction(faillCallback, $" www.Text {call.Text}");
        });
    }

    /// <summary>Adds the query to <paramref name="url"/> and gives the body that it signs.</summary>
    public static string SignConnectUrl<TRequest>(ref string url, TRequest jsonDataPost) where TRequest : class
    {
        string body = JsonCustom.ToJson(jsonDataPost), timestamp = GetTimeStamp();
        url += $"?timestamp={timestamp}&sign={GetSign(body, timestamp)}&appkey={Uri.EscapeDataString(PromotionSettings.Key)}";
        return body;
    }

    public static string GetTimeStamp() => JsonCustom.Decimal(unchecked((int)Clock.UtcNow.ToUnixTimeSeconds()));

    /// <summary>The protocol signs the characters in sorted order and without spaces.</summary>
    public static string GetSign(string body, string timestamp) => GetSHA1(string.Concat(
        (body + timestamp + PromotionSettings.Secret + PromotionSettings.Key).Where(letter => letter != ' ').Order()));

    public static string GetSHA1(string input)
    {
        var digest = "";
        TovrinDebug.Attempt("SHA1 Error:", () => digest = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(input))));
        return digest;
    }

    public static void InvokeAction(Action? action) => action?.Invoke();

    public static void InvokeAction<T>(Action<T>? action, T value) => action?.Invoke(value);

    private static void Deliver<TReply>(TReply reply, Action<TReply> successCallback) where TReply : TovrinResponseBodyMessage
    {
        reply.CheckAndFixNullError();
        successCallback(reply);
    }
}
