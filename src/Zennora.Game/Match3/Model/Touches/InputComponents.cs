/*
 * Defines the data that an InputEntity can carry, with the list of component types and a matcher
 * for each.
 */
namespace Zennora.Game.Match3.Model.Touches;

/// <summary>
/// Carries no data: its presence alone marks the touch entity and opens the gate in InputContext.
/// </summary>
public sealed class TouchBeganComponent;

/// <summary>The last accepted press, in board units.</summary>
public sealed record TouchPositionComponent(Vector2 position);

/// <summary>The cell under that press, or (-1, -1).</summary>
public sealed record TouchPositionFieldComponent(int X, int Y)
{
    public Vector2Int Cell => new(X, Y);
}

public static class InputComponentsLookup
{
    /// <summary>
    /// InputEntity gives this array out as its component table, so a new component belongs here
    /// too.
    /// </summary>
    public static readonly Type[] componentTypes =
        [typeof(TouchBeganComponent), typeof(TouchPositionComponent), typeof(TouchPositionFieldComponent)];
}

public static class InputMatcher
{
    public static Matcher<InputEntity> TouchBegan => Matcher<InputEntity>.Of<TouchBeganComponent>();
    public static Matcher<InputEntity> TouchPosition => Matcher<InputEntity>.Of<TouchPositionComponent>();
    public static Matcher<InputEntity> TouchPositionField => Matcher<InputEntity>.Of<TouchPositionFieldComponent>();
}
