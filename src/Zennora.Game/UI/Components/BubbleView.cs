namespace Zennora.Game.UI.Components;

/// <summary>A badge that calls for attention while something waits to be claimed.</summary>
public sealed class BubbleView(Captioned badge) : Component
{
    public bool PanelActivity { set => badge.Node.Active = value; }

    public string Label { set => badge.Label.Text = value; }

    public void Set(int count) => (PanelActivity, Label) = (count > 0, "!");
}
