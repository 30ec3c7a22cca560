/*
 * Registers a command that turns catalogue screens into PNG files. Run picks the screens by name,
 * opens one offscreen window and shares its renderer among them. Each screen is brought to its
 * state in the chosen language, and Save draws its stage and writes the picture. The exit status
 * is 0 only if every chosen screen was saved.
 */
using System.CommandLine;
using Corvantis.Desktop;
using Corvantis.Desktop.Drawing;
using Corvantis.Game.Shell;
using Corvantis.Workshop.Screens;

namespace Corvantis.Workshop.Commands;

/// <summary>Draws the catalogue's screens to PNG files with the real renderer. It needs no display.</summary>
internal sealed class ScreensCommand : Command
{
    public ScreensCommand() : base("screens", "Draw every scene and prompt to PNG files.")
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var language = new Option<string>("--language") { Description = "The language of the texts.", DefaultValueFactory = _ => Languages.Default };
        var only = new Option<string>("--only") { Description = "Only the screens whose names hold this.", DefaultValueFactory = _ => "" };
        // Any other language is turned down while the command line is parsed, so Run never sees
        // it.
        language.AcceptOnlyFromAmong([.. Languages.All]);
        Add(folder);
        Add(language);
        Add(only);
        SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(language), given.GetRequiredValue(only)));
    }

    private static int Run(DirectoryInfo folder, string language, string only)
    {
        var screens = ScreenCatalog.All.Where(screen => screen.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (screens.Count == 0)
        {
            Console.Error.WriteLine($"No screen's name holds '{only}'.");
            return 1;
        }

        using var window = Window.OpenOffscreen(World.Size * World.PixelsPerUnit, Console.Error);
        var status = 0;
        foreach (var screen in screens)
        {
            try
            {
                var path = Path.Combine(folder.FullName, screen.Name + ".png");
                Save(window.Renderer, screen.Reach(language).Stage, path);
                Console.WriteLine(path);
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"The screen '{screen.Name}' failed: {fault}");
                // One failing screen spoils the exit status but does not keep the later ones from
                // being drawn.
                status = 1;
            }
        }
        return status;
    }

    private static void Save(Renderer renderer, Stage stage, string path)
    {
        var list = new DrawList();
        list.Compose(stage);
        // The order matters: the capture must follow the second draw, which runs once
        // FinishPainting has returned.
        renderer.Draw(stage, list, 1);
        renderer.FinishPainting();
        renderer.Draw(stage, list, 1);

        using var image = renderer.Capture();
        using var png = image.Encode();
        // The folder comes from the picture's full path, so a screen name with a slash gets its
        // subfolder too.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
