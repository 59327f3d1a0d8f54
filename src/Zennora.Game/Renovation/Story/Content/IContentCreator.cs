namespace Zennora.Game.Renovation.Story.Content;

/// <summary>The kinds of content that the house's scene builds, each by one creator.</summary>
public enum RenovationContentType { none, building, characters, hoEnters, eventBuilding, eventHoEnters }

/// <summary>Builds one kind of content on its own schedule, and says when it is done.</summary>
public interface IContentCreator
{
    RenovationContentType ContentType { get; }

    bool IsCreationDone { get; }

    void InsertMeriator(IContentCreationMediator mediator);

    /// <summary>Another kind of content, which this one waits for, is ready.</summary>
    void Notify(RenovationContentType contentType);

    void Send(RenovationContentType contentType);

    void CreateContent();
}

/// <summary>Passes the news that a kind of content is ready to whoever waits for it.</summary>
public interface IContentCreationMediator
{
    void Send(RenovationContentType contentType);

    bool ContentCreated(RenovationContentType[] types);

    bool CreatorsRegistered(RenovationContentType[] types);
}
