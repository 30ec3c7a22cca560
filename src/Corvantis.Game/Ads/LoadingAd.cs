namespace Corvantis.Game.Ads;

/// <summary>Fills an ad-loading prompt's ring, and hides the prompt if no ad has come by the time it is full.</summary>
public sealed class LoadingAd : Component
{
    /// <summary>The time-out, in seconds of game time.</summary>
    private const float startTime = 15;

    /// <summary>The ring.</summary>
    public required Sprite loading { get; init; }

    public required Label PERCENTAGE { get; init; }

    protected override void OnShown() => Start(loadAd());

    private IEnumerator<Wait> loadAd()
    {
        for (var elapsed = 0f; elapsed < startTime;)
        {
            elapsed += Stage.DeltaTime;
            var percent = elapsed * 100 / startTime;
            loading.Fill = percent / 100;
            PERCENTAGE.Text = $"{(int)percent}%";
            yield return Wait.NextFrame;
        }
        Object.Hide();
    }
}
