namespace Zennora.Game.Match3.Model.Touches;

/// <summary>Holds the one touch entity, which exists exactly while the board takes presses.</summary>
public sealed class InputContext() : EntityContext<InputEntity>("Input")
{
    public InputEntity? touchBeganEntity => GetGroup(InputMatcher.TouchBegan).GetSingleEntity();

    /// <summary>The touch gate. Closing it destroys the touch entity, and the last press with it.</summary>
    public bool isTouchBegan
    {
        get => touchBeganEntity != null;
        set
        {
            if (!value)
                touchBeganEntity?.Destroy();
            else if (touchBeganEntity == null)
                CreateEntity().isTouchBegan = true;
        }
    }
}
