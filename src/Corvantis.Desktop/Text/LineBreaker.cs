namespace Corvantis.Desktop.Text;

/// <summary>One line of a text, and its width at a type size of 1.</summary>
public readonly record struct TextLine(string Text, float Width);

/// <summary>Wraps texts: at spaces, after hyphens, and between the characters of scripts that are written without spaces.</summary>
internal sealed class LineBreaker(Fonts fonts)
{
    private const string NeverFirst = "、。，．・：；？！ー～…）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    private const string NeverLast = "（「『【(";
    private const string Stops = ".!?。！？、";

    /// <summary>The places to break at, from those that read best to all that are allowed.</summary>
    private static readonly BreakRule[] Preferences = [EndsSentence, EndsPhrase, Anywhere];

    private delegate bool BreakRule(string paragraph, int index);

    /// <summary>Fills lines of a width. A word that is wider overhangs, unless words may be split.</summary>
    public List<TextLine> Wrap(string text, float width, bool splitWords) => Wrap(text, width, splitWords, Anywhere);

    /// <summary>Like <see cref="Wrap(string, float, bool)"/>, but keeps each Japanese phrase in one piece.</summary>
    public List<TextLine> WrapPhrases(string text, float width) => Wrap(text, width, splitWords: false, EndsPhrase);

    /// <summary>Sets a text that fits in so many lines again, breaking where it reads best and leaving no word alone on the last line.</summary>
    public List<TextLine>? Balance(string text, float width, int lineCount)
    {
        foreach (var rule in Preferences)
        {
            List<TextLine>? best = null;
            for (var room = width; Wrap(text, room, splitWords: false, rule) is var lines && lines.Count == lineCount;)
            {
                var widest = lines.Max(line => line.Width);
                if (widest > room || widest == 0)
                    break;
                (best, room) = (lines, 0.99f * widest);
            }
            if (best is not null)
                return best;
        }
        return null;
    }

    private static bool Anywhere(string paragraph, int index) => true;

    private static bool EndsSentence(string paragraph, int index) => paragraph.AsSpan(0, index).TrimEnd() is [.., var last] && Stops.Contains(last);

    /// <summary>A Japanese phrase ends with its hiragana: the endings and particles, but not the polite prefixes.</summary>
    private static bool EndsPhrase(string paragraph, int index) =>
        paragraph[index - 1] is ' ' or '-' or 'を' || EndsSentence(paragraph, index)
        || (IsHiragana(paragraph[index - 1]) && paragraph[index - 1] is not ('お' or 'ご') && !IsHiragana(paragraph[index]));

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309f';

    private List<TextLine> Wrap(string text, float width, bool splitWords, BreakRule rule)
    {
        List<TextLine> lines = [];
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = "";
            foreach (var piece in Words(paragraph, rule).SelectMany(word => splitWords && Measure(word).Width > width ? Letters(word) : [word]))
            {
                if (line.Length > 0 && Measure(line + piece).Width > width)
                {
                    lines.Add(Measure(line));
                    line = "";
                }
                line += piece;
            }
            lines.Add(Measure(line));
        }
        return lines;
    }

    private static IEnumerable<string> Letters(string word) => word.EnumerateRunes().Select(letter => letter.ToString());

    private static IEnumerable<string> Words(string paragraph, BreakRule rule)
    {
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            if (!MayBreakBetween(paragraph[i - 1], paragraph[i]) || !rule(paragraph, i))
                continue;
            yield return paragraph[start..i];
            start = i;
        }
        yield return paragraph[start..];
    }

    private static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before == ' ' || (before == '-' && char.IsLetter(after)) || IsUnspaced(before) || IsUnspaced(after));

    /// <summary>Kana, Chinese characters and their full-width punctuation.</summary>
    private static bool IsUnspaced(char character) => character is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    private TextLine Measure(string line)
    {
        line = line.TrimEnd(' ');
        var width = 0f;
        foreach (var character in line.EnumerateRunes())
            width += fonts[character].Advance;
        return new(line, width);
    }
}
