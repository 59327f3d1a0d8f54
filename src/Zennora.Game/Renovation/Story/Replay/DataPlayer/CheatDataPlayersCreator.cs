/*
 * Offers a player for tutorial alone; asking for another type, such as hiddenObject, gives null.
 */
namespace Zennora.Game.Renovation.Story.Replay.DataPlayer;

public sealed class CheatDataPlayersCreator : AbstractDataPlayerCreator
{
    public override PlayerCreatingStrategy Strategy => PlayerCreatingStrategy.cheat;

    protected override Dictionary<ProgressDataType, IProgressDataPlayer> InitAvailablePlayers() =>
        new() { [ProgressDataType.tutorial] = new FullTutorialDataPlayer() };
}
