using System.Security.Cryptography;
using static TovrinSystem.TovrinResourceInfoLoaderState;

namespace TovrinSystem;

/// <summary>How far a download has come.</summary>
public enum TovrinResourceInfoLoaderState
{
    None,
    InRequesting,
    Success,
    Failed,

    /// <summary>Queued, or waiting out a delay.</summary>
    DelayInRequesting,
}

/// <summary>One resource on its way from the server or the cache to the views. It accepts only bytes with the server's digest.</summary>
public sealed partial class TovrinResourceInfoLoader(TovrinResponseBodyResourceInfo resourceInfo)
{
    public TovrinResourceInfoLoaderState state;
    public TovrinResponseBodyResourceInfo resourceInfo = resourceInfo;

    private byte[]? data;
    private Picture? sprite;
    private string filePath = "";

    public bool InRequesting => state is TovrinResourceInfoLoaderState.InRequesting or DelayInRequesting;

    /// <summary>Whether the resource's names would lead out of the cache. Such a one is never loaded.</summary>
    public bool IsRefused { get; private set; }

    /// <summary>How often it has failed or been reset. Two games that give one id different digests reset it at every poll.</summary>
    public int Setbacks { get; private set; }

    internal Routine? Download { get; set; }

    public static bool CheckMd5(byte[] bytes, string md5)
    {
        var digest = Convert.ToHexStringLower(MD5.HashData(bytes));
        if (digest != md5)
            TovrinDebug.LogError(string.Format(CultureInfo.InvariantCulture, "FileMD5:{0}, current md5 {1}", md5, digest));
        return digest == md5;
    }

    public void ResetInfo(TovrinResponseBodyResourceInfo info)
    {
        Download?.Stop();
        sprite?.Destroy();
        (resourceInfo, state, data, sprite, filePath, IsRefused) = (info, None, null, null, "", false);
        Setbacks++;
    }

    /// <summary>Whether the resource may be loaded; one that may not has failed for good.</summary>
    public bool CheckNames()
    {
        if (IsRefused)
            return false;

        IsRefused = !TovrinCache.IsPlainFileName(resourceInfo.GetCacheFileName()) || resourceInfo.name.AsSpan().ContainsAny('/', '\\');
        if (IsRefused)
            Fail($"Refused a resource that is not one plain file name: {resourceInfo.name} {resourceInfo}");
        return !IsRefused;
    }

    public string GetCachesDirFilePath() => TovrinCache.CheckCachesDirFileExitPath(resourceInfo.GetCacheFileName());

    /// <summary>Takes the cached file if it is the right one. A wrong one is deleted, to make room for the download.</summary>
    public bool TryCachedFile()
    {
        if (GetCachesDirFilePath() is not { Length: > 0 } path)
            return false;

        TovrinDebug.Attempt($"{path} cannot be read: ", () =>
        {
            if (File.ReadAllBytes(path) is var bytes && CheckMd5(bytes, resourceInfo.md5))
                (data, filePath, state) = (bytes, path, Success);
            else
                File.Delete(path);
        });
        return state == Success;
    }

    public void SetData(byte[]? bytes, bool cacheFile = true)
    {
        if (bytes is not { Length: > 0 } || resourceInfo.md5.Length == 0 || !CheckMd5(bytes, resourceInfo.md5))
            Fail($"Error Data File MD5{resourceInfo}");
        else
            (data, filePath, state) = (bytes, TovrinCache.SaveFileToCachesDir(resourceInfo.GetCacheFileName(), bytes, false), Success);
    }

    /// <summary>Decoded on first demand, and shared by every view.</summary>
    public Picture? GetSprite()
    {
        if (sprite is not null || !HasData())
            return sprite;

        sprite = Picture.Decode(data!);
        if (sprite is null)
            Fail($"{resourceInfo.url}except :It is not a picture.");

        // Icons are drawn far smaller than they come.
        sprite?.Mipmaps = true;
        return sprite;
    }

    public string GetFilePath() => filePath.Length == 0 && HasData() ? filePath = GetCachesDirFilePath() : filePath;

    public override string ToString() => $"({resourceInfo.resource_id},{state})";

    private bool HasData()
    {
        if (state == Success && data is null)
            TovrinDebug.LogError("Data Load Error with empty");
        return state == Success && data is not null;
    }

    private void Fail(string why)
    {
        TovrinDebug.LogError(why);
        (data, state) = (null, Failed);
        Setbacks++;
    }
}
