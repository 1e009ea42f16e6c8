namespace Quenbry.Engine;

public enum AdKind
{
    Interstitial,
    RewardedVideo,
}

/// <summary>Full-screen advertisements. None is loaded until it is asked for.</summary>
public interface IAdvertisements
{
    /// <summary>An advertisement has closed; the flag tells whether it was watched to its end.</summary>
    event Action<AdKind, bool>? Closed;

    event Action<AdKind>? ShowFailed;

    /// <param name="done">Given the texts of any errors.</param>
    void Initialize(string appKey, Action<IReadOnlyList<string>> done);

    void Cache(AdKind kind);

    bool IsLoaded(AdKind kind);

    /// <summary>Answers whether the advertisement was started.</summary>
    bool Show(AdKind kind);
}
