namespace Zennora.Game.UI.Screens.Interlude;

public sealed class BlackWindowView(Label label, CanvasGroup canvasGroup, float fadeTime = 1)
{
    public void SetText(string text) =>
        label.Text = text.Contains("Some time later") ? "TITLE_SOME_LATER".Localize(LocalesCategory.UI) : text;

    public bool IsVisible() => canvasGroup.Alpha > 0;

    public CanvasGroup GetCanvasGroup() => canvasGroup;

    public float GetFadeTime() => fadeTime;
}
