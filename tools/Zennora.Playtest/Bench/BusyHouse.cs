using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Automation;
using Zennora.Platform.Time;
using Zennora.Playtest.Harness;
using SavedRoom = Zennora.Game.Net.Profile.Room;

namespace Zennora.Playtest.Bench;

/// <summary>
/// The main screen over the house with the living room open. Busy, Oliver walks from corner to corner of the room without
/// rest, and the player pans the camera to and fro twice a second.
/// </summary>
internal static class BusyHouse
{
    private const int FramesPerDrag = 30;

    // Around the armchair, the rug and the sofa, and out to the lawn.
    private static readonly int[] Round = [7, 5, 3, 1, 11, 10, 4, 6];

    private static int _next;
    private static bool _walking, _right;

    public static void Show(GameHarness game)
    {
        game.StartAs(new SavedPlayer { Saves = { ["Rooms"] = new List<SavedRoom> { new() { Id = 1 } } } });
        game.StepSeconds(2);
    }

    public static void Play()
    {
        if (!_walking && DataAgregator.GetCharactersManager()?.GetCharacter(CharacterId.Oliver) is { } oliver)
        {
            _walking = true;
            var package = new CharacterActionsPackage(CharacterId.Oliver, ResetType.Reset);

            // The house parks whoever it does not need out of sight, where no path leads; he steps in at the room's door.
            if (_next == 0)
                package.AddAction(new CharacterTransformData(1, Round[^1], 0, MovingType.teleportation, WaypointType.Ground, wait: true));
            package.AddAction(new CharacterTransformData(1, Round[_next++ % Round.Length], 0, MovingType.walk, WaypointType.Ground, wait: true));
            oliver.InvokeCharacterActions(package, () => _walking = false, GameMode.free);
        }

        if (Clock.Frame % FramesPerDrag == 0)
        {
            _right = !_right;
            var (from, to) = _right ? (new Vector2(500, 420), new Vector2(780, 300)) : (new Vector2(780, 300), new Vector2(500, 420));
            Hand.Drag(from, to, 0.3f);
        }
    }
}
