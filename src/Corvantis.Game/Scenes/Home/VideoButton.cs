using Corvantis.Game.Scenes.Kit;

namespace Corvantis.Game.Scenes.Home;

/// <summary>The home screen's button for a rewarded video, with the coin that it earns there.</summary>
internal static class VideoButton
{
    public static SceneObject AddVideoButton(this SceneObject parent, string name, Vector2 at, Action clicked, float size)
    {
        var button = parent.AddRoundButton(name, "video", at, clicked, Tone.Green, size);
        button.AddPicture("coin", "ui/coin", new(0.36f * size), new(0.5f * size)).Moving(coin => Motions.Pulse(coin, 0.08f));
        return button;
    }
}
