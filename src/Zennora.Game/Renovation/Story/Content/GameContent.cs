namespace Zennora.Game.Renovation.Story.Content;

/// <summary>
/// The registry of the house's content creators: the building's rooms go to the characters, who are placed in them, and when
/// every creator is done the story may start. <see cref="OnContentCreated"/> can come more than once.
/// </summary>
public sealed class GameContent : IContentCreationMediator
{
    /// <summary>Shared by the whole program; a creator that registers while no registry exists is not recorded.</summary>
    public static OneListener<IContentCreator> OnCreatorRegistered = new();

    public OneListener OnContentCreated = new();

    private readonly Dictionary<RenovationContentType, IContentCreator> _contentCreators = [];

    public GameContent()
    {
        OnCreatorRegistered += InsertSelf;
        OnCreatorRegistered += AddCreator;
    }

    public static void RegisterCreator(IContentCreator creator) => OnCreatorRegistered.Invoke(creator);

    public void Send(RenovationContentType contentType)
    {
        switch (contentType)
        {
            case RenovationContentType.building:
                Notify(RenovationContentType.characters, contentType);
                break;
            case RenovationContentType.eventHoEnters:
                Notify(RenovationContentType.hoEnters, contentType);
                break;
            default:
                if (_contentCreators.Values.All(static creator => creator.IsCreationDone))
                    OnContentCreated.Invoke();
                break;
        }
    }

    public bool ContentCreated(RenovationContentType[] types)
    {
        foreach (var type in types)
        {
            if (!_contentCreators.TryGetValue(type, out var creator))
            {
                Log.Info(Channel.Renovation, $"[GameContent][ContentCreated] Creator Not found: {type}");
                Log.Info($"Creator Not found: {type}");
                return false;
            }

            if (!creator.IsCreationDone)
                return false;
        }

        return true;
    }

    public bool CreatorsRegistered(RenovationContentType[] types) => Array.TrueForAll(types, _contentCreators.ContainsKey);

    public void Dispose()
    {
        OnContentCreated.RemoveAll();
        OnCreatorRegistered.RemoveAll();
    }

    private void InsertSelf(IContentCreator creator) => creator.InsertMeriator(this);

    private void AddCreator(IContentCreator creator)
    {
        if (!_contentCreators.TryAdd(creator.ContentType, creator))
            Log.Error(Channel.Renovation, $"[GameContent][AddCreator] A second creator of {creator.ContentType}");
    }

    private void Notify(RenovationContentType waiting, RenovationContentType ready)
    {
        if (_contentCreators.TryGetValue(waiting, out var creator))
            creator.Notify(ready);
    }
}
