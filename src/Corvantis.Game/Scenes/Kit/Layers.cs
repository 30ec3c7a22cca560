namespace Corvantis.Game.Scenes.Kit;

/// <summary>The sorting orders of all scenes, from back to front. Prompts that can be open together add a little to theirs.</summary>
public static class Layers
{
    public const int Backdrop = -9000;
    public const int Wall = -8500;
    public const int Rugs = -8000;

    /// <summary>Furniture and figures, among which the one in front covers the one behind.</summary>
    public const int Floor = Corvantis.Game.Floor.Figure.SortingOrder;

    public const int RoomChoice = -700;
    public const int Bubbles = -600;
    public const int Marks = -500;
    public const int Hud = 1000;
    public const int Hints = 1500;
    public const int Blocker = 1900;
    public const int Prompts = 2000;
    public const int Loading = 9000;
    public const int AdPrompts = 9500;
    public const int Ads = 9900;
}
