/*
 * Plays a short looped tone through the real sound device while OpenAL writes its output to a wave
 * file, then reads the end of that growing file to tell sound from silence. The environment must
 * be set before the device is opened. Await polls after each change until the file's tail has
 * wholly become loud or silent.
 */
using System.IO;
using System.Runtime.InteropServices;
using System.Threading;
using Zennora.Desktop.Sound;
using Zennora.Platform.Audio;
using Zennora.Tests;

namespace Zennora.Desktop.Tests.Sound;

public sealed class SoundDeviceTests : EngineTest
{
    private const int Rate = 22050;

    [LinuxFact]
    public void ALoopSoundsOnAndFallsSilentWhileItOrTheGameIsPaused()
    {
        // OpenAL can take a file for its loudspeaker.
        var (settings, recording) = (Path.Combine(DataFolder, "sound.conf"), Path.Combine(DataFolder, "heard.wav"));
        File.WriteAllText(settings, $"drivers=wave\nsample-type=int16\ndither=false\n[wave]\nfile={recording}\n");
        NativeEnvironment.Set("ALSOFT_CONF", settings);
        NativeEnvironment.Set("ALSOFT_DRIVERS", "wave");

        // The clip is 441 samples long, exactly nine waves of 49 samples, so the loop joins
        // without a jump.
        var tone = Enumerable.Range(0, Rate / 50).Select(i => (short)(20000 * Math.Sin(i * Math.Tau / 49))).ToArray();
        using var device = new SoundDevice();
        var voice = device.Play(new AudioClip("tone", Rate, 1, tone.Length, () => [.. MemoryMarshal.AsBytes(tone.AsSpan())]), 1, loop: true)!;
        Await(loud: true);
        device.Follow(gameIsPaused: true);
        Await(loud: false);
        device.Follow(gameIsPaused: false);
        Await(loud: true);

        // A voice paused by itself must stay silent when the game pauses and goes on; only its own
        // Resume brings it back.
        voice.Pause();
        device.Follow(gameIsPaused: true);
        device.Follow(gameIsPaused: false);
        Await(loud: false);
        voice.Resume();
        Await(loud: true);
        voice.Dispose();
        Await(loud: false);

        // Listens to the last fifth of a second, which is many times the clip's length.
        void Await(bool loud) => Assert.True(SpinWait.SpinUntil(() =>
        {
            const int Heard = 36000;
            var file = File.ReadAllBytes(recording);
            // Masking the lowest bit keeps the start even, so the bytes pair up into whole 16-bit
            // samples.
            var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(Math.Max(0, file.Length - Heard) & ~1)).ToArray();
            return file.Length > 2 * Heard && samples.Chunk(1000).All(part => part.Any(sample => sample > 1000) == loud);
        }, HangGuard.Patience));
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Sets the environment as Linux does.";
    }
}
