/*
 * Carries out what the start-up flow asks of the loading screen, on parts that LoadingScreen.Build
 * supplies. Init puts the screen in its opening state and picks the set of labels; EnableLoadBar
 * then gives the labels their title and shows the bar, UpdateLoadBar glides it, and the dissolve,
 * blur and fade setters serve the closing. DestroyView ends it.
 */
using Zennora.Game.UI.Screens;

namespace Zennora.Game.Flow.Startup;

/// <summary>The loading screen. The start-up flow drives its bar and its closing animation, and then destroys it.</summary>
public sealed class StartupListener : Component
{
    private const float BarSeconds = 0.5f;

    private Tween? _tweener;
    private string _loadingTitleText = "";
    private bool _useTtf;

    public required Node LoadingBackground { private get; init; }
    public required CanvasGroup LoadingCanvasGroup { private get; init; }
    public required Node ProgressBarObject { private get; init; }
    public required Slider ProgressBar { private get; init; }
    public required Label ProgressLabel { private get; init; }
    public required Label TtfProgressLabel { private get; init; }
    public required SplashScreenTip Tips { private get; init; }
    public required Image BackgroundMat { private get; init; }
    public required Image BackgroundBlur { private get; init; }
    public required Animator LogoAnim { private get; init; }

    /// <param name="defaultTexts">False while the game's fonts lack the language's letters.</param>
    public void Init(bool defaultTexts)
    {
        _useTtf = !defaultTexts;
        // Despite the name this sets full opacity: the argument is the alpha to apply.
        FadeOut(1);
        BackgroundsElementsActivity(true);
        SetDissolveLevel(0);
        // Lets the screen outlast the scene change behind it, so DestroyView has to remove it.
        Node.KeepAcrossScenes();
        LoadingBackground.Active = true;
    }

    public void EnableLoadBar()
    {
        _loadingTitleText = LocalizationKeys.UI.TXT_LOADING;
        ActivateTexts();
        // Writes the labels again with the title just set, without moving the bar.
        UpdateProgress(ProgressBar.Value);
        ProgressBarObject.Active = true;
    }

    public void ActivateTexts()
    {
        Tips.Activate(_useTtf);
        TtfProgressLabel.Node.Active = _useTtf;
        ProgressLabel.Node.Active = !_useTtf;
    }

    public void DisableLoadBar() => ProgressBarObject.Active = false;

    /// <summary>Glides from wherever the bar is now.</summary>
    public void UpdateLoadBar(float progress)
    {
        // Two running tweens would both write the bar, so the earlier one stops first.
        _tweener?.Kill();
        _tweener = Tween.Float(ProgressBar.Value, progress, BarSeconds, UpdateProgress).Ease(Ease.Linear).OwnedBy(this);
    }

    public void UpdateProgress(float value)
    {
        ProgressBar.Value = value;
        // Both labels get the text, so ActivateTexts can switch between them without a rewrite; a
        // value of 0.25 shows as 25%.
        ProgressLabel.Text = TtfProgressLabel.Text = $"{_loadingTitleText}: {value * 100:N0}%";
    }

    /// <summary>
    /// The with expression makes a changed copy, so other users of Material.Default are not
    /// affected.
    /// </summary>
    public void SetDissolveLevel(float level) => BackgroundMat.Material = Material.Default with { Dissolve = level };

    public void SetBlurLevel(float level) => BackgroundBlur.Material = Material.Default with { Blur = level };

    public void FadeOut(float alpha) => LoadingCanvasGroup.Alpha = alpha;

    /// <summary>Shows either the main background, or the blurred one with the logo.</summary>
    public void BackgroundsElementsActivity(bool main)
    {
        BackgroundMat.Node.Active = main;
        BackgroundBlur.Node.Active = LogoAnim.Node.Active = !main;
    }

    public void DestroyView() => Node.Destroy();
}
