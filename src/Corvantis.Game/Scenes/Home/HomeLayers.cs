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
