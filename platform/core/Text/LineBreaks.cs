using System.Text;

namespace Kelvra;

/// <summary>
/// Where a line may end: after a space, a hyphen or a <see cref="Label.BreakMark"/>, or beside a Chinese character
/// unless that strands a mark.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、：；！？）》」』】”’…％,.:;!?)%";
    private const string NeverLast = "（《「『【“‘(+";

    public static bool AllowedBetween(Rune before, Rune after) =>
        after.Value != ' '
        && (before.Value is ' ' or Label.BreakMark
            || (before.Value == '-' && Rune.IsLetter(after))
            || ((IsWide(before) || IsWide(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)));

    private static bool IsWide(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);
}
