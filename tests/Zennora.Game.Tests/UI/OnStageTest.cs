using Zennora.Game.UI.Toasts;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Audio;
using Zennora.Platform.Automation;
using Zennora.Platform.Input;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.UI;

/// <summary>The game on an empty stage, played by hand and listened to.</summary>
public abstract class OnStageTest : GameTest, IAudioOutput
{
    protected OnStageTest() : base(boot: false)
    {
        Harness.BootToEmptyStage();
        Speakers.Output = this;
    }

    protected static WindowsManager Windows => Managers.WindowsManager;

    protected static NotificationManager Toasts => Managers.NotificationManager;

    /// <summary>The names of the clips that have been started.</summary>
    protected List<string> Heard { get; } = [];

    public IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        Heard.Add(clip.Name);
        return null;
    }

    protected static bool IsShown(string path) => SceneTree.Find(path) != null;

    /// <summary>Lets whatever pops in come to rest first.</summary>
    protected void Tap(string path)
    {
        StepSeconds(0.5f);
        Harness.StepUntilTappable(path);
        Hand.Tap(path);
        Hand.Finish();
    }

    protected void TapCorner()
    {
        StepSeconds(0.5f);
        Harness.StepUntil(() => !Windows.IsOpening, seconds: 0.5f, what: "the window has opened");
        Hand.Tap(new Vector2(20, 20));
        Hand.Finish();
    }

    protected static void PressEscape()
    {
        Hand.Strike(Key.Escape);
        Hand.Finish();
    }
}
