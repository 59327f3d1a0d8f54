using System.Collections;
using System.Globalization;
using System.IO;
using Zennora.Game.Debug.Cheats;
using Zennora.Game.Debug.Console.Commands;
using Zennora.Game.Debug.Tools;
using Zennora.Platform.Device;
using Zennora.Platform.Storage;
using Record = Zennora.Game.Debug.Console.ConsoleWindowLogger.ConsoleWindowLoggerLog;

namespace Zennora.Game.Debug.Console;

/// <summary>
/// The debug console: the captured log of one kind at a time with a count of each kind, a filter, a command line, and
/// buttons that save or upload the whole log, the list of commands by access level, and a settings panel. Its two small
/// panels (frame rate, windows) may stay up over the game.
/// </summary>
public sealed class ConsoleWindow : Component
{
    public const int _maxCharInMessage = 2048;
    public const float DELAY_SCROLL_UPDATE = 0.1f;
    public const string CutMarker = "<color=\"white\"><b>[...]</b></color>";

    private const float _consolePanelLeftMax = 450;
    private const float FilterWidth = 440;

    private static readonly (LogKind Kind, bool IsConsole, string Key)[] Kinds =
    [
        (LogKind.Log, false, "CONSOLE_LOG"), (LogKind.Warning, false, "CONSOLE_WARNING"), (LogKind.Error, false, "CONSOLE_ERROR"),
        (LogKind.Exception, false, "CONSOLE_EXCEPTION"), (LogKind.Log, true, "CONSOLE_COMMANDS"),
    ];

    private readonly List<Label> _logs = new(ConsoleWindowLogger.MAX_LOGS);
    private readonly ConsoleLogSender _consoleLogSender = new();
    private readonly Node _panel, _listContent, _fpsPanel, _settingsPanel, _initInfoPanel, _commandsPanel;
    private readonly ConsoleCommandsComponent _commands;
    private readonly ToggleOverride[] _levelTabs;
    private readonly ScrollArea _logsScrollView;
    private readonly InputField _filterText, _commandText;
    private readonly Label _dropBoxFileName;
    private readonly ShaderSwitcher _dropBoxButtonShaderSwitcher;
    private readonly ToggleOverride[] _kindTabs;
    private readonly Label[] _counts;
    private readonly ToggleOverride _fpsSwitch, _windowsSwitch, _autoUpdateSwitch;
    private readonly WindowCounter _windowsCountPanel;
    private readonly Canvas? _canvas;

    private LogKind _currentLoggerType = LogKind.Log;
    private bool _needShowConsoleLog, _needUpdate, _isAutoUpdateLogs = true, _isConsolePanelRightFlag, _isShown;
    private string _fileName = "";
    private ConsoleUploadResult? _completedEventArgs;

    private ConsoleWindow(Node root)
    {
        // Made first, so that they lie under the log panel: they show over the game once the console is hidden.
        _canvas = Canvas.Of(root);
        _fpsPanel = FPSCounter.AddTo(root).Node.Hidden();
        _windowsCountPanel = WindowCounter.AddTo(root);
        _windowsCountPanel.Node.Active = false;

        _panel = root.AddNode("LogPanel").Stretched(new Insets(40));
        _panel.AddFrame(Tone.Purple);
        var paper = _panel.AddNode("Paper").Stretched(new Insets(34, 34, 34, 34));

        var group = paper.Add<ToggleGroup>();
        // The tabs and the buttons give up width evenly when the panel is narrowed.
        var tabs = paper.AddRow("Kinds", 12).Stretched();
        tabs.Node.AnchorMin = new Vector2(0, 1);
        tabs.Node.SetOffsets(new Vector2(0, -112), new Vector2(-(FilterWidth + 130 + 24), 0));
        (_kindTabs, _counts) = (new ToggleOverride[Kinds.Length], new Label[Kinds.Length]);
        for (var i = 0; i < Kinds.Length; i++)
        {
            var index = i;
            var tab = tabs.AddTab(Kinds[i].Key, group, Kinds[i].Key).Sized(330, 112);
            tab.Node.Add(new LayoutElement { Flex = 1 });
            tab.Text!.OneLine().Stretched(new Insets(18, 10, 80, 8));
            _counts[i] = tab.Look.AddCaption("Count", 44).OneLine().Pin(Anchor.Right, -12, 0).Sized(72, 80);
            tab.ValueChanged.Add(on =>
            {
                if (on)
                    ShowKind(index);
            });
            _kindTabs[i] = tab;
        }

        _filterText = paper.AddField("Filter", "CONSOLE_FILTER").Pin(Anchor.TopRight, -130, 0).Sized(FilterWidth, 112);
        _filterText.ValueChanged.Add(_ => UpdateLogger());
        _filterText.AddPictureButton("ClearFilter", "kit/cross").Pin(Anchor.Right, -16, 0).Sized(56).Clicked.Add(() => FilterProcess(""));
        paper.AddCloseButton().Pin(Anchor.TopRight, 0, 0).Clicked.Add(Hide);

        _logsScrollView = paper.AddList("Logs", 6);
        _logsScrollView.Node.Stretched(ListInsets);
        _listContent = _logsScrollView.Content;
        _initInfoPanel = paper.AddInset("InitInfo").Stretched(ListInsets).Node;
        _initInfoPanel.AddText("Text", 48).Localized("CONSOLE_INIT").Stretched(new Insets(60));
        (_commandsPanel, _commands, _levelTabs) = AddCommandsPanel(paper);
        (_settingsPanel, _fpsSwitch, _windowsSwitch, _autoUpdateSwitch) = AddSettingsPanel(paper);

        var bottom = paper.AddNode("Bottom").Stretched();
        bottom.AnchorMax = new Vector2(1, 0);
        bottom.SetOffsets(Vector2.Zero, new Vector2(0, BottomHeight));

        _commandText = bottom.AddField("Command", "CONSOLE_COMMAND_HINT").Pin(Anchor.TopLeft, 0, 0).Sized(1240, 112);
        AddButton(bottom, "Send", Tone.Go, "CONSOLE_SEND", SendCommand).Pin(Anchor.TopLeft, 1264, 0).Sized(300, 112);

        // A line of its own under the command, so that a long answer has the panel's width in either position.
        const float statusTop = 124, statusHeight = 60, versionWidth = 400;
        var version = bottom.AddText("Version", 36).OneLine().Literal().Aligned(TextAlign.Right).Pin(Anchor.TopRight, 0, -statusTop)
            .Sized(versionWidth, statusHeight);
        version.Node.Add(new DebugAppVersion(version));
        _dropBoxFileName = bottom.AddText("Status", 40).OneLine().Literal().Aligned(TextAlign.Left).Stretched();
        _dropBoxFileName.Node.AnchorMin = new Vector2(0, 1);
        _dropBoxFileName.Node.SetOffsets(new Vector2(0, -statusTop - statusHeight), new Vector2(-(versionWidth + 24), -statusTop));

        var buttons = bottom.AddRow("Buttons", 16).Stretched();
        buttons.Node.AnchorMax = new Vector2(1, 0);
        buttons.Node.SetOffsets(Vector2.Zero, new Vector2(0, 130));
        AddButton(buttons, "Save", Tone.Gold, "CONSOLE_SAVE", () => SaveAllLogs()).Sized(280, 130);
        var upload = AddButton(buttons, "Upload", Tone.Blue, "CONSOLE_UPLOAD", SendLogToService).Sized(280, 130);
        _dropBoxButtonShaderSwitcher = upload.Node.Add(new ShaderSwitcher());
        AddButton(buttons, "Clear", Tone.Coral, "CONSOLE_CLEAR", Clear).Sized(280, 130);
        AddButton(buttons, "Narrow", Tone.Teal, "CONSOLE_NARROW", ResizeToggle).Sized(280, 130);
        AddButton(buttons, "Cheats", Tone.Purple, "CONSOLE_CHEATS", OpenCheats).Sized(280, 130);
        AddButton(buttons, "Commands", Tone.Teal, "CONSOLE_COMMAND_LIST", ShowCommands).Sized(280, 130);
        AddButton(buttons, "Settings", Tone.Blue, "CONSOLE_SETTINGS", ShowSettings).Sized(280, 130);
    }

    private const float BottomHeight = 330;

    /// <summary>The list, and the panels that lie over it in its place.</summary>
    private static readonly Insets ListInsets = new(0, BottomHeight + 14, 0, 136);

    public bool IsAutoUpdateLogs
    {
        get => _isAutoUpdateLogs;
        set
        {
            if (value)
                UpdateLogger();
            _isAutoUpdateLogs = value;
            _autoUpdateSwitch.SetIsOnSilently(value);
        }
    }

    public bool IsConsolePanelRightFlag
    {
        get => _isConsolePanelRightFlag;
        set
        {
            _isConsolePanelRightFlag = value;
            ScrollToDown();
        }
    }

    /// <summary>Whether the log panel is up. Hidden, the window still shows whichever small panel is switched on.</summary>
    public bool IsActive
    {
        get => _panel.Active;
        set
        {
            if (value)
                Show();
            else
                HideNow();
        }
    }

    /// <summary>The filter in lower case.</summary>
    public string FilterText
    {
        get => _filterText.Text.ToLowerInvariant();
        set => _filterText.Text = value;
    }

    /// <summary>The labels listed now, oldest first.</summary>
    public IReadOnlyList<Label> Labels => _logs;

    public string Status => _dropBoxFileName.Text;

    public ConsoleLogSender Sender => _consoleLogSender;

    public bool IsSettingsShown => _settingsPanel.Active;

    public bool IsInitInfoShown => _initInfoPanel.Active;

    public ConsoleCommandsComponent Commands => _commands;

    /// <summary>Builds the window under the activator's canvas, shown.</summary>
    public static ConsoleWindow Create(Node canvas)
    {
        var root = canvas.AddNode(nameof(ConsoleWindow)).Stretched();
        var window = root.Add(new ConsoleWindow(root));
        _ = new ConsoleSelector();
        window.IsActive = true;
        return window;
    }

    public void ShowLog() => ShowKind(0);

    public void ShowWarning() => ShowKind(1);

    public void ShowError() => ShowKind(2);

    public void ShowException() => ShowKind(3);

    public void ShowConsole() => ShowKind(4);

    public void SetLoggerType(LogKind kind)
    {
        _currentLoggerType = kind;
        UpdateLogger();
    }

    public void FilterProcess() => UpdateLogger();

    /// <summary>Lists again even when the text is the same, dropping the lines that came in since and do not match.</summary>
    public void FilterProcess(string text)
    {
        _filterText.SetTextSilently(text);
        UpdateLogger();
    }

    public void ResizeFull()
    {
        _panel.OffsetMin = new Vector2(40, _panel.OffsetMin.Y);
        IsConsolePanelRightFlag = false;
    }

    public void ResizeShort()
    {
        _panel.OffsetMin = new Vector2(_consolePanelLeftMax, _panel.OffsetMin.Y);
        IsConsolePanelRightFlag = true;
    }

    public void ResizeToggle()
    {
        if (_isConsolePanelRightFlag)
            ResizeFull();
        else
            ResizeShort();
    }

    public void ScrollToDown() => StartRoutine(ScrollDownLater());

    public void ShowSettings()
    {
        _commandsPanel.Active = false;
        _settingsPanel.Active = true;
    }

    public void CloseSettings() => _settingsPanel.Active = false;

    /// <summary>Lists the commands of the access level chosen last, over the log.</summary>
    public void ShowCommands()
    {
        _settingsPanel.Active = false;
        _commandsPanel.Active = true;
        var chosen = Array.FindIndex(_levelTabs, tab => tab.IsOn);
        ChangeAccessLevel(chosen < 0 ? 0 : chosen);
    }

    public void CloseCommands() => _commandsPanel.Active = false;

    /// <summary>The access level's tab, and the commands that it may send.</summary>
    public void ChangeAccessLevel(int index)
    {
        _levelTabs[index].SetIsOnSilently(true);
        _commands.OnChangeAccessLevel(ConsoleCommandList.Levels[index].Level);
    }

    public void SetQuality(int value) => ConsoleSelector.This?.SetQuality(value);

    public void ShowLogNet() => ConsoleSelector.This?.ShowLogNet();

    public void ShowFPS(bool on)
    {
        _fpsPanel.Active = on;
        _fpsSwitch.SetIsOnSilently(on);
        EnableCanvas();
    }

    public void ShowWindowPanel(bool on)
    {
        _windowsCountPanel.Node.Active = on;
        _windowsSwitch.SetIsOnSilently(on);
        EnableCanvas();
    }

    public void SetWindowContainers(Node? window, Node? popup) => _windowsCountPanel.SetWindowContainers(window, popup);

    public void Hide() => ConsoleActivator.CloseConsole();

    /// <summary>The cheats window lies under the console, which steps aside for it.</summary>
    public void OpenCheats()
    {
        if (!Context.IsInit)
            return;

        Hide();
        CheatsWindowView.Open();
    }

    public void Clear()
    {
        ClearLogs();
        ConsoleWindowLogger.Current.Clear();
        ClearCountFields();
    }

    public void ClearCountFields()
    {
        foreach (var count in _counts)
            count.Text = "0";
    }

    /// <summary>Runs the typed line through the selector, and keeps it among the console's own lines.</summary>
    public void SendCommand()
    {
        var line = _commandText.Text;
        if (line == "")
            return;

        ConsoleWindowLogger.Current.AddLogData(new Record(line, LogKind.Log, isConsoleLog: true));
        ConsoleCore.Send(line);
        _commandText.Text = "";
        UpdateLogger();
    }

    /// <summary>Writes the log file into the data folder; gives its path.</summary>
    public string SaveAllLogs()
    {
        var path = Folders.Confine(Folders.Data, SavedName(Clock.LocalNow));
        WriteLog(path);
        Log.Info(Channel.Log, "[Console] Saving Log to: " + path);
        return path;
    }

    public void SaveLogsToDesktop()
    {
        var desktop = Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory);
        if (desktop == "" || !Directory.Exists(desktop))
        {
            Log.Warning(Channel.Log, "[Console] This computer has no desktop folder.");
            return;
        }

        WriteLog(Path.Combine(desktop, SavedName(Clock.LocalNow)));
    }

    public void SendAlllogs()
    {
        if (ConsoleSelector.This is not { } selector)
            return;

        Log.Info(Channel.Log, "[Console] Sending Log to server");
        selector.SendAllLogs(GetAllLogs(""));
    }

    public string GetAllLogs(string separator) => string.Join(separator, ConsoleWindowLogger.Current.Logs.Select(record => record.ToString()));

    /// <summary>Writes a file named for this moment, and uploads it unless an upload is still running.</summary>
    public void SendLogToService()
    {
        var name = Uri.EscapeDataString(UploadName(Clock.LocalNow));
        _consoleLogSender.SetFileName(name);
        _dropBoxFileName.Text = name;

        var path = Path.Combine(Folders.Data, name);
        WriteLog(path);

        // Only greyed: a press meanwhile still saves a file of its own, which stays on the device.
        _dropBoxButtonShaderSwitcher.Switch(true);

        _consoleLogSender.SetFilePath(path);
        _consoleLogSender.UPLOAD_RESPONSE.Add(UploadCallback);
        _consoleLogSender.UploadFile();
    }

    /// <summary>The name of a saved file: platform, version and the moment, without leading zeros.</summary>
    public static string SavedName(DateTime at)
    {
        var name = FormattableString.Invariant(
            $"{PlatformName} {DeviceInfo.AppVersion} {at.Year}_{at.Month}_{at.Day} {at.Hour}_{at.Minute}_{at.Second}.txt");
        return Path.GetFileName(Folders.Confine(Folders.Data, name));
    }

    /// <summary>The kind of system the game runs on, without its release: "Linux", "Windows", "OSX".</summary>
    public static string PlatformName =>
        System.OperatingSystem.IsWindows() ? "Windows"
        : System.OperatingSystem.IsMacOS() ? "OSX"
        : System.OperatingSystem.IsLinux() ? "Linux"
        : "Other";

    public static string UploadName(DateTime at) => at.ToString("dd-MM-yy_HH-mm-ss", CultureInfo.InvariantCulture) + ".txt";

    public void UpdateLogger()
    {
        ClearLogs();
        var store = ConsoleWindowLogger.Current;
        var filter = FilterText;
        var chosen = store.Logs.Where(record => _needShowConsoleLog ? record.IsConsoleLog : record.type == _currentLoggerType && !record.IsConsoleLog);
        if (filter != "")
            chosen = chosen.Where(record => record.ToString().ToLowerInvariant().Contains(filter, StringComparison.Ordinal));

        foreach (var record in chosen.ToList())
            AddLog(record);
        ScrollToDown();

        // The store may have been emptied since (a level's start does so), and the counts follow it.
        UpdateCountFields();
    }

    public void UpdateCountFields()
    {
        var store = ConsoleWindowLogger.Current;
        int[] counts = [store.LogCount, store.WarningCount, store.ErrorCount, store.ExceptionCount, store.ConsoleCount];
        for (var i = 0; i < counts.Length; i++)
            _counts[i].Text = counts[i].ToString(CultureInfo.InvariantCulture);
    }

    public void AddLog(Record? record)
    {
        if (record == null)
        {
            Log.Exception(Channel.Log, new NullReferenceException("object log's is null"));
            return;
        }

        var text = record.ToString();
        if (text == "")
            return;

        if (text.Length > _maxCharInMessage)
            text = text[.._maxCharInMessage] + CutMarker;

        var label = _listContent.AddText("Line", 34).Literal().Aligned(TextAlign.TopLeft).Saying(text);
        label.Wraps = true;

        // Never shrunk: a word longer than the list (a key, a cut line) is broken instead, so the line is drawn at the
        // height that it was measured at, with no gap below it.
        label.Style = label.Style with { MinSize = label.Style.Size };
        label.Node.Add(new SizeFitter { FitsHeight = true });
        _logs.Add(label);
    }

    protected override void OnUpdate()
    {
        if (!_needUpdate)
            return;

        _dropBoxFileName.Text = _completedEventArgs is { IsFailed: true } failed ? failed.Error! : _fileName;
        _dropBoxButtonShaderSwitcher.Switch(false);
        _needUpdate = false;
    }

    private static void WriteLog(string path) => File.WriteAllLines(path, ConsoleActivator.Log.Split('\n'));

    /// <param name="gives">Whether it gives up width with its neighbours when the panel is narrowed.</param>
    private static ButtonLabel AddButton(IOnNode parent, string name, Tone tone, string key, Action click, bool gives = true)
    {
        var button = parent.AddButton(name, tone, key);
        if (gives)
            button.Node.Add(new LayoutElement { Flex = 1 });
        button.Clicked.Add(click);
        return button;
    }

    private static ToggleOverride AddSwitch(IOnNode parent, string name, string key, Action<bool> changed)
    {
        var holder = parent.AddNode(name).Sized(700, 130);
        var toggle = holder.AddSwitch("Switch").Pin(Anchor.Left, 0, 0);
        holder.AddText("Caption", 44).Localized(key).OneLine().Aligned(TextAlign.Left).Pin(Anchor.Right, 0, 0).Sized(510, 100);
        toggle.ValueChanged.Add(changed);
        return toggle;
    }

    /// <summary>A heading on the left of a row of the settings panel, and the row of its controls.</summary>
    private static RowLayout AddSettingsRow(IOnNode column, string name, string key)
    {
        var row = column.AddNode(name).Sized(2200, 140);
        row.AddText("Title", 44).Localized(key).OneLine().Aligned(TextAlign.Left).Pin(Anchor.Left, 0, 0).Sized(420, 120);
        var controls = row.AddRow("Controls", 18).Stretched(new Insets(440, 0, 0, 0));
        controls.Alignment = new Vector2(0, 0.5f);
        return controls;
    }

    private (Node Panel, ToggleOverride Fps, ToggleOverride Windows, ToggleOverride AutoUpdate) AddSettingsPanel(IOnNode paper)
    {
        var panel = paper.AddInset("Settings").Stretched(ListInsets);
        panel.TakesTaps = true;
        panel.AddCloseButton().Pin(Anchor.TopRight, -10, -10).Clicked.Add(CloseSettings);
        var column = panel.AddColumn("Rows", 16).Stretched(new Insets(40, 30, 170, 30));
        column.StretchesChildren = true;
        column.Alignment = new Vector2(0.5f, 1);

        var quality = AddSettingsRow(column, "Quality", "CONSOLE_QUALITY");
        string[] qualities = ["CONSOLE_QUALITY_LOW", "CONSOLE_QUALITY_MEDIUM", "CONSOLE_QUALITY_HIGH"];
        for (var level = 0; level < qualities.Length; level++)
        {
            var chosen = level;
            AddButton(quality, $"Quality{level}", Tone.Teal, qualities[level], () => SetQuality(chosen), gives: false).Sized(340, 120);
        }

        var logs = AddSettingsRow(column, "Logs", "CONSOLE_LOGS");
        AddButton(logs, "Desktop", Tone.Gold, "CONSOLE_SAVE_DESKTOP", SaveLogsToDesktop, gives: false).Sized(600, 120);
        AddButton(logs, "SendAll", Tone.Blue, "CONSOLE_SEND_ALL", SendAlllogs, gives: false).Sized(600, 120);
        AddButton(logs, "NetLog", Tone.Purple, "CONSOLE_NET_LOG", ShowLogNet, gives: false).Sized(600, 120);

        var list = AddSettingsRow(column, "List", "CONSOLE_LIST");
        AddButton(list, "Asserts", Tone.Coral, "CONSOLE_ASSERTS", () => SetLoggerType(LogKind.Assert), gives: false).Sized(440, 120);
        var autoUpdate = AddSwitch(list, "AutoUpdate", "CONSOLE_AUTO_UPDATE", on => IsAutoUpdateLogs = on);
        autoUpdate.SetIsOnSilently(_isAutoUpdateLogs);

        var panels = AddSettingsRow(column, "Panels", "CONSOLE_PANELS");
        var fps = AddSwitch(panels, "Fps", "CONSOLE_FPS", ShowFPS);
        var windows = AddSwitch(panels, "Windows", "CONSOLE_WINDOWS", ShowWindowPanel);
        return (panel.Node.Hidden(), fps, windows, autoUpdate);
    }

    private (Node Panel, ConsoleCommandsComponent Commands, ToggleOverride[] Tabs) AddCommandsPanel(IOnNode paper)
    {
        var panel = paper.AddInset("CommandList").Stretched(ListInsets);
        panel.TakesTaps = true;
        panel.AddCloseButton().Pin(Anchor.TopRight, -10, -10).Clicked.Add(CloseCommands);

        var group = panel.Node.Add<ToggleGroup>();
        var tabs = panel.AddRow("Levels", 12).Pin(Anchor.TopLeft, 30, -24).Sized(1300, 110);
        var levels = ConsoleCommandList.Levels;
        var levelTabs = new ToggleOverride[levels.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            var index = i;
            var tab = tabs.AddTab($"Level{levels[i].Level}", group, levels[i].Key).Sized(420, 110);
            tab.Text!.OneLine().Stretched(new Insets(18, 10, 18, 8));
            tab.ValueChanged.Add(on =>
            {
                if (on)
                    ChangeAccessLevel(index);
            });
            levelTabs[i] = tab;
        }

        var list = panel.AddList("Forms", 12);
        list.Node.Stretched(new Insets(20, 20, 20, 150));
        var commands = list.Content.Add(new ConsoleCommandsComponent
        {
            _instantiateObject = ConsoleCommandWindow.Build, commands = ConsoleCommandList.Commands,
        });
        levelTabs[0].SetIsOnSilently(true);
        return (panel.Node.Hidden(), commands, levelTabs);
    }

    private void ShowKind(int index)
    {
        (_currentLoggerType, _needShowConsoleLog) = (Kinds[index].Kind, Kinds[index].IsConsole);
        _kindTabs[index].SetIsOnSilently(true);
        UpdateLogger();
    }

    /// <summary>Shows the starting state, which the ready command selector replaces at once when there is one.</summary>
    private void Show()
    {
        Enabled = true;
        _isShown = true;
        EnableCanvas();
        (_panel.Active, _settingsPanel.Active, _initInfoPanel.Active) = (false, false, true);
        UpdateCountFields();
        _panel.Active = true;
        ConsoleWindowLogger.OnAdded -= OnAdded;
        ConsoleWindowLogger.OnAdded += OnAdded;
        ConsoleSelector.OnReady -= OnReady;
        ConsoleSelector.OnReady += OnReady;
    }

    public void OnReady(IConsoleSelector selector)
    {
        ConsoleSelector.OnReady -= OnReady;
        (_initInfoPanel.Active, _settingsPanel.Active, _panel.Active) = (false, false, true);
        var tab = Kinds.Select((kind, i) => (kind, i)).FirstOrDefault(pair => pair.kind.Kind == _currentLoggerType && pair.kind.IsConsole == _needShowConsoleLog);
        if (tab.kind.Key != null)
            ShowKind(tab.i);
        else
            UpdateLogger();
    }

    /// <summary>
    /// Stops the frame step, so that an upload answer that arrives meanwhile waits for the console to be shown again.
    /// </summary>
    private void HideNow()
    {
        Enabled = false;
        _panel.Active = false;
        _isShown = false;
        EnableCanvas();
        ConsoleWindowLogger.OnAdded -= OnAdded;
        ConsoleSelector.OnReady -= OnReady;
    }

    private void OnAdded(Record record)
    {
        if (!_isShown)
            return;

        // The typed tab lists log lines too as they come (its kind is Log), until it is listed again.
        var listed = (_isAutoUpdateLogs && record.type == _currentLoggerType && !record.IsConsoleLog)
            || (_needShowConsoleLog && record.IsConsoleLog);
        if (listed)
        {
            if (ConsoleWindowLogger.Current.Logs.Count >= ConsoleWindowLogger.MAX_LOGS && _logs.Count > 0)
            {
                _logs[0].Node.Destroy();
                _logs.RemoveAt(0);
            }

            AddLog(record);
            ScrollToDown();
        }

        UpdateCountFields();
    }

    /// <summary>The canvas is drawn, and takes taps, only while the console or one of the small panels is up.</summary>
    private void EnableCanvas()
    {
        if (_canvas != null)
            _canvas.Enabled = _isShown || _fpsPanel.Active || _windowsCountPanel.Node.Active;
    }

    private void UploadCallback(ConsoleUploadResult result, string fileName)
    {
        (_completedEventArgs, _fileName) = (result, fileName);
        _consoleLogSender.UPLOAD_RESPONSE.Remove(UploadCallback);
        _needUpdate = true;
    }

    private void ClearLogs()
    {
        foreach (var label in _logs)
            label.Node.DestroyNow();
        _logs.Clear();
    }

    private IEnumerator ScrollDownLater()
    {
        yield return Wait.RealSeconds(DELAY_SCROLL_UPDATE);
        _logsScrollView.VerticalPosition = 0;
    }
}
