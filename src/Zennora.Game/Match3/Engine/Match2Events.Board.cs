using Zennora.Game.Match3.Engine.Board;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Views.Boosters;

namespace Zennora.Game.Match3.Engine;

// The board: taps, boosters and lessons.
public static partial class Match2Events
{
    /// <summary>Whether the board may hint and shuffle. Every level begins with it on.</summary>
    public static bool IsRehafl
    {
        get;
        set
        {
            field = value;
            Switch(_services?.CubePossibleMatchesService);
            Switch(_services?.CubeShuffleService);

            void Switch(BoardWatch? watch)
            {
                if (value)
                    watch?.StartCheckRehafl();
                else
                    watch?.StopRehafl();
            }
        }
    } = true;

    /// <summary>Stops taps, and unlike the board's own lock is not undone by the board.</summary>
    public static bool IsInputBlock { get; set; }

    /// <summary>A window covers the board, which stops taps too.</summary>
    public static bool IsPopupOpen { get; set; }

    /// <summary>Holds the level ability back.</summary>
    public static bool IsMatch2Block { get; set; }

    public static int GeneratedPowerUps { get; set; }

    public static bool IsSoundsMuted
    {
        get => _services?.SoundService.IsSoundMuted ?? true;
        set => _services?.SoundService.IsSoundMuted = value;
    }

    public static bool IsPlayPowerUp => _services?.GameBoardEvents.IsPlayPowerUp == true;

    /// <summary>Nothing moves, blasts, merges or is about to fall; false when there is no board.</summary>
    public static bool IsBoardCalm => _services?.Match2Finalization.IsBoardCalm == true;

    /// <summary>A board is up.</summary>
    public static bool HasBoard => _services != null;

    /// <summary>How many boards have been built so far, so that a board can be told from the one before.</summary>
    public static int BoardsBuilt { get; private set; }

    /// <summary>Whether the board that made the count <paramref name="boardsBuilt"/> is still there, neither left nor built anew.</summary>
    public static bool IsBoardStillUp(int boardsBuilt) => HasBoard && boardsBuilt == BoardsBuilt;

    public static bool IsAbilityActive => _services?.AbilityService.IsActive == true;

    public static bool IsAbilitySelect => _services?.AbilityService.IsSelected == true;

    public static float LevelAbilityProgress => _services?.LevelAbility.LevelAbilityProgress ?? 0;

    public static bool IsLevelAbilityFly => _services?.LevelAbility.IsLevelAbilityFly == true;

    public static bool IsPlayLevelAbility => _services?.GameBoardEvents.IsLevelAbilityActive == true;

    public static void IsActiveMatch2(bool value) => _services?.LevelController.IsActiveMatch2(value);

    /// <inheritdoc cref="StartPowerUpsService.SetStartPowerUps"/>
    public static void SetStartPowerUps(IEnumerable<PowerUp>? ids) => StartPowerUpsService.Instance.SetStartPowerUps(ids);

    public static void ShowStartPowerUps() => _services?.StartPowerUps.TryPlacePowerUps();

    public static bool IsSevectAbilityValid() => _services?.AbilityService.IsSelectAbilityValid() == true;

    /// <param name="position">A column and a row.</param>
    public static bool IsItemValidForAbility(Vector2 position) =>
        _services?.AbilityService.IsItemValidForAbility(new Vector2Int((int)position.X, (int)position.Y)) == true;

    public static void SelectAbility(AbilityItemView view, Vector2 startPosition, Vector2 startScale)
    {
        OnAbilitySelected.Invoke();
        _services?.AbilityService.SelectAbility(view, startPosition, startScale);
    }

    public static void UnSelectAbility() => OnAbilityUnSelected.Invoke();

    public static void SetLevelAbilityComponent(LevelAbilityComponent? component) =>
        _services?.LevelAbility.SetLevelAbilityComponent(component);

    public static void SetActiveTutorial(bool isActive) => _services?.Tutorial.SetActiveTutorial(isActive);

    public static void SetPositionForClick(List<Vector2>? positions) => _services?.Tutorial.SetPositionForClick(positions);

    public static Vector2 GetLocalPositionByMatrix(int x, int y) => _services?.Tutorial.GetLocalPositionByMatrix(x, y) ?? default;

    public static List<Vector2> GetAllMatrixPositionPowerUpByType(PowerUp powerUp) =>
        _services?.Tutorial.GetAllMatrixPositionPowerUpByType(powerUp) ?? [];

    public static Node? GetGameObjectElementByMatrixPos(int x, int y) => _services?.Tutorial.GetGameObjectElementByMatrixPos(x, y);
}
