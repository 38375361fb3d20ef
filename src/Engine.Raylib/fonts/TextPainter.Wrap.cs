using System.Text;

namespace Engine.Raylib.Fonts;

public sealed partial class TextPainter
{
    /// <summary>
    /// The next line from <paramref name="start"/>, which moves past it (beyond the end after the last line). A line
    /// ends at "\n" or, when it would pass the wrap width, after the last space or beside a Chinese character,
    /// else inside the word; the spaces where it wrapped are dropped.
    /// </summary>
    private ReadOnlySpan<char> NextLine(ReadOnlySpan<char> text, ref int start, in TextSetting setting)
    {
        var from = start;
        var width = 0f;
        var lastBreak = -1;
        for (var i = from; i < text.Length;)
        {
            if (text[i] == '\n')
            {
                start = i + 1;
                return text[from..i];
            }
            Rune.DecodeFromUtf16(text[i..], out var rune, out var units);
            var wide = rune.Value >= 0x2E80;
            if (wide && i > from) lastBreak = i;
            var advance = Advance(rune, setting.Size, setting.Style);
            if (width + advance > setting.WrapWidth && i > from && rune.Value != ' ')
            {
                var end = lastBreak > from ? lastBreak : i;
                start = SkipSpaces(text, end);
                return text[from..end].TrimEnd(' ');
            }
            width += advance;
            i += units;
            if (rune.Value == ' ' || wide) lastBreak = i;
        }
        start = text.Length + 1;
        return text[from..];
    }

    private static int SkipSpaces(ReadOnlySpan<char> text, int at)
    {
        while (at < text.Length && text[at] == ' ') at++;
        return at;
    }
}
