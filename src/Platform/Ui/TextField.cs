namespace Orvane.Platform.Ui;

/// <summary>One line that takes whatever is typed while it is showing.</summary>
public sealed class TextField(Label label, int mostCharacters = 16) : Behaviour
{
    public string Text => label.Text;

    protected override void OnUpdate()
    {
        foreach (char typed in Controls.Typed)
        {
            if (typed == '\b')
                label.Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (Text.Length < mostCharacters)
                label.Text += typed;
        }
    }
}
