/*
 * Checks the catalogued screens in each language for missing clips and pictures, characters
 * without a font and labels that overflow. Every screen is reached as a headless game and handed
 * to DefectsOf, whose findings are whole sentences, so that a failed test prints a readable list.
 * One further test plants a defect of each kind to prove the search works, and another looks for
 * prompts that no catalogued screen shows.
 */
using Corvantis.Desktop.Text;
using Corvantis.Game.Shell;
using Corvantis.Workshop.Screens;

namespace Corvantis.Desktop.Tests;

/// <summary>Finds what is missing from a screen, or does not fit on it, before a player does.</summary>
public sealed class ScreenLintTests
{
    private static readonly Fonts Fonts = new();

    public static TheoryData<string> ScreenNames => [.. ScreenCatalog.All.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void The_screen_is_whole_in_every_language(string name)
    {
        // Single throws on a second match, so names in the catalogue must be unique.
        var screen = ScreenCatalog.All.Single(candidate => candidate.Name == name);

        // The languages finish in no fixed order and may share a defect, such as one missing
        // picture; Distinct and Order turn that into a short, stable list.
        var defects = Languages.All.AsParallel().SelectMany(language => DefectsOf(screen.Reach(language))).Distinct().Order().ToList();

        Assert.True(defects.Count == 0, string.Join('\n', defects));
    }

    [Fact]
    public void Each_kind_of_defect_is_found()
    {
        var play = HeadlessGame.AtHome();
        var root = play.Stage.Scene.Root;
        root.Add("hole").Attach(new Sprite("ui/nothing"));
        root.Add("thai").Attach(new Label("ก", new(1), new(0.4f, Color.White)));
        root.Add("tight").Attach(new Label("Zimmerservice", new(0.5f), new(0.4f, Color.White)));
        play.Platform.Audio.Played.Add("hush");

        // The sequence counts: clips come first, then pictures, then labels in stage order. The
        // home screen must have no defects of its own, or they would appear here too.
        Assert.Equal(
            ["The clip 'hush' is missing.", "The picture 'ui/nothing' is missing.", "No font has 'ก', which 'thai' shows.", "'tight' overflows with \"Zimmerservice\"."],
            DefectsOf(play));
    }

    [Fact]
    public void The_catalogue_shows_every_prompt_and_hint()
    {
        // A child named "shade" or "call_out" marks a prompt or hint. Copies are grouped by name
        // over all screens, and one active copy is enough: a prompt hidden on four screens and
        // open on a fifth is not reported.
        var unseen = ScreenCatalog.All.AsParallel()
            .SelectMany(screen => screen.Reach(Languages.Default).Stage.Objects())
            .Where(found => (found.Find("shade") ?? found.Find("call_out")) is not null)
            .GroupBy(prompt => prompt.Name)
            .Where(copies => !copies.Any(prompt => prompt.IsActive))
            .Select(copies => copies.Key);

        Assert.Empty(unseen);
    }

    private static IEnumerable<string> DefectsOf(HeadlessGame play)
    {
        var audio = play.Platform.Audio;
        // A player without a clip gives null, which OfType drops, as it does below for sprites
        // without a picture.
        var clips = audio.Played.Concat([audio.Music.Clip, audio.SecondLayer.Clip, audio.Effects.Clip]).OfType<string>().Distinct();
        var visuals = play.Stage.Objects().SelectMany(found => found.Components).ToList();
        var pictures = visuals.OfType<Sprite>().Select(sprite => sprite.Picture?.Name).OfType<string>().Distinct();
        return
        [
            .. clips.Where(clip => !File.Exists(Assets.Clip(clip))).Select(clip => $"The clip '{clip}' is missing."),
            .. pictures.Where(picture => !File.Exists(Assets.Picture(picture))).Select(picture => $"The picture '{picture}' is missing."),
            .. visuals.OfType<Label>().Where(label => label.Text.Length > 0).SelectMany(DefectsOf),
        ];
    }

    private static IEnumerable<string> DefectsOf(Label label)
    {
        foreach (var character in Fonts.Missing(label.Text))
            yield return $"No font has '{character}', which '{label.Object}' shows.";
        if (TextLayout.Fit(Fonts, label.Text, label.Box, label.Style).Overflows)
            yield return $"'{label.Object}' overflows with \"{label.Text}\".";
    }
}
