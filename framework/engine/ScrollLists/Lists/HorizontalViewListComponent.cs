/*
 * Lays equal cells out along x and culls only sideways, since the slots differ only in x.
 */
using KelvraGameFrame;

namespace ScrollModule;

/// <summary>One row of equal cells, from left to right.</summary>
public class HorizontalViewListComponent<T> : ScrollViewListOneEntityComponent<T> where T : EntityLogic
{
    public float SpaceX;
    public float Left;
    public float Right;

    protected override (bool Sideways, bool Upright) Culling => (true, false);

    public override Vector2 GetPivot() => LeftCentre;

    public override Vector2 GetLocalPos(int index) => new(Left + (ChildNode.Size.X + SpaceX) * index, 0);

    public override void SetFirstView() => ScrollRect.HorizontalPosition = 0;

    /// <summary>
    /// With three cells 100 wide, SpaceX 10 and margins of 5, the width is 5 + 320 + 5 = 330; the
    /// last cell has no gap after it.
    /// </summary>
    public override void RefreshContentRect() =>
        Content.Width = Count == 0 ? View.Width : Left + Span(Count, ChildNode.Width, SpaceX) + Right;

    protected override void SetUp()
    {
        base.SetUp();
        Content.Pivot = LeftCentre;
    }
}
