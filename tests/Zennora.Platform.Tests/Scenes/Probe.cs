/*
 * Records component hooks for the tests in a diary that several probes share, so entries show the
 * order across nodes as well as within one. Each hook goes through Note, which may then run an
 * action the test left in During under that hook's name.
 */
using Zennora.Platform.Scenes;

namespace Zennora.Platform.Tests.Scenes;

/// <summary>Writes each hook into a shared diary as "name.Hook", and can act inside one.</summary>
internal sealed class Probe(List<string> diary) : Component
{
    public Dictionary<string, Action> During { get; } = [];

    protected override void OnCreate() => Note("Create");
    protected override void OnEnable() => Note("Enable");
    protected override void OnStart() => Note("Start");
    protected override void OnFixedUpdate() => Note("Fixed");
    protected override void OnUpdate() => Note("Update");
    protected override void OnLateUpdate() => Note("Late");
    protected override void OnDisable() => Note("Disable");
    protected override void OnDestroy() => Note("Destroy");
    protected override void OnAppFocus(bool focus) => Note($"Focus{focus}");
    protected override void OnAppPause(bool paused) => Note($"Pause{paused}");
    protected override void OnAppQuit() => Note("Quit");

    private void Note(string hook)
    {
        diary.Add($"{Node.Name}.{hook}");
        // Noted before acting, so the hook precedes whatever it causes. The action is removed
        // before it runs, so it fires once, even if it sets off the same hook again.
        if (During.Remove(hook, out var act))
            act();
    }
}
