/*
 * Drives the game's debug console the way a developer's hand would, then checks its window, its
 * record store and the logger's entries. A test opens the console by tapping the unlock sequence
 * or by calling ConsoleActivator.Activate, acts on it through Hand or the window's own methods,
 * and steps frames so that new lines and layout take effect before it asserts. The state lies in
 * static holders: ConsoleActivator.Instance, ConsoleWindowLogger.Current and Log. Record() has to
 * run before anything that Recorded is to count.
 */
using System.IO;
using Zennora.Game.Debug.Console;
using Zennora.Game.Debug.Console.Commands;
using Zennora.Game.Framework.Logging;
using Zennora.Game.UI.Components;
using Zennora.Game.UI.Kit;
using Zennora.Game.UI.Layers;
using Zennora.Platform;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using static Zennora.Game.Debug.Console.UnlockZone;
using Record = Zennora.Game.Debug.Console.ConsoleWindowLogger.ConsoleWindowLoggerLog;

namespace Zennora.Game.Tests.Debug;

public sealed class ConsoleTests : GameTest
{
    /// <summary>
    /// Looked up at each use instead of being stored. The null-forgiving mark checks nothing, so
    /// without an instance the first member access throws.
    /// </summary>
    private static ConsoleActivator Activator => ConsoleActivator.Instance!;

    /// <summary>A point well inside a zone's square, which for corners and edges is partly off the screen.</summary>
    private static Vector2 Inside(UnlockZoneType zone)
    {
        // The anchor is a fraction of the screen on both axes, which is why it is multiplied by
        // the width and height below.
        var anchor = Zones[zone];
        // Gives each axis a step of 1, -1 or 0 towards the middle. An anchor of (0, 0.5) yields
        // (1, 0), so on a 1000 by 600 screen the point is (40, 300), inside the screen instead of
        // on its border.
        var inward = new Vector2(anchor.X < 0.5f ? 1 : anchor.X > 0.5f ? -1 : 0, anchor.Y < 0.5f ? 1 : anchor.Y > 0.5f ? -1 : 0);
        return anchor * new Vector2(Screen.Width, Screen.Height) + inward * 40;
    }

    /// <summary>
    /// Finishes one tap before starting the next, because the activator judges the zones by their
    /// order.
    /// </summary>
    private static void TapAll(IEnumerable<UnlockZoneType> zones)
    {
        foreach (var zone in zones)
        {
            Hand.Tap(Inside(zone));
            Hand.Finish();
        }
    }

    [Fact]
    public void TheConsoleStaysAboveALessonsOwnCamera()
    {
        // A lesson draws its highlight and its hints with a camera above the interface's.
        var lesson = new Node("LessonCamera").Add(new Camera { Depth = 101, LayerMask = 1 << 24 });
        // The canvas goes to layer 24, the one bit set in the lesson camera's mask, so that camera
        // draws it.
        var cover = UILayers.RootCanvas("LessonCover", UISubLayer.UI_ROOT);
        (cover.Node.Layer, cover.Camera) = (24, lesson);
        // The veil stands in the way of the console: if it were on top, the tap below would reach
        // its button and set the flag instead of closing the console.
        var veil = cover.Node.AddVeil("Dark", Color.Black).Node;
        var tapped = false;
        veil.Add<ButtonBehaviour>().Clicked.Add(() => tapped = true);

        ConsoleActivator.Activate(true, true);
        Step(2);
        Hand.Tap("ConsoleWindow/LogPanel/Paper/Close");
        Hand.Finish();
        // Both checks are needed. The first shows that the veil did not take the tap, the second
        // that the close button did.
        Assert.False(tapped);
        Assert.False(ConsoleActivator.IsActive);
    }

    [Fact]
    public void TheOpeningSequenceTappedOpensTheConsoleAndAWrongTapStartsItAgain()
    {
        Assert.False(ConsoleActivator.IsActive);

        // Five right taps must leave the console closed, so this relies on the default sequence
        // being longer than five.
        TapAll(ConsoleActivator.DefaultSequence.Take(5));
        Assert.Equal(5, Activator.UnlockProgress);

        // Counts as a wrong tap as long as the sixth zone of the default sequence is not TopLeft;
        // if that zone changes, this tap would advance the progress.
        TapAll([UnlockZoneType.TopLeft]);
        Assert.Equal(0, Activator.UnlockProgress);
        Assert.False(ConsoleActivator.IsActive);

        // The sequence has to be tapped from its first zone again, since the five earlier taps
        // were forgotten. Opening also puts the progress back to 0.
        TapAll(ConsoleActivator.DefaultSequence);
        Step(2);
        Assert.True(ConsoleActivator.IsActive);
        Assert.Equal(0, Activator.UnlockProgress);
        Assert.NotNull(SceneTree.Find("ConsoleWindow/LogPanel"));

        // Taps while it is up neither advance nor reset the sequence.
        TapAll([UnlockZoneType.CenterCenter, UnlockZoneType.CenterCenter]);
        Assert.Equal(0, Activator.UnlockProgress);

        Hand.Tap("ConsoleWindow/LogPanel/Paper/Close");
        Hand.Finish();
        Assert.False(ConsoleActivator.IsActive);
    }

    [Fact]
    public void ASequenceEndingInNoneStillOpens()
    {
        // Replaces the activator's sequence. Two taps follow and the state is checked after both,
        // so the test does not tell which of them opened the console.
        Activator._unlockZone = [UnlockZoneType.TopRight, UnlockZoneType.None];
        TapAll([UnlockZoneType.TopRight, UnlockZoneType.BottomLeft]);

        Assert.True(ConsoleActivator.IsActive);
    }

    [Fact]
    public void AnEdgeOfTheSquareDoesNotCount()
    {
        // Calls the activator with exact pixels instead of tapping, because Inside gives points 40
        // inward from the anchor and cannot probe a border.
        Activator.UnlockingProgress(new Vector2(100, Screen.Height / 2f));
        Assert.Equal(0, Activator.UnlockProgress);

        // CenterLeft now comes first, so a point at mid-height with x = 99 is a right tap. The
        // second zone keeps the sequence unfinished; completing it would return the progress to 0
        // and hide the result.
        Activator._unlockZone = [UnlockZoneType.CenterLeft, UnlockZoneType.CenterRight];
        Activator.UnlockingProgress(new Vector2(99, Screen.Height / 2f));
        Assert.Equal(1, Activator.UnlockProgress);
    }

    /// <summary>
    /// Feeds the store past its limits. 101 logs are added and 100 kept, 102 errors and 101 kept,
    /// 21 warnings and 20 kept, while the counters still report 101, 102 and 21.
    /// </summary>
    [Fact]
    public void EachKindKeepsOnlyItsLatestRecordsButCountsThemAll()
    {
        var store = new ConsoleWindowLogger();
        var (first, firstError) = (new Record("first log", LogKind.Log), new Record("first error", LogKind.Error));
        store.AddLogData(first);
        store.AddLogData(firstError);
        for (var i = 0; i < 100; i++)
            store.AddLogData(new Record("log", LogKind.Log));
        for (var i = 0; i < 101; i++)
            store.AddLogData(new Record("error", LogKind.Error));
        for (var i = 0; i < 21; i++)
            store.AddLogData(new Record("warning", LogKind.Warning));
        store.AddLogData(new Record("assert", LogKind.Assert));
        // A typed record is also of kind Log but goes to ConsoleCount, which is why LogCount stays
        // at 101 and not 102.
        store.AddLogData(new Record("typed", LogKind.Log, isConsoleLog: true));

        Assert.Equal((101, 102, 21, 1), (store.LogCount, store.ErrorCount, store.WarningCount, store.ConsoleCount));
        // The first log and the first error were the oldest of their kinds, so their absence shows
        // that the oldest record is the one dropped.
        Assert.DoesNotContain(first, store.Logs);
        Assert.DoesNotContain(firstError, store.Logs);
        Assert.Equal((100, 101, 20, 1), (Of(LogKind.Log), Of(LogKind.Error), Of(LogKind.Warning), Of(LogKind.Assert)));

        store.Clear();
        Assert.Equal((0, 0, 0, 0, 0, 0), (store.Logs.Count, store.LogCount, store.ErrorCount, store.WarningCount, store.ExceptionCount, store.ConsoleCount));

        // Leaves out typed records, as their kind is Log too and would raise the log figure from
        // 100 to 101.
        int Of(LogKind kind) => store.Logs.Count(record => record.type == kind && !record.IsConsoleLog);
    }

    /// <summary>
    /// Milliseconds are padded to two digits, not three: 5 becomes 05, while 123 keeps its three
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(5, "[01:02:03.05]x")]
    [InlineData(123, "[01:02:03.123]x")]
    public void ARecordStartsWithItsUptime(int milliseconds, string text)
    {
        var record = new Record("x", LogKind.Log) { time = new TimeSpan(0, 1, 2, 3, milliseconds) };

        Assert.Equal(text, record.ToString());
        // A record made from null text can still be turned into a string, which then opens with a
        // red colour tag.
        Assert.StartsWith("<color=\"Red\">", new Record(null, LogKind.Log).ToString());
    }

    [Fact]
    public void CapturedMessagesListByKindAndFilterAndEverySavedFileHoldsThemAll()
    {
        ConsoleActivator.Activate(true, true);
        var window = Activator.ConsoleWindow!;
        // Empties the store of whatever start-up and activation recorded, so that the single-label
        // checks below see just this test's messages.
        ConsoleWindowLogger.Current.Clear();
        EngineLog.Info("Apple pie");
        EngineLog.Info("Banana bread");
        EngineLog.Warning("Cherry tart");
        EngineLog.Info(new string('x', 2100));
        // The messages reach the window's list in a frame, so a step is needed before labels are
        // counted.
        Step();

        // The filter ignores case: "APPLE" finds "Apple pie" and leaves out the other three
        // messages.
        window.FilterProcess("APPLE");
        Assert.Contains("Apple pie", Assert.Single(window.Labels).Text);

        // A line that comes in is listed whatever the filter, until the filter is applied again.
        EngineLog.Info("Plum cake");
        Step();
        Assert.Equal(2, window.Labels.Count);
        window.FilterProcess("APPLE");
        Assert.Contains("Apple pie", Assert.Single(window.Labels).Text);

        // An empty filter lets everything through again; otherwise "APPLE" would hide the warning
        // on the next tab.
        window.FilterProcess("");
        window.ShowWarning();
        Assert.Contains("Cherry tart", Assert.Single(window.Labels).Text);

        window.ShowLog();
        Step();
        // Looks for the run of x's, since the logs tab lists the shorter messages as well.
        var cut = Assert.Single(window.Labels, label => label.Text.Contains("xxx", StringComparison.Ordinal));
        Assert.EndsWith(ConsoleWindow.CutMarker, cut.Text);
        // The limit covers all the text before the marker, so the 2100 letters end up as exactly
        // _maxCharInMessage characters plus the marker.
        Assert.Equal(ConsoleWindow._maxCharInMessage + ConsoleWindow.CutMarker.Length, cut.Text.Length);

        // A word longer than the list is broken at the lines' size, so the letters fill the height that it was given.
        Assert.InRange(cut.Node.Rect.Height - cut.Block.Ink.Height, 0, cut.Style.Size * cut.Style.LineHeight);

        // Clearing empties the list on screen, yet the file saved next still holds the earlier
        // lines. Saving must therefore not be built from the labels.
        Hand.Tap("ConsoleWindow/LogPanel/Paper/Bottom/Buttons/Clear");
        Hand.Finish();
        Assert.Empty(window.Labels);

        var saved = File.ReadAllText(window.SaveAllLogs());
        Assert.StartsWith("Device: ", saved);
        Assert.Contains("Banana bread", saved);
        Assert.Contains("Cherry tart", saved);
    }

    [Fact]
    public void ATypedLineIsKeptAndPassedOnWhileAnEmptyOneSendsNothing()
    {
        ConsoleActivator.Activate(true, true);
        var window = Activator.ConsoleWindow!;
        // The command field is still empty here, so nothing may be recorded as typed.
        window.SendCommand();
        Assert.Equal(0, ConsoleWindowLogger.Current.ConsoleCount);

        Step(2);
        // The tap on the field has to come before the typing, as it gives the field the input.
        Hand.Tap("ConsoleWindow/LogPanel/Paper/Bottom/Command");
        Hand.Type("/help");
        Hand.Tap("ConsoleWindow/LogPanel/Paper/Bottom/Send");
        Hand.Finish();
        window.ShowConsole();

        Assert.Equal(1, ConsoleWindowLogger.Current.ConsoleCount);
        // Compares the end of the label, because a listed line may carry its uptime in front. The
        // field is emptied by the send, ready for the next line.
        Assert.EndsWith("/help", Assert.Single(window.Labels).Text);
        Assert.Equal("", SceneTree.Require("ConsoleWindow/LogPanel/Paper/Bottom/Command").Require<InputField>().Text);

        // The typed tab's kind is Log, so log lines that come in meanwhile join it until it is listed again.
        EngineLog.Info("Came in meanwhile");
        EngineLog.Warning("Not of the tab's kind");
        Step();
        // The typed line and the new log line make two; the warning was left out because of its
        // kind. Listing the tab again keeps just the typed one.
        Assert.Equal(2, window.Labels.Count);
        Assert.Contains("Came in meanwhile", window.Labels[^1].Text);
        window.ShowConsole();
        Assert.EndsWith("/help", Assert.Single(window.Labels).Text);
    }

    /// <summary>
    /// Ends in a slash, so the rest of a path is appended without one.
    /// </summary>
    private const string Paper = "ConsoleWindow/LogPanel/Paper/";

    /// <summary>
    /// Steps two frames after activation, so that a caller can tap the window's controls by path
    /// straight away.
    /// </summary>
    private ConsoleWindow OpenWindow()
    {
        ConsoleActivator.Activate(true, true);
        Step(2);
        return Activator.ConsoleWindow!;
    }

    /// <summary>
    /// Runs the tap to its end before returning, so that the caller can assert on its result at
    /// once.
    /// </summary>
    private static void TapAt(string path)
    {
        Hand.Tap(path);
        Hand.Finish();
    }

    /// <summary>
    /// A lazy query: it reads the store when enumerated, so a check sees the records of that
    /// moment.
    /// </summary>
    private static IEnumerable<Record> Typed => ConsoleWindowLogger.Current.Logs.Where(record => record.IsConsoleLog);

    /// <summary>The recording logger keeps what the shipping one drops, such as the selector's not-implemented entries.</summary>
    private static void Record() => Log.LoggerDebugType = LoggerDebugType.SandboxThread;

    /// <summary>
    /// Needs Record() to have been called first. The interpolation turns an entry's data into text,
    /// with null data becoming an empty string that matches no non-empty search.
    /// </summary>
    private static int Recorded(LogKind kind, string text) =>
        Log.Logger!.Entries.Count(entry => entry.LogType == kind && $"{entry.Data}".Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Command a needs level 0 and b level 2, so b is missing at 0 and 1, while a level above both,
    /// such as 5, lists the two.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(1, "a")]
    [InlineData(2, "a b")]
    [InlineData(5, "a b")]
    public void TheCommandListHoldsTheCommandsOfTheAccessLevelAndBelow(int level, string listed)
    {
        var list = new Node("List").Add(new ConsoleCommandsComponent
        {
            _instantiateObject = ConsoleCommandWindow.Build,
            commands = [new CommandSummary("a", "", 0, []), new CommandSummary("b", "", 2, [new ParametrSummary("n", "")])],
        });
        // Fills the list at level 2 first, so that going to 0 or 1 has to remove b instead of
        // merely not adding it.
        list.OnChangeAccessLevel(2);
        list.OnChangeAccessLevel(level);
        Assert.Equal(listed, string.Join(" ", list.Forms.Select(form => form.CommandSummary!.name)));
    }

    [Fact]
    public void AFormSendsItsNameAndTheTypedValuesOneBlankApart()
    {
        // A selector must be ready before a form can send; without the window the line would be
        // dropped with a warning.
        OpenWindow();
        Record();
        var form = ConsoleCommandWindow.Build(new Node("List"));
        var command = new CommandSummary("x", "Does x", 0, [new ParametrSummary("first", ""), new ParametrSummary("second", "")]);
        // Gives the form three parameter lines before the real command with two, so that lines
        // left over from the earlier command would show up.
        form.CommandSummary = new CommandSummary("old", "", 0, [new ParametrSummary("gone", ""), new ParametrSummary("too", ""), new ParametrSummary("also", "")]);
        form.CommandSummary = command;
        Assert.Equal(["first", "second"], form.Parametrs.Select(line => line.param!.Text));
        // The summary's own text uses the parameter names, the form's line the typed values. Two
        // empty values leave "/x" followed by two blanks, and a summary without parameters still
        // ends in one blank.
        Assert.Equal(("/x first second", "/x ", "/x  "), (command.Command, new CommandSummary("x", "", 0, []).Command, form.Line));

        form.Parametrs.First().value!.Text = "500";
        form.Parametrs.Last().value!.Text = "7";
        Assert.Equal("/x 500 7", form.Line);
        form.Send();
        // A form's line goes to the selector without becoming a typed record, unlike a line sent
        // from the command field.
        Assert.Empty(Typed);
        Assert.Equal(1, Recorded(LogKind.Exception, "NotImplementedException"));

        // A menu entry shows the name and fills its form.
        var entry = new Node("Entry").Add(new ConsoleCommandComponent { text = new Node("Text").Add(new Zennora.Platform.Text.Label()), _commandWindow = form });
        // The form still shows command x with two values here; Show replaces it, and the one empty
        // value of y gives "/y ".
        entry.CommandSymmary = new CommandSummary("y", "", 0, [new ParametrSummary("only", "")]);
        entry.Show();
        Assert.Equal(("y", "/y "), (entry.text!.Text, form.Line));
    }

    [Fact]
    public void ACommandFilledInOnScreenIsSentAndTheSelectorOnlyRecordsIt()
    {
        var window = OpenWindow();
        Record();
        // Kept so that the end of the test can show that sending settimescale left the clock
        // alone.
        var scale = Clock.Scale;
        TapAt(Paper + "Bottom/Buttons/Commands");
        Assert.Equal(["settimescale", "hassprite", "getname"], window.Commands.Forms.Select(form => form.CommandSummary!.name));
        // Raising the level adds fullreset and lowering it takes the command away again, so the
        // open list follows the level buttons.
        TapAt(Paper + "CommandList/Levels/Level2");
        Assert.Contains("fullreset", window.Commands.Forms.Select(form => form.CommandSummary!.name));
        TapAt(Paper + "CommandList/Levels/Level1");
        Assert.DoesNotContain("fullreset", window.Commands.Forms.Select(form => form.CommandSummary!.name));
        // Fetched after the last change of level, so that it is a form of the current list.
        var form = window.Commands.Forms.First();
        Assert.Equal("Command: settimescale", form._command!.Text);

        var field = form.Parametrs.Single().value!;
        Hand.Tap(field.Node.Path);
        Hand.Type("3");
        Hand.Finish();
        Hand.Tap(form.Node.Path + "/Head/Send");
        Hand.Finish();

        // The selector runs nothing: its not-implemented entry, which reaches neither the console's store nor its list,
        // is the only trace.
        Assert.Equal("/settimescale 3", form.Line);
        Assert.Equal(1, Recorded(LogKind.Exception, "NotImplementedException"));
        Assert.Equal(scale, Clock.Scale);
        TapAt(Paper + "CommandList/Close");
        window.ShowConsole();
        Assert.Empty(window.Labels);
        Assert.Empty(Typed);
        Assert.DoesNotContain(ConsoleWindowLogger.Current.Logs, record => record.ToString().Contains("NotImplementedException", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSettingsPanelOpensClosesAndItsControlsReachTheSelector()
    {
        var window = OpenWindow();
        Record();
        // Start-up information must not be covering the panel when the settings are opened.
        Assert.False(window.IsInitInfoShown);
        TapAt(Paper + "Bottom/Buttons/Settings");
        Assert.True(window.IsSettingsShown);

        // The selector answers a quality button with a warning and the send-all button with an
        // exception, so the two are told apart by kind.
        TapAt(Paper + "Settings/Rows/Quality/Controls/Quality2");
        Assert.Equal(1, Recorded(LogKind.Warning, "NotSupported"));
        TapAt(Paper + "Settings/Rows/Logs/Controls/SendAll");
        Assert.Equal(1, Recorded(LogKind.Exception, "NotImplementedException"));
        Assert.Equal(1, Recorded(LogKind.Log, "[Console] Sending Log to server"));
        TapAt(Paper + "Settings/Rows/Logs/Controls/NetLog");

        EngineLog.Write(new LogMessage("An assertion", "", LogKind.Assert));
        Step();
        TapAt(Paper + "Settings/Rows/List/Controls/Asserts");
        Assert.Contains("An assertion", Assert.Single(window.Labels).Text);

        // Not following new lines, the list waits for the next rebuild.
        TapAt(Paper + "Settings/Rows/List/Controls/AutoUpdate/Switch");
        EngineLog.Write(new LogMessage("Another assertion", "", LogKind.Assert));
        Step();
        // The second assertion is of the listed kind, so a list that still followed new lines
        // would hold two labels.
        Assert.Single(window.Labels);
        // Both assertions were written on purpose and are declared as expected.
        ExpectError("An assertion");
        ExpectError("Another assertion");

        TapAt(Paper + "Settings/Rows/Panels/Controls/Fps/Switch");
        TapAt(Paper + "Settings/Close");
        Assert.False(window.IsSettingsShown);
        // The counter's switch sits in the settings panel, but the counter itself must stay up
        // once that panel is closed.
        Assert.True(SceneTree.Require("ConsoleWindow/FPSCounter").Active);

        EngineLog.Info("Apple pie");
        Step();
        window.ShowLog();
        // A filter that matches nothing empties the list, so the labels seen after the clear
        // button prove that it lists again by itself.
        window.FilterProcess("nothing like it");
        Assert.Empty(window.Labels);
        TapAt(Paper + "Filter/ClearFilter");
        Assert.Equal("", window.FilterText);
        Assert.NotEmpty(window.Labels);
    }

    [Fact]
    public void AHiddenConsoleKeepsItsCanvasOnlyForASmallPanelThatIsUp()
    {
        var window = OpenWindow();
        // Held across hiding and reopening: the later checks read this same canvas, so reopening
        // must turn it back on and not build another.
        var canvas = Canvas.Of(window.Node)!;
        Assert.True(canvas.Enabled);
        window.Hide();
        Assert.False(canvas.Enabled);

        window = OpenWindow();
        Assert.True(canvas.Enabled);
        // With the frame counter up, hiding the window must leave the canvas enabled, or the
        // counter would vanish too.
        window.ShowFPS(true);
        window.Hide();
        Assert.True(canvas.Enabled);
        // The console is already hidden, so taking down the last small panel turns the canvas off
        // at once, and showing one turns it back on.
        window.ShowFPS(false);
        Assert.False(canvas.Enabled);
        window.ShowWindowPanel(true);
        Assert.True(canvas.Enabled);
    }

    [Fact]
    public void TheUploadStatusLiesClearOfTheCommandLineInEitherWidth()
    {
        var window = OpenWindow();
        // Produces the status text whose place is measured; an empty label would prove little.
        window.SendLogToService();
        // The wide layout comes first, because the Narrow button is pressed just for the second
        // round.
        foreach (var narrow in new[] { false, true })
        {
            if (narrow)
                TapAt(Paper + "Bottom/Buttons/Narrow");
            Step(2);
            var status = SceneTree.Require(Paper + "Bottom/Status");
            Assert.StartsWith("Upload is off", window.Status);
            // Compares the status rectangle with each neighbour's and names the neighbour and
            // width on failure.
            foreach (var neighbour in new[] { "Bottom/Send", "Bottom/Command", "Bottom/Version", "Bottom/Buttons/Upload", "Logs" })
                Assert.False(SceneTree.RectOf(status)!.Value.Overlaps(SceneTree.RectOf(SceneTree.Require(Paper + neighbour))!.Value), $"{neighbour}, narrow: {narrow}");
            Assert.False(status.Require<Zennora.Platform.Text.Label>().Block.IsClipped);
        }
    }

    /// <summary>
    /// The early line leaves a warning and no exception. The count is still 1 after the late one,
    /// so the early line was not stored and sent once the selector came up; that would give 2.
    /// </summary>
    [Fact]
    public void ALineSentBeforeAnySelectorIsReadyIsDropped()
    {
        Record();
        ConsoleCore.Send("/early");
        Assert.Equal((1, 0), (Recorded(LogKind.Warning, "_consoleSelector is not init"), Recorded(LogKind.Exception, "NotImplementedException")));
        OpenWindow();
        ConsoleCore.Send("/late");
        Assert.Equal(1, Recorded(LogKind.Exception, "NotImplementedException"));
    }

    /// <summary>
    /// Saved names run from year to day without padding, uploaded ones from day to year with two
    /// digits: month 2 stays 2 in the first and becomes 02 in the second.
    /// </summary>
    [Theory]
    [InlineData(9, 5, 7, 2, 3, "2026_2_3 9_5_7.txt", "03-02-26_09-05-07.txt")]
    [InlineData(18, 12, 38, 12, 18, "2026_12_18 18_12_38.txt", "18-12-26_18-12-38.txt")]
    public void SavedAndUploadedFilesAreNamedForTheMoment(int hour, int minute, int second, int month, int day, string saved, string uploaded)
    {
        var at = new DateTime(2026, month, day, hour, minute, second);
        // The saved name also starts with the platform and the application version, which the
        // upload name leaves out.
        Assert.Equal($"{ConsoleWindow.PlatformName} {DeviceInfo.AppVersion} {saved}", ConsoleWindow.SavedName(at));
        Assert.Equal(uploaded, ConsoleWindow.UploadName(at));
    }
}
