namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>A line of a conversation, by its text key.</summary>
public sealed class DialogueTextData
{
    public string text = "";

    /// <summary>Kept with the line and copied with it. Nothing shows it, and files hold it empty.</summary>
    public Dictionary<string, Color> coloredText = [];

    public DialogueTextData() { }

    public DialogueTextData(string text, Dictionary<string, Color> coloredText) => (this.text, this.coloredText) = (text, coloredText);

    public DialogueTextData Clone() => new(text, coloredText == null ? [] : new Dictionary<string, Color>(coloredText));
}
