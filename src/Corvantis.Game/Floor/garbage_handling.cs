namespace Corvantis.Game.Floor;

/// <summary>Points at garbage that has been lying for a while.</summary>
public sealed class garbage_handling(SceneObject arrow) : Component
{
    private const float SecondsUnnoticed = 5f;

    protected override void OnShown()
    {
        arrow.Hide();
        Start(active_arrow());
    }

    private IEnumerator<Wait> active_arrow()
    {
        yield return Wait.Seconds(SecondsUnnoticed);
        arrow.Show();
    }
}
