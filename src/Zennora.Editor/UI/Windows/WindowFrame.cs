namespace Zennora.Editor.UI.Windows;

/// <summary>The look that the editor's windows share: a dimmed screen, and framed paper with a title and a close button.</summary>
public static class WindowFrame
{
    /// <param name="onBackground">Runs for a click beside the window, on the dimmed screen.</param>
    public static (Node Paper, ButtonBehaviour Close, Label Title) Build(Node root, float width, float height, string titleKey, Action onBackground)
    {
        root.Stretched();
        root.AddVeil("Dim", new Color(0.1f, 0.06f, 0.15f, 0.55f)).Node.Add(new ButtonBehaviour()).AddClickListener(onBackground);
        var panel = root.AddNode("Panel").Sized(width, height);
        panel.AddFrame(Tone.Purple);
        var title = panel.AddCaption("Title", 60, Tone.Purple).Localized(titleKey).OneLine().Pin(Anchor.Top, 0, -30).Sized(width - 240, 90);
        var close = panel.AddCloseButton().Pin(Anchor.TopRight, -20, -20);
        var paper = panel.AddNode("Paper").Stretched(new Insets(50, 50, 50, 140));
        return (paper, close, title);
    }
}
