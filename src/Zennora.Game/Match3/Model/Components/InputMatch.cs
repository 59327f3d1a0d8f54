using Zennora.Platform.Storage;

namespace Zennora.Game.Match3.Model.Components;

/// <summary>On the board entity: the move that the last tap made, and the tapped cell.</summary>
public sealed class InputMatch
{
    public InputMatch(TypeMatch typeMatch, NameMatch nameMatch, Vector2 inputPosition) =>
        (TypeMatch, NameMatch, InputPosition) = (typeMatch, nameMatch, inputPosition);

    public TypeMatch TypeMatch { get; set; }

    public NameMatch NameMatch { get; set; }

    /// <summary>Setting it logs the move, so that a game can be followed in the log.</summary>
    public Vector2 InputPosition
    {
        get;
        set
        {
            field = value;
            Log.Info(Match2Channel.InputMatch, Json.Write(new TouchInfo($"{TypeMatch}", $"{NameMatch}", value, $"{Clock.Time}")));
        }
    }

    private sealed record TouchInfo(string TypeMatch, string NameMatch, Vector2 positionInput, string time);
}
