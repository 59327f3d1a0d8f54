namespace Zennora.Game.UI.Screens.Interlude;

public sealed class BlackWindowView(Label label, CanvasGroup canvasGroup, float fadeTime = 1)
{
    public const string SomeTimeLater = "Some time later";

    /// <summary>A story's caption comes as the key of its text, which shows in the player's language; any other text as it is.</summary>
    public void SetText(string text) =>
        label.Text = text.Contains(SomeTimeLater) ? "TITLE_SOME_LATER".Localize(LocalesCategory.UI) : text.Localize(LocalesCategory.Scenarios);

    public bool IsVisible() => canvasGroup.Alpha > 0;

    public CanvasGroup GetCanvasGroup() => canvasGroup;

    public float GetFadeTime() => fadeTime;
}
