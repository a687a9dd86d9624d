namespace Tarqoon;

/// <summary>Covers the whole game while a stand-in ad is showing, counts it down, and lets the player cut it short.</summary>
public sealed class AdBreakCard : Behaviour
{
    /// <summary>Shown for the length of the break; it takes every click.</summary>
    public SceneObject Cover = null!;

    public SceneObject[] RewardedOnly = [];
    public SceneObject[] InterstitialOnly = [];
    public Label Seconds = null!;
    public Image Progress = null!;
    public Button[] CloseButtons = [];

    private LocalAds? m_Ads;
    private AdKind? m_ShownKind;
    private int m_ShownSeconds;

    protected override void OnCreate()
    {
        m_Ads = Engine.Current.Host.Ads as LocalAds;
        Cover.SetActive(false);
        foreach (var button in CloseButtons)
        {
            button.Clicked += () => m_Ads?.Close();
        }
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

    private void CountDown(LocalAds ads)
    {
        Progress.FillAmount = ads.SecondsLeft / ads.Duration;
        int seconds = (int)MathF.Ceiling(ads.SecondsLeft);
        if (seconds != m_ShownSeconds)
        {
            m_ShownSeconds = seconds;
            Seconds.Text = seconds.ToString();
        }
    }
}
