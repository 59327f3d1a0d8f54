namespace Zennora.Game.Renovation.Story.Content;

/// <summary>For a part that builds its content itself and only needs to say when it is done.</summary>
public sealed class ContentCreatorProxy : ContentCreator
{
    private readonly RenovationContentType _contentType;

    public ContentCreatorProxy(RenovationContentType contentType)
    {
        _contentType = contentType;
        RegisterCreator();
    }

    public override RenovationContentType ContentType => _contentType;

    public override void CreateContent() { }

    public void Send() => Send(_contentType);
}
