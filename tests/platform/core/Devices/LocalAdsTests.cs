namespace Tarqoon.Tests.Devices;

public class LocalAdsTests
{
    [Theory]
    [InlineData(AdKind.Rewarded, 2.9f, false, "Loaded Shown")]
    [InlineData(AdKind.Rewarded, 3.1f, false, "Loaded Shown Rewarded Closed")]
    [InlineData(AdKind.Rewarded, 2.9f, true, "Loaded Shown Closed")]
    [InlineData(AdKind.Interstitial, 0, true, "Loaded Shown Closed")]
    [InlineData(AdKind.Interstitial, 1.9f, false, "Loaded Shown")]
    [InlineData(AdKind.Interstitial, 2.1f, false, "Loaded Shown Closed")]
    public void An_ad_reports_in_order(AdKind kind, float watched, bool close, string expected)
    {
        using var stage = new TestStage();
        var ads = (LocalAds)stage.Engine.Host.Ads;
        List<AdReport> reports = [];
        ads.Reported += (_, report) => reports.Add(report);

        ads.Load(kind, "");
        stage.Run(0.9f);
        Assert.False(ads.IsLoaded(kind, ""));
        stage.Run(0.2f);
        ads.Show(kind, "");
        stage.Run(watched);
        if (close)
        {
            ads.Close();
        }

        stage.Step();

        Assert.Equal(expected, string.Join(' ', reports));
        Assert.Equal(expected.EndsWith("Closed") ? null : kind, ads.Showing);
        // Showing uses up the loaded ad, so another Load is needed before the next Show.
        Assert.False(ads.IsLoaded(kind, ""));
    }
}
