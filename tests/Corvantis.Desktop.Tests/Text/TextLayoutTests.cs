/*
 * Checks how TextLayout fits a text into a box, by breaking lines first and shrinking second, and
 * which characters the fonts lack.
 */
using Corvantis.Desktop.Text;

namespace Corvantis.Desktop.Tests.Text;

public sealed class TextLayoutTests
{
    private static readonly Fonts Fonts = new();
    private static readonly TextStyle Style = new(1, Color.White);

    /// <summary>
    /// Runs of spaces shrink to one, but an empty line is kept and shows as "||" once the lines are
    /// joined.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one\n\ntwo", "one||two")]
    [InlineData("a   b c d e f", "a b c|d e f")]
    [InlineData("Hi! It is on", "Hi!|It is on")]
    [InlineData("私のホテル", "私の|ホテル")]
    [InlineData("ホテルへようこそ", "ホテルへ|ようこそ")]
    [InlineData("ホテルだ…です", "ホテル|だ…です")]
    public void A_text_wraps_before_it_shrinks(string text, string lines)
    {
        var layout = TextLayout.Fit(Fonts, text, new(4.5f, 9), Style);

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => line.Text)));
        Assert.Equal(Style.Size, layout.Size);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(0.5f, true)]
    public void A_long_word_shrinks_into_its_box_and_overflows_once_it_cannot_be_read(float width, bool overflows)
    {
        var layout = TextLayout.Fit(Fonts, "Zimmerservice", new(width, 3), Style);

        Assert.Equal(overflows, layout.Overflows);
        // Line widths are for size one and need scaling. They must fit even where the layout
        // overflows.
        Assert.All(layout.Lines, line => Assert.True(line.Width * layout.Size <= width));
    }

    /// <summary>
    /// The no-break space and the line break must not be reported either.
    /// </summary>
    [Fact]
    public void Only_what_neither_font_holds_is_missing() =>
        Assert.Equal("ก", string.Concat(Fonts.Missing("aЯ語한\u00a0\nก")));
}
