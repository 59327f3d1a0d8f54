/*
 * Opens and closes tooltips by type, keeping each mediator it has made for the next opening. Open
 * closes whatever is showing, takes the mediator from the cache or the provider, hands it the data
 * and shows it. The current tooltip is the only record of what is up, and it is null in between.
 * Back button clicks are passed on once the content has loaded.
 */
using Zennora.Game.UI.Layers;

namespace Zennora.Game.UI.Tooltips;

/// <summary>Shows one tooltip at a time, with no stack and no queue. Each type is made once.</summary>
public sealed class TooltipsManager : BaseManager
{
    public OneListener<ToolTipType> OPEN = new(), CLOSE = new();
    public OneListener BACK_BUTTON_CLICK = new();

    private readonly Dictionary<ToolTipType, BaseToolTipMediator> _allToolTips = [];
    private BaseToolTipMediator? _currentToolTip;

    public bool ToolTipShowing => _currentToolTip != null;

    public UILayersManager UILayers => _managersContexts.UILayersManager;

    private TooltipsProvider Provider => field ??= new TooltipsProvider(_managersContexts);

    public void Open(ToolTipType toolTipType, object? data)
    {
        // Again if a listener of the closing has opened one, which would otherwise stay up for good.
        while (ToolTipShowing)
            Close();

        // The field is null again when the type has no template, so a failed opening leaves
        // nothing showing.
        _currentToolTip = Cached(toolTipType);
        if (_currentToolTip is not { } toolTip)
        {
            Log.Error($"No toolTipType {toolTipType}");
            return;
        }

        // The data goes in first, so that it is there when the tooltip fills its view.
        toolTip.SetData(data);
        toolTip.Show();
        OPEN.Invoke(toolTipType);
    }

    public void Close()
    {
        if (_currentToolTip is not { } toolTip)
            return;

        // Cleared before the callbacks, so a listener that calls Close again returns at once, and
        // one that opens another tooltip does not have it cleared afterwards.
        _currentToolTip = null;
        toolTip.Hide();
        CLOSE.Invoke(toolTip.ToolTipType);
    }

    /// <summary>Does nothing for a type that has not been made yet.</summary>
    public void SetLayer(ToolTipType toolTipType, UILayer layer)
    {
        if (_allToolTips.TryGetValue(toolTipType, out var toolTip))
            UILayers.GetLayer(layer).Add(toolTip.GetView);
    }

    public void SetTutorialLayer(ToolTipType toolTipType, UITutorialLayer layer)
    {
        // Unlike SetLayer, this makes the tooltip if it is not there yet.
        if (Cached(toolTipType) is { } toolTip)
            UILayers.GetTutorialLayer(layer).Add(toolTip.GetView);
    }

    public void LoadToCache(ToolTipType toolTipType)
    {
        Log.Info(Channel.Windows, $"LoadToCache {toolTipType}");
        Cached(toolTipType);
    }

    public override void Dispose() => _managersContexts.BackButtonManager.CLICK -= BACK_BUTTON_CLICK.Invoke;

    protected override void Initialize()
    {
        base.Initialize();
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete += Init;
    }

    private void Init()
    {
        // Unsubscribes itself, so a later loading does not add the back button handler twice.
        _managersContexts.ContentManager.ContentLoader.OnLoadingComplete -= Init;
        _managersContexts.BackButtonManager.CLICK += BACK_BUTTON_CLICK.Invoke;
    }

    /// <summary>
    /// Only a tooltip that was made is stored. A type without a template gives null and is looked
    /// up again at the next call.
    /// </summary>
    private BaseToolTipMediator? Cached(ToolTipType toolTipType) =>
        (_allToolTips.GetValueOrDefault(toolTipType) ?? Provider.GetToolTip(toolTipType)) is { } toolTip
            ? _allToolTips[toolTipType] = toolTip
            : null;
}
