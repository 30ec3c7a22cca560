namespace Corvantis.Game;

/// <summary>The scenes that belong to no resort; a <see cref="Resort"/> names its own two.</summary>
public static class SceneNames
{
    public const string Boot = "engine";
    public const string Home = "home";
    public const string Story = "story";
    public const string LanguagePicker = "language";
    public const string Blank = "blank_scene_switch";
}
