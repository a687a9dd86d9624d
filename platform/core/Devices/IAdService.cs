namespace Kelvra;

public enum AdKind { Interstitial, Rewarded }

/// <summary>A load ends in Loaded or LoadFailed. A show fails, or runs from Shown to Closed.</summary>
public enum AdReport { Loaded, LoadFailed, Shown, ShowFailed, Clicked, Rewarded, Closed }

/// <summary>Loads and shows full-screen ads. Showing one uses it up, whether or not it appears.</summary>
public interface IAdService
{
    /// <summary>Raised only from <see cref="Advance"/>, never from inside a request.</summary>
    event Action<AdKind, AdReport>? Reported;

    bool IsLoaded(AdKind kind, string unitId);

    void Load(AdKind kind, string unitId);

    void Show(AdKind kind, string unitId);

    /// <summary>The engine calls this once a frame, with unscaled time.</summary>
    void Advance(float seconds);
}
