namespace Corvantis.Desktop;

/// <summary>Where the pictures, clips and fonts lie: beside the program, whatever folder it was started from.</summary>
public static class Assets
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Picture(string name) => Path.Combine(Root, "art", name + ".svg");

    public static string Clip(string name) => Path.Combine(Root, "audio", name + ".ogg");

    public static string Font(string name) => Path.Combine(Root, "fonts", name + ".ttf");
}
