/*
 * Stages the outdoor street and a character's speech bubble. Each method starts a game with a
 * default player, then steps until the objects it needs are on the stage, because they are not
 * taken to exist right after the start. The street samples then set the car's animation, add
 * passers-by at grid places and move the camera along the street.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Outdoor;
using Zennora.Game.Renovation.Scene.Tooltips;
using Zennora.Platform.Animation;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>A speech bubble over Oliver, and the street in front of the house with its car and a passer-by.</summary>
public static class StreetSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("house-bubble", ShowBubble),
        new("street", ShowStreet, Seconds: 0.5f),
        new("street-walkers", ShowWalkers, Seconds: 0.5f),
    ];

    /// <summary>Every look of the passers-by, in a line along the far pavement, beside the parked van.</summary>
    public static void ShowWalkers(GameHarness game)
    {
        game.StartAs(new SavedPlayer());
        // The lookup on the next line does not check for null, so the car has to be there first.
        game.StepUntil(() => Stage.Find<Car>() != null);
        Stage.Find<Car>()!.PlayAnimation(CarBehaviour.WaitForMoveAway);
        for (var i = 0; i < PasserbyLooks.All.Length; i++)
        {
            var walker = PasserbyLooks.Build(PasserbyLooks.All[i]);
            // Places run along one row, 1.1 apart: the first three stand at -1, 0.1 and 1.2. The
            // depth is taken from the place's own Y, so it follows where the walker stands.
            var at = OutdoorScene.Grid(-1 + i * 1.1f, OutdoorScene.StreetV - 2);
            (Stage.Add(walker).Position, walker.Z) = (at, at.Y);
            // Even indexes walk and odd ones stand, so the line shows both poses.
            walker.GetInChildren<Animator>()!.SetBool("walk", i % 2 == 0);
        }

        // Without a main camera the view simply stays as it is.
        if (Zennora.Platform.Drawing.Camera.Main is { } camera)
            camera.Node.Position = OutdoorScene.Grid(5, OutdoorScene.StreetV);
    }

    public static void ShowBubble(GameHarness game)
    {
        game.StartAs(new SavedPlayer());
        // Waits for both the bubbles' owner and Oliver. While there is no current manager the
        // second test yields null, which counts as not there yet.
        game.StepUntil(() => Stage.Find<CharacterTooltips>() != null && CharactersManager.Current?.GetCharacter(CharacterId.Oliver) != null);
        var line = new TooltipDataPackage("That [chair] is next!", TooltipItemType.text, CharacterId.Oliver) { aliveTime = -1 };
        Stage.Find<CharacterTooltips>()!.GetTooltipsHelper().ShowTooltip(new TooltipWindowData(line, null, 0));
    }

    public static void ShowStreet(GameHarness game)
    {
        game.StartAs(new SavedPlayer());
        game.StepUntil(() => Stage.Find<Car>() != null);
        Stage.Find<Car>()!.PlayAnimation(CarBehaviour.WaitForMoveAway);
        var walker = PasserbyLooks.Build("coral");
        // One grid unit short of the camera's 6, and on the same row as the line of walkers above.
        var at = OutdoorScene.Grid(5, OutdoorScene.StreetV - 2);
        (Stage.Add(walker).Position, walker.Z) = (at, at.Y);
        walker.GetInChildren<Animator>()!.SetBool("walk", true);
        if (Zennora.Platform.Drawing.Camera.Main is { } camera)
            camera.Node.Position = OutdoorScene.Grid(6, OutdoorScene.StreetV);
    }
}
