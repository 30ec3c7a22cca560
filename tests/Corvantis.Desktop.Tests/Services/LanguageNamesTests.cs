/*
 * Checks that LanguageNames turns a language code into an English name, first by chosen examples
 * and then over a long list of Linux locale languages.
 */
using Corvantis.Desktop.Services;

namespace Corvantis.Desktop.Tests.Services;

public sealed class LanguageNamesTests
{
    /// <summary>The languages of the C library's list of the locales that it supports.</summary>
    private const string LinuxLanguages = """
        aa af agr ak am an anp ar as ast ayc az be bem ber bg bhb bho bi bn bo br brx bs byn ca ce chr ckb cmn
        crh cs csb cv cy da de doi dsb dv dz el en eo es et eu fa ff fi fil fo fr fur fy ga gd gez gl gu gv ha
        hak he hi hif hne hr hsb ht hu hy ia id ig ik is it iu ja ka kab kk kl km kn ko kok ks ku kw ky lb lg
        li lij ln lo lt lv lzh mag mai mfe mg mhr mi miq mjw mk ml mn mni mnw mr ms mt my nan nb nds ne nhn niu
        nl nn nr nso oc om or os pa pap pl ps pt quz raj rif ro ru rw sa sah sat sc sd se sgs shn shs si sid sk
        sl sm so sq sr ss st sv sw syr szl ta tcy te tg th the ti tig tk tl tn to tpi tr ts tt ug uk unm ur uz
        ve vi wa wae wal wo xh yi yo yue yuw zh zu
        """;

    /// <summary>
    /// Upper case is accepted. "qaa" is a well-formed code without a name and comes back as it is,
    /// while "POSIX", an empty code and null give "Unknown".
    /// </summary>
    [Theory]
    [InlineData("en", "English")]
    [InlineData("ja", "Japanese")]
    [InlineData("sv", "Swedish")]
    [InlineData("tr", "Turkish")]
    [InlineData("nb", "Norwegian Bokmål")]
    [InlineData("fil", "Filipino")]
    [InlineData("la", "Latin")]
    [InlineData("nds", "Low German")]
    [InlineData("cmn", "Mandarin Chinese")]
    [InlineData("DE", "German")]
    [InlineData("qaa", "qaa")]
    [InlineData("POSIX", "Unknown")]
    [InlineData("", "Unknown")]
    [InlineData(null, "Unknown")]
    public void The_ad_server_is_told_the_English_name_of_any_system_language(string? code, string name) =>
        Assert.Equal(name, LanguageNames.Of(code));

    [Fact]
    public void Every_language_that_a_Linux_system_can_be_set_to_has_its_name()
    {
        // Trimming also removes a carriage return, which the raw string holds if the source is
        // saved with Windows line ends.
        var codes = LinuxLanguages.Split([' ', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // Guards the check below, which would pass on an empty list.
        Assert.Equal(200, codes.Length);
        // A code that comes back unchanged is one for which no name was found, as with "qaa"
        // above.
        string[] unnamed = [.. codes.Where(code => LanguageNames.Of(code) == code)];
        Assert.Empty(unnamed);
    }
}
