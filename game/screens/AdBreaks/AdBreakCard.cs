namespace Tarqoon;

/// <summary>Covers the whole game while a stand-in ad is showing, counts it down, and lets the player cut it short.</summary>
public sealed class AdBreakCard : Behaviour
{
    /// <summary>The second half of a double click on an ad button must not throw the reward away.</summary>
    private const float SkipGuardSeconds = 0.4f;

    /// <summary>Shown for the length of the break; it takes every click.</summary>
    public SceneObject Cover = null!;

    public SceneObject[] RewardedOnly = [];
    public SceneObject[] InterstitialOnly = [];
    public Label Seconds = null!;
    public Image Progress = null!;
    public Button Skip = null!;
    public Button Continue = null!;

    private LocalAds? m_Ads;
    private AdKind? m_ShownKind;
    private int m_ShownSeconds;

    protected override void OnCreate()
    {
        m_Ads = Engine.Current.Host.Ads as LocalAds;
        Cover.SetActive(false);
        Skip.Clicked += Close;
        Continue.Clicked += Close;
    }

    protected override void OnAfterFrame()
    {
        if (m_Ads?.Showing != m_ShownKind)
        {
            m_ShownKind = m_Ads?.Showing;
            RewardedOnly.SetActive(m_ShownKind == AdKind.Rewarded);
            InterstitialOnly.SetActive(m_ShownKind == AdKind.Interstitial);
            Cover.SetActive(m_ShownKind is not null);
        }

        if (m_Ads?.Showing is not null)
        {
            CountDown(m_Ads);
        }
    }

    private void Close() => m_Ads?.Close();

    private void CountDown(LocalAds ads)
    {
        Skip.Interactable = ads.Duration - ads.SecondsLeft >= SkipGuardSeconds;
        Progress.FillAmount = ads.SecondsLeft / ads.Duration;
        int seconds = (int)MathF.Ceiling(ads.SecondsLeft);
        if (seconds != m_ShownSeconds)
        {
            m_ShownSeconds = seconds;
            Seconds.Text = seconds.ToString();
        }
    }
}
