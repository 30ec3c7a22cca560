using Corvantis.Desktop.Services;

namespace Corvantis.Desktop.Tests.Services;

public sealed class LanguageNamesTests
{
    [Theory]
    [InlineData("en", "English")]
    [InlineData("ja", "Japanese")]
    [InlineData("sv", "Swedish")]
    [InlineData("tr", "Turkish")]
    [InlineData("nb", "Norwegian Bokmål")]
    [InlineData("fil", "Filipino")]
    [InlineData("la", "Latin")]
    [InlineData("DE", "German")]
    [InlineData("qaa", "qaa")]
    [InlineData("POSIX", "Unknown")]
    [InlineData("", "Unknown")]
    [InlineData(null, "Unknown")]
    public void The_ad_server_is_told_the_English_name_of_any_system_language(string? code, string name) =>
        Assert.Equal(name, LanguageNames.Of(code));
}
