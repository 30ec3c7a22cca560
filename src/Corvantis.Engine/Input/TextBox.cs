using System.Globalization;

namespace Corvantis.Engine;

/// <summary>A tap area that takes the keyboard when tapped and shows what is typed in a label, or a placeholder while there is nothing.</summary>
public sealed class TextBox(Vector2 size, Label label, string placeholder, int mostCharacters) : TapArea(size), ITicking
{
    private const int BlinkTicks = 32;

    private string typed = "";

    /// <summary>Blinks while the box has the keyboard.</summary>
    public SceneObject? FocusMark { get; init; }

    public void OnFrame() => FocusMark?.SetShown(Stage.Input.Typing == this && Stage.TickCount / BlinkTicks % 2 == 0);

    protected override void OnShown() => SetText("");

    internal override void Press()
    {
        Stage.Input.Typing = this;
        label.Text = typed;
    }

    internal void Insert(string text)
    {
        var longer = new StringInfo(typed + string.Concat(text.Where(letter => letter == '\n' || !char.IsControl(letter))));
        SetText(longer.LengthInTextElements > mostCharacters ? longer.SubstringByTextElements(0, mostCharacters) : longer.String);
    }

    internal void Erase()
    {
        if (typed.Length > 0)
            SetText(typed[..StringInfo.ParseCombiningCharacters(typed)[^1]]);
    }

    private void SetText(string text)
    {
        typed = text;
        label.Text = text.Length == 0 ? placeholder : text;
    }
}
