namespace TovrinSystem;

/// <summary>A game of the maker's as its store lists it.</summary>
public class TovrinResponseBodyGameInfo
{
    public string name = "";
    public string game_id = "";
    public string price = "";
    public string url = "";

    /// <summary>Whether it may appear in interstitials.</summary>
    public bool interstitial;

    /// <summary>A count or a range, such as "1,000 - 5,000".</summary>
    public string install = "";

    public double rating_value;
    public string rating_count = "";

    public string GetRatingValueShowString() => string.Format(CultureInfo.InvariantCulture, "({0:f1})", rating_value);

    public string GetRatingCountShowString() => rating_count.Length == 0 ? "" : $"({rating_count})";

    public string GetInstallCountShowString() =>
        install.Length == 0 ? "" : $"({(install.Split('-') is [var least, _, ..] ? least.Trim() : install)})";

    public bool IsFreeDownload() => price.Length == 0;

    public override string ToString() => $"{game_id}, {name}, {url}";
}
