namespace Zennora.Game.Match3.Model.Components;

/// <summary>On the board entity: the move that the last tap made, and the tapped cell.</summary>
public sealed class InputMatch
{
    public InputMatch(TypeMatch typeMatch, NameMatch nameMatch, Vector2 inputPosition) =>
        (TypeMatch, NameMatch, InputPosition) = (typeMatch, nameMatch, inputPosition);

    public TypeMatch TypeMatch { get; set; }

    public NameMatch NameMatch { get; set; }

    public Vector2 InputPosition { get; set; }
}
