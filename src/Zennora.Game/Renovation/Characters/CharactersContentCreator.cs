using Zennora.Game.Renovation.Characters.FreeLife;
using Zennora.Game.Renovation.Story.Content;

namespace Zennora.Game.Renovation.Characters;

/// <summary>Once the rooms are built, sets up the characters' idle life and says that the characters are ready.</summary>
public sealed class CharactersContentCreator(CharactersHandler charactersHandler, CharacterScenariosFactory characterScenariosFactory,
    IdleScenariosController idleScenariosController) : ContentCreator
{
    private readonly CharactersHandler _charactersHandler = charactersHandler;
    private readonly CharacterScenariosFactory _characterScenariosFactory = characterScenariosFactory;
    private readonly IdleScenariosController _idleScenariosController = idleScenariosController;

    public override RenovationContentType ContentType => RenovationContentType.characters;

    public override void CreateContent() { }

    public override void Notify(RenovationContentType contentType)
    {
        if (contentType == RenovationContentType.building)
            CreateIdleScenarios();
    }

    private void CreateIdleScenarios()
    {
        _idleScenariosController.InitializeTimers();
        if (!Context.Managers.TutorialManager.Data.TaskWindowCompleted)
            _idleScenariosController.MoveCharacters();
        Send(RenovationContentType.characters);
    }
}
