using System.Globalization;

namespace Kelvra;

/// <summary>The tags of rich text: <c>&lt;color=green&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
internal static class Markup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>Steps over a tag at the start of the text and applies it. Whatever is no known tag is text.</summary>
    public static bool TakeTag(ref ReadOnlySpan<char> text, Stack<Color> colors)
    {
        if (text.StartsWith(Closing) && colors.TryPop(out _))
        {
            text = text[Closing.Length..];
            return true;
        }

        if (text.StartsWith(Opening) && text.IndexOf('>') is > 0 and int end && ColorOf(text[Opening.Length..end]) is { } color)
        {
            colors.Push(color);
            text = text[(end + 1)..];
            return true;
        }

        return false;
    }

    /// <summary>Named colours are toned to be legible on both light and dark ground.</summary>
    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "green" => Color.Hex(0x3DAE35),
        "red" => Color.Hex(0xF0504A),
        "yellow" => Color.Hex(0xFFC933),
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. { Length: 6 } digits] when int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out int rgb) =>
            Color.Hex(rgb),
        _ => null,
    };
}
