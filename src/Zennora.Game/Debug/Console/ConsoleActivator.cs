using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Zennora.Game.Content.Device;
using Zennora.Game.UI.Layers;
using Zennora.Platform.Device;
using Zennora.Platform.Input;
using static Zennora.Game.Debug.Console.UnlockZone;

namespace Zennora.Game.Debug.Console;

/// <summary>
/// Keeps the console's record of the log for the whole run, and opens the hidden console when a tester taps the
/// opening sequence of screen zones (see docs/console.md).
/// </summary>
public sealed class ConsoleActivator : Component
{
    /// <summary>Corners first, then the middles: a sequence that ordinary play does not make by chance.</summary>
    public static readonly UnlockZoneType[] DefaultSequence =
    [
        UnlockZoneType.TopLeft, UnlockZoneType.TopRight, UnlockZoneType.BottomRight, UnlockZoneType.BottomLeft,
        UnlockZoneType.CenterCenter, UnlockZoneType.TopCenter, UnlockZoneType.BottomCenter, UnlockZoneType.CenterLeft,
        UnlockZoneType.CenterRight,
    ];

    /// <summary>The node layer that only the console's camera sees.</summary>
    public const int NodeLayer = 30;

    private const float CameraDepth = 10000;

    private static StringBuilder _tempLogBuilder => Engine.Module<Registered>().Temp;

    /// <summary>Every captured line of the run, never emptied.</summary>
    private static StringBuilder _mainLogBuilder => Engine.Module<Registered>().History;

    private static StringBuilder _userInfoBuilder => Engine.Module<Registered>().UserInfo;

    // Work for the next frame: messages written on another thread, so that the console is only touched by the main one,
    // and the save that follows the first exception.
    private readonly ConcurrentQueue<Action> _fromOtherThreads = new();
    private int _mainThread;
    private bool _isActive;
    private int _unlockProgress;
    private ConsoleWindow? _consoleWindowInstance;
    private Node? _canvas;

    public float _unlockZoneSize = 200;

    public List<UnlockZoneType> _unlockZone = [.. DefaultSequence];

    private static ConsoleActivator? _This
    {
        get => Engine.Module<Registered>().Activator;
        set => Engine.Module<Registered>().Activator = value;
    }

    public static ConsoleActivator? Instance => _This;

    public static float UnlockZoneSize
    {
        get => _This?._unlockZoneSize ?? 200;
        set
        {
            if (_This != null)
                _This._unlockZoneSize = value;
        }
    }

    public static bool IsActive => _This is { } activator && (activator._consoleWindowInstance is { } window ? window.IsActive : activator._isActive);

    public ConsoleWindow? ConsoleWindow => _consoleWindowInstance;

    public int UnlockProgress => _unlockProgress;

    /// <summary>The text of a saved log file: the device, the time, the version and every line captured in this run.</summary>
    public static string Log
    {
        get
        {
            var now = Clock.LocalNow;
            _userInfoBuilder.Clear()
                .Append("Device: ").Append(DeviceInfo.OperatingSystem).Append(' ').Append(DeviceInfo.Model).Append(' ')
                .Append(DeviceInfo.Name).Append(" TextureTarget:").Append(BundleRuntimeUtils.TextureTarget).Append('\n')
                .Append(now.ToString("dd/MM/yyyy  HH:mm", CultureInfo.InvariantCulture)).Append("\n\n")
                .Append("v ").Append(DeviceInfo.AppVersion)
                .Append(_mainLogBuilder);
            return _userInfoBuilder.ToString();
        }
    }

    /// <summary>
    /// The activator of the run, kept across scene loads. Its canvas has a camera of its own, drawn after every other one,
    /// so that the console stays above everything: loading screens, and the lessons' camera too.
    /// </summary>
    public static Node Build()
    {
        var node = new Node(nameof(ConsoleActivator));
        node.Add<DontDestroy>();
        var camera = new Node("ConsoleCamera").Add(new Camera { Depth = CameraDepth, LayerMask = 1 << NodeLayer });
        camera.Node.SetParent(node);
        var canvas = UILayers.RootCanvas("Canvas", UISubLayer.UI_OVERLAYS, 1000);
        canvas.Node.Layer = NodeLayer;
        canvas.Camera = camera;
        canvas.Node.SetParent(node);
        node.Add<ConsoleActivator>()._canvas = canvas.Node;
        node.Add<LogWindowActivator>();
        return node;
    }

    public static void Activate(bool activate, bool force)
    {
        if (_This is not { } activator)
            return;

        if (!activate)
        {
            if (activator._consoleWindowInstance is { } shown)
                shown.IsActive = false;
            activator._isActive = false;
            return;
        }

        if (!force)
            return;

        if (activator._consoleWindowInstance is { } window)
            window.IsActive = true;
        else
            activator._consoleWindowInstance = ConsoleWindow.Create(activator._canvas ?? activator.Node);
        activator._isActive = true;
    }

    public static void CloseConsole() => Activate(false, false);

    /// <summary>The console opens only by its tap sequence.</summary>
    public static void OpenConsole() { }

    public static void LogMessage(string condition, string stackTrace, LogKind kind) => _This?.OnLogCallback(condition, stackTrace, kind);

    /// <summary>Empties the console's list; the log history that saved files hold stays.</summary>
    public static void ClearConsole()
    {
        if (_This != null)
            ConsoleWindowLogger.Current.Clear();
    }

    /// <summary>Saves the log file and uploads it, through a console window that stays hidden if it was.</summary>
    public static void SendLogsToService()
    {
        if (_This is not { } activator)
            return;

        if (activator._consoleWindowInstance == null)
        {
            Activate(true, true);
            Activate(false, false);
        }

        activator._consoleWindowInstance!.SendLogToService();
    }

    public void OnLogCallback(string condition, string stackTrace, LogKind kind)
    {
        _tempLogBuilder.Clear();
        if (kind == LogKind.Log || condition.Contains("not implemented", StringComparison.Ordinal))
            _tempLogBuilder.Append(condition).Append('\n');
        else
            _tempLogBuilder.Append('\n').Append(kind).Append(":\n").Append(condition).Append('\n').Append(stackTrace).Append('\n');

        var record = new ConsoleWindowLogger.ConsoleWindowLoggerLog(_tempLogBuilder.ToString(), kind);
        ConsoleWindowLogger.Current.AddLogData(record);
        _mainLogBuilder.Append(record);
        _tempLogBuilder.Clear();
    }

    /// <summary>Feeds one lifted touch, in screen pixels from the bottom left, to the opening sequence.</summary>
    public void UnlockingProgress(Vector2 point)
    {
        if (IsActive || _unlockZone.Count == 0)
            return;

        if (_unlockProgress < _unlockZone.Count)
        {
            var zone = _unlockZone[_unlockProgress];
            if (zone == UnlockZoneType.None)
                _unlockProgress++;

            var centre = Zones[zone] * Screen.Size;
            var half = _unlockZoneSize / 2;
            var inside = centre.X - half < point.X && point.X < centre.X + half && centre.Y - half < point.Y && point.Y < centre.Y + half;
            _unlockProgress = inside ? _unlockProgress + 1 : 0;
        }

        // A last None entry steps one past the end, so anything from the length up completes the sequence.
        if (_unlockProgress >= _unlockZone.Count)
        {
            Activate(true, true);
            _consoleWindowInstance?.ResizeFull();
            _unlockProgress = 0;
        }
    }

    public void UnlockProgressReset() => _unlockProgress = 0;

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        _mainThread = Environment.CurrentManagedThreadId;
        EngineLog.Written += Capture;
        if (_This is { IsAlive: true } other && other != this)
        {
            Node.Destroy();
            return;
        }

        _This = this;
    }

    protected override void OnUpdate()
    {
        while (_fromOtherThreads.TryDequeue(out var work))
            work();

        if (Pointer.Touches is [{ Phase: TouchPhase.Ended } first, ..])
            UnlockingProgress(first.Position);
    }

    protected override void OnDestroy()
    {
        EngineLog.Written -= Capture;
        _consoleWindowInstance = null;
        _isActive = false;
        if (_This == this)
            _This = null;
    }

    /// <summary>Runs in the next frame of the activator, after every message of this one has been captured.</summary>
    public static void NextFrame(Action work) => _This?._fromOtherThreads.Enqueue(work);

    /// <summary>Runs now on the main thread, or in the next frame when called from another one.</summary>
    public static void OnMainThread(Action work)
    {
        if (_This is not { } activator || Environment.CurrentManagedThreadId == activator._mainThread)
            work();
        else
            activator._fromOtherThreads.Enqueue(work);
    }

    private void Capture(LogMessage message) => OnMainThread(() => OnLogCallback(message.Text, message.Stack, message.Kind));

    private sealed class Registered
    {
        public readonly StringBuilder Temp = new(), History = new(), UserInfo = new();
        public ConsoleActivator? Activator;
    }
}
