using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Gallery;

/// <summary>A moment of the real game, pictured in both languages and, if asked, in a small and a wide window.</summary>
public sealed record Shot(string Name, Func<PreferenceStore> Save, Action<Player> Play, bool InEveryShape = false)
{
    /// <summary>Long enough for the loading screen to fade and for a dialog to open.</summary>
    private const float SettleSeconds = 0.6f;

    public IEnumerable<Picture> PicturesIn(string area)
    {
        yield return Take($"en/{area}", new());
        yield return Take($"zh/{area}", new() { Language = "zh-CN" });
        if (InEveryShape)
        {
            yield return Take($"small/{area}", new() { ScreenSize = new(506, 900), Language = "zh-CN" });
            yield return Take($"wide/{area}", new() { ScreenSize = new(1920, 1080) });
        }
    }

    private Picture Take(string folder, RunOptions device) =>
        Picture.InGame($"screens/{folder}/{Name}", () => device with { Store = Save() }, game =>
        {
            Play(game);
            game.Run(SettleSeconds);
        });
}
