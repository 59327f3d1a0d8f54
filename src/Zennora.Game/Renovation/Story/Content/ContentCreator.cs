namespace Zennora.Game.Renovation.Story.Content;

public abstract class ContentCreator : IContentCreator
{
    protected IContentCreationMediator? _mediator;
    protected bool _isCreationDone;

    public abstract RenovationContentType ContentType { get; }

    public bool IsCreationDone => _isCreationDone;

    public void InsertMeriator(IContentCreationMediator mediator) => _mediator = mediator;

    public virtual void Notify(RenovationContentType contentType) { }

    /// <summary>Marks this creator done, and tells the registry so under its own type, whatever the argument says.</summary>
    public void Send(RenovationContentType contentType)
    {
        _isCreationDone = true;
        _mediator?.Send(ContentType);
    }

    public abstract void CreateContent();

    /// <summary>Joins the registry of the scene, if there is one yet.</summary>
    public void RegisterCreator() => GameContent.RegisterCreator(this);
}
