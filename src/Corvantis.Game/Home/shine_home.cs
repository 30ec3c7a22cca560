/*
 * Runs one endless coroutine from the first frame: five seconds of waiting, then half a second
 * with the shine shown.
 */
namespace Corvantis.Game.Home;

/// <summary>Flashes a shine over a resort's building now and then.</summary>
public sealed class shine_home : Component
{
    public const float SecondsLit = 0.5f;
    private const float SecondsDark = 5f;

    public required SceneObject shine { get; init; }
    public required Picture initial_img { get; init; }

    protected override void OnFirstFrame() => Start(controll_shine());

    private IEnumerator<Wait> controll_shine()
    {
        while (true)
        {
            // Nothing hides the shine before this first wait, so until then it looks as the scene
            // left it.
            yield return Wait.Seconds(SecondsDark);
            shine.Show();
            shine.Get<Sprite>().Picture = initial_img;
            yield return Wait.Seconds(SecondsLit);
            shine.Hide();
        }
    }
}
