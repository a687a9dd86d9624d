/*
 * Checks scrolling by drag, wheel and code, including coasting, springing back and content that
 * shrinks. The view is 400 high over content of 2400, which leaves 2000 units to scroll.
 * VerticalPosition is a fraction of that, 1 at the top and 0 at the bottom, while Scrolled is the
 * distance from the top in units.
 */
namespace Tarqoon.Tests;

public sealed class ScrollViewTests : CanvasStage
{
    private readonly ScrollView m_View;
    private readonly List<float> m_Reports = [];
    private int m_Clicks;

    public ScrollViewTests()
    {
        m_View = Put(new ScrollView(), 400, 400);
        var content = Put(new Button(), parent: m_View.Object);
        content.Clicked += () => m_Clicks++;
        m_View.Content = content.Rect.Pin(Anchors.Top, Vector2.Zero, new Vector2(400, 2400));
        // Settles the layout before the listener is added, so that m_Reports holds only what a
        // test causes.
        Step();
        m_View.Scrolled += position => m_Reports.Add(position.Y);
    }

    private float Scrolled => m_View.Content.AnchoredPosition.Y;

    [Fact]
    public void ADragFromAButtonScrollsAndCoastsWithoutClicking()
    {
        Drag(Middle, Middle + new Vector2(30, 100));
        Assert.InRange(Scrolled, 100, 130);

        Run(3);
        Assert.InRange(Scrolled, 200, 400);
        // The content is a button and as wide as the view, so the drag must neither click it nor
        // move it sideways.
        Assert.Equal((0, 0f), (m_Clicks, m_View.Content.AnchoredPosition.X));

        m_Reports.Clear();
        Click(Middle);
        Assert.Equal((1, 0), (m_Clicks, m_Reports.Count));
    }

    [Theory]
    [InlineData(1, -300)]
    [InlineData(0.02f, 600)]
    public void ItSpringsBackFromPastAnEnd(float start, float drag)
    {
        m_View.VerticalPosition = start;
        Drag(Middle, Middle + new Vector2(0, drag));
        Assert.NotInRange(m_View.VerticalPosition, 0, 1);

        Run(1);
        Assert.Equal(MathF.Round(start), m_View.VerticalPosition, 1e-5f);
    }

    [Fact]
    public void EachNotchCountsAndTheWheelStopsAtTheEnd()
    {
        Engine.Pointer.QueueWheel(Middle, -3);
        Run(1);
        Assert.Equal(3 * ScrollView.WheelStep, Scrolled, 0.01f);

        Engine.Pointer.QueueWheel(Middle, 9);
        Run(1);
        // Nine notches back are more than the three scrolled, yet no reported position may go
        // beyond the top, not even briefly.
        Assert.Equal(1, m_Reports.Max(), 1e-5f);
    }

    [Theory]
    [InlineData(1000, 600, 0)]
    [InlineData(300, 0, 1)]
    public void ShrunkContentIsPutRightAndReportedOnce(float height, float scrolled, float reported)
    {
        m_View.VerticalPosition = 0;
        m_View.Content.Height = height;
        Step(5);

        Assert.Equal(scrolled, Scrolled);
        Assert.Equal([reported], m_Reports);
    }
}
