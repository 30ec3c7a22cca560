using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Corvantis.Desktop.Text;

/// <summary>A character's shape in one of the fonts, and how far it moves the pen at a type size of 1.</summary>
public readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance, bool IsFallback = false)
{
    public bool IsMissing => Id == 0;
}

/// <summary>The game's type: a rounded face, and a lighter one (drawn bolder) for the characters that it lacks.</summary>
public sealed class Fonts
{
    private const float MeasuringSize = 1000;

    private readonly Lazy<SKTypeface>[] typefaces = [Open("MPLUSRounded1c-ExtraBold"), Open("NanumSquareRound-Bold")];
    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];

    public Glyph this[Rune character] => glyphs.GetOrAdd(character, static (wanted, fonts) => fonts.Find(wanted), this);

    /// <summary>The visible characters of a text that neither font holds.</summary>
    public IEnumerable<Rune> Missing(string text) =>
        text.EnumerateRunes().Where(character => !Rune.IsWhiteSpace(character) && this[character].IsMissing).Distinct();

    /// <summary>Unhinted, so that a text keeps its proportions at every size of the window.</summary>
    internal static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };

    private static Lazy<SKTypeface> Open(string name) =>
        new(() => SKTypeface.FromFile(Assets.Font(name)) ?? throw new FileNotFoundException($"The font '{name}' is missing."));

    private Glyph Find(Rune character)
    {
        foreach (var typeface in typefaces)
        {
            using var font = Sized(typeface.Value, MeasuringSize);
            var id = font.GetGlyph(character.Value);
            if (id != 0)
                return new(typeface.Value, id, font.MeasureText([id]) / MeasuringSize, IsFallback: typeface != typefaces[0]);
        }
        return Rune.IsWhiteSpace(character) && character.Value != ' ' ? this[new(' ')] : new(typefaces[0].Value, 0, 0.6f);
    }
}
