namespace Zennora.Game.Match3.Views;

public class ItemView : BaseItemView
{
    /// <summary>Drawn just behind the main sprite.</summary>
    public IReadOnlyList<SpriteRenderer> AdditionalSprites { get; init; } = [];

    public ParticleEmitter? ParticleHighlight { get; init; }

    /// <summary>Played on the items of a move that the board suggests.</summary>
    public ParticleEmitter? ParticleMoveTip { get; init; }

    public override int Order
    {
        set
        {
            base.Order = value;
            for (var i = 0; i < AdditionalSprites.Count; i++)
                AdditionalSprites[i].SortingOrder = Order - 1;
        }
    }
}
