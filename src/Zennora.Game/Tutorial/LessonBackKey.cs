namespace Zennora.Game.Tutorial;

/// <summary>
/// The one place that switches the back key for lessons. A house lesson holds it off while it runs. A level's lesson holds it
/// off for the rest of its level: from the third level on until the level is won, on the first two until the player is back
/// in the house, and a house lesson that ends as one of those two begins leaves the key to it. The others say what has
/// happened; the key follows from what still holds it.
/// </summary>
/// <param name="keptByFirstLevel">Whether the game is in one of the first two levels, and that level has a lesson.</param>
public sealed class LessonBackKey(Func<bool> keptByFirstLevel)
{
    /// <summary>The last of the first two levels, counted from 0, which keep the key off until the house.</summary>
    public const int LastFirstLevel = 1;

    private bool _houseLesson, _levelLesson;

    public void HouseLessonStarted()
    {
        _houseLesson = true;
        Apply();
    }

    /// <summary>Whether it ended recorded, unfinished, or let go at the pre-level window's Play.</summary>
    public void HouseLessonEnded()
    {
        _houseLesson = false;
        _levelLesson |= keptByFirstLevel();
        Apply();
    }

    public void LevelLessonStarted()
    {
        _levelLesson = true;
        Apply();
    }

    /// <param name="level">Counted from 0.</param>
    public void LevelWon(int level)
    {
        if (level <= LastFirstLevel)
            return;

        _levelLesson = false;
        Apply();
    }

    /// <summary>From the puzzle back to the house: a level's lesson, finished or not, holds the key no longer.</summary>
    public void HouseEntered()
    {
        _levelLesson = false;
        Apply();
    }

    /// <summary>Every lesson lets go.</summary>
    public void LetGo()
    {
        _houseLesson = _levelLesson = false;
        Apply();
    }

    private void Apply() => Context.Managers.BackButtonManager.IsEnable = !(_houseLesson || _levelLesson);
}
