namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>A picture behind the portraits, from the story day's own pictures.</summary>
public sealed class DialogueBackgroundData
{
    public string sprite = "";

    /// <summary>(0, 0) is the centre, (-1, 0) the left and (1, 0) the right. Other values neither anchor nor move it.</summary>
    public Vector2 side;

    public DialogueBackgroundData() { }

    public DialogueBackgroundData(string sprite, Vector2 side) => (this.sprite, this.side) = (sprite, side);

    public DialogueBackgroundData Clone() => new(sprite, side);
}
