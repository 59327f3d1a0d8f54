using Zennora.Game.Content;
using Zennora.Game.Match3.Views.Board;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.UI.Layers;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>
/// Fills a ring under the finger while a renovatable piece is held, and opens its renovation window when the ring is full.
/// Lifting the finger earlier hides the ring and opens nothing. Time is the real millisecond count, not game time.
/// </summary>
public sealed class FurnitureHoldHandler(float holdTime)
{
    private readonly int _holdTicks = (int)(holdTime * 1000);
    private long _finishTime;
    private Furniture? _furniture;
    private HoldProgress? _holdProgressView;
    private bool _isHolding;

    public bool IsHolding => _isHolding;

    public HoldProgress? View => _holdProgressView;

    /// <summary>Shows the ring where the pointer is.</summary>
    public void OnHold(Furniture furniture)
    {
        _furniture = furniture;
        if (SpawnView() is { } view)
            view.ShowAtScreen(holdTime, Pointer.Position);
    }

    /// <summary>Shows the ring at a point of the UI's world, as a lesson does to show the gesture.</summary>
    public void OnHold(Vector2 position, Furniture furniture)
    {
        _furniture = furniture;
        if (SpawnView() is { } view)
            view.Show(holdTime, position);
    }

    public void OnEndHold()
    {
        if (_isHolding)
            Context.Managers.GlobalTimersManagers.TimerManager.TICK -= TimerOnTick;
        _isHolding = false;
        _holdProgressView?.Hide();
    }

    private HoldProgress? SpawnView()
    {
        if (_holdProgressView is not { IsAlive: true })
        {
            _holdProgressView = Context.Managers.PrefabManager.GetPrefab<Template<HoldProgress>>(PrefabName.RenovationHoldProgressView)?.Instantiate();
            _holdProgressView?.Init(CameraHelper.UICamera);
            if (_holdProgressView != null)
                Context.Managers.UILayersManager.GetLayer(UILayer.NOTIFICATION).Add(_holdProgressView);
        }

        _finishTime = Clock.Milliseconds + _holdTicks;
        if (!_isHolding)
            Context.Managers.GlobalTimersManagers.TimerManager.TICK += TimerOnTick;
        _isHolding = true;
        return _holdProgressView;
    }

    private void TimerOnTick()
    {
        var remaining = Math.Max(0, _finishTime - Clock.Milliseconds);
        _holdProgressView?.UpdateView(_holdTicks == 0 ? 1 : (float)(_holdTicks - remaining) / _holdTicks);
        if (remaining >= 1)
            return;

        OnEndHold();
        if (_furniture != null)
            Context.Managers.WindowsManager.ForceOpen(WindowType.Renovation, new RenovationWindowData(_furniture, null, 0));
    }
}
