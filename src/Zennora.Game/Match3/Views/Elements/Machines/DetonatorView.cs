using Zennora.Game.Match3.Engine.Goals;

namespace Zennora.Game.Match3.Views.Elements.Machines;

/// <summary>Counts down the cubes that fly into it. Its additional sprites are the wall under its four cells.</summary>
public class DetonatorView : ItemView, ICustomGoalTargetView
{
    public required WorldLabel MatchCounter { get; init; }
    public required Node CubesTargetPos { get; init; }
    public SpriteRenderer? DetonatorIcon { get; init; }
    public SpriteRenderer? DetonatorHandleIcon { get; init; }

    public virtual Vector2 TargetPosition => CubesTargetPos.Position;

    public virtual void SetMatchCounterValue(int value) => MatchCounter.Text = $"{value}";

    public void SetDetonatorSprite(Sprite? sprite) => DetonatorIcon?.Sprite = sprite;

    public void SetDetonatorHandleSprite(Sprite? sprite) => DetonatorHandleIcon?.Sprite = sprite;

    /// <summary>Clockwise from the top left. The lower two go behind the upper two.</summary>
    public void SetWallSprites(IReadOnlyList<Sprite?>? sprites)
    {
        if (sprites?.Count != AdditionalSprites.Count)
            return;

        for (var i = 0; i < sprites.Count; i++)
        {
            AdditionalSprites[i].Sprite = sprites[i];
            if (i >= 2)
                AdditionalSprites[i].SortingOrder--;
        }
    }
}
