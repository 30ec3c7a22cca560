using System.Globalization;
using Corvantis.Game.Levels;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>One resort's level prompt: five pages, "screen1" to "screen5", of ten tiles named by their level.</summary>
public sealed class LevelSelect(RunningGame game, Resort resort) : Component, ITicking
{
    public const int TilesPerPage = 10;
    public const int PageCount = Resort.LevelCount / TilesPerPage;

    private static readonly Color UnlockedNumber = new(0.564f, 0.247f, 0.03f);
    private static readonly Color LockedNumber = new(0.309f, 0.345f, 0.352f);

    private readonly PageSwipe swipe = new();

    /// <summary>The number of the page shown.</summary>
    private int p_name_3 = 1;

    public event Action? Closed;

    public event Action? LevelStarted;

    /// <summary>The resort's building on the map.</summary>
    public required SceneObject mode3_go { get; init; }

    public required SceneObject Level_prompt_mode3 { get; init; }

    /// <summary>The picture of an unlocked tile.</summary>
    public required Picture Enable_pocket { get; init; }

    /// <summary>The picture of a locked tile.</summary>
    public required Picture Disable_pocket { get; init; }

    public required Picture yellow_star { get; init; }
    public required Picture brown_star { get; init; }
    public required Picture left_enable_btn { get; init; }
    public required Picture left_disable_btn { get; init; }

    /// <summary>The resort's number in stored values and object names.</summary>
    public int Mode => resort.Keys.Mode;

    private SceneObject mode3_panel => Level_prompt_mode3["Panel"];

    public static int PageOf(int level) => (level - 1) / TilesPerPage + 1;

    /// <summary>Opens on the page of the level last played, whose tile stands out.</summary>
    public void Open()
    {
        game.Prefs.Set(Keys.SelectedMode, Mode);
        set_level_for_mode3();
        var l_no_3 = Math.Clamp(game.Prefs.GetInt(resort.Keys.CurrentLevel), 1, Resort.LevelCount);
        var tile = Tile(l_no_3);
        tile["level_text"].Get<Animator>().Enabled = true;
        tile.Scale = Vector2.One;
        ShowPage(PageOf(l_no_3));
        Level_prompt_mode3.Show();
        game.Sound.Raise(SoundFlag.isopen_prompt);
    }

    public void mode3_close()
    {
        Page(p_name_3).Hide();
        Start(game.close_prompt_anim(Level_prompt_mode3));
        Closed?.Invoke();
    }

    public void mode3_next() => TurnTo(p_name_3 + 1);

    public void mode3_back() => TurnTo(p_name_3 - 1);

    public void level_press_mode3(SceneObject tile)
    {
        game.Sound.Raise(SoundFlag.isButtonClick);
        var level = int.Parse(tile.Name, CultureInfo.InvariantCulture);
        game.Progress.LevelOf(resort) = level;
        game.Prefs.Set(resort.Keys.CurrentLevel, level);
        game.Sound.stop_sound = true;
        Level_prompt_mode3.Hide();
        mode3_go.Hide();
        LevelStarted?.Invoke();
        game.SwitchScene(resort.StoreScene);
    }

    /// <summary>Redraws every tile from the unlocks and stars.</summary>
    public void set_level_for_mode3()
    {
        for (var level = 1; level <= Resort.LevelCount; level++)
            Draw(Tile(level), game.Progress.UnlocksOf(resort)[level - 1], game.Progress.StarsOf(resort)[level - 1]);
    }

    public void OnFrame()
    {
        if (resort == Resort.City)
            new_swipe_page();
    }

    /// <summary>Only a swipe over the level prompt itself counts, not one over a prompt that lies on top of it.</summary>
    private void new_swipe_page()
    {
        var direction = swipe.Read(Stage.Input);
        if (direction == 0 || Stage.Input.HitTest(Stage.Input.Position)?.Object.IsWithin(Level_prompt_mode3) != true)
            return;
        Stage.Input.CancelPress();
        TurnTo(p_name_3 - direction);
    }

    private void TurnTo(int page)
    {
        // The page is hidden while the prompt eases out.
        if (page is < 1 or > PageCount || !Page(p_name_3).IsShown)
            return;
        ShowPage(page);
        game.Sound.Raise(SoundFlag.isButtonClick);
    }

    private void ShowPage(int page)
    {
        Page(p_name_3).Hide();
        p_name_3 = page;
        Page(page).Show();
        mode3_panel[$"back_mode{Mode}"].Get<Sprite>().Picture = page == 1 ? left_disable_btn : left_enable_btn;
    }

    private void Draw(SceneObject tile, bool unlocked, int stars)
    {
        var number = tile["level_text"].Get<Label>();
        number.Style = number.Style with { Color = unlocked ? UnlockedNumber : LockedNumber };
        tile["lock"].SetShown(!unlocked);
        tile.Get<Sprite>().Picture = unlocked ? Enable_pocket : Disable_pocket;
        tile.Get<Button>().Enabled = unlocked;
        for (var place = 1; place <= StarMarks.MostStars; place++)
        {
            var star = tile[$"star{place}"];
            star.SetShown(unlocked);
            if (stars is >= 0 and <= StarMarks.MostStars)
                star.Get<Sprite>().Picture = place <= stars ? yellow_star : brown_star;
        }
    }

    private SceneObject Page(int page) => mode3_panel[$"screen{page}"];

    private SceneObject Tile(int level) => Page(PageOf(level))[$"{level}"];
}
