/*
 * Exercises the renovation window from opening a piece to choosing, paying, closing and
 * restarting, on a house that starts with 240 coins. Open shows the window for a piece, and its
 * optional scenario writes its reports into _heard as "done 1" and "stopped". The class is also
 * the audio output, so the clips played land by name in _sounds. Tests act through the view's
 * CHOOSE, APPLY and CLOSE events and then compare the sprite, the saved records, the coins and the
 * reports.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Player;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Audio;
using Zennora.Platform.Automation;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using SavedRenovation = Zennora.Game.Net.Profile.Renovation;

namespace Zennora.Game.Tests.Renovation.Scene;

public sealed class RenovationWindowTests : HouseFixture, IAudioOutput
{
    private readonly List<string> _heard = [];
    private readonly List<string> _sounds = [];

    // The armchair (3) has its second variant; the sofa (9) costs 150, 220 and 260, and the armchair 100, 130 and 120.
    public RenovationWindowTests() : base(coins: 240, new SavedRenovation { Id = 3, Status = 2, Index = 2, BoughtViews = [1, 2] })
    {
        Start();
        Speakers.Output = this;
    }

    /// <summary>
    /// Looked up on the stage at each use, so it follows the window that is there now and needs the
    /// renovation window to be present.
    /// </summary>
    private static RenovationWindowView View => Stage.Find<RenovationWindowView>()!;

    private static RenovationWindowMediator Mediator => (RenovationWindowMediator)View.BaseWindowMediator;

    private static bool IsOpen => Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.Renovation);

    [Fact]
    public void BrokenFurnitureOpensOnItsCheapestVariantAndAChoiceIsOnlyPreviewed()
    {
        Open(9);
        // Variants count from 1; the first is cheapest at 150, against 220 and 260.
        Assert.Equal(1, Mediator.SelectedIndex);
        Assert.Equal(["150", "220", "260"], View.Items.Select(item => item.PriceLabel));
        Assert.Equal("furniture_9_1", Look(9));

        View.CHOOSE.Invoke(2);
        Assert.Equal(("furniture_9_2", 2), (Look(9), Mediator.SelectedIndex));
        // Items count from 0 and variants from 1, so Items[1] is the chosen variant 2. The chosen
        // item is switched on and cannot be pressed again.
        Assert.True(View.Items[1].IsOn && !View.Items[1].Interactable && !View.Items[0].IsOn);
        Assert.DoesNotContain(Saved.Renovations, renovation => renovation.Id == 9);
    }

    [Fact]
    public void ApplyingPaysSavesTheVariantClosesAndReportsTheAct()
    {
        Open(9, withScenario: true);
        // Kept in a local because the window closes on APPLY, after which the property has no open
        // window to read from.
        var mediator = Mediator;
        View.CHOOSE.Invoke(2);
        View.APPLY.Invoke();

        Assert.False(IsOpen);
        // 240 coins less 220 for the second variant leaves 20.
        Assert.Equal(20, Managers.GameValuesManager.GetValueCount(GameValueType.coins));
        Assert.Equal((2, 2), (Saved.Renovations.Single(renovation => renovation.Id == 9).Status, Saved.Renovations.Single(renovation => renovation.Id == 9).Index));
        // A purchase reports the act done but does not stop the scenario, unlike closing without
        // one.
        Assert.Equal(["done 1"], _heard);
        Assert.False(mediator.Data!.ContainsScenario);
        Assert.Equal(RenovationState.renovated, Piece(9).GetRenovationData().state);
    }

    [Fact]
    public void WithTooFewCoinsTheBankOpensOverTheWindowAndNothingIsBought()
    {
        Open(9);
        // The third variant costs 260, which is 20 more than the player has.
        View.CHOOSE.Invoke(3);
        // Drops the sounds of opening and choosing, so that what is found below comes from APPLY.
        _sounds.Clear();
        View.APPLY.Invoke();

        Assert.True(Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.Bank));
        Assert.Contains(_sounds, sound => sound.EndsWith("_ren_item_set", StringComparison.Ordinal));
        Assert.Equal(240, Managers.GameValuesManager.GetValueCount(GameValueType.coins));
        Assert.Equal(RenovationState.crashed, Piece(9).GetRenovationData().state);

        // Back from the bank, the window chooses afresh and the act still waits.
        Managers.WindowsManager.Close();
        Step();
        Assert.True(IsOpen);
        Assert.Equal(1, Mediator.SelectedIndex);
        Assert.Empty(_heard);
    }

    [Fact]
    public void ABoughtVariantIsFreeAndApplyingTheSavedOneUnchangedClosesAsCloseDoes()
    {
        Open(3, withScenario: true);
        Assert.Equal(2, Mediator.SelectedIndex);
        // Variants 1 and 2 are in the saved bought list, so only the third shows a price.
        Assert.Equal([false, false, true], View.Items.Select(item => item.ShowPriceContainer));

        // Variant 2 is both selected and saved, so nothing is bought and the reports are those of
        // a plain close: done first, then stopped.
        View.APPLY.Invoke();
        Assert.False(IsOpen);
        Assert.Equal(["done 1", "stopped"], _heard);
        Assert.Equal(240, Managers.GameValuesManager.GetValueCount(GameValueType.coins));
    }

    [Fact]
    public void ClosingPutsTheSavedLookBackAndStopsTheScenario()
    {
        Open(3, withScenario: true);
        View.CHOOSE.Invoke(1);
        Assert.Equal("furniture_3_1", Look(3));

        View.CLOSE.Invoke();
        // Both the sprite and the index held by the piece return to the saved variant 2, since the
        // preview of variant 1 was never applied.
        Assert.Equal(("furniture_3_2", 2), (Look(3), Piece(3).GetRenovationData().renovationIndex));
        Assert.Equal(["done 1", "stopped"], _heard);
    }

    [Fact]
    public void TheBackKeyLeavesTheWindowOpenOnItsPreview()
    {
        Open(3);
        View.CHOOSE.Invoke(1);
        // Checked first, so that the window staying open cannot be put down to a back button that
        // was switched off.
        Assert.True(Managers.BackButtonManager.IsBackButtonAvailable);

        Hand.Strike(Key.Escape);
        Hand.Finish();
        StepSeconds(0.5f);
        Assert.True(IsOpen);
        Assert.Equal("furniture_3_1", Look(3));
    }

    [Fact]
    public void AnotherWindowInItsPlaceCountsAsClosingButTheBankOverItDoesNot()
    {
        Open(3, withScenario: true);
        View.CHOOSE.Invoke(1);
        Managers.WindowsManager.Open(WindowType.Bank);
        // With the bank on top the renovation window is only covered, so its act is not reported
        // yet. Closing the whole stack then ends it like a normal close.
        Assert.Empty(_heard);

        Managers.WindowsManager.CloseAll();
        Assert.Equal(["done 1", "stopped"], _heard);
        Assert.Equal("furniture_3_2", Look(3));
    }

    [Fact]
    public void ATutorialShowsThreeFreeVariantsAndNoButtonUntilTheFirstChoice()
    {
        // The mode is shared state outside this class: it is set before the window opens and put
        // back to free at the end, so that later tests do not start in a tutorial.
        GameModeHelper.GameMode = GameMode.tutorial;
        Open(9, withScenario: true, GameMode.tutorial);
        // Index 0 means that nothing is chosen yet, as variants start at 1.
        Assert.Equal((0, false, false), (Mediator.SelectedIndex, View.ApplyButton.Node.Active, View.CloseWindowButton.Node.Active));
        Assert.All(View.Items, item => Assert.False(item.ShowPriceContainer));

        View.CHOOSE.Invoke(3);
        Assert.Equal((true, false), (View.ApplyButton.Node.Active, View.CloseWindowButton.Node.Active));
        View.APPLY.Invoke();
        // The coins stay at 240 although the third variant costs 260, because tutorial variants
        // are free.
        Assert.Equal((240, 3), (Managers.GameValuesManager.GetValueCount(GameValueType.coins), Piece(9).GetRenovationData().renovationIndex));
        GameModeHelper.GameMode = GameMode.free;
    }

    [Fact]
    public void HoldingAPieceFillsTheRingAndOpensTheWindowOnlyWhenTheHoldLasts()
    {
        var handler = new FurnitureHoldHandler(0.3f);
        handler.OnHold(Piece(9));
        // 0.15 of the needed 0.3 seconds is half a hold, so letting go here must cancel it; the
        // half second that follows shows that nothing is still counting.
        StepSeconds(0.15f);
        handler.OnEndHold();
        StepSeconds(0.5f);
        Assert.False(IsOpen);
        Assert.False(handler.View!.ProgressObject.Active);

        handler.OnHold(Piece(9));
        StepSeconds(0.15f);
        // The ring should be about half full at 0.15 of 0.3 seconds; the wide range allows for
        // frame rounding. Another 0.3 seconds brings the hold to 0.45, past the limit.
        Assert.InRange(handler.View.Fill, 0.3f, 0.7f);
        StepSeconds(0.3f);
        Assert.True(IsOpen);
        Assert.Null(Mediator.Data!.GetScenario());
    }

    [Fact]
    public void HoldingTheMouseOnASavedPieceOpensItsWindowAndTheVariantBoughtStaysAfterARestart()
    {
        var armchair = Piece(3).GetObjectData().collider!.Bounds.Center;
        // The hand works in screen coordinates, so the middle of the armchair's collider is
        // projected through the main camera. This takes the whole path from mouse input to window
        // instead of calling the hold handler.
        Hand.Tap(Platform.Drawing.Camera.Main!.WorldToScreen(armchair), hold: 1);
        Harness.StepUntil(() => IsOpen);
        Assert.Equal(2, Mediator.SelectedIndex);

        View.CHOOSE.Invoke(3);
        View.APPLY.Invoke();
        // 240 coins less 120 for the armchair's third variant.
        Assert.Equal(120, Managers.GameValuesManager.GetValueCount(GameValueType.coins));

        Harness.Restart();
        WaitForHouse();
        Assert.Equal(("furniture_3_3", 120), (Look(3), Managers.GameValuesManager.GetValueCount(GameValueType.coins)));
    }

    /// <summary>
    /// Notes the clip name and returns null, so no voice is ever handed back for a sound.
    /// </summary>
    public IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        _sounds.Add(clip.Name);
        return null;
    }

    private void Open(int furnitureId, bool withScenario = false, GameMode mode = GameMode.cutscene)
    {
        Scenario? scenario = null;
        if (withScenario)
        {
            // The leading timer act only fills index 0, so that a report of index 1 proves that
            // the window passes on the index it was given.
            scenario = new Scenario([new ScenarioAct(ScenarioActor.timer, null), new ScenarioAct(ScenarioActor.renovation, null)]) { gameMode = mode };
            scenario.OnActDone += index => _heard.Add($"done {index}");
            scenario.OnScenarioStopped += () => _heard.Add("stopped");
        }

        Managers.WindowsManager.ForceOpen(WindowType.Renovation, new RenovationWindowData(Piece(furnitureId), scenario, 1));
        // Gives the window a frame to come up before a test reads View or Mediator.
        Step();
    }
}
