/*
 * Pays out rewarded videos in the scene that holds it. onVideoAddCalling only starts a request;
 * the result comes back later as the flag game.Ads.startappReward, which OnFrame polls. When the
 * flag is up, the prompt opens with its texts and an amount, and one of the two claim methods
 * moves that amount into the wallet and hides the prompt.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Game.Ads;

/// <summary>A scene's rewarded videos: asks for one, and opens the reward prompt when one has been watched.</summary>
public sealed class AdCoVideoAdCalling(RunningGame game) : Component, ITicking
{
    public const int AmountAtHome = 50;
    public const int AmountElsewhere = 1;

    private static readonly (string Path, Phrase Text)[] Texts =
    [
        ("videoBg/lbl_2", new("You have received", "Du hast erhalten", "Vous avez reçu", "Has recibido", "Hai ricevuto", "Вы получили", "당신은 받았습니다", "あなたは受け取った", "Você recebeu")),
        ("videoBg/lbl", new("Rewards!", "Belohnt!", "Récompenses!", "recompensas!", "Premi!", "Награды!", "보상!", "報酬！", "Recompensas!")),
        ("videoBg/okBtn/Label", new("Claim", "Anspruch", "revendication", "Reclamación", "Richiesta", "Запрос", "청구", "請求", "reivindicação")),
    ];

    private int amountForVideo;

    /// <summary>The scene's video button.</summary>
    public SceneObject? AdCoButton { get; set; }

    /// <summary>A second video button: the one in the home screen's exit prompt.</summary>
    public SceneObject? AdCoButton_exit { get; set; }

    /// <summary>The reward prompt.</summary>
    public required SceneObject VideoAddCongoPrompt { get; init; }

    public Label? homeCoinsLbl { get; init; }
    public Label? GemsLabel { get; init; }

    public void OnFrame()
    {
        AdCoButton?.SetShown(game.Ads.is_reward_btn);
        AdCoButton_exit?.SetShown(game.Ads.is_reward_btn);
        if (!game.Ads.startappReward)
            return;
        // Lowered before the prompt opens, so that one reward opens it once and not again on the
        // next frame.
        game.Ads.startappReward = false;
        RewardRecieved();
    }

    public void onVideoAddCalling() => game.Ads.videoAd();

    /// <summary>Takes the reward in coins.</summary>
    public void videoOkyBtn()
    {
        game.Wallet.AddCoins(Claim());
        homeCoinsLbl?.SetNumber(game.Wallet.Coins);
    }

    /// <summary>Takes the reward in gems.</summary>
    public void videoOkyBtn1()
    {
        game.Wallet.AddGems(Claim());
        GemsLabel?.SetNumber(game.Wallet.Gems);
    }

    protected override void OnFirstFrame() => VideoAddCongoPrompt.Hide();

    private void RewardRecieved()
    {
        VideoAddCongoPrompt.Show();
        foreach (var (path, text) in Texts)
            text.WriteTo(VideoAddCongoPrompt[path], game.Language);
        // The scene is read when the reward arrives, not when it is claimed: at home the prompt
        // offers 50, elsewhere 1, and the number is the same for coins and gems.
        amountForVideo = Stage.Scene.Name == SceneNames.Home ? AmountAtHome : AmountElsewhere;
        VideoAddCongoPrompt["videoBg/videoAmount"].Get<Label>().SetNumber(amountForVideo);
    }

    private int Claim()
    {
        var amount = amountForVideo;
        // Zeroed once read, so a second claim before the next reward adds 0.
        amountForVideo = 0;
        VideoAddCongoPrompt.Hide();
        return amount;
    }
}
