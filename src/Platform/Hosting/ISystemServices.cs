namespace MorningRoute.Platform.Hosting;

/// <summary>What the game asks of the desktop around it.</summary>
public interface ISystemServices
{
    /// <summary>Only <see cref="Links"/> calls this.</summary>
    bool OpenLink(Uri link);

    void CopyText(string text);

    void KeepScreenAwake(bool awake);
}
