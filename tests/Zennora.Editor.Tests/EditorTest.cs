using System.IO;
using Zennora.Desktop.Hosting;
using Zennora.Editor.Application;
using Zennora.Editor.Elements;
using Zennora.Editor.Levels;
using Zennora.Editor.Managers;
using Zennora.Platform;
using Zennora.Platform.Automation;
using Zennora.Platform.Input;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Harness;
using EditorConfig = Zennora.Editor.Config.Config;

namespace Zennora.Editor.Tests;

/// <summary>Gives each test the editor's scene on a fresh data folder, and fails it on any error that it did not expect.</summary>
public abstract class EditorTest : IDisposable
{
    protected EditorTest()
    {
        try
        {
            Harness.Install();
            Wiring.Start(StartScene.Editor);
            Step(3);
        }
        catch
        {
            Harness.Dispose();
            throw;
        }
    }

    protected GameHarness Harness { get; } = new();

    protected static ManagersContexts Managers => Context.Managers;

    protected static LevelData Level => Managers.DataManager.CurrentLevel!;

    protected static string LevelsFolder => LoaderManager.LevelsFolder;

    public virtual void Dispose()
    {
        Harness.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Harness.Errors.Count == 0, Harness.DescribeErrors());
    }

    protected void Step(int frames = 1) => Harness.Step(frames);

    /// <summary>Asserts that errors with this text were logged, and forgives them.</summary>
    protected void ExpectError(string text, int times = 1) =>
        Assert.Equal(times, Harness.Errors.RemoveAll(error => error.Text.Contains(text)));

    /// <summary>A new level with a fresh board, as the create-level window makes it.</summary>
    protected static void NewLevel(string name = "Level_1")
    {
        Managers.DataManager.CreateNewLevel(name);
        Managers.GameBoardDataManager.CreateField();
        Managers.GameBoardDynamicDataManager.CreateField();
    }

    protected void Tap(string path)
    {
        Hand.Tap(path);
        Hand.Finish();
        Step();
    }

    /// <summary>A press and release of the mouse on a board cell, as the designer makes it.</summary>
    protected void TapCell(int x, int y) => TapWorld(EditorConfig.CellCentre(x, y));

    protected void TapWorld(Vector2 world)
    {
        Hand.Tap(Platform.Drawing.Camera.Main!.WorldToScreen(world));
        Hand.Finish();
        Step();
    }

    protected void Type(string path, string text)
    {
        Tap(path);
        Hand.Strike(Key.SelectAll);
        Hand.Strike(Key.Delete);
        Hand.Type(text);
        Hand.Strike(Key.Enter);
        Hand.Finish();
        Step();
    }

    protected static T Find<T>(string path) where T : class => SceneTree.Require(path).Require<T>();

    protected static InputField Field(string path) => Find<InputField>(path);

    protected static IEnumerable<string> Names(CellData cell) => cell.itemDataList.Select(item => item.name);

    protected static void WriteLevelFile(string name, string text)
    {
        Directory.CreateDirectory(LevelsFolder);
        File.WriteAllText(Path.Combine(LevelsFolder, name + LoaderManager.Extension), text);
    }
}
