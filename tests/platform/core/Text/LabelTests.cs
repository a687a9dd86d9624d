/*
 * Checks how labels measure, wrap, shrink and colour their text. Write and Put place a label on
 * the canvas, and its measurements or the vertices from Draw are then compared, often with those
 * of a second label that holds the expected text.
 */
using Tarqoon.Content;

namespace Tarqoon.Tests;

public sealed class LabelTests : CanvasStage
{
    [Theory]
    [InlineData("dig the mine", "dig the", 2, false)]
    [InlineData("dig\n\nmine", "mine", 3, false)]
    [InlineData("工人开车去矿山", "工人开", 3, false)]
    [InlineData("工人开车，去矿山", "车，去矿", 3, false)]
    [InlineData("mmmmm", "mmm", 2, true)]
    [InlineData("/home/\u200Bnobody/\u200Bsave.json", "/home/nobody/", 2, false)]
    [InlineData("/home/nobody/save.json", "/home/nobody/", 2, true)]
    public void ItWrapsWhereALineMayEnd(string text, string widest, int lines, bool overflows)
    {
        // The width is that of the widest line expected. With room for four signs, "工人开车" would
        // fit, but the comma may not begin a line, so 车 moves down with it. A word cut where no
        // break is allowed counts as overflowing.
        var label = Write(text, width: Write(widest).PreferredWidth);
        label.Wrap = true;

        // The first line is one font size high, and each further one adds LineHeight times that.
        Assert.Equal((1 + (lines - 1) * Label.LineHeight) * label.FontSize, label.TextSize.Y, 0.01f);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void ABreakMarkTakesNoRoomAndShowsNothing()
    {
        var label = Write($"save{Label.BreakMark}.json");
        var marked = (label.PreferredWidth, Draw().Length);

        label.Text = "save.json";
        Assert.Equal(marked, (label.PreferredWidth, Draw().Length));
    }

    [Fact]
    public void ItShrinksNoFurtherThanItMustOrMay()
    {
        var label = Write("Production line");
        label.MinFontSize = 22;
        Assert.InRange(label.TextSize.X, 190, 200);

        label.Rect.Width = 50;
        // Even at the smallest size the text is too wide, so shrinking stops at 22 and the
        // overflow is reported.
        Assert.Equal((22f, true), (label.ShownFontSize, label.Overflows));

        label.Text = "1";
        Assert.Equal((40f, false), (label.ShownFontSize, label.Overflows));
    }

    [Theory]
    [InlineData("5%><color=#00FF00>9%</color>!", "5%>9%!", 2)]
    [InlineData("<NoKey>a</color><color=what>", "<NoKey>a</color><color=what>", 0)]
    public void RichTextHidesOnlyTheTagsItKnows(string text, string shown, int greenLetters)
    {
        var label = Put(new RichLabel { Text = text, Font = Fonts.Main, FontSize = 40 });

        // A letter is drawn with four vertices, so the green "9%" gives eight.
        Assert.Equal(greenLetters * 4, Draw().Count(vertex => vertex.Color == Color.Hex(0x00FF00).Packed));
        Assert.Equal(Write(shown).PreferredWidth, label.PreferredWidth);
    }

    [Fact]
    public void TheFontFallsBackToChinese()
    {
        Assert.True(Fonts.Main.CanShow($"Lv.3 ×2\n金币，升级！{Label.BreakMark}"));
        Assert.False(Fonts.Main.CanShow("ก"));
    }
}
