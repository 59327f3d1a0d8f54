/*
 * Turns the scroll position into the alpha of two optional shadows. UpdateShadow runs on start and
 * on scroll events while enabled, asks the subclass how much is hidden at both ends, and writes
 * the result into the images' colours. A viewport that has no length yet postpones the work to
 * later frames.
 */
namespace Zennora.Game.UI.Lists;

/// <summary>Fades in a shadow at each end of the scroll area on its node, as content disappears behind that end.</summary>
public abstract class ScrollShadowHandlerBase(Image? firstShadow, Image? secondShadow) : BehaviourComponent
{
    /// <summary>
    /// Set while the viewport has no length; OnLateUpdate then tries again each frame until it has
    /// one.
    /// </summary>
    private bool _needsReupdate;

    private ScrollArea Scroll => field ??= Node.Require<ScrollArea>();

    public void UpdateShadow()
    {
        var viewport = LengthOf(Scroll.Viewport);
        _needsReupdate = viewport <= 0;
        if (_needsReupdate)
            return;

        var (first, second) = HiddenParts(Scroll.Content, viewport);
        AssignAlpha(firstShadow, first);
        AssignAlpha(secondShadow, second);
    }

    public void UpdateShadowsVisibility(bool visible)
    {
        firstShadow?.Node.Active = visible;
        secondShadow?.Node.Active = visible;
    }

    public void ShowShadows() => UpdateShadowsVisibility(true);

    public void HideShadows() => UpdateShadowsVisibility(false);

    /// <summary>Along the direction of scrolling.</summary>
    protected abstract float LengthOf(Node node);

    protected abstract (float First, float Second) HiddenParts(Node content, float viewport);

    protected override void OnEnable() => Scroll.Scrolled.Add(OnScrolled);

    protected override void OnStart() => UpdateShadow();

    protected override void OnLateUpdate()
    {
        if (_needsReupdate)
            UpdateShadow();
    }

    protected override void OnDisable() => Scroll.Scrolled.Remove(OnScrolled);

    private void OnScrolled(Vector2 position) => UpdateShadow();

    /// <summary>
    /// Alpha is the hidden length measured against the shadow's own: 30 hidden behind a shadow 60
    /// long gives 0.5. With nothing hidden the division is skipped and the shadow is clear.
    /// </summary>
    private void AssignAlpha(Image? shadow, float hidden) =>
        shadow?.Color = shadow.Color.SetAlpha(hidden <= 0 ? 0 : hidden / LengthOf(shadow.Node));
}
