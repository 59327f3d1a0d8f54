/*
 * Builds a spinner over a clear veil and pairs it with a mediator that ignores the back button.
 */
namespace Zennora.Game.UI.Common;

/// <summary>A spinner that others open and close while they wait.</summary>
public sealed class LoadingAnimationWindowView : BaseWindowView
{
    public LoadingAnimationWindowView()
    {
        this.AddVeil("TapCatcher", Color.Clear);
        this.AddPicture("Shade", "kit/glow").Sized(520).Tinted(Tone.Teal.Dark);
        this.AddPicture("Spinner", "kit/spinner").Node.Add(new Rotator(-15));
    }

    protected override BaseWindowMediator CreateMediator() => new LoadingAnimationWindowMediator();
}

public sealed class LoadingAnimationWindowMediator : BaseWindowMediator<LoadingAnimationWindowView>
{
    /// <summary>
    /// Left without a base call, so a back press does nothing and the spinner stays until its
    /// opener closes it.
    /// </summary>
    protected override void BackButtonClick() { }
}
