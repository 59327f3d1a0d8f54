using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Content;

namespace Zennora.Game.Renovation.Characters;

/// <summary>Once the rooms are built, sets up the characters' idle life and says that the characters are ready.</summary>
public sealed class CharactersContentCreator(CharactersHandler charactersHandler, CharacterScenariosFactory characterScenariosFactory,
    IdleScenariosController idleScenariosController) : ContentCreator
{
    private readonly CharactersHandler _charactersHandler = charactersHandler;
    private readonly CharacterScenariosFactory _characterScenariosFactory = characterScenariosFactory;
    private readonly IdleScenariosController _idleScenariosController = idleScenariosController;
    private bool _ready;

    public override RenovationContentType ContentType => RenovationContentType.characters;

    public override void CreateContent() { }

    /// <summary>Joins the scene's registry; a building that was reported before that is taken as news at once.</summary>
    public void Register()
    {
        RegisterCreator();
        _charactersHandler.CharacterMade.Add(OnCharacterMade);
        if (_mediator?.ContentCreated([RenovationContentType.building]) == true)
            CreateIdleScenarios();
    }

    public override void Notify(RenovationContentType contentType)
    {
        if (contentType == RenovationContentType.building)
            CreateIdleScenarios();
    }

    private static IEnumerable<int> Rooms() =>
        DataAgregator.GetBuilding()?.buildingLogic.GetAllRooms().Select(static room => room.Room.ObjectData.roomId) ?? [];

    private void CreateIdleScenarios()
    {
        _characterScenariosFactory.LoadScenarioTemplates(Rooms(), _charactersHandler.GetAllCharacters());
        _idleScenariosController.InitializeTimers();
        if (!Context.Managers.TutorialManager.Data.TaskWindowCompleted)
            _idleScenariosController.MoveCharacters();
        _ready = true;
    }

    /// <summary>
    /// Someone whose day begins while the house is on screen is made when a scenario first needs them, after the templates
    /// were loaded: theirs join then, or they would never idle. Those loaded already stay as they are.
    /// </summary>
    private void OnCharacterMade(CharacterGameObject character)
    {
        if (_ready)
            _characterScenariosFactory.LoadScenarioTemplates(Rooms(), [character]);
    }

    /// <summary>Says that the characters are ready, once they are and the scene's director listens: from the first frame on.</summary>
    public void SendWhenReady()
    {
        if (!_ready || IsCreationDone)
            return;

        Send(RenovationContentType.characters);
    }
}
