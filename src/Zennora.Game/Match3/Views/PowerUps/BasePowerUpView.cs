namespace Zennora.Game.Match3.Views.PowerUps;

public class BasePowerUpView : BaseItemView
{
    public required Node ToMergeGlow { get; init; }

    /// <summary>On while the power-up touches another.</summary>
    public bool ToMergeGlowVisible { get => ToMergeGlow.Active; set => ToMergeGlow.Active = value; }

    /// <summary>Sets the layer past what a subclass adds to it.</summary>
    public string BasePowerUpLayer { set => base.Layer = value; }

    /// <summary>For one that goes off: it merges with nothing any more, and is drawn over the items that it passes.</summary>
    protected void StandOut()
    {
        ToMergeGlowVisible = false;
        if (Layer == LayerConstants.Default)
            Layer = LayerConstants.PowerUp;
    }
}
