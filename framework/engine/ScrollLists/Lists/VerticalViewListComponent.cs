/*
 * Stacks equal cells down the content and culls only above and below, since the slots differ only
 * in y.
 */
using KelvraGameFrame;

namespace ScrollModule;

/// <summary>One column of equal cells, from the top down.</summary>
public class VerticalViewListComponent<T> : ScrollViewListOneEntityComponent<T> where T : EntityLogic
{
    public float SpaceY;
    public float Top;
    public float Bottom;

    protected override (bool Sideways, bool Upright) Culling => (false, true);

    public override Vector2 GetPivot() => TopCentre;

    /// <summary>
    /// Down is negative: with Top 5, cells 40 high and SpaceY 10, item 2 lies at -5 - 50 * 2 =
    /// -105.
    /// </summary>
    public override Vector2 GetLocalPos(int index) => new(0, -Top - (ChildNode.Size.Y + SpaceY) * index);

    public override void SetFirstView() => ScrollRect.VerticalPosition = 1;

    public override void RefreshContentRect() =>
        Content.Height = Count == 0 ? View.Height : Top + Span(Count, ChildNode.Height, SpaceY) + Bottom;

    protected override void SetUp()
    {
        base.SetUp();
        PinContent(TopCentre);
    }
}
