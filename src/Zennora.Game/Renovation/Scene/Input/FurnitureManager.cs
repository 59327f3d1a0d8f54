using Zennora.Game.Renovation.Scene.Building;

namespace Zennora.Game.Renovation.Scene.Input;

/// <summary>Turns a hold on a piece that can be renovated into the ring that opens its renovation window.</summary>
public sealed class FurnitureManager : IDisposable
{
    public const float HOLD_TIME = 0.3f;

    private readonly FurnitureHoldHandler _holdHandler = new(HOLD_TIME);
    private Furniture? _furniture;

    public FurnitureManager()
    {
        EnvironmentManager.OnFurnitureHold.Add(OnHold);
        RaycastThrow.HoldEndEvent.Add(OnHoldEnd);
    }

    public FurnitureHoldHandler HoldHandler => _holdHandler;

    public void Dispose()
    {
        EnvironmentManager.OnFurnitureHold.Remove(OnHold);
        RaycastThrow.HoldEndEvent.Remove(OnHoldEnd);
        _holdHandler.OnEndHold();
    }

    /// <summary>Its room is open, and the saved room holds a record for it.</summary>
    public static bool IsRenovatable(Furniture furniture)
    {
        var data = furniture.GetObjectData();
        var rooms = Context.Managers.BuildingDataManager;
        return rooms.IsRoomOpen(data.roomId) && rooms.IsFurnitureActive(data.roomId, data.id);
    }

    private void OnHold(Furniture furniture)
    {
        _furniture = furniture;
        if (IsRenovatable(furniture))
            _holdHandler.OnHold(furniture);
    }

    private void OnHoldEnd() => _holdHandler.OnEndHold();

    public Furniture? LastHeld => _furniture;
}
