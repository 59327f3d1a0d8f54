namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>The floating texts of furniture that cannot be renovated yet: one for closed rooms, one for pieces whose time has not come.</summary>
public sealed class FurnitureTooltips : Component
{
    public const float CoolDownMargin = 0.45f;

    private readonly TooltipObject _tooltip;
    private bool _canShow = true;

    public FurnitureTooltips(Node screen)
    {
        _tooltip = new TooltipObject(screen);
        screen.Add(this);
    }

    public void ShowRoomTooltip(Furniture furniture) => ShowTooltip("Othr:1".Localize(LocalesCategory.Other));

    public void ShowFurnitureTooltip(Furniture furniture)
    {
        if (furniture.GetRenovationData().state != RenovationState.renovated)
            ShowTooltip("Othr:2".Localize(LocalesCategory.Other));
    }

    public void ShowSimpleTooltip(string message) => ShowTooltip(message);

    /// <summary>One at a time: a new one may come once the last has nearly faded.</summary>
    public void ShowTooltip(string text)
    {
        if (!_canShow)
            return;

        _canShow = false;
        var timer = new TimerListener();
        timer.InitCountdown(_tooltip.GetAliveTime() - CoolDownMargin, EnableTooltipShow);
        if (TimerMB.Instance is { } timers)
            timers.AddTimer(timer);
        else
            Tween.Call(timer.GetTime(), EnableTooltipShow);
        timer.Play();
        var point = Platform.Drawing.Camera.Main?.ScreenToWorld(Pointer.Position) ?? Vector2.Zero;
        _tooltip.ShowTooltip(point, text);
    }

    public static Vector2 GetFurniturePosition(Furniture furniture) =>
        furniture.GetObjectData().collider is { IsAlive: true } collider
            ? collider.Node.Position + new Vector2(0, collider.Bounds.Size.Y / 2)
            : Vector2.Zero;

    public void EnableTooltipShow()
    {
        EngineLog.Info("TOOLTIPS ENABLED!");
        _canShow = true;
    }
}
