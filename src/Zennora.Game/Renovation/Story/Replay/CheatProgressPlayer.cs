/*
 * Exposes the replay inherited from AbstractProgressPlayer unchanged, adding no step of its own.
 */
namespace Zennora.Game.Renovation.Story.Replay;

public sealed class CheatProgressPlayer : AbstractProgressPlayer
{
    public override void PlayToQuest(int day, int questId) => Play(day, questId);

    public override void PlayToDay(int day) => PlayDay(day);
}
