using Zennora.Game.UI.Layers;
using Zennora.Platform.Device;

namespace Zennora.Game.Features.Adverts.Card;

/// <summary>Plays the advert services' videos over everything but the phone's own dialogs, apart from the windows manager.</summary>
public sealed class VideoAdPresenter : Component
{
    private VideoAdCard? _card;

    public VideoAdCard? Card => _card;

    public static Node Build()
    {
        var root = new Node("VideoAds") { Layer = UILayers.NodeLayer };
        root.Add(new Canvas { SortingLayer = nameof(UISubLayer.UI_OVERLAYS), SortingOrder = short.MaxValue - 1 });
        root.Add<DontDestroy>();
        return root.Add<VideoAdPresenter>().Node;
    }

    protected override void OnEnable()
    {
        VideoAds.Changed += Show;
        Show(VideoAds.Current);
    }

    protected override void OnDisable() => VideoAds.Changed -= Show;

    // A video plays in real time, whatever the game's speed; the back key is its close button.
    protected override void OnUpdate()
    {
        if (_card == null)
            return;

        _card.Advance(Clock.RealDelta);
        if (Keyboard.WentDown(Key.Escape))
            _card.Finish();
    }

    private void Show(VideoAd? ad)
    {
        _card?.Root.DestroyNow();
        _card = ad == null ? null : new VideoAdCard(ad);
        _card?.Root.SetParent(Node);
    }
}
