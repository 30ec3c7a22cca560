using Corvantis.Game.Shell;

namespace Corvantis.Game.Ads;

/// <summary>A store scene, whose own prompts and counters give way to the shortfall prompt.</summary>
public interface IShortfallHost
{
    void OnShortfallOpened();

    void OnShortfallClosed();
}

/// <summary>The shortfall prompt: a page on how coins are earned, one on gems, and the offer of a video.</summary>
public sealed class inAppScript(RunningGame game) : Component, ITicking
{
    private readonly PageSwipe swipe = new();

    public required SceneObject In_appPrompt { get; init; }

    /// <summary>The rewarded-video button.</summary>
    public required SceneObject ad_colony_btn { get; init; }

    /// <summary>The labels of both pages, which are written at each opening because the language can change at home.</summary>
    public required IReadOnlyList<(SceneObject Label, Phrase Text)> Captions { get; init; }

    /// <summary>Null outside the stores.</summary>
    public IShortfallHost? Store { get; init; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => In_appPrompt.IsOpen();

    /// <summary>Opens the coin page because coins are short.</summary>
    public void moneyBuy_fn_call() => Open(coins: true, isShort: Store is not null);

    /// <summary>Opens the gem page because gems are short.</summary>
    public void gemsBuy_fun_call() => Open(coins: false, isShort: Store is not null);

    /// <summary>Turns to the coin page.</summary>
    public void moneyBuy_fun() => Open(coins: true, isShort: false);

    /// <summary>Turns to the gem page.</summary>
    public void gemsBuy_fun() => Open(coins: false, isShort: false);

    public void cross_btn()
    {
        if (!IsOpen)
            return;
        Start(game.close_prompt_anim(In_appPrompt));
        if (Store is null)
            return;
        game.Ads.HideAds();
        Store.OnShortfallClosed();
    }

    public void OnFrame()
    {
        var direction = IsOpen ? swipe.Read(Stage.Input) : 0;
        if (direction == 0)
            return;
        Stage.Input.CancelPress();
        if (direction < 0)
            moneyBuy_fun();
        else
            gemsBuy_fun();
    }

    private void Open(bool coins, bool isShort)
    {
        // A page turned while the prompt fades out would take the store's taps away for good.
        if (In_appPrompt.IsShown && !IsOpen)
            return;
        game.Sound.Raise(SoundFlag.isopen_prompt);
        Store?.OnShortfallOpened();

        var panel = In_appPrompt["Panel"];
        var heading = !isShort ? ShortfallTexts.Shop : coins ? ShortfallTexts.NotEnoughCoins : ShortfallTexts.NotEnoughGems;
        foreach (var (label, text) in Captions.Append((panel["text"], heading)))
            label.Get<Label>().Text = text.InOrEnglish(game.Language);
        panel["CoinInApp"].SetShown(coins);
        panel["GemsInApp"].SetShown(!coins);
        In_appPrompt.Show();
        game.Ads.UnHideAds();
    }
}
