using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>One line of a conversation with who is on stage, or the end of the conversation.</summary>
public sealed class DialogueDataPackage : IActData
{
    /// <summary>Without it the act has no line.</summary>
    public DialogueTextData? textData = new();

    /// <summary>In slot order.</summary>
    public List<DialogueBackgroundData> backgrounds = [];

    public List<DialogueActorData> actors = [];

    /// <summary>The act closes the dialogue window instead of showing a line.</summary>
    public bool closeDialogue;

    /// <summary>Takes over the other's line and lists themselves, and keeps its own <see cref="closeDialogue"/>.</summary>
    public void SetData(IActData? other)
    {
        if (other is DialogueDataPackage source)
            (textData, actors, backgrounds) = (source.textData, source.actors, source.backgrounds);
    }

    public IActData Clone() => new DialogueDataPackage
    {
        textData = textData?.Clone(),
        backgrounds = backgrounds?.ConvertAll(static background => background?.Clone()!) ?? [],
        actors = actors?.ConvertAll(static actor => actor?.Clone()!) ?? [],
        closeDialogue = closeDialogue,
    };
}
