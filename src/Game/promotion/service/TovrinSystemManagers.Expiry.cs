namespace TovrinSystem;

// Download addresses expire, and only a new list of games brings fresh ones.
public sealed partial class TovrinSystemManagers
{
    private const float LongestRenewalPause = 600;

    /// <summary>An address has expired when the error holds the code and the reply holds the word.</summary>
    public string expireErrorCode = "403", expireErrorKeyWord = "<Expires>";

    /// <summary>So many expired addresses make the service ask for its games again.</summary>
    public int maxExpiresResourceUrlCount;

    private readonly List<TovrinResourceInfoLoader> expiresUrlInfoLoaderList = [];
    private float renewalPause, nextRenewalTime;

    public bool CheckExpireResourceUrl(WebCall transfer) =>
        transfer.Error?.Contains(expireErrorCode) == true && transfer.Text.Contains(expireErrorKeyWord);

    /// <summary>
    /// The new list may bring expired addresses again, so each renewal is followed by a longer pause. Within it, an expired download
    /// fails like any other.
    /// </summary>
    public void AddExpireResourceUrl(TovrinResourceInfoLoader loader)
    {
        loader.AddWithCheck(expiresUrlInfoLoaderList);
        if (expiresUrlInfoLoaderList.Count < maxExpiresResourceUrlCount || Clock.RealTime < nextRenewalTime)
        {
            StartLoadNextResourceDatas();
            return;
        }

        renewalPause = MathF.Min(MathF.Max(2 * renewalPause, failReconnectDelay), LongestRenewalPause);
        nextRenewalTime = Clock.RealTime + renewalPause;
        Init(false);
    }

    private void ResetExpiry(bool forceClearAll)
    {
        expiresUrlInfoLoaderList.Clear();
        if (forceClearAll)
            renewalPause = nextRenewalTime = 0;
    }
}
