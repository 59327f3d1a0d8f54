namespace Zennora.Game.Renovation.Characters;

/// <summary>
/// The object that keeps every character across scenes; it is shown only while the house is. The characters hang from a
/// child of it, so that hiding them leaves this component awake to show them again when the player comes back.
/// </summary>
public sealed class CharactersAnchor : Component
{
    private static Node? _thisTransform;
    private Node? _charactersAnchor;
    private Scenes nextScene = Scenes.Startup;

    public static CharactersAnchor? Instance { get; private set; }

    /// <summary>Made on first use and kept for the run.</summary>
    public static Node GetCharactersAnchor()
    {
        if (_thisTransform is { IsAlive: true })
            return _thisTransform;

        var node = new Node("CharactersAnchor");
        var characters = new Node("Characters", node);
        node.Add<CharactersAnchor>()._charactersAnchor = characters;
        Stage.Add(node);
        node.KeepAcrossScenes();
        return _thisTransform = characters;
    }

    protected override void OnCreate()
    {
        Instance = this;
        _charactersAnchor ??= Node;
        _thisTransform = _charactersAnchor;
        Context.Managers.GameStateManager.ON_TRANSITION.Add(OnTransition);
        Context.Managers.SplashEventsManager.OnSplashWindowClosed.Add(OnSplashClosed);
    }

    protected override void OnDisable() => Context.Managers.SplashEventsManager.OnSplashWindowClosed.Remove(OnSplashClosed);

    protected override void OnDestroy()
    {
        Context.Managers.SplashEventsManager.OnSplashWindowClosed.Remove(OnSplashClosed);
        Context.Managers.GameStateManager.ON_TRANSITION.Remove(OnTransition);
        if (Instance == this)
            Instance = null;
    }

    private void OnTransition(GameState from, GameState to) => nextScene = to == GameState.Renovation ? Scenes.Renovation : Scenes.Match2;

    private void OnSplashClosed()
    {
        if (_charactersAnchor is { IsAlive: true })
            _charactersAnchor.Active = nextScene == Scenes.Renovation;
    }
}
