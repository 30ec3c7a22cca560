namespace Corvantis.Workshop.Monkey;

/// <summary>The scenes that were entered with all their prompts and hints, and which of those were ever on the screen.</summary>
public sealed class Coverage
{
    private readonly SortedDictionary<string, bool> seen = new(StringComparer.Ordinal);

    public IEnumerable<string> Reached => seen.Keys.Where(name => seen[name]);

    public IEnumerable<string> Missed => seen.Keys.Where(name => !seen[name]);

    public void Add(Coverage other)
    {
        foreach (var (name, reached) in other.seen)
            Note(name, reached);
    }

    internal void Watch(HeadlessGame play)
    {
        var unseen = PromptsUnder(play.Stage.Kept);
        Note(play.SceneName, reached: true);
        play.Stage.SceneLoaded += scene =>
        {
            Note(scene.Name, reached: true);
            unseen.RemoveAll(prompt => prompt.Object.IsDestroyed);
            unseen.AddRange(PromptsUnder(scene.Root));
        };
        play.Ticked += () => unseen.RemoveAll(prompt => prompt.Object.IsActive && (seen[prompt.Name] = true));
    }

    /// <summary>A prompt has a panel or takes the taps of the whole screen; a hint has a call-out.</summary>
    private static bool IsPrompt(SceneObject found) =>
        found.Find("Panel") is not null || found.Find("call_out") is not null || found.TryGet<TapArea>()?.Size == World.Size;

    private List<(string Name, SceneObject Object)> PromptsUnder(SceneObject root)
    {
        var prompts = root.Descendants().Where(IsPrompt).Select(prompt => (Name: $"{root.Name}/{prompt.Path}", prompt)).ToList();
        prompts.ForEach(prompt => Note(prompt.Name, reached: false));
        return prompts;
    }

    private void Note(string name, bool reached) => seen[name] = reached || seen.GetValueOrDefault(name);
}
