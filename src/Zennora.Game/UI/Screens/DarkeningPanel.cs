/*
 * Builds a stretched veil image with a button for taps, and fades it in and out. Init must run
 * before use: it registers the image, sets the sorting layer and starts with the veil hidden. Show
 * and Hide share one tween, so the later call replaces the earlier fade.
 */
using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Screens;

/// <summary>Dims everything behind a window, and takes the taps that miss it.</summary>
public sealed class DarkeningPanel : Component
{
    private const float ColorTweenTime = 0.2f;

    /// <summary>
    /// White keeps the sprite's own colours, so only the alpha moves, between 0 and about 0.7.
    /// </summary>
    private static readonly Color DarkColor = Color.White.WithAlpha(178 / 255f), FadeColor = Color.White.WithAlpha(0);

    private readonly Canvas _canvas;
    private readonly Image _darkeningImage;
    private Tween? _darkeningTween;

    public DarkeningPanel()
    {
        new Node("DarkeningPanel").Stretched().Add(this);

        // Behind the windows that share its sorting layer.
        _canvas = Node.Add(new Canvas { OverrideSorting = true, SortingOrder = -1 });
        _darkeningImage = this.AddNode("Veil").Stretched().Add(new Image { Sprite = Art.Get("common/dusk") });
        Node.Add(new EmptyAreaClickHandler(_darkeningImage.Node.Add<Button>()));
    }

    public UISortingLayer BaseLayer => UISortingLayer.UI_WINDOWS;

    public bool EnableDarkening
    {
        set => _darkeningImage.Enabled = value;
    }

    public void Init(ManagersContexts managersContexts)
    {
        managersContexts.UILinkStorageManager.Link(UILinkKey.DarkeningImage, _darkeningImage);
        SetLayer(BaseLayer);
        HideOnComplete();
    }

    public void SetLayer(UISortingLayer layer) => _canvas.SortingLayer = layer.ToString();

    public void Show()
    {
        // Undoes HideOnComplete before the fade starts, or the veil would stay unseen.
        EnableDarkening = true;
        _darkeningImage.Node.Active = true;
        FadeTo(DarkColor);
    }

    public void Hide() => FadeTo(FadeColor).OnComplete(HideOnComplete);

    public void KillTween(bool complete) => _darkeningTween?.Kill(complete);

    private Tween FadeTo(Color color)
    {
        // Stops the running fade where it is, without finishing it, so a Show during a Hide goes
        // on from the present alpha.
        KillTween(false);
        return _darkeningTween = _darkeningImage.TweenColor(color, ColorTweenTime).RealTime();
    }

    private void HideOnComplete()
    {
        EnableDarkening = false;
        _darkeningImage.Hidden().Color = FadeColor;
    }
}
