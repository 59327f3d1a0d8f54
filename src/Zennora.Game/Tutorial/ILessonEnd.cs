namespace Zennora.Game.Tutorial;

/// <summary>An act that closes a lesson. A lesson that stops halfway has it give back at once what its turn would have.</summary>
public interface ILessonEnd
{
    void GiveBack();
}
