using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Home;

/// <summary>The home prompts from back to front; any of them can be open beneath a later one.</summary>
internal static class HomeLayers
{
    public const int Levels = Layers.Prompts - 20;
    public const int LevelHint = Levels + 1;
    public const int Welcome = Levels + 2;
    public const int Unlock = Levels + 3;
    public const int Settings = Levels + 4;
    public const int Language = Levels + 5;
    public const int Privacy = Levels + 6;

    /// <summary>Beneath the day's reward: loading the cloud copy reloads the scene, and an unclaimed reward would be lost.</summary>
    public const int CloudSave = Levels + 7;

    public const int VideoOffer = Levels + 8;
    public const int DailyBonus = Levels + 9;
    public const int Exit = Levels + 10;
    public const int FlyingRewards = Levels + 11;
}

/// <summary>What the builders of the home scene share.</summary>
internal static class HomeKit
{
    /// <summary>Slowly turning rays to stand behind a prize.</summary>
    public static SceneObject AddRays(this SceneObject parent, Vector2 at, float size) =>
        parent.AddPicture("rays", "ui/rays", at, new(size)).Moving(rays => Motions.Spin(rays, 24));

    /// <summary>The button for a rewarded video, with the coin that it earns here.</summary>
    public static SceneObject AddVideoButton(this SceneObject parent, string name, Vector2 at, Action clicked, float size)
    {
        var button = parent.AddRoundButton(name, "video", at, clicked, Tone.Green, size);
        button.AddPicture("coin", "ui/coin", new(0.36f * size), new(0.5f * size)).Moving(coin => Motions.Pulse(coin, 0.08f));
        return button;
    }
}
