/*
 * Checks the hints that point an arrow at the next useful button after a quiet spell, and what
 * hides them or restarts their count. The first two classes boot an empty stage with the served
 * settings and link bare images as targets; the last starts a whole game from a saved player.
 * Tests step time to just before and just after the delay, then read ArrowShowing and
 * ActiveViewKey from the soft tutorial manager. Clubs are marked as introduced where the club hint
 * would otherwise compete with the play button.
 */
using System.IO;
using Zennora.Game.Content.Settings;
using Zennora.Game.Framework;
using Zennora.Game.Framework.Links;
using Zennora.Game.Tutorial;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Windows;
using Zennora.Platform;
using Zennora.Platform.Assets;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Storage;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

public sealed class SoftTutorialTests : GameTest
{
    /// <summary>
    /// The quiet spell in seconds. Tests step a little less or a little more than this, so it has
    /// to agree with the served settings.
    /// </summary>
    private const float DayOneDelay = 10;

    /// <summary>With the game settings as they are served, which an empty stage does not fetch, and clubs known already.</summary>
    public SoftTutorialTests() : base(boot: false)
    {
        BootWithServedSettings(Harness);
        Managers.ClubManager.SetIntroduced();
    }

    /// <summary>
    /// Boots an empty stage with the settings read from the server's config file. Prepare has to be
    /// set before the boot, because it subscribes to the context's initialisation, which is when
    /// the settings are stored.
    /// </summary>
    internal static void BootWithServedSettings(GameHarness harness)
    {
        harness.Install();
        var settings = Json.Read<CDNGameSettingsConfig>(File.ReadAllText(ContentLayout.Locate($"{ContentLayout.ServerConfigs}/{CDNGameSettingsConfig.FileName}")))!;
        harness.Prepare = () => Context.OnContextInit += () => Managers.ContentManager.Configs.GetConfigsStorage().SetSettingsConfig(settings);
        harness.BootToEmptyStage();
    }

    private static SoftTutorialManager Soft => Managers.SoftTutorialManager;

    [Fact]
    public void AfterAQuietSpellAnArrowPointsAtThePlayButtonAndATapTakesItAway()
    {
        var play = Target(UILinkKey.MainScreen_Play_Icon);
        Assert.True(Soft.Enabled);
        // The hints are already enabled here, so a false result from StartTutorial does not mean
        // that they are off.
        Assert.False(Soft.StartTutorial());

        StepSeconds(DayOneDelay - 2);
        Assert.False(Soft.ArrowShowing);
        StepSeconds(3);
        // Eleven seconds have passed in all, against a delay of ten.
        Assert.Equal((true, UILinkKey.MainScreen_Play_Icon), (Soft.ArrowShowing, Soft.ActiveViewKey));
        Assert.True(Arrow()!.Position.Y > play.Node.Position.Y);

        Hand.Tap(new Vector2(30, 30));
        Hand.Finish();
        Step();
        Assert.False(Soft.ArrowShowing);

        // The count starts again from the whole cool-down.
        StepSeconds(DayOneDelay - 1.5f);
        Assert.False(Soft.ArrowShowing);
        StepSeconds(2.5f);
        Assert.True(Soft.ArrowShowing);
    }

    [Fact]
    public void AnInactiveTargetGetsNoArrowAndAWindowHidesIt()
    {
        var play = Target(UILinkKey.MainScreen_Play_Icon);
        play.Node.Active = false;
        Soft.StartTutorial();
        StepSeconds(DayOneDelay + 1.5f);
        Assert.False(Soft.ArrowShowing);

        // The target is back, but the test allows a whole delay again before it expects the arrow.
        play.Node.Active = true;
        StepSeconds(DayOneDelay + 1.5f);
        Assert.True(Soft.ArrowShowing);
        Managers.WindowsManager.Open(WindowType.CommonInfoWindow);
        Step();
        Assert.False(Soft.ArrowShowing);
    }

    [Fact]
    public void TheFirstLevelsNeverStartTheHints()
    {
        Target(UILinkKey.MainScreen_Play_Icon);
        var action = new SoftTutorialAction();
        Managers.ActionManager.AddAction(action);
        // Two seconds beyond the delay: an arrow would be showing by now if the action had started
        // the hints.
        StepSeconds(DayOneDelay + 2);

        Assert.True(action.IsComplete);
        Assert.False(Soft.ArrowShowing);
    }

    [Fact]
    public void AHouseLessonStopsTheHintsAndOneReportedOverStartsTheCountAgain()
    {
        Target(UILinkKey.MainScreen_Play_Icon);
        Soft.StartTutorial();
        StepSeconds(DayOneDelay - 2);
        Managers.TutorialManager.ON_RENOVATION_TUTORIAL.Invoke(false);
        // Eleven seconds since the start, but only three since the lesson was reported over. No
        // arrow proves that the count began again.
        StepSeconds(3);
        Assert.False(Soft.ArrowShowing);
        // Three and eight make eleven seconds since that report, which is past the delay.
        StepSeconds(DayOneDelay - 2);
        Assert.True(Soft.ArrowShowing);

        // True hides the arrow at once, and a further twelve seconds bring no new one.
        Managers.TutorialManager.ON_RENOVATION_TUTORIAL.Invoke(true);
        Assert.False(Soft.ArrowShowing);
        StepSeconds(DayOneDelay + 2);
        Assert.False(Soft.ArrowShowing);
    }

    [Fact]
    public void AScriptedLessonCleansTheArrowAwayAndTheNextHintMakesANewOne()
    {
        Target(UILinkKey.MainScreen_Play_Icon);
        Soft.StartTutorial();
        StepSeconds(DayOneDelay + 1.5f);
        var first = Arrow()!;

        Managers.TutorialCleanupManager.CleanUp();
        Step();
        // The clean-up destroys the arrow's node, so the manager must not go on using it for the
        // next hint.
        Assert.False(first.IsAlive);
        StepSeconds(DayOneDelay + 1.5f);
        Assert.True(Soft.ArrowShowing);
        Assert.NotSame(first, Arrow());
    }

    /// <summary>
    /// The newest live arrow in the tooltip layer, or null. Hidden ones are included, so use
    /// ArrowShowing to learn whether it can be seen.
    /// </summary>
    private static Node? Arrow() => Managers.UILayersManager.GetLayer(UILayer.TOOLTIP).Node.Children
        .LastOrDefault(node => node.Name == "TutorialArrow" && node.IsAlive);

    /// <summary>
    /// Makes an image on the HUD, links it under the key as a hint's target and runs one frame
    /// before returning it.
    /// </summary>
    internal static Image Target(UILinkKey key)
    {
        var image = new Node(key.ToString(), Managers.UILayersManager.GetLayer(UILayer.HUD).Node).At(300, -200).Sized(200, 120).Add<Image>();
        Managers.UILinkStorageManager.Link(key, image);
        Engine.Current.Step(1);
        return image;
    }
}

/// <summary>The hint that points a player at clubs once they open, before the club window has introduced them.</summary>
public sealed class SoftClubHintTests : GameTest
{
    private const float DayOneDelay = 10;

    /// <summary>
    /// Clubs are left not introduced here, unlike in SoftTutorialTests, since that is what brings
    /// up their hint.
    /// </summary>
    public SoftClubHintTests() : base(boot: false) => SoftTutorialTests.BootWithServedSettings(Harness);

    private static SoftTutorialManager Soft => Managers.SoftTutorialManager;

    [Fact]
    public void OnceClubsOpenTheClubButtonIsPointedAtUntilTheyHaveBeenIntroduced()
    {
        SoftTutorialTests.Target(UILinkKey.MainScreen_Play_Icon);
        SoftTutorialTests.Target(UILinkKey.MainScreen_Clubs_Button);
        // Exactly the required level, the lowest at which clubs are open.
        Managers.GameValuesManager.SetLevel(Managers.DesignModelManager.Club.RequiredLevel);
        Soft.StartTutorial();
        StepSeconds(DayOneDelay + 1.5f);
        // Both buttons are linked, so this also shows that the club hint goes before the play
        // button's.
        Assert.Equal((true, UILinkKey.MainScreen_Clubs_Button), (Soft.ArrowShowing, Soft.ActiveViewKey));

        Managers.ClubManager.SetIntroduced();
        Hand.Tap(new Vector2(30, 30));
        Hand.Finish();
        StepSeconds(DayOneDelay + 1.5f);
        Assert.Equal((true, UILinkKey.MainScreen_Play_Icon), (Soft.ArrowShowing, Soft.ActiveViewKey));
    }

}

/// <summary>The hints of a player in the house who can already pay for the next task.</summary>
public sealed class SoftTaskHintTests : GameTest
{
    public SoftTaskHintTests() : base(boot: false) { }

    private static SoftTutorialManager Soft => Managers.SoftTutorialManager;

    [Fact]
    public void WithTheKeysForTheNextTaskTheHintsPointAtTheTasksButtonAndThenBesideTheTask()
    {
        Harness.StartAs(new SavedPlayer(Keys: 5));
        Harness.StepUntil(() => Soft.ArrowShowing, seconds: 60);
        Assert.True(Soft.IsKeysEnough);
        Assert.Equal(UILinkKey.TasksButton, Soft.ActiveViewKey);
        var tasks = Managers.UILinkStorageManager.GetComponent(UILinkKey.TasksButton)!;
        // Above the tasks button the arrow stands 1.8 higher and is not turned.
        Assert.Equal((tasks.Node.Position + new Vector2(0, 1.8f), 0f), (Arrow().Position, Arrow().LocalAngle));

        Managers.WindowsManager.Open(WindowType.TaskManager);
        Step();
        Assert.False(Soft.ArrowShowing);
        Harness.StepUntil(() => Soft.ArrowShowing, seconds: 60);
        var task = Managers.UILinkStorageManager.GetComponent(UILinkKey.ButtomTaskItem)!;
        Assert.Equal(UILinkKey.ButtomTaskItem, Soft.ActiveViewKey);
        // Beside the task it stands 1.8 to the left and is turned by 90 degrees.
        Assert.Equal((task.Node.Position + new Vector2(-1.8f, 0), 90f), (Arrow().Position, Arrow().LocalAngle));

        // Without the keys, the list's play button is the next thing to press.
        Managers.GameValuesManager.AddKeys(-5);
        Assert.False(Soft.IsKeysEnough);
        Hand.Tap(new Vector2(30, 30));
        Hand.Finish();
        Assert.False(Soft.ArrowShowing);
        Harness.StepUntil(() => Soft.ArrowShowing, seconds: 60);
        Assert.Equal(UILinkKey.TaskManager_Play_Button, Soft.ActiveViewKey);
    }

    /// <summary>
    /// Takes only an arrow that is showing, and throws if there is none, so call it only once
    /// ArrowShowing is true.
    /// </summary>
    private static Node Arrow() => Managers.UILayersManager.GetLayer(UILayer.TOOLTIP).Node.Children
        .Last(node => node.Name == "TutorialArrow" && node.IsAlive && node.Active);
}
