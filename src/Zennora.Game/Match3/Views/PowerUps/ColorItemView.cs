namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>The colour compass.</summary>
public class ColorItemView : BasePowerUpView
{
    /// <summary>Its face for each of the six colours.</summary>
    public required IReadOnlyDictionary<ElementColors, Sprite> ColorWheels { get; init; }

    /// <summary>The bolt of lightning between the compass and each cube that it hits.</summary>
    public Template? Test { get; init; }

    public virtual void SetSpriteColor(ElementColors color)
    {
        if (ColorWheels.TryGetValue(color, out var wheel))
            Sprite = wheel;
    }
}
