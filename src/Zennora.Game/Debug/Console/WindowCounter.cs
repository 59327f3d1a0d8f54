using System.Globalization;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Debug.Console;

/// <summary>How many game windows exist, shown or hidden, under the window layer and the popup layer.</summary>
public sealed class WindowCounter : Component
{
    private Label _countLabel = null!;
    private Node? _windowsRoot, _popupRoot;
    private float _curTime;

    /// <summary>Seconds between counts; 0 counts in every frame.</summary>
    public float _updateTime;

    public Label CountLabel => _countLabel;

    public static WindowCounter AddTo(Node parent)
    {
        // On the bottom edge, left of the middle and beside the frame-rate panel: clear of the corners, where windows, the
        // house and the level keep their controls.
        var card = parent.AddCard(nameof(WindowCounter)).Pin(Anchor.Bottom, -300, 30).Sized(560, 110);
        card.TakesTaps = true;
        card.Node.Add<PanelDrag>();
        var counter = card.Node.Add<WindowCounter>();
        counter._countLabel = card.AddText("Count", 40).OneLine().Literal().Stretched(new Insets(30, 16));
        return counter;
    }

    public static string Describe(int windows, int popups) =>
        string.Create(CultureInfo.InvariantCulture, $"Windows:{windows} Popup:{popups} Total:{windows + popups}");

    public void SetWindowContainers(Node? window, Node? popup) => (_windowsRoot, _popupRoot) = (window, popup);

    public void SetContext() { }

    protected override void OnUpdate()
    {
        if (_updateTime != 0)
        {
            if (_curTime > 0)
            {
                _curTime -= Clock.RealDelta;
                return;
            }

            _curTime = _updateTime;
        }

        Refresh();
    }

    private static int Count(Node? root) => root?.GetAllInChildren<BaseWindowView>(includeInactive: true).Count ?? 0;

    private void Refresh()
    {
        var (windowsRoot, popupRoot) = (_windowsRoot ?? Layer(UILayer.WINDOWS), _popupRoot ?? Layer(UILayer.POPUP));
        _countLabel.Text = Describe(Count(windowsRoot), Count(popupRoot));
    }

    private static Node? Layer(UILayer layer) => Context.IsInit && Context.Managers.UILayersManager is { } layers ? layers.GetLayer(layer).Node : null;
}
