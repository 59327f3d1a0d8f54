/*
 * Gives typed access to the components of the touch entity, which InputContext creates and
 * destroys. The press is kept in two forms, a point in board units and a cell, and each is set on
 * its own, so a caller that changes one must set the other to keep them in step.
 */
namespace Zennora.Game.Match3.Model.Touches;

public sealed class InputEntity : Entity<InputEntity>, IComponentTable
{
    static Type[] IComponentTable.ComponentTypes => InputComponentsLookup.componentTypes;

    public bool isTouchBegan { get => Has<TouchBeganComponent>(); set => SetFlag<TouchBeganComponent>(value); }

    public TouchPositionComponent touchPosition => Get<TouchPositionComponent>();
    public bool hasTouchPosition => Has<TouchPositionComponent>();
    public void AddTouchPosition(Vector2 position) => Add(new TouchPositionComponent(position));
    /// <summary>
    /// The component is an immutable record, so a new press needs a new instance.
    /// </summary>
    public void ReplaceTouchPosition(Vector2 position) => Replace(new TouchPositionComponent(position));
    public void RemoveTouchPosition() => Remove<TouchPositionComponent>();

    public TouchPositionFieldComponent touchPositionField => Get<TouchPositionFieldComponent>();
    public bool hasTouchPositionField => Has<TouchPositionFieldComponent>();
    public void AddTouchPositionField(int x, int y) => Add(new TouchPositionFieldComponent(x, y));
    public void ReplaceTouchPositionField(int x, int y) => Replace(new TouchPositionFieldComponent(x, y));
    public void RemoveTouchPositionField() => Remove<TouchPositionFieldComponent>();
}
