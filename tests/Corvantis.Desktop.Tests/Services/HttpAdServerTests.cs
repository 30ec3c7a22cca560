/*
 * Runs HttpAdServer against an HttpListener on a loopback port and checks both the requests it
 * sends and the answers it gives. Serve starts the listener and a background loop that writes each
 * request into a shared bag as one line. The tests wait on the game thread for the answers and
 * only then look at the bag. Where Serve is not called, nothing listens at the address, which
 * makes the unreachable case.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Corvantis.Desktop.Services;
using Corvantis.Game;
using Corvantis.Game.Platform;

namespace Corvantis.Desktop.Tests.Services;

public sealed class HttpAdServerTests : ServiceTest
{
    private static readonly DeviceFacts Device = new("abc", "1.0.0", "Some OS 6&7", "x=64", "Corvantis", "English");

    private readonly Uri address = new($"http://127.0.0.1:{FreePort()}/ads/");
    private readonly HttpListener listener = new();
    /// <summary>
    /// Filled from the server loop's threads while the test thread reads the count. A bag keeps no
    /// order, so the lines are sorted before they are compared.
    /// </summary>
    private readonly ConcurrentBag<string> requests = [];

    [Fact]
    public void The_game_posts_its_form_once_for_each_format_and_follows_the_replies()
    {
        Serve(200, "6#4~2");
        var platform = new HeadlessPlatform { Settings = new() { appid = "42" } }.Services with { AdServer = new HttpAdServer(address, Device, GameThread) };
        var game = new RunningGame(SavedStates.Returning(), platform, seed: 1);
        game.Stage.Settle();

        Until(() => game.Ads.fulladType == 2 && requests.Count == 3);

        // Values are form-encoded, so that "6&7" travels as "6%267" and cannot split the form.
        const string Form = "application/x-www-form-urlencoded id=abc&AppId=42&appver=1.0.0&osver=Some+OS+6%267&model=x%3D64&appname=Corvantis&language=English";
        Assert.Equal([$"POST /ads/sdk/banner.aspx {Form}", $"POST /ads/sdk/inter.aspx {Form}", $"POST /ads/sdk/reward.aspx {Form}"], requests.Order());
        Assert.Equal([AdNetwork.Placements, AdNetwork.Zones], game.Ads.fulladPriority.Networks);
    }

    [Theory]
    [InlineData("error")]
    [InlineData("oversized")]
    [InlineData("hang")]
    [InlineData("unreachable")]
    public void A_failure_is_answered_with_no_reply(string failure)
    {
        if (failure != "unreachable")
            Serve(failure == "error" ? 500 : 200, failure switch { "oversized" => new string('3', 1_000_000), "hang" => null, _ => "3" });
        // Thirty seconds outlast the twenty that Until waits, so outside the hang case running out
        // of patience cannot pass for the expected answer.
        var server = new HttpAdServer(address, Device, GameThread) { Patience = TimeSpan.FromSeconds(failure == "hang" ? 0.3 : 30) };

        Assert.Null(Answer<string?>(done => server.Post("/sdk/inter.aspx", [], done)));
    }

    public override void Dispose()
    {
        listener.Close();
        base.Dispose();
    }

    /// <summary>With no body it never answers.</summary>
    private void Serve(int status, string? body)
    {
        listener.Prefixes.Add(address.AbsoluteUri);
        listener.Start();
        Task.Run(async () =>
        {
            // A null body skips the loop: the listener is open, but no request is ever taken up.
            while (body is not null)
            {
                var context = await listener.GetContextAsync();
                var request = context.Request;
                requests.Add($"{request.HttpMethod} {request.RawUrl} {request.ContentType} {await new StreamReader(request.InputStream).ReadToEndAsync()}");
                context.Response.StatusCode = status;
                context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
            }
        });
    }
}
