namespace Corvantis.Desktop;

/// <summary>Where the pictures, clips and fonts lie: beside the program, whatever folder it was started from.</summary>
public static class Assets
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");
    private static readonly string Art = Path.Combine(Root, "art");

    public static string Picture(string name) => Path.Combine(Art, name + ".svg");

    /// <summary>The names of the pictures whose sources are longer than a number of bytes, the shortest first.</summary>
    public static IEnumerable<string> PicturesLargerThan(int bytes) =>
        new DirectoryInfo(Art).EnumerateFiles("*.svg", SearchOption.AllDirectories)
            .Where(file => file.Length > bytes)
            .OrderBy(file => file.Length)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Art, file.FullName), null).Replace('\\', '/'));

    public static string Clip(string name) => Path.Combine(Root, "audio", name + ".ogg");

    public static string Font(string name) => Path.Combine(Root, "fonts", name + ".ttf");
}
